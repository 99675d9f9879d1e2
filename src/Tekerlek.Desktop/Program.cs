using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Running;
using Tekerlek.Platform.Logging;

namespace Tekerlek.Desktop;

public static class Program
{
    /// <summary>Output to a standard stream that is closed or full is dropped; the run goes on.</summary>
    public static int Main(string[] args)
    {
        using var output = new DroppingWriter(Console.Out);
        using var error = new DroppingWriter(Console.Error);
        return Run(args, output, error);
    }

    /// <summary>Runs the game as the command line asks, writing messages to the given writers.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        try
        {
            return new GameCommand(settings => GameSession.Run(settings, output, error)).Invoke(args, output, error);
        }
        catch (Exception e)
        {
            // Only an error before the data folder is open gets here; after that the session writes a crash report.
            error.WriteLine($"Tekerlek stopped on an unexpected error before it could keep a log: {e}");
            return ExitCodes.Crashed;
        }
    }
}
