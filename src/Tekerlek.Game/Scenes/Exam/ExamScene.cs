using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Scenes.City;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.State;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Exam;

/// <summary>
/// The driving exam on a fenced practice ground: a slalom, a parallel-parking box and a reversing bay marked
/// with cones that cost a life each, a rumble strip that wears the car down, a ditch that puts it back at the
/// start, and the finish line that shows the grade for the lives left, which pays money and experience. The
/// exam has a time to keep and a limit that stops the game; every grade page goes back to the town after
/// 10 s. Built in steps, so the loading screen before it moves.
/// </summary>
public sealed class ExamScene : SteppedSceneDefinition
{
    public const string SceneName = "Exam";

    public const int StartingHealth = 5;
    public const float ExamSeconds = 60f;
    public const float LimitSeconds = 90f;

    /// <summary>Where the car starts and comes back to from the ditch, facing +z up the middle lane to the finish.</summary>
    public static readonly Vector3 CarStart = new(0f, 0.05f, -25f);

    public override string Name => SceneName;

    public override SceneMenuEntry Menu { get; } = new(MenuGroups.Driving, "Sınav", MenuIcons.Exam, Order: 1);

    public override IEnumerable<float> BuildInSteps(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        const float Steps = 10f;

        // The grades pay into the player's money.
        PlayerWallet.Build(scene);
        Daylight.Apply(scene, fogStart: 70f, fogEnd: 260f, new Vector3(0f, 60f, 0f), new Vector3(55f, -40f, 0f));
        SceneObject ground = ExamGround.Build(scene);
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

        Transform course = ExamCourse.BuildSlalom(ground.Transform);
        yield return 6 / Steps;
        ExamCourse.BuildBoxes(course);
        yield return 7 / Steps;

        var ui = new UiBuilder(scene);
        Canvas hud = ui.Canvas("HUD");
        CarController car = PlayerCar.Build(scene, CarStart, 0f, DrivingControls.Build(ui, hud));
        DrivingCameras.Build(scene, car.Transform);
        SpeedometerPanel.Build(ui, hud, car, SpeedometerPanel.BesideTouchControls);
        carpisma crash = car.Object.Add<carpisma>();
        crash.Music = car.Object.Add<AudioSource>();
        crash.MusicSes = GameSounds.Crash;
        yield return 8 / Steps;

        Slider health = HealthBar.Build(ui, hud, Placement.At(Anchor.TopRight, -20f, -16f, 260f, 60f), StartingHealth);
        Transform respawnPoint = ModelBuilder.Group(scene, "RespawnPoint", CarStart).Transform;
        ExamCourse.BuildHazards(course, car.Transform, respawnPoint, health);
        yield return 9 / Steps;

        ButtonManager buttons = hud.Object.Add<ButtonManager>();
        hud.Object.Add<BackAndroid>().ParentLeveleName = MainMenuScene.SceneName;
        var exits = new ExamExits(buttons, SceneName, MainMenuScene.SceneName, CityScene.SceneName);
        CountdownBar[] clocks = ExamTimers.Build(ui, hud, ExamSeconds, LimitSeconds, exits);
        Button back = ui.Button(hud, "BackButton", GameText.Get("Common.Menu"), Placement.At(Anchor.TopLeft, 20f, -16f, 130f, 52f), 24, Palette.Button);
        back.Clicked += SceneLink.On(back, MainMenuScene.SceneName).Load;
        PauseMenu.Build(scene, Placement.At(Anchor.TopLeft, 162f, -16f, 56f, 52f));
        DubaKontrol lives = car.Transform.Find(PlayerCar.SensorName)!.Object.Add<DubaKontrol>();
        lives.myText = LivesCounter.Build(ui, hud, Placement.At(Anchor.TopLeft, 20f, -80f, 220f, 72f));

        // Last, so the result pages lie over the rest of the interface.
        lives.paneller = ExamResultPanel.Build(ui, hud, exits);
        lives.panel = lives.paneller.Object;
        lives.panel.Add<ExamClockStop>().bars = clocks;
        yield return 1f;
    }
}
