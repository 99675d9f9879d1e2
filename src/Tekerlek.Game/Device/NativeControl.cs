using Tekerlek.Platform.Device;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

#pragma warning disable CA1707, IDE1006 // The device bridge: its members are named in lower camel case, some with underscores.

namespace Tekerlek.Game.Device;

/// <summary>
/// The one bridge to the device's activity control: the location prompt and check, saving a picture to the
/// gallery and toasts. It binds the control class when it is made and lives as long as the game.
/// </summary>
public sealed class NativeControl
{
    public const string ActivityControlClass = DesktopActivityControl.ClassName;

    private static readonly HostScoped<NativeControl> Shared = new();

    private readonly Log log;

    private NativeControl(Host host)
    {
        Androidjavaclass = NativeClasses.Of(host).Bind(ActivityControlClass);
        host.Services.GetOrAdd<ILocationQuestionWording>(static _ => new LocationQuestionWording());
        log = host.Log;
    }

    /// <summary>The running game's bridge; null until <see cref="Instance"/> has made one.</summary>
    public static NativeControl? nativeControl
    {
        get => Shared.Value;
        private set => Shared.Value = value;
    }

    /// <summary>The binding of the activity control class.</summary>
    public NativeClass Androidjavaclass { get; }

    /// <summary>
    /// The bridge, made (and the class bound) on first use. When the class cannot be bound the log says why,
    /// no bridge is kept and null is returned, so the next use tries again.
    /// </summary>
    public static NativeControl? Instance()
    {
        if (nativeControl is { } made)
        {
            return made;
        }

        Host host = Host.Current ?? throw new InvalidOperationException("No game is running to bridge to the device.");
        try
        {
            nativeControl = new NativeControl(host);
        }
        catch (NativeCallException e)
        {
            host.Log.Warning("The device bridge could not be made: " + e.Message);
        }

        return nativeControl;
    }

    public void StartGPS() => Androidjavaclass.CallStatic("EnableLocationPopup");

    public void CheckLocationService() => Androidjavaclass.CallStatic("CheckLocationService");

    /// <summary>Saves the picture as PNG to the gallery and hands the saved path (null when none) to <paramref name="_callbackImagePath"/>.</summary>
    public void SaveImageToGallery(Texture texture2D, Action<string?> _callbackImagePath)
    {
        ArgumentNullException.ThrowIfNull(texture2D);
        ArgumentNullException.ThrowIfNull(_callbackImagePath);
        string? path = Androidjavaclass.CallStatic("saveImageToGallery", PngEncoder.Encode(texture2D)) as string;
        _callbackImagePath(path);
        log.Info("==Save image path==" + path);
    }

    public void ShowToast(string _message, ToastLenght _type) =>
        Androidjavaclass.CallStatic("ShowToast", _message, _type == ToastLenght.LENGTH_SHORT ? 0 : 1);
}
