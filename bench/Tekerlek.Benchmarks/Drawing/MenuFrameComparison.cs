using Raylib_cs;
using Tekerlek.Benchmarks.Ratios;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Window;
using Tekerlek.Desktop.Window.Capture;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>
/// A whole frame of the main menu in the window (input, the host's frame, drawing into the frame texture and
/// showing it) against an empty window frame that clears a frame texture of the same size and shows it, each
/// ending with glFinish, at the graphics quality Auto comes to. The game's bound is twice the empty frame. Run
/// under an X display (xvfb-run).
/// </summary>
internal static class MenuFrameComparison
{
    public const double Bound = 2.0;

    /// <summary>Prints the rounds and the median; 0 when the median is within the bound, 1 otherwise.</summary>
    public static int Run(TextWriter output, int rounds = 9)
    {
        using var log = new Log(echoToConsole: false);
        var settings = new RunSettings();
        using WindowFrontend frontend = WindowFrontend.TryOpen(settings, log, out string? error)
            ?? throw new InvalidOperationException($"No window: {error}. Run the benchmark under an X display.");
        using var host = new Host(new HostOptions { Scenes = BuildList.Create(), Log = log, Seed = 1 });
        frontend.Attach(host);
        host.Start(MainMenuScene.SceneName);
        using var empty = new FrameTarget();
        RatioResult result = AlternatingRatio.Measure(
            () =>
            {
                empty.Begin(settings.Width, settings.Height);
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                empty.Present();
                GpuFinish.Wait();
            },
            () =>
            {
                frontend.BeginFrame();
                host.RunFrame(1f / 60f);
                GpuFinish.Wait();
            },
            rounds,
            TimeSpan.FromSeconds(1));
        RatioReport.Write(output, $"MainMenu frame at {frontend.Graphics} quality / empty window frame (bound {Bound:0.0}x)", result, "main menu", "empty window");
        output.WriteLine($"MainMenu: {frontend.DrawCalls} draw calls a frame, {frontend.InterfacePicturesDrawn} interface pictures drawn");
        var results = new ResultLines();
        results.Add("menu/empty", result.Median, Bound);
        return results.Write(output);
    }
}
