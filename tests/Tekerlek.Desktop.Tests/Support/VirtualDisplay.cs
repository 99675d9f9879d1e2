using System.Diagnostics;
using System.Globalization;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>
/// The X display window tests draw on: the one in DISPLAY, else an Xvfb started for the test run and stopped
/// at its end. When neither is possible the window tests are skipped with the reason.
/// </summary>
internal static class VirtualDisplay
{
    private const string XvfbPath = "/usr/bin/Xvfb";
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(10);
    private static readonly Lazy<(string? Display, string? Problem)> Started = new(Start);
    private static Process? xvfb;

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? Unavailable =>
        !OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null ? null
        : Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } || File.Exists(XvfbPath) ? null
        : "DISPLAY is not set and Xvfb is not installed (apt-get install -y xvfb)";

    /// <summary>The display to open windows on; starts Xvfb on first use.</summary>
    public static string Display
    {
        get
        {
            (string? display, string? problem) = Started.Value;
            return display ?? throw new InvalidOperationException(problem);
        }
    }

    private static (string? Display, string? Problem) Start()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } existing)
        {
            return (existing, null);
        }

        for (int number = 99; number > 50; number--)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                continue;
            }

            var start = new ProcessStartInfo(XvfbPath) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (string arg in new[] { $":{number}", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" })
            {
                start.ArgumentList.Add(arg);
            }

            Process process = Process.Start(start)!;
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed < StartTimeout && !process.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                Thread.Sleep(50);
            }

            if (!process.HasExited && File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                xvfb = process;
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
                return (":" + number.ToString(CultureInfo.InvariantCulture), null);
            }

            if (!process.HasExited)
            {
                process.Kill();
            }

            process.Dispose();
        }

        return (null, "Xvfb could not be started on any display from :99 down to :51");
    }

    private static void Stop()
    {
        if (xvfb is { HasExited: false })
        {
            xvfb.Kill();
            xvfb.WaitForExit(2000);
        }
    }
}
