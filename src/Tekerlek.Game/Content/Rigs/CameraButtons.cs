using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The two on-screen camera controls: "CameraButton" steps on to the next view (as the camera key does,
/// <see cref="ViewCycle"/>) and "LookAroundButton", held and dragged sideways, swings the view around the car.
/// </summary>
public static class CameraButtons
{
    public const string CameraButtonName = "CameraButton";
    public const string LookAroundButtonName = "LookAroundButton";

    public static void Build(UiBuilder ui, Component parent, DrivingCameraSet cameras, Placement cameraButton, Placement lookAroundButton)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(cameras);

        Button next = ui.Button(parent, CameraButtonName, GameText.Get("Hud.Camera"), cameraButton, 24, Palette.Button);
        ButtonIcon.BeforeLabel(ui, next, MenuIcons.Camera, 28f);
        next.Clicked += cameras.Views.Next;

        Button look = ui.Button(parent, LookAroundButtonName, GameText.Get("Hud.LookAround"), lookAroundButton, 22, Palette.Button);
        PressEvents hold = look.Object.Add<PressEvents>();
        hold.PointerDown += cameras.Rotator.StartMove;
        hold.PointerUp += cameras.Rotator.StopMove;
    }
}
