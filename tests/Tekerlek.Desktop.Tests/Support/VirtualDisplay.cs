using System.Diagnostics;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>
/// The X display window tests draw on: the one in DISPLAY, else an Xvfb started for the test run (it picks a
/// free display number itself) and stopped when the window tests are done. When neither is possible the
/// window tests are skipped with the reason. The run holds a connection to the display while it uses it, so
/// that closing one window never leaves the server without clients (see <see cref="DisplayConnection"/>).
/// </summary>
internal static class VirtualDisplay
{
    private const string XvfbPath = "/usr/bin/Xvfb";
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(15);
    private static readonly Lock Gate = new();
    private static Process? xvfb;
    private static string? started;
    private static DisplayConnection? held;

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? Unavailable =>
        ExistingDisplay is not null || File.Exists(XvfbPath) ? null
        : "DISPLAY is not set and Xvfb is not installed (apt-get install -y xvfb)";

    /// <summary>The display to open windows on; starts Xvfb on first use.</summary>
    public static string Display
    {
        get
        {
            lock (Gate)
            {
                string display = ExistingDisplay ?? (started ??= Start());
                held ??= DisplayConnection.Open(display);
                return display;
            }
        }
    }

    private static string? ExistingDisplay => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } d && d != started ? d : null;

    /// <summary>Hangs up the run's connection and stops the Xvfb this run started, if any.</summary>
    public static void Stop()
    {
        lock (Gate)
        {
            held?.Dispose();
            held = null;
            if (xvfb is { HasExited: false })
            {
                xvfb.Kill();
                xvfb.WaitForExit(2000);
            }

            xvfb?.Dispose();
            xvfb = null;
            started = null;
        }
    }

    private static string Start()
    {
        var start = new ProcessStartInfo(XvfbPath) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // -noreset: the server stays as it is when its last client leaves, rather than resetting and refusing
        // connections meanwhile.
        foreach (string arg in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset" })
        {
            start.ArgumentList.Add(arg);
        }

        Process process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        process.BeginErrorReadLine();
        Task<string?> number = process.StandardOutput.ReadLineAsync();
        if (!number.Wait(StartTimeout) || string.IsNullOrWhiteSpace(number.Result))
        {
            process.Kill();
            process.Dispose();
            throw new InvalidOperationException("Xvfb did not report a display in time");
        }

        xvfb = process;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
        return ":" + number.Result.Trim();
    }
}
