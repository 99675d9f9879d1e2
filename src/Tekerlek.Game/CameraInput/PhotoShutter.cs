using Tekerlek.Game.Device;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// The shutter of photo mode: a left click into the view, Enter or the shutter button takes the picture the
/// free camera sees, without the interface over it, and saves it through the device bridge into the pictures
/// folder; the device's toast says where it went, or that it could not be saved. One picture at a time.
/// </summary>
public sealed class PhotoShutter : Behaviour
{
    public Key key = Key.Enter;

    /// <summary>Pictures are taken only while this photo mode is on.</summary>
    public PhotoMode? photoMode;

    private bool taking;

    /// <summary>Takes and saves a picture, when photo mode is on and no picture is being taken.</summary>
    public void Shoot()
    {
        if (photoMode is not { IsOn: true } || taking)
        {
            return;
        }

        taking = true;
        StartRoutine(WorldPicture.Take(Host, Save));
    }

    protected override void EveryFrame()
    {
        if (photoMode is not { IsOn: true })
        {
            return;
        }

        // A click on a control (the shutter button among them) is that control's own.
        if (Input.GetKeyDown(key) || (Input.GetPointerButtonDown(PointerButton.Left) && WorldPress.Reaches(Host, Input.PointerPosition)))
        {
            Shoot();
        }
    }

    // A routine is stopped with its object; the next shot must not wait for it.
    protected override void Disabled() => taking = false;

    private void Save(Texture picture)
    {
        taking = false;
        if (NativeControl.Instance() is not { } bridge)
        {
            Host.Toasts.Show(GameText.Get("Hud.PhotoNotSaved"), isLong: true);
            return;
        }

        bridge.SaveImageToGallery(picture, path => bridge.ShowToast(
            path is null ? GameText.Get("Hud.PhotoNotSaved") : GameText.Format("Hud.PhotoSaved", path),
            ToastLenght.LENGTH_LONG));
    }
}
