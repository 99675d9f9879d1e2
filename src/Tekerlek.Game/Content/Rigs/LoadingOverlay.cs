using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Pictures;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The loading screen on a canvas of its own, drawn over everything: three pictures that follow each other
/// every 2 s, the vignette "VignetteEfect", a title, a tip, the bar "LoadingBar" and the percentage
/// "LoadingText". It is the whole of the loading scene, or an overlay a menu shows when a button starts a load.
/// </summary>
public static class LoadingOverlay
{
    public const string CanvasName = "LoadingCanvas";
    public const string RootName = "LoadingScreen";
    public const string BarName = "LoadingBar";
    public const string TextName = "LoadingText";
    public const float PictureSeconds = 2f;

    private const int SortOrder = 100;
    private const float BarWidth = 820f;

    private static readonly Color Track = Color.FromHex("#0E131CCC");

    /// <summary>Builds the loading screen; hidden until <see cref="LoadingScreenBarSystem.loadingScreen"/> when <paramref name="shown"/> is false.</summary>
    public static LoadingScreenBarSystem Build(Scene scene, bool shown)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas(CanvasName, SortOrder);
        Image root = ui.Panel(canvas, RootName, Placement.Fill, Palette.Backdrop);

        LoadingPictureSet paintings = LoadingPictures.For(scene.Host);
        var pictures = new SceneObject[paintings.Backgrounds.Count];
        for (int i = 0; i < pictures.Length; i++)
        {
            pictures[i] = ui.Image(root, "LoadingPicture" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Placement.Fill, paintings.Backgrounds[i]).Object;
            pictures[i].SetActive(i == 0);
        }

        Image vignette = ui.Image(root, LoadingScreenBarSystem.VignetteName, Placement.Fill, paintings.Vignette);
        vignette.RaycastTarget = false;

        StackLayout band = ui.Column(root, "LoadingBand", spacing: 8f, place: Placement.At(Anchor.BottomWide, 0f, 0f, 0f, 190f), horizontal: LayoutAlign.Center, vertical: LayoutAlign.Center, background: Palette.Panel);
        StackLayout row = ui.Row(band, "LoadingRow", place: Placement.Sized(BarWidth + 8f, 54f));
        ui.Label(row, "LoadingTitle", GameText.Get("Hud.Loading"), 40, Placement.Grow(), TextAnchor.MiddleLeft, Palette.Accent);
        Text percentage = ui.Label(row, TextName, "%", 34, Placement.Sized(200f, 0f), TextAnchor.MiddleRight, Palette.Text);
        Image frame = ui.Panel(band, "LoadingBarFrame", Placement.Sized(BarWidth + 8f, 30f), Track);
        Image bar = ui.Panel(frame, BarName, Placement.At(Anchor.Left, 4f, 0f, BarWidth, 22f), Palette.Accent);
        bar.Transform.LocalScale = new Vector3(0f, 0.9f, 1f);
        ui.Label(band, "LoadingTip", GameText.Get("Hud.LoadingTip"), 22, Placement.Sized(1000f, 40f), TextAnchor.MiddleCenter, Palette.TextDim);

        LoadingScreenBarSystem screen = root.Object.Add<LoadingScreenBarSystem>();
        screen.bar = bar.Object;
        screen.loadingText = percentage;
        screen.backGroundImageAndLoop = true;
        screen.LoopTime = PictureSeconds;
        screen.backgroundImages = pictures;
        screen.vignetteEfectVolue = 0.8f;
        root.Object.SetActive(shown);
        return screen;
    }

    /// <summary>Makes the scene start loading <paramref name="sceneName"/> behind <paramref name="screen"/> on its first frame.</summary>
    public static LoadOnStart LoadOnStart(LoadingScreenBarSystem screen, string sceneName)
    {
        ArgumentNullException.ThrowIfNull(screen);
        LoadOnStart start = screen.Object.Scene.Create("LoadingStart").Add<LoadOnStart>();
        start.screen = screen;
        start.sceneName = sceneName;
        return start;
    }
}
