using BenchmarkDotNet.Running;
using Tekerlek.Benchmarks.Drawing;
using Tekerlek.Benchmarks.Ratios;
using Tekerlek.Benchmarks.Startup;

namespace Tekerlek.Benchmarks;

public static class Program
{
    /// <summary>
    /// "ratio" measures the host frame against the plain loop in alternating rounds in this process and exits
    /// 1 when the median passes its bound; "city [--cars N]" measures the town's frames (its first 30 s after
    /// a load against its steady frame, and with 50, 200 and 400 traffic cars, or N, moving against standing still); "drawing", "menu" (against an empty window and a plain raylib replay of its meshes) and "scenes" (each scene of the build list against an empty window) do the same for the window's drawing (under an X display),
    /// "drawcalls" prints each scene's draw calls; "startup" starts the game against a bare window program
    /// ("bare-window", this program's own mode); anything else runs the benchmarks chosen on the command line
    /// (BenchmarkDotNet's own options, e.g. --filter '*' --job short).
    /// </summary>
    public static int Main(string[] args) =>
        // The bare window is a peer measured from its start: nothing else of the benchmarks is loaded for it.
        args is [BareWindow.Mode] ? BareWindow.Run() : Run(args);

    private static int Run(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        switch (args)
        {
            case ["ratio"]:
                return HostFrameRatio.Run(Console.Out);
            case ["city"]:
                return CityFrames.Run(Console.Out, [50, 200, 400]);
            case ["city", "--cars", var cars] when int.TryParse(cars, out int count) && count > 0:
                return CityFrames.Run(Console.Out, [count]);
            case ["drawing"]:
                DrawingComparison.Run(Console.Out);
                return 0;
            case ["scenes"]:
                return SceneFrameComparison.Run(Console.Out);
            case ["startup"]:
                return StartupComparison.Run(Console.Out);
            case ["menu"]:
                return MenuFrameComparison.Run(Console.Out);
            case ["drawcalls"]:
                SceneDrawCalls.Run(Console.Out);
                return 0;
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }
}
