using System.Diagnostics;
using System.Globalization;
using Tekerlek.Benchmarks.Ratios;
using Tekerlek.Desktop.Window;

namespace Tekerlek.Benchmarks.Startup;

/// <summary>
/// Start to first frame in a window: the game from this folder (its main menu, one frame, then it quits as at a
/// close) against the bare window program, each a process of its own started the same way, in alternating
/// rounds. Both come from the same build, so a folder published ready-to-run compares the player's start-up.
/// The game's bound is twice the bare window's. Run under an X display.
/// </summary>
internal static class StartupComparison
{
    public const double Bound = 2.0;

    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);

    public static int Run(TextWriter output, int rounds = 11)
    {
        string dataDirectory = Path.Combine(Path.GetTempPath(), "tekerlek-startup-" + Environment.ProcessId);

        // The display keeps a client between the runs: an X server resets when its last one leaves, and turns away
        // the next run meanwhile.
        using X11Connection? held = OperatingSystem.IsLinux() ? X11Connection.Open(null, out _) : null;
        try
        {
            string[] gameArgs = [Program("Tekerlek"), "--frames", "1", "--data-dir", dataDirectory];
            string[] bareArgs = [Program("Tekerlek.Benchmarks"), BareWindow.Mode];

            // One start of each first: the saved game is made, and both meet the files in the system's cache.
            Seconds(gameArgs);
            Seconds(bareArgs);
            var ratios = new double[rounds];
            var gameTimes = new double[rounds];
            var bareTimes = new double[rounds];
            for (int r = 0; r < rounds; r++)
            {
                bool bareFirst = r % 2 == 0;
                double first = Seconds(bareFirst ? bareArgs : gameArgs);
                double second = Seconds(bareFirst ? gameArgs : bareArgs);
                bareTimes[r] = bareFirst ? first : second;
                gameTimes[r] = bareFirst ? second : first;
                ratios[r] = gameTimes[r] / bareTimes[r];
            }

            CultureInfo c = CultureInfo.InvariantCulture;
            double median = AlternatingRatio.Median(ratios);
            output.WriteLine($"start to first frame, the game / a bare Raylib-cs window, {rounds} alternating rounds:");
            output.WriteLine("  rounds: " + string.Join(" ", ratios.Select(r => r.ToString("0.00", c))));
            output.WriteLine(string.Create(c, $"  median {median:0.00}x (bare window {AlternatingRatio.Median(bareTimes):0.000} s, game {AlternatingRatio.Median(gameTimes):0.000} s)"));
            var results = new ResultLines();
            results.Add("startup/bare", median, Bound);
            return results.Write(output);
        }
        finally
        {
            if (Directory.Exists(dataDirectory))
            {
                Directory.Delete(dataDirectory, recursive: true);
            }
        }
    }

    /// <summary>A program of this folder, started as a player starts it.</summary>
    private static string Program(string name) => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);

    /// <summary>Seconds from starting the program (the first argument) to its end; a failed run ends the benchmark.</summary>
    private static double Seconds(string[] args)
    {
        var start = new ProcessStartInfo(args[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in args[1..])
        {
            start.ArgumentList.Add(arg);
        }

        long began = Stopwatch.GetTimestamp();
        using Process process = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} could not be started.");
        Task<string> errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Longest))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{string.Join(' ', args)} did not end within {Longest.TotalSeconds} s.");
        }

        double seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"{string.Join(' ', args)} ended with exit code {process.ExitCode}: {errors.Result}"));
        }

        return seconds;
    }
}
