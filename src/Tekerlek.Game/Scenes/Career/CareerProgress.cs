using Tekerlek.Game.SavedData;
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Career;

/// <summary>
/// The yard's progress: the mission sequence (a step in the panel and a marker zone in the yard per mission,
/// finished by driving into the zone), the task card that tells the current mission in full, and the level
/// bar with its level-up burst. The buttons that finish a mission or feed the bar without driving are for
/// the development view (F3) only.
/// </summary>
internal static class CareerProgress
{
    public const string DevelopmentToolsName = "DevelopmentTools";

    /// <summary>Each mission's marker: where it stands and the size of its zone on the ground; the delivery mission wants the crates in it.</summary>
    /// <summary>How many missions the yard has.</summary>
    public static int MissionCount => Missions.Length;

    private static readonly (Vector3 Marker, Vector2 Zone, bool Delivery)[] Missions =
    [
        (new Vector3(-2.5f, 0f, 9f), new Vector2(4f, 4f), false),
        (new Vector3(0f, 0f, 17.6f), new Vector2(10f, 4.6f), true),
        (new Vector3(-6f, 0f, 14f), new Vector2(3.4f, 4.6f), false),
        (new Vector3(12f, 0f, -14f), new Vector2(5f, 5f), false),
        (new Vector3(10f, 0f, 14f), new Vector2(3.4f, 4.6f), false),
    ];

    private static readonly PaintRecipe Beacon = new("MissionBeacon", Color.FromHex("#2D9BFF")) { Emission = Color.FromHex("#1D5FA0") };

    public static void Build(UiBuilder ui, Canvas canvas, Scene scene, Rigidbody car, Rigidbody[] crates)
    {
        Image panel = ui.Panel(canvas, "MissionPanel", Placement.At(Anchor.Left, 20f, 60f, 330f, 230f), Palette.Panel);
        RectTransform tools = ui.Group(canvas, DevelopmentToolsName, Placement.At(Anchor.Left, 20f, -140f, 330f, 150f));
        canvas.Object.Add<DevelopmentOnly>().Target = tools.Object;

        görevsistemi tasks = BuildTaskList(ui, panel, scene);
        gorevKontrol missions = BuildMissions(ui, panel, scene);
        MissionCompletion completion = scene.Create("MissionCompletion").Add<MissionCompletion>();
        completion.missions = missions;
        completion.tasks = tasks;
        Image prize = ui.Panel(canvas, "MissionPrize", Placement.At(Anchor.Top, 0f, -84f, 620f, 40f), Palette.Panel);
        completion.prizeLabel = ui.Label(prize, "MissionPrizeLabel", "", 22, Placement.Inset(10f, 0f, 10f, 0f), TextAnchor.MiddleCenter, Palette.Coin);
        completion.prize = prize.Object;
        prize.Object.SetActive(false);
        for (int i = 0; i < Missions.Length; i++)
        {
            MissionZone zone = missions.gorevSerisi[i].Add<MissionZone>();
            zone.gorevSira = i + 1;
            zone.car = car;
            zone.crates = Missions[i].Delivery ? crates : [];
            zone.completion = completion;
        }

        Button complete = ui.Button(tools, "CompleteMissionButton", GameText.Get("Career.CompleteMission"), Placement.At(Anchor.Top, 0f, 0f, 330f, 44f), 22, Palette.Warning);
        complete.Clicked += completion.CompleteCurrent;
        Button done = ui.Button(tools, "TaskDoneButton", GameText.Get("Career.TaskDone"), Placement.At(Anchor.Top, 0f, -52f, 330f, 44f), 22, Palette.Warning);
        done.Clicked += tasks.gorevtamamlandi;
        levelbox bar = BuildLevelBar(ui, canvas, scene);
        Button add = ui.Button(tools, "LevelUpButton", GameText.Get("Career.LevelUp"), Placement.At(Anchor.Top, 0f, -104f, 330f, 44f), 22, Palette.Warning);
        levelbuton feed = add.Object.Add<levelbuton>();
        feed.progressBox = bar;
        add.Clicked += feed.TestClick;
    }

