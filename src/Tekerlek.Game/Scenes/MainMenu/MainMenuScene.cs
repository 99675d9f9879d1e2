using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Replays;
using Tekerlek.Game.Device;
using Tekerlek.Game.Hud;
using Tekerlek.Game.Scenes.ExamReplay;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.MainMenu;

/// <summary>
/// The title screen: a parked car by a country road seen by a slowly circling camera, the title, the player's
/// corner, and the places a player goes as tiles in groups ("SceneButton_" and the scene's name), taken from
/// the scenes that give a menu entry, with its tune, "MenuMusic", playing. Scenes without one are listed only
/// in the development view (F3).
/// </summary>
public sealed class MainMenuScene : SceneDefinition
{
    public const string SceneName = "MainMenu";
    public const string SceneButtonPrefix = "SceneButton_";
    public const string MusicName = "MenuMusic";

    /// <summary>Where the sound button floats before the camera: in the top left corner, above the intro panels, in any window shape.</summary>
    private static readonly Vector3 MuteButtonPlace = new(-1.1f, 0.78f, 2f);

    /// <summary>How far above the picture's middle the car shows, in degrees of the camera's view.</summary>
    private const float ShotTilt = 8f;

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CarParts car = RoadsideBackdrop.Build(scene, PlayerPaint.Apply(scene.Host.Preferences, new CarStyle(CarBodyKind.Sports, Palette.BodyColors[1]) { Plate = "34 TKR 01" }));
        OrbitingCamera orbit = MenuOrbit.Build(scene, car, fieldOfView: 50f, radius: 9.5f, height: 1.8f, lift: 0.4f);

        // The car stands in the band between the title and the tiles.
        orbit.TargetAboveCentre = ShotTilt;
        CameraAspect title = orbit.Object.Add<CameraAspect>();
        MuteButton.Build(scene, orbit.Transform, MuteButtonPlace, Vector3.Zero, 0.2f);
        scene.Create("Advertising").Add<sdkinit>();
        LoopingSound.Build(scene, MusicName, GameSounds.Tune, 0.6f, AudioChannel.Music);

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        StackLayout heading = BuildTitle(ui, canvas);
        Image settings = MainMenuSettings.Build(ui);
        Image replays = ReplaysPage.Build(ui, sortOrder: 30, ExamReplayScene.SceneName);
        MainMenuTiles.Build(ui, canvas, scene.Host.Scenes.Registry, LoadingOverlay.Build(scene, shown: false), settings, replays);
        MainMenuPlayerPanels.Build(scene, settings);
        ui.Group(heading, "NextStepGap", Placement.Sized(0f, 4f));
        MainMenuNextStep.Build(ui, heading, TitleWidth);
        MainMenuDevelopmentList.Build(ui, scene.Host.Scenes.Registry);
        JumperScorePanel.Build(scene);
        ui.Label(canvas, "VersionLabel", "v" + GameVersion.Number, 16, Placement.At(Anchor.TopRight, -20f, -216f, 200f, 20f), TextAnchor.UpperRight, Palette.TextDim);
        title.quitQuestion = MainMenuQuitQuestion.Build(ui);
        ButtonClicks.Attach(scene);
        FitWideWindows(scene);
    }

    /// <summary>A window wider than the layout scales the interface by its height, as 1280 × 720 does, so the tiles leave the car in view.</summary>
    private static void FitWideWindows(Scene scene)
    {
        foreach (SceneObject root in scene.Roots)
        {
            if (root.Get<Canvas>() is not null)
            {
                root.Add<WholeCanvasFit>().narrowMatch = 0.5f;
            }
        }
    }

    private const float TitleWidth = 420f;

    /// <summary>The title between the left column and the player's corner, with a dark copy a little down and right to lift it off the bright sky.</summary>
    private static StackLayout BuildTitle(UiBuilder ui, Canvas canvas)
    {
        float x = (MainMenuTiles.LeftColumnWidth - MainMenuPlayerPanels.CornerWidth) / 2f;
        StackLayout title = ui.Column(canvas, "TitleBlock", place: Placement.At(Anchor.Top, x, -14f, TitleWidth, 0f), horizontal: LayoutAlign.Center);
        Shadowed(ui, title, "TitleLabel", "TitleShadow", "Tekerlek", 84, 100f, 4f, Palette.Accent, Palette.TextDark.WithAlpha(0.55f));
        ui.Panel(title, "TitleBar", Placement.Sized(220f, 5f), Palette.Accent).RaycastTarget = false;
        ui.Group(title, "TitleGap", Placement.Sized(0f, 7f));
        Shadowed(ui, title, "Tagline", "TaglineShadow", GameText.Get("Menu.Tagline"), 28, 36f, 2f, Palette.Text, Palette.TextDark.WithAlpha(0.7f));
        return title;
    }

    /// <summary>A line of the title: the label "<paramref name="name"/>" over its dark copy "<paramref name="shadowName"/>", <paramref name="drop"/> down and right.</summary>
    private static void Shadowed(UiBuilder ui, StackLayout column, string name, string shadowName, string text, int fontSize, float height, float drop, Color color, Color shadow)
    {
        RectTransform line = ui.Group(column, name + "Line", Placement.Sized(TitleWidth, height));
        ui.Label(line, shadowName, text, fontSize, Placement.Inset(drop, -drop, -drop, drop), TextAnchor.MiddleCenter, shadow);
        ui.Label(line, name, text, fontSize, Placement.Fill, TextAnchor.MiddleCenter, color);
    }
}
