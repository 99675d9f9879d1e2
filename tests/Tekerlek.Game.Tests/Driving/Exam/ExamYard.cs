using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>
/// A practice yard built from the exam course's parts, with the player's car at the south end of three lanes,
/// all facing +z:
/// <list type="bullet">
/// <item>the course lane (x = 0): four cones "Cone1"–"Cone4" at z = 0, 6, 12, 18, of which the first
/// <see cref="Layout.ConesInLane"/> stand in the lane and the rest aside at x = 8, then "FinishLine" at z = 30;</item>
/// <item>the kerb lane (x = -12): a rumble strip "Kerb" from z = -2 to 6 with 5 health on "HealthSlider";</item>
/// <item>the pit lane (x = 12): "RespawnPit" at z = 4, sending the car back to "RespawnPoint" at z = -20;</item>
/// </list>
/// a parked car (tag "Car"), a bus stop ("Durak"), a plain wall and a body tagged "Player" stand in their own
/// lanes further east (x = 24, 30, 36, 42). The
/// result pages go back to <see cref="TownScene"/>; the retry buttons load the yard again and the menu buttons
/// load the town.
/// </summary>
internal sealed class ExamYard(ExamYard.Layout layout) : SceneDefinition
{
    public const string SceneName = "ExamYard";
    public const string TownScene = "Town";

    public static readonly Vector3 CarStart = new(0f, 0.05f, -10f);
    public static readonly Vector3 RespawnAt = new(12f, 0.05f, -20f);

    /// <summary>What the yard holds; the exam's clocks, when it has them, run <see cref="ExamSeconds"/> and stop the game at <see cref="LimitSeconds"/>.</summary>
    public sealed record Layout(int ConesInLane = 3, int StartingLives = 3, bool FinishIsACone = false, float ExamSeconds = 0f, float LimitSeconds = 0f);

    public override string Name => SceneName;

    public static HeadlessHost Start(Layout layout)
    {
        var game = new HeadlessHost(new SceneRegistry().Add(new ExamYard(layout)).Add(new Town()), SceneName);

        // Let the car settle on its wheels.
        game.RunFor(0.5);
        return game;
    }

    public static Transform Car(HeadlessHost game) => game.Find(PlayerCar.ObjectName)!.Transform;

    /// <summary>Puts the car, at rest, at <paramref name="position"/> facing +z, and lets it settle.</summary>
    public static void PlaceCar(HeadlessHost game, Vector3 position)
    {
        Transform car = Car(game);
        car.SetPositionAndRotation(position, Quaternion.Identity);
        Rigidbody body = car.Object.Get<Rigidbody>()!;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        game.RunFor(0.3);
    }

    /// <summary>Holds the throttle until <paramref name="done"/> holds, for at most <paramref name="seconds"/>; false when it never did.</summary>
    public static bool DriveUntil(HeadlessHost game, Func<bool> done, double seconds = 8)
    {
        game.Key(Key.W, KeyAction.Down);
        int frames = (int)(seconds / HeadlessHost.FrameSeconds);
        bool reached = done();
        for (int i = 0; i < frames && !reached; i++)
        {
            game.RunFrames(1);
            reached = done();
        }

        game.Key(Key.W, KeyAction.Up);
        return reached;
    }

    public static bool ConeDown(HeadlessHost game, int cone) => !game.IsShown("Cone" + cone.ToString(CultureInfo.InvariantCulture));

    public override void Build(Scene scene)
    {
        SceneObject ground = scene.Create("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.Add<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
        Transform course = scene.Create("Course").Transform;

        var ui = new UiBuilder(scene);
        Canvas hud = ui.Canvas("HUD");
        CarController car = PlayerCar.Build(scene, CarStart, 0f, new CarStyle(CarBodyKind.Hatchback, Palette.BodyColors[1]));
        DubaKontrol lives = car.Transform.Find(PlayerCar.SensorName)!.Object.Add<DubaKontrol>();
        lives.currentLife = layout.StartingLives;
        lives.myText = LivesCounter.Build(ui, hud, Placement.At(Anchor.TopLeft, 16f, -16f, 220f, 72f));
        var exits = new ExamExits(scene.Create("Buttons").Add<ButtonManager>(), SceneName, TownScene, TownScene);
        lives.paneller = ExamResultPanel.Build(ui, hud, exits);
        lives.panel = lives.paneller.Object;
        if (layout.LimitSeconds > 0f)
        {
            lives.panel.Add<ExamClockStop>().bars = ExamTimers.Build(ui, hud, layout.ExamSeconds, layout.LimitSeconds, exits);
        }

        for (int i = 0; i < 4; i++)
        {
            float x = i < layout.ConesInLane ? 0f : 8f;
            ExamCourseParts.Cone(course, "Cone" + (i + 1).ToString(CultureInfo.InvariantCulture), new Vector3(x, 0f, i * 6f));
        }

        SinavSonucKontrol finish = ExamCourseParts.FinishLine(course, new Vector3(0f, 0f, 30f), 0f, 6f);
        if (layout.FinishIsACone)
        {
            finish.Object.Tag = DubaKontrol.ConeTag;
        }

        Slider health = HealthBar.Build(ui, hud, Placement.At(Anchor.TopRight, -16f, -16f, 260f, 60f), 5);
        ExamCourseParts.RumbleStrip(course, "Kerb", new Vector3(-12f, 0f, 2f), 0f, 8f, 5, health);

        Transform point = scene.Create("RespawnPoint").Transform;
        point.Position = RespawnAt;
        ExamCourseParts.RespawnPit(course, new Vector3(12f, 0f, 4f), new Vector2(4f, 4f), car.Transform, point);

        Obstacle(scene, "ParkedCar", "Car", 24f);
        Obstacle(scene, "BusStop", "Durak", 30f);
        Obstacle(scene, "Wall", SceneObject.Untagged, 36f);
        Obstacle(scene, "OtherPlayer", Tags.Player, 42f);
        carpisma crash = car.Object.Add<carpisma>();
        crash.Music = car.Object.Add<AudioSource>();
        crash.MusicSes = GameSounds.Crash;
    }

    /// <summary>A solid box across the lane at <paramref name="x"/>, 6 m ahead of the car's start line.</summary>
    private static void Obstacle(Scene scene, string name, string tag, float x)
    {
        SceneObject box = ModelBuilder.Group(scene, name, new Vector3(x, 1f, -4f));
        box.Tag = tag;
        box.Add<BoxCollider>().Size = new Vector3(4f, 2f, 1f);
    }

    private sealed class Town : SceneDefinition
    {
        public override string Name => TownScene;

        public override void Build(Scene scene) => scene.Create("TownSquare");
    }
}
