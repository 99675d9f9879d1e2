using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes;

/// <summary>
/// The yard's progress: the mission sequence (a checklist row and a marker in the yard per mission), the task
/// list of which one card shows, and the level bar with its test button and level-up burst.
/// </summary>
internal static class CareerProgress
{
    private static readonly (string Step, Vector3 Marker)[] Missions =
    [
        ("Mavi işarete sür", new Vector3(-2.5f, 0f, 9f)),
        ("Bir sandığı depoya it", new Vector3(0f, 0f, 17f)),
        ("Çizgilerin arasına park et", new Vector3(-4f, 0f, 14f)),
        ("Avluda bir tur at", new Vector3(5f, 0f, 3f)),
        ("Son park yerine geri geri gir", new Vector3(4f, 0f, 14f)),
    ];

    private static readonly (string Title, string Text)[] Tasks =
    [
        ("İlk teslimat", "Sandıkları depo kapısına taşı."),
        ("Düzenli avlu", "Bütün sandıkları deponun önüne bırak."),
        ("Dikkatli sürücü", "Hiçbir sandığa dokunmadan bir tur at."),
        ("Gece vardiyası", "Arabayı dördüncü park yerine bırak."),
        ("Şirketin yıldızı", "Avludaki bütün görevleri bitir."),
    ];

    public static void Build(UiBuilder ui, Canvas canvas, Scene scene)
    {
        Image panel = ui.Panel(canvas, "MissionPanel", Placement.At(Anchor.Left, 20f, 40f, 330f, 420f), Palette.Panel);
        BuildMissions(ui, panel, scene);
        BuildTaskList(ui, panel, scene);
        BuildLevelBar(ui, canvas, scene);
    }

    private static void BuildMissions(UiBuilder ui, Image panel, Scene scene)
    {
        ui.Label(panel, "MissionTitle", "GÖREV", 26, Placement.At(Anchor.TopLeft, 18f, -12f, 150f, 40f), TextAnchor.MiddleLeft, Palette.Accent);
        Text number = ui.Label(panel, "MissionNumber", "0", 34, Placement.At(Anchor.TopRight, -18f, -8f, 80f, 46f), TextAnchor.MiddleRight, Palette.Text);

        var steps = new SceneObject[Missions.Length];
        var markers = new SceneObject[Missions.Length];
        var beacon = new Material("MissionBeacon", Color.FromHex("#2D9BFF")) { Emission = Color.FromHex("#1D5FA0") };
        for (int i = 0; i < Missions.Length; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            Text step = ui.Label(panel, "g" + n, n + ". " + Missions[i].Step, 19, UiBuilder.Column(Placement.At(Anchor.TopLeft, 18f, -56f, 300f, 28f), i, 2f), TextAnchor.MiddleLeft, Palette.Text);
            step.Object.Add<gorevDurum>();
            step.Object.SetActive(false);
            steps[i] = step.Object;

            SceneObject marker = ModelBuilder.Group(scene, "MissionMarker" + n, Missions[i].Marker);
            ModelBuilder.Cylinder(marker.Transform, "Ring", new Vector3(0f, 0.02f, 0f), 3f, 0.04f, beacon);
            ModelBuilder.Cylinder(marker.Transform, "Beam", new Vector3(0f, 1.5f, 0f), 0.25f, 3f, beacon);
            marker.SetActive(false);
            markers[i] = marker;
        }

        gorevKontrol missions = panel.Object.Add<gorevKontrol>();
        missions.gSerisi = steps;
        missions.gorevSerisi = markers;
        missions.levelText = number;
        Button complete = ui.Button(panel, "CompleteMissionButton", "Görev tamam", Placement.At(Anchor.Top, 0f, -212f, 290f, 44f), 22, Palette.Accent);
        complete.Clicked += missions.GorevGuncelle;
        complete.Clicked += missions.GorevAc;
    }

    private static void BuildTaskList(UiBuilder ui, Image panel, Scene scene)
    {
        var cards = new SceneObject[Tasks.Length];
        for (int i = 0; i < Tasks.Length; i++)
        {
            Image card = ui.Panel(panel, "Task" + i.ToString(CultureInfo.InvariantCulture), Placement.At(Anchor.Bottom, 0f, 70f, 290f, 86f), Palette.PanelLight);
            ui.Label(card, "TaskTitle", Tasks[i].Title, 22, Placement.At(Anchor.TopLeft, 12f, -6f, 270f, 30f), TextAnchor.MiddleLeft, Palette.Coin);
            ui.Label(card, "TaskText", Tasks[i].Text, 17, Placement.At(Anchor.TopLeft, 12f, -36f, 270f, 44f), TextAnchor.UpperLeft, Palette.TextDim);
            cards[i] = card.Object;
        }

        SceneObject list = scene.Create("TaskList");
        list.Add<görevsistemi>().gorevler = cards;
        Button done = ui.Button(panel, "TaskDoneButton", "Görevi bitir", Placement.At(Anchor.Bottom, 0f, 16f, 290f, 44f), 22, Palette.Success);
        done.Clicked += list.Get<görevsistemi>()!.gorevtamamlandi;
    }

    private static void BuildLevelBar(UiBuilder ui, Canvas canvas, Scene scene)
    {
        Image bar = ui.Panel(canvas, "LevelBar", Placement.At(Anchor.Top, 0f, -16f, 520f, 60f), Palette.Panel);
        int level = scene.Host.Preferences.GetInt(levelbox.LevelKey);
        Text label = ui.Label(bar, "LevelText", "LV" + level.ToString(CultureInfo.InvariantCulture), 26, Placement.At(Anchor.Left, 14f, 0f, 80f, 40f), TextAnchor.MiddleLeft, Palette.Accent);
        ui.Panel(bar, "LevelTrack", Placement.At(Anchor.Left, 100f, 0f, 270f, 20f), Palette.Button);
        Image fill = ui.Panel(bar, "LevelFill", Placement.At(Anchor.Left, 100f, 0f, 270f, 20f), Palette.Coin);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        levelbox box = bar.Object.Add<levelbox>();
        box.textLevel = label;
        box.fillBg = fill;
        box.effectTemplate = new Template("LevelUpEffect", BuildBurst);

        Button add = ui.Button(bar, "LevelUpButton", "+%10 XP", Placement.At(Anchor.Right, -10f, 0f, 120f, 42f), 20, Palette.Accent);
        levelbuton feed = add.Object.Add<levelbuton>();
        feed.progressBox = box;
        add.Clicked += feed.TestClick;
    }

    /// <summary>The level-up burst under the bar, which the bar removes after a second.</summary>
    private static void BuildBurst(SceneObject root)
    {
        root.Add<RectTransform>().Place(Anchor.Bottom, new Vector2(0f, -44f), new Vector2(300f, 40f));
        Text text = root.Add<Text>();
        text.Content = "SEVİYE ATLADIN!";
        text.FontSize = 30;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Palette.Coin;
    }
}
