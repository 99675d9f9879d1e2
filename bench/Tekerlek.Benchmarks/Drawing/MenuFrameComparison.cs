using Raylib_cs;
using Tekerlek.Benchmarks.Support;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Window;
using Tekerlek.Desktop.Window.Capture;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>
/// A whole frame of the main menu in the window (input, the host's frame, drawing into the frame texture and
/// showing it) against an empty window frame that clears a frame texture of the same size and shows it, each
/// ending with glFinish. The game's bound is twice the empty frame. Run under an X display (xvfb-run).
/// </summary>
internal static class MenuFrameComparison
{
    public static void Run(TextWriter output, int rounds, int framesPerRound)
    {
        using var log = new Log(echoToConsole: false);
        var settings = new RunSettings();
        using WindowFrontend frontend = WindowFrontend.TryOpen(settings, log, out string? error)
            ?? throw new InvalidOperationException($"No window: {error}. Run the benchmark under an X display.");
        using var host = new Host(new HostOptions { Scenes = BuildList.Create(), Log = log, Seed = 1 });
        frontend.Attach(host);
        host.Start(MainMenuScene.SceneName);
        using var empty = new FrameTarget();
        AlternatingRounds.MedianRatio(
            "MainMenu",
            () =>
            {
                frontend.BeginFrame();
                host.RunFrame(1f / 60f);
                GpuFinish.Wait();
            },
            () =>
            {
                empty.Begin(settings.Width, settings.Height);
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                empty.Present();
                GpuFinish.Wait();
            },
            rounds,
            framesPerRound,
            output);
        output.WriteLine($"MainMenu: {frontend.DrawCalls} draw calls a frame");
    }
}
