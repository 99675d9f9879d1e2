using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Device;

/// <summary>The advertising service's start-up. The desktop game shows no advertisements: it says so and is done at once, without the network.</summary>
public static class Advertising
{
    public const string StartUpLine = "Advertising: the desktop game shows no advertisements; start-up done.";

    /// <summary>Starts the service and calls <paramref name="completed"/> when it is ready.</summary>
    public static void Initialize(Host host, Action completed)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(completed);
        host.Log.Info(StartUpLine);
        completed();
    }
}