    private static gorevKontrol BuildMissions(UiBuilder ui, Image panel, Scene scene)
    {
        ui.Label(panel, "MissionTitle", GameText.Get("Career.MissionTitle"), 26, Placement.At(Anchor.TopLeft, 18f, -12f, 220f, 40f), TextAnchor.MiddleLeft, Palette.Accent);
        Text number = ui.Label(panel, "MissionNumber", "0", 34, Placement.At(Anchor.TopRight, -18f, -8f, 80f, 46f), TextAnchor.MiddleRight, Palette.Text);

        var steps = new SceneObject[Missions.Length];
        var markers = new SceneObject[Missions.Length];
        for (int i = 0; i < Missions.Length; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);

            // One step shows at a time, so they all take the same line.
            Text step = ui.Label(panel, "g" + n, GameText.Format("Career.MissionStep", n, GameText.Get("Career.Mission" + n)), 19, Placement.At(Anchor.TopLeft, 18f, -56f, 300f, 28f), TextAnchor.MiddleLeft, Palette.Text);
            step.Object.Add<gorevDurum>();
            step.Object.SetActive(false);
            steps[i] = step.Object;
            markers[i] = BuildMarker(scene, "MissionMarker" + n, Missions[i].Marker, Missions[i].Zone);
        }

        gorevKontrol missions = panel.Object.Add<gorevKontrol>();
        missions.gSerisi = steps;
        missions.gorevSerisi = markers;
        missions.levelText = number;
        return missions;
    }

    /// <summary>A beam over a frame painted round the mission's zone, a trigger volume as large as the frame; hidden until its mission is current.</summary>
    private static SceneObject BuildMarker(Scene scene, string name, Vector3 at, Vector2 zone)
    {
        SceneObject marker = ModelBuilder.Group(scene, name, at);
        Material beacon = Paints.Of(scene.Host).Mixed(Beacon);
        const float Edge = 0.25f;
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Plane(marker.Transform, "EdgeX", new Vector3(side * (zone.X - Edge) / 2f, 0.02f, 0f), Edge, zone.Y, beacon);
            ModelBuilder.Plane(marker.Transform, "EdgeZ", new Vector3(0f, 0.02f, side * (zone.Y - Edge) / 2f), zone.X, Edge, beacon);
        }

        ModelBuilder.Cylinder(marker.Transform, "Beam", new Vector3(0f, 1.5f, 0f), 0.25f, 3f, beacon);
        BoxCollider volume = marker.Add<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0f, 1f, 0f);
        volume.Size = new Vector3(zone.X, 2f, zone.Y);
        marker.SetActive(false);
        return marker;
    }

    private static görevsistemi BuildTaskList(UiBuilder ui, Image panel, Scene scene)
    {
        var cards = new SceneObject[Missions.Length];
        for (int i = 0; i < Missions.Length; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            Image card = ui.Panel(panel, "Task" + i.ToString(CultureInfo.InvariantCulture), Placement.At(Anchor.Bottom, 0f, 16f, 300f, 120f), Palette.PanelLight);
            ui.Label(card, "TaskTitle", GameText.Get("Career.Task" + n + "Title"), 22, Placement.At(Anchor.TopLeft, 12f, -6f, 276f, 30f), TextAnchor.MiddleLeft, Palette.Coin);
            ui.Label(card, "TaskText", GameText.Get("Career.Task" + n + "Text"), 17, Placement.At(Anchor.TopLeft, 12f, -38f, 276f, 76f), TextAnchor.UpperLeft, Palette.TextDim);
            cards[i] = card.Object;
        }

        görevsistemi list = scene.Create("TaskList").Add<görevsistemi>();
        list.gorevler = cards;
        return list;
    }

    private static levelbox BuildLevelBar(UiBuilder ui, Canvas canvas, Scene scene)
    {
        Image bar = ui.Panel(canvas, "LevelBar", Placement.At(Anchor.Top, 0f, -16f, 400f, 60f), Palette.Panel);
        int level = SavedValues.Of(scene.Host).Get(SavedKeys.Level);
        Text label = ui.Label(bar, "LevelText", levelbox.LevelText(level), 26, Placement.At(Anchor.Left, 14f, 0f, 80f, 40f), TextAnchor.MiddleLeft, Palette.Accent);
        ui.Panel(bar, "LevelTrack", Placement.At(Anchor.Left, 100f, 0f, 280f, 20f), Palette.Button);
        Image fill = ui.Panel(bar, "LevelFill", Placement.At(Anchor.Left, 100f, 0f, 280f, 20f), Palette.Coin);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        levelbox box = bar.Object.Add<levelbox>();
        box.textLevel = label;
        box.fillBg = fill;
        box.effectTemplate = new Template("LevelUpEffect", BuildBurst);
        return box;
    }

    /// <summary>The level-up burst under the bar, which the bar removes after a second.</summary>
    private static void BuildBurst(SceneObject root)
    {
        root.Add<RectTransform>().Place(Anchor.Bottom, new Vector2(0f, -44f), new Vector2(400f, 40f));
        Text text = root.Add<Text>();
        text.Content = GameText.Get("Career.LevelUpBurst");
        text.FontSize = 30;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Palette.Coin;
    }
}
