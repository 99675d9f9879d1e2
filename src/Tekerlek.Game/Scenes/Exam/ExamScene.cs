using System.Numerics;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Content.Rigs.Replays;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.Scenes.City;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Scenes.ExamReplay;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.State;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Exam;

/// <summary>
/// The driving exam on a fenced practice ground: a briefing, then a course of stages driven in order — a
/// slalom, a parallel-parking box and a reversing bay marked with cones that cost a life each — to the finish
/// line, which shows the grade for the lives left once every stage is done and pays money and experience. An
/// arrow over the course and a list on screen show the next stage. A rumble strip wears the car down and a
/// ditch puts it back at the start. The exam has a time to keep and a limit that stops the game, both
/// running from the briefing's close; every result page stops them and goes back to the town after 10 s, and
/// can play the run again, which is recorded from the briefing's close to its result.
/// Built in steps, so the loading screen before it moves.
/// </summary>
public sealed class ExamScene : SteppedSceneDefinition
{
    public const string SceneName = "Exam";

    public const int StartingHealth = 5;
    public const float ExamSeconds = 120f;
    public const float LimitSeconds = 180f;

    /// <summary>Where the panels under the top bar start: the exam's clocks make it taller than most.</summary>
    private const float UnderBar = 112f;

    public override string Name => SceneName;

    public override SceneMenuEntry Menu { get; } = new(MenuGroups.Driving, "Sınav", MenuIcons.Exam, Order: 1);

    public override IEnumerable<float> BuildInSteps(Scene scene) => Build(scene, replay: null);

    /// <summary>Builds the exam: driven and recorded, with the ghost of the best run; or, given <paramref name="replay"/>, that run played again in its own vehicle.</summary>
    public static IEnumerable<float> Build(Scene scene, ExamRun? replay)
    {
        ArgumentNullException.ThrowIfNull(scene);
        const float Steps = 10f;

        // The grades pay into the player's money.
        PlayerWallet.Build(scene);
        Daylight.Apply(scene, fogStart: 70f, fogEnd: 260f, new Vector3(0f, 60f, 0f), new Vector3(55f, -40f, 0f));
        SceneObject ground = ExamGround.Build(scene);
        WorldEdge.Build(scene, Vector3.Zero, new Vector2(75f, 85f), fogEnd: 260f);
        yield return 1 / Steps;
        ExamGround.BuildFence(ground.Transform);
        yield return 2 / Steps;
        ExamGround.BuildSchool(ground.Transform);
        yield return 3 / Steps;
        ExamGround.BuildParkedCars(ground.Transform);
        yield return 4 / Steps;
        ExamGround.BuildTrees(ground.Transform);
        StaticScenery.Mark(ground);
        yield return 5 / Steps;

        var ui = new UiBuilder(scene);
        Canvas hud = ui.Canvas("HUD");
        int vehicle = replay?.Vehicle ?? PlayerCarStyle.ChosenVehicleIndex(SavedValues.Of(scene.Host));
        VehicleCatalog.Entry drives = VehicleCatalog.All[vehicle];
        CarController car = PlayerCar.Build(scene, ExamCourse.Start, 0f, PlayerCarStyle.Read(SavedValues.Of(scene.Host), drives), DrivingControls.Build(ui, hud), drives.Handling);
        car.Object.Get<CarRecovery>()!.Roads = new RoadMap(new RoadMap.Stretch(ExamCourse.Start, ExamCourse.Start));
        DrivingCameraSet cameras = DrivingCameras.Build(scene, car.Transform);
        SpeedometerPanel.Build(ui, hud, car, SpeedometerPanel.BesideTouchControls);
        carpisma crash = car.Object.Add<carpisma>();
        crash.Music = car.Object.Add<AudioSource>();
        crash.MusicSes = GameSounds.Crash;
        yield return 6 / Steps;

        BoxCollider carVolume = car.Transform.Find(PlayerCar.SensorName)!.Object.Get<BoxCollider>()!;
        Transform course = ExamCourse.BuildCourse(ground.Transform);
        SlalomStage slalom = ExamCourse.BuildSlalom(course);
        HoldStage parking = ExamCourse.BuildParkingBox(course, carVolume.Size);
        HoldStage bay = ExamCourse.BuildReversingBay(course, carVolume.Size);
        SinavSonucKontrol finish = ExamCourse.BuildFinish(course);
        ExamRoute route = ExamCourse.Route(course, [slalom, parking, bay], finish, carVolume, car.GetComponent<Rigidbody>()!);
        yield return 7 / Steps;

        // Escape is the exam's own, through BackAndroid below, so it still goes back with the interface hidden.
        DrivingTopBar.Parts bar = DrivingTopBar.Build(ui, hud, escapeGoesBack: false);
        Slider health = HealthBar.Build(ui, bar.End, Placement.Sized(260f, 60f), StartingHealth);
        Transform respawnPoint = ModelBuilder.Group(scene, "RespawnPoint", ExamCourse.Start).Transform;
        ExamCourse.BuildHazards(course, car.Transform, respawnPoint, health);
        StageMarker marker = ExamCourseParts.StageMarker(scene).Add<StageMarker>();
        marker.route = route;
        route.Changed += marker.Follow;
        yield return 8 / Steps;

        ButtonManager buttons = hud.Object.Add<ButtonManager>();
        hud.Object.Add<BackAndroid>().ParentLeveleName = MainMenuScene.SceneName;
        var exits = new ExamExits(buttons, SceneName, MainMenuScene.SceneName, CityScene.SceneName) { Replay = replay is null ? WatchAgain(hud) : null };
        CountdownBar[] clocks = ExamTimers.Build(ui, bar.Middle, ExamSeconds, LimitSeconds, exits);
        DubaKontrol lives = carVolume.Object.Add<DubaKontrol>();
        lives.route = route;
        lives.myText = LivesCounter.Build(ui, hud, Placement.At(Anchor.TopLeft, 20f, -UnderBar, 220f, 72f));
        ExamStageList stageList = ExamStagesPanel.Build(ui, hud, UnderBar, route);
        route.Changed += stageList.Show;
        yield return 9 / Steps;

        // Last, so the briefing and the result pages lie over the rest of the interface.
        ExamBriefing briefing = ExamBriefingPanel.Build(ui, hud, ExamSeconds, LimitSeconds);
        briefing.car = car;
        briefing.clocks = clocks;
        lives.paneller = ExamResultPanel.Build(ui, hud, exits);
        lives.panel = lives.paneller.Object;
        lives.panel.Add<ExamClockStop>().bars = clocks;
        ExamResultHold hold = lives.panel.Add<ExamResultHold>();
        hold.car = car;
        hold.stageList = stageList.Object;
        var exam = new ExamParts(car, briefing, lives, clocks[1].timesUpText);
        if (replay is null)
        {
            ExamRecording.Build(ui, hud, exam, vehicle, Placement.At(Anchor.TopLeft, 20f, -160f, 220f, 52f));
        }
        else
        {
            ExamReplayRig.Build(ui, exam, cameras, replay);
        }

        yield return 1f;
    }

    private static Action WatchAgain(Canvas hud)
    {
        ReplayLastRun watch = hud.Object.Add<ReplayLastRun>();
        watch.replayScene = ExamReplayScene.SceneName;
        return watch.Play;
    }
}
