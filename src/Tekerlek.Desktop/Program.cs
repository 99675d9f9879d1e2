using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Running;

namespace Tekerlek.Desktop;

public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>Runs the game as the command line asks, writing messages to the given writers.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error) =>
        new GameCommand(settings => GameSession.Run(settings, output, error)).Invoke(args, output, error);
}
