using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Device;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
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

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        CarParts car = RoadsideBackdrop.Build(scene, PlayerPaint.Apply(scene.Host.Preferences, new CarStyle(CarBodyKind.Sports, Palette.BodyColors[1]) { Plate = "34 TKR 01" }));
        OrbitingCamera orbit = MenuOrbit.Build(scene, car, fieldOfView: 50f, radius: 7.5f, height: 1.6f, lift: 0.4f);
        CameraAspect title = orbit.Object.Add<CameraAspect>();
        MuteButton.Build(scene, orbit.Transform, MuteButtonPlace, Vector3.Zero, 0.2f);
        scene.Create("Advertising").Add<sdkinit>();
        LoopingSound.Build(scene, MusicName, GameSounds.Tune, 0.6f, AudioChannel.Music);

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        BuildTitle(ui, canvas);
        Image settings = MainMenuSettings.Build(ui);
        MainMenuTiles.Build(ui, canvas, scene.Host.Scenes.Registry, LoadingOverlay.Build(scene, shown: false), settings);
        MainMenuPlayerPanels.Build(scene, settings);
        MainMenuDevelopmentList.Build(ui, scene.Host.Scenes.Registry);
        JumperScorePanel.Build(scene);
        ui.Label(canvas, "VersionLabel", "v" + GameVersion.Number, 16, Placement.At(Anchor.BottomRight, -10f, 3f, 200f, 20f), TextAnchor.LowerRight, Palette.TextDim);
        title.quitQuestion = MainMenuQuitQuestion.Build(ui);
        ButtonClicks.Attach(scene);
    }

    /// <summary>The title between the left column and the player's corner, with a dark copy a little down and right to lift it off the bright sky.</summary>
    private static void BuildTitle(UiBuilder ui, Canvas canvas)
    {
        float x = (MainMenuTiles.LeftColumnWidth - MainMenuPlayerPanels.CornerWidth) / 2f;
        ui.Label(canvas, "TitleShadow", "Tekerlek", 84, Placement.At(Anchor.Top, x + 4f, -28f, 420f, 100f), TextAnchor.MiddleCenter, Palette.TextDark.WithAlpha(0.55f));
        ui.Label(canvas, "TitleLabel", "Tekerlek", 84, Placement.At(Anchor.Top, x, -24f, 420f, 100f), TextAnchor.MiddleCenter, Palette.Accent);
        ui.Panel(canvas, "TitleBar", Placement.At(Anchor.Top, x, -126f, 220f, 5f), Palette.Accent).RaycastTarget = false;
        string tagline = GameText.Get("Menu.Tagline");
        ui.Label(canvas, "TaglineShadow", tagline, 28, Placement.At(Anchor.Top, x + 2f, -138f, 420f, 36f), TextAnchor.MiddleCenter, Palette.TextDark.WithAlpha(0.7f));
        ui.Label(canvas, "Tagline", tagline, 28, Placement.At(Anchor.Top, x, -136f, 420f, 36f), TextAnchor.MiddleCenter, Palette.Text);
    }
}
