using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Device;

/// <summary>
/// The desktop's stand-in for the phone's activity control. The location prompt is an in-game dialog whose
/// answer is kept in the save and reported back ("start" or "stop"); the location check reports the kept
/// answer ("true" or "false"); pictures go to the pictures folder under new names, and their path is the
/// result; toasts show over the game for 2 s (short) or 3.5 s (long). Reports are messages to the object
/// named <see cref="ReportsTo"/>, delivered on a later frame.
/// </summary>
public sealed class DesktopActivityControl : NativeClass
{
    public const string ClassName = "com.quillmark.android.ActivityControl";

    /// <summary>The object the reports go to unless a scene names another.</summary>
    public const string DefaultReceiver = "NativeServices";

    /// <summary>The player's answer to the location prompt: 1 for on, 0 for off; missing until first asked.</summary>
    public const string LocationKey = "DeviceLocationServiceOn";

    public const string PromptAnswerReport = "LocationServiceScreenStatus";
    public const string CheckReport = "GetLocationServiceEvent";

    /// <summary>The toast length that means a long toast; any other is short.</summary>
    public const int LongToast = 1;

    private readonly Host host;

    internal DesktopActivityControl(Host host)
    {
        this.host = host;
        Gallery = new PictureGallery(host.PicturesDirectory, host.TimeProvider, host.Log);
    }

    /// <summary>The name of the object that hears the location reports.</summary>
    public string ReportsTo { get; set; } = DefaultReceiver;

    public PictureGallery Gallery { get; }

    public override object? CallStatic(string method, params object?[] arguments)
    {
        ArgumentNullException.ThrowIfNull(method);
        ArgumentNullException.ThrowIfNull(arguments);
        switch (method)
        {
            case "EnableLocationPopup":
                LocationDialog.Show(host, Answered);
                return null;
            case "CheckLocationService":
                host.PostMessage(ReportsTo, CheckReport, IsLocationOn ? "true" : "false");
                return null;
            case "saveImageToGallery":
                return Gallery.Save(Argument<byte[]>(method, arguments, 0));
            case "ShowToast":
                host.Toasts.Show(Argument<string>(method, arguments, 0), isLong: Argument<int>(method, arguments, 1) == LongToast);
                return null;
            default:
                throw new NativeCallException($"{ClassName} has no method '{method}'.");
        }
    }

    private bool IsLocationOn => host.Preferences.GetInt(LocationKey) == 1;

    private void Answered(bool turnOn)
    {
        host.Preferences.SetInt(LocationKey, turnOn ? 1 : 0);
        host.PostMessage(ReportsTo, PromptAnswerReport, turnOn ? "start" : "stop");
    }
}
