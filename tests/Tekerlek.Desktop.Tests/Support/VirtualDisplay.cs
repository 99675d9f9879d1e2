using Tekerlek.Desktop.Window;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>
/// The X display window tests draw on: the one in DISPLAY, else an Xvfb started for the test run and stopped
/// when the window tests are done. When neither is possible the window tests are skipped with the reason.
/// The run holds a connection to the display while it uses it, so that closing one window never leaves the
/// server without clients (see <see cref="X11Connection"/>).
/// </summary>
internal static class VirtualDisplay
{
    private static readonly Lock Gate = new();
    private static XvfbServer? xvfb;
    private static X11Connection? held;
    private static bool stopsAtExit;

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? Unavailable =>
        ExistingDisplay is not null ? null
        : XvfbServer.Unavailable is { } reason ? "DISPLAY is not set and " + reason
        : null;

    /// <summary>The display to open windows on; starts Xvfb on first use.</summary>
    public static string Display
    {
        get
        {
            lock (Gate)
            {
                string display = ExistingDisplay ?? (xvfb ??= StartServer()).Display;
                held ??= X11Connection.Open(display, out string? error) ?? throw new InvalidOperationException(error);
                return display;
            }
        }
    }

    private static string? ExistingDisplay =>
        Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } d && d != xvfb?.Display ? d : null;

    /// <summary>Hangs up the run's connection and stops the Xvfb this run started, if any.</summary>
    public static void Stop()
    {
        lock (Gate)
        {
            held?.Dispose();
            held = null;
            xvfb?.Dispose();
            xvfb = null;
        }
    }

    private static XvfbServer StartServer()
    {
        if (!stopsAtExit)
        {
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
            stopsAtExit = true;
        }

        return XvfbServer.Start();
    }
}
