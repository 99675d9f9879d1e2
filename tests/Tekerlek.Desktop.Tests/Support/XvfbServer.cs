using System.Diagnostics;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>A virtual X server of the test run's own; it picks a free display number itself.</summary>
internal sealed class XvfbServer : IDisposable
{
    public const string ProgramPath = "/usr/bin/Xvfb";
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(15);
    private readonly Process process;

    private XvfbServer(Process process, string display)
    {
        this.process = process;
        Display = display;
    }

    public static string? Unavailable => File.Exists(ProgramPath) ? null : "Xvfb is not installed (apt-get install -y xvfb)";

    public string Display { get; }

    /// <summary>Starts a server of one 2560x1440 screen (room for the widest window the tests open), with the given options besides, and waits until it takes clients.</summary>
    public static XvfbServer Start(params string[] options)
    {
        var start = new ProcessStartInfo(ProgramPath) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };

        // -noreset: the server stays as it is when its last client leaves, rather than resetting and refusing
        // connections meanwhile.
        foreach (string arg in (string[])["-displayfd", "1", "-screen", "0", "2560x1440x24", "-nolisten", "tcp", "-noreset", .. options])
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

        return new XvfbServer(process, ":" + number.Result.Trim());
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit(2000);
        }

        process.Dispose();
    }
}
