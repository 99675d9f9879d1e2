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

    /// <summary>Each mission's marker: where it stands and the size of its zone on the ground; the delivery mission wants the crates in it.</summary>
    private static readonly (Vector3 Marker, Vector2 Zone, bool Delivery)[] Missions =
    [
        (new Vector3(-2.5f, 0f, 9f), new Vector2(4f, 4f), false),
        (new Vector3(0f, 0f, 17.6f), new Vector2(10f, 4.6f), true),
        (new Vector3(-6f, 0f, 14f), new Vector2(3.4f, 4.6f), false),
        (new Vector3(12f, 0f, -14f), new Vector2(5f, 5f), false),
        (new Vector3(10f, 0f, 14f), new Vector2(3.4f, 4.6f), false),
    ];

    private static readonly PaintRecipe Beacon = new("MissionBeacon", Color.FromHex("#2D9BFF")) { Emission = Color.FromHex("#1D5FA0") };

    /// <summary>Builds the mission panel and its prize line on <paramref name="canvas"/>, and the level bar on <paramref name="levelBarParent"/> (the top bar's middle).</summary>
    public static void Build(UiBuilder ui, Canvas canvas, Component levelBarParent, Scene scene, Rigidbody car, Rigidbody[] crates)
    {
        // The mission's title and number, its step (one shows at a time), and its task card at the bottom.
        StackLayout panel = ui.Column(canvas, "MissionPanel", spacing: 4f, place: Placement.At(Anchor.Left, 20f, 60f, 330f, 230f), background: Palette.Panel);
        panel.Padding = new Padding(18f, 12f, 15f, 16f);
        ui.Label(panel, "MissionTitle", GameText.Get("Career.MissionTitle"), 26, Placement.Sized(0f, 40f), TextAnchor.MiddleLeft, Palette.Accent);
        StackLayout steps = ui.Column(panel, "MissionSteps");
        ui.Group(panel, "MissionRoom", Placement.Grow());
        StackLayout cards = ui.Column(panel, "TaskCards");
        StackLayout tools = ui.Column(canvas, DevelopmentToolsName, spacing: 8f, place: Placement.At(Anchor.Left, 20f, -140f, 330f, 0f));
        canvas.Object.Add<DevelopmentOnly>().Target = tools.Object;

        görevsistemi tasks = BuildTaskList(ui, cards, scene);
        gorevKontrol missions = BuildMissions(ui, panel, steps, scene);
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

        Button complete = ui.Button(tools, "CompleteMissionButton", GameText.Get("Career.CompleteMission"), Placement.Sized(0f, 44f), 22, Palette.Warning);
        complete.Clicked += completion.CompleteCurrent;
        Button done = ui.Button(tools, "TaskDoneButton", GameText.Get("Career.TaskDone"), Placement.Sized(0f, 44f), 22, Palette.Warning);
        done.Clicked += tasks.gorevtamamlandi;
        levelbox bar = BuildLevelBar(ui, levelBarParent, scene);
        Button add = ui.Button(tools, "LevelUpButton", GameText.Get("Career.LevelUp"), Placement.Sized(0f, 44f), 22, Palette.Warning);
        levelbuton feed = add.Object.Add<levelbuton>();
        feed.progressBox = bar;
        add.Clicked += feed.TestClick;
    }

    private static gorevKontrol BuildMissions(UiBuilder ui, StackLayout panel, StackLayout stepLine, Scene scene)
    {
        Text number = UiBuilder.Overlay(ui.Label(panel, "MissionNumber", "0", 34, alignment: TextAnchor.MiddleRight, color: Palette.Text), Placement.At(Anchor.TopRight, -18f, -8f, 80f, 46f));

        var steps = new SceneObject[Missions.Length];
        var markers = new SceneObject[Missions.Length];
        for (int i = 0; i < Missions.Length; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);

            Text step = ui.Label(stepLine, "g" + n, GameText.Format("Career.MissionStep", n, GameText.Get("Career.Mission" + n)), 19, Placement.Sized(0f, 28f), TextAnchor.MiddleLeft, Palette.Text);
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

    private static görevsistemi BuildTaskList(UiBuilder ui, StackLayout panel, Scene scene)
    {
        var cards = new SceneObject[Missions.Length];
        for (int i = 0; i < Missions.Length; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            StackLayout card = ui.Column(panel, "Task" + i.ToString(CultureInfo.InvariantCulture), spacing: 2f, place: Placement.Sized(0f, 120f), background: Palette.PanelLight);
            card.Padding = new Padding(12f, 6f, 12f, 6f);
            ui.Label(card, "TaskTitle", GameText.Get("Career.Task" + n + "Title"), 22, Placement.Sized(0f, 30f), TextAnchor.MiddleLeft, Palette.Coin);
            ui.Label(card, "TaskText", GameText.Get("Career.Task" + n + "Text"), 17, Placement.Grow(), TextAnchor.UpperLeft, Palette.TextDim);
            cards[i] = card.Object;
        }

        görevsistemi list = scene.Create("TaskList").Add<görevsistemi>();
        list.gorevler = cards;
        return list;
    }

    private static levelbox BuildLevelBar(UiBuilder ui, Component parent, Scene scene)
    {
        StackLayout bar = ui.Row(parent, "LevelBar", spacing: 6f, place: Placement.Sized(400f, 60f), vertical: LayoutAlign.Center, background: Palette.Panel);
        bar.Padding = new Padding(14f, 0f, 20f, 0f);
        int level = SavedValues.Of(scene.Host).Get(SavedKeys.Level);
        Text label = ui.Label(bar, "LevelText", levelbox.LevelText(level), 26, Placement.Sized(80f, 40f), TextAnchor.MiddleLeft, Palette.Accent);
        Image track = ui.Panel(bar, "LevelTrack", Placement.Grow(height: 20f), Palette.Button);
        Image fill = ui.Panel(track, "LevelFill", Placement.Fill, Palette.Coin);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        levelbox box = bar.Object.Add<levelbox>();
        box.textLevel = label;
        box.fillBg = fill;
        box.effectTemplate = new Template("LevelUpEffect", BuildBurst);
        return box;
    }

    /// <summary>The level-up burst under the bar (outside the bar's row), which the bar removes after a second.</summary>
    private static void BuildBurst(SceneObject root)
    {
        root.Add<RectTransform>().Place(Anchor.Bottom, new Vector2(0f, -44f), new Vector2(400f, 40f));
        root.Add<LayoutElement>().IgnoreLayout = true;
        Text text = root.Add<Text>();
        text.Content = GameText.Get("Career.LevelUpBurst");
        text.FontSize = 30;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Palette.Coin;
    }
}
