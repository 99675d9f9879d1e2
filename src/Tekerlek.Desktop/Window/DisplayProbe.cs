using System.Globalization;
using System.Net.Sockets;

namespace Tekerlek.Desktop.Window;

/// <summary>
/// Checks that the X display can be reached before the native window layer tries: on Linux that layer crashes
/// the process when it cannot connect, instead of reporting it. A display on another machine is tried over
/// the network with a time limit (a connection to a host that does not answer would otherwise hang); one on
/// this machine is left to the game's own connection (<see cref="X11Connection"/>), which finds out at once.
/// The check makes no Xlib call, which would have to come after the window layer's own set-up.
/// </summary>
internal static class DisplayProbe
{
    private const int X11TcpBasePort = 6000;
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(2);

    /// <summary>Null when a display is there; otherwise why not.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "DISPLAY is not set";
        }

        return CanConnect(display) ? null : $"the X display {display} cannot be reached";
    }

    /// <summary>DISPLAY is [host]:number[.screen]; no host (or "unix") is the local socket of that number, which is not tried here.</summary>
    private static bool CanConnect(string display)
    {
        int colon = display.LastIndexOf(':');
        if (colon < 0)
        {
            return false;
        }

        string host = display[..colon];
        string rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.', StringComparison.Ordinal);
        if (!int.TryParse(dot < 0 ? rest : rest[..dot], NumberStyles.None, CultureInfo.InvariantCulture, out int number))
        {
            return false;
        }

        if (host.Length == 0 || host == "unix")
        {
            return true;
        }

        try
        {
            using var cancel = new CancellationTokenSource(ConnectTimeout);
            using var remote = new TcpClient();
            remote.ConnectAsync(host, X11TcpBasePort + number, cancel.Token).AsTask().GetAwaiter().GetResult();
            return true;
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or IOException)
        {
            return false;
        }
    }
}
