using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// Photo mode for a scene: the free camera "FreeCamera", hidden until F hands the picture to it, the hint
/// "PhotoHint" saying how to fly it and the button "ShutterButton" above it (on a canvas of its own, so hiding
/// the play controls leaves them), the switch "PhotoMode" between them and the play view, and its shutter
/// (<see cref="PhotoShutter"/>). The caller says what play parks and hides.
/// </summary>
public static class PhotoModeRig
{
    public const string FreeCameraName = "FreeCamera";
    public const string HintName = "PhotoHint";
    public const string ShutterButtonName = "ShutterButton";

    /// <param name="playCamera">The camera the game is played through, parked while the photo is taken.</param>
    /// <param name="backTo">What F brings back, as the hint says it ("yürümeye", "sürüşe").</param>
    /// <param name="farClip">How far the free camera sees.</param>
    public static PhotoMode Build(Scene scene, UiBuilder ui, Camera playCamera, string backTo, float farClip)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Camera free = MainCamera.Create(scene, fieldOfView: 60f, farClip);
        free.Object.Name = FreeCameraName;
        free.NearClip = 0.05f;
        free.Object.Add<CameraOperate>().levelHorizon = true;
        free.Object.SetActive(false);

        SceneObject switcher = scene.Create("PhotoMode");
        PhotoMode photo = switcher.Add<PhotoMode>();
        photo.playCamera = playCamera;
        photo.freeCamera = free.Object.Get<CameraOperate>();
        PhotoShutter shutter = switcher.Add<PhotoShutter>();
        shutter.photoMode = photo;
        photo.shown = [BuildControls(ui, backTo, shutter)];
        return photo;
    }

    /// <summary>The shutter button over the hint, at the bottom of the screen, hidden until photo mode.</summary>
    private static SceneObject BuildControls(UiBuilder ui, string backTo, PhotoShutter shutter)
    {
        Canvas canvas = ui.Canvas("PhotoModeCanvas");
        StackLayout column = ui.Column(canvas, "PhotoControls", spacing: 12f, place: Placement.At(Anchor.Bottom, 0f, 20f, 940f, 0f), horizontal: LayoutAlign.Center);
        ui.Button(column, ShutterButtonName, GameText.Get("Hud.Shutter"), Placement.Sized(240f, 60f), 26, Palette.Accent).Clicked += shutter.Shoot;
        Image panel = ui.Panel(column, HintName, Placement.Sized(940f, 84f), Palette.Panel);
        ui.Label(panel, "Label", GameText.Format("Hud.PhotoHint", backTo), 22, Placement.Inset(16f, 6f, 16f, 6f), TextAnchor.MiddleCenter, Palette.Text);
        panel.RaycastTarget = false;
        column.Object.SetActive(false);
        return column.Object;
    }
}
