/*
 * Starts the game's DLL under dotnet with the given arguments and environment, and returns its
 * exit code, both output streams and the elapsed time. Both streams are read from the start, so a
 * full pipe cannot stall the game while the caller's callback runs or the wait goes on. A run that
 * outlasts its limit is killed and reported as a TimeoutException carrying its error output.
 */
using System.Diagnostics;

namespace Tekerlek.Desktop.Tests.Support;

/// <summary>Runs the game as its own process, the way a player or CI starts it, and waits a bounded time for it.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(60);

    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Tekerlek.dll");

    public static Result Run(
        IEnumerable<string> args,
        string? display = null,
        TimeSpan? timeout = null,
        Action<Process>? whileRunning = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(GameDll);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        // Applied after display, so a DISPLAY entry here wins over that argument.
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        var watch = Stopwatch.StartNew();
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> error = process.StandardError.ReadToEndAsync();
        // Runs on this thread, so the timeout below starts counting only once it returns, while
        // Elapsed includes it.
        whileRunning?.Invoke(process);
        if (!process.WaitForExit(timeout ?? DefaultTimeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"The game did not end within {timeout ?? DefaultTimeout}: {error.Result}");
        }

        return new Result(process.ExitCode, output.Result, error.Result, watch.Elapsed);
    }

    public sealed record Result(int ExitCode, string Output, string Error, TimeSpan Elapsed);
}
