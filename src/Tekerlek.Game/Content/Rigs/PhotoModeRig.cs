using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// Photo mode for a scene: the free camera "FreeCamera", hidden until F hands the picture to it, the hint
/// "PhotoHint" saying how to fly it (on a canvas of its own, so hiding the play controls leaves it), and the
/// switch "PhotoMode" between them and the play view. The caller says what play parks and hides.
/// </summary>
public static class PhotoModeRig
{
    public const string FreeCameraName = "FreeCamera";
    public const string HintName = "PhotoHint";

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

        PhotoMode photo = scene.Create("PhotoMode").Add<PhotoMode>();
        photo.playCamera = playCamera;
        photo.freeCamera = free.Object.Get<CameraOperate>();
        photo.shown = [BuildHint(ui, backTo)];
        return photo;
    }

    private static SceneObject BuildHint(UiBuilder ui, string backTo)
    {
        Canvas canvas = ui.Canvas("PhotoModeCanvas");
        Image panel = ui.Panel(canvas, HintName, Placement.At(Anchor.Bottom, 0f, 20f, 940f, 84f), Palette.Panel);
        ui.Label(panel, "Label", GameText.Format("Hud.PhotoHint", backTo), 22, Placement.Inset(16f, 6f, 16f, 6f), TextAnchor.MiddleCenter, Palette.Text);
        panel.RaycastTarget = false;
        panel.Object.SetActive(false);
        return panel.Object;
    }
}
