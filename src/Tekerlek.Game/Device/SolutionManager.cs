using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

#pragma warning disable IDE1006 // The device services screen: its fields and steps are named in lower camel case.

namespace Tekerlek.Game.Device;

/// <summary>
/// The screen of device services: asks for the location service, captures the screen into a preview, saves
/// the preview to the gallery, shows a toast, and hears the device's location reports.
/// </summary>
public sealed class SolutionManager : Behaviour
{
    public const string GpsStarted = "Mobile location service/GPS is start";
    public const string GpsNotStarted = "Mobile location service/GPS is not start";

    public RawImage? preview;
    public Text? GPSStatusTxt;

    public void StartGPS() => NativeControl.Instance()?.StartGPS();

    /// <summary>Captures the world into the preview; the frame captured is drawn without the interface, so the page is not in its own picture.</summary>
    public void CaptureAndPreview() => StartRoutine(WorldPicture.Take(Host, ShowPreview));

    /// <summary>Saves the previewed capture; nothing while the preview shows none, or shows a camera's live picture.</summary>
    public void SaveToGallery()
    {
        if (preview?.Texture is { IsRenderTarget: false } picture)
        {
            NativeControl.Instance()?.SaveImageToGallery(picture, SaveImageLocation);
        }
    }

    public void SaveImageLocation(string? path) => Host.Log.Info("####SaveImageLocation#### " + path);

    public void ShowToast() => NativeControl.Instance()?.ShowToast("Hello, Great Work!!!", ToastLenght.LENGTH_LONG);

    /// <summary>The device's answer to the location prompt.</summary>
    public void LocationServiceScreenStatus(string _status)
    {
        switch (_status)
        {
            case "start":
                NativeControl.Instance()?.ShowToast("GPS Start", ToastLenght.LENGTH_LONG);
                break;
            case "stop":
                NativeControl.Instance()?.CheckLocationService();
                break;
        }
    }

    /// <summary>The device's answer to a location check.</summary>
    public void GetLocationServiceEvent(string location_status)
    {
        if (GPSStatusTxt is null)
        {
            return;
        }

        switch (location_status)
        {
            case "true":
                GPSStatusTxt.Content = GpsStarted;
                break;
            case "false":
                GPSStatusTxt.Content = GpsNotStarted;
                break;
        }
    }

    protected override void BeforeFirstFrame() => NativeControl.Instance();

    private void ShowPreview(Texture picture)
    {
        if (preview is not null)
        {
            preview.Object.SetActive(true);
            preview.Texture = picture;
        }
    }
}
