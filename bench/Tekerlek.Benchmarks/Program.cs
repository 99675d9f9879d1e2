using BenchmarkDotNet.Running;
using Tekerlek.Benchmarks.Drawing;

namespace Tekerlek.Benchmarks;

public static class Program
{
    /// <summary>
    /// "drawing" and "menu" run the window comparisons (alternating rounds in this process, under an X display),
    /// "drawcalls" prints each scene's draw calls;
    /// anything else goes to BenchmarkDotNet (its own options, e.g. --filter '*' --job short).
    /// </summary>
    public static void Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "drawing":
                DrawingComparison.Run(Console.Out, rounds: 9, framesPerRound: 60);
                break;
            case "drawcalls":
                SceneDrawCalls.Run(Console.Out);
                break;
            case "menu":
                MenuFrameComparison.Run(Console.Out, rounds: 9, framesPerRound: 120);
                break;
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                break;
        }
    }
}
