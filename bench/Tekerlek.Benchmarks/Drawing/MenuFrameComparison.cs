using Raylib_cs;
using Tekerlek.Benchmarks.Ratios;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Window;
using Tekerlek.Desktop.Window.Capture;
using Tekerlek.Desktop.Window.Drawing;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>
/// A whole frame of the main menu in the window (input, the host's frame, drawing into the frame texture and
/// showing it), each ending with glFinish, against two peers in alternating rounds: an empty window frame that
/// clears a frame texture of the same size and shows it (at Low quality, bound 2×), and the menu's own list of
/// meshes of a frame, recorded at each quality, replayed by a plain raylib program (<see cref="RaylibReplay"/>;
/// bound 1.3× at Low, 2× at High). Run under an X display (xvfb-run).
/// </summary>
internal static class MenuFrameComparison
{
    public const double EmptyBound = 2.0;
    public const double ReplayBoundLow = 1.3;
    public const double ReplayBoundHigh = 2.0;

    private const float FrameSeconds = 1f / 60f;

    /// <summary>Prints the rounds and the medians; 0 when every median is within its bound, 1 otherwise.</summary>
    public static int Run(TextWriter output, int rounds = 9)
    {
        using var log = new Log(echoToConsole: false);
        var settings = new RunSettings();
        using WindowFrontend frontend = WindowFrontend.TryOpen(settings, log, out string? error)
            ?? throw new InvalidOperationException($"No window: {error}. Run the benchmark under an X display.");
        using var host = new Host(new HostOptions { Scenes = BuildList.Create(), Log = log, Seed = 1 });
        frontend.Attach(host);
        host.Start(MainMenuScene.SceneName);
        var results = new ResultLines();
        void MenuFrame()
        {
            frontend.BeginFrame();
            host.RunFrame(FrameSeconds);
            GpuFinish.Wait();
        }

        host.Screen.Graphics = GraphicsQuality.Low;
        Frames(frontend, host, 10);
        using var empty = new FrameTarget();
        RatioResult result = AlternatingRatio.Measure(
            () =>
            {
                empty.Begin(settings.Width, settings.Height);
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                empty.Present();
                GpuFinish.Wait();
            },
            MenuFrame,
            rounds,
            TimeSpan.FromSeconds(1));
        RatioReport.Write(output, $"MainMenu frame at {frontend.Graphics} quality / empty window frame (bound {EmptyBound:0.0}x)", result, "main menu", "empty window");
        output.WriteLine($"MainMenu: {frontend.DrawCalls} draw calls a frame, {frontend.InterfacePicturesDrawn} interface pictures drawn");
        results.Add("menu/empty", result.Median, EmptyBound);

        foreach ((GraphicsQuality quality, string name, double bound) in new[] { (GraphicsQuality.Low, "menu/replay", ReplayBoundLow), (GraphicsQuality.High, "menu/replay/high", ReplayBoundHigh) })
        {
            host.Screen.Graphics = quality;
            Frames(frontend, host, 10);
            var recording = new DrawRecording();
            frontend.Recording = recording;
            Frames(frontend, host, 1);
            frontend.Recording = null;
            using var replay = new RaylibReplay(recording, settings.Width, settings.Height);
            result = AlternatingRatio.Measure(
                () =>
                {
                    replay.Frame();
                    GpuFinish.Wait();
                },
                MenuFrame,
                rounds,
                TimeSpan.FromSeconds(1));
            RatioReport.Write(output, $"MainMenu frame at {frontend.Graphics} quality / raylib replaying its {replay.Meshes} meshes (bound {bound:0.0}x)", result, "main menu", "replay");
            results.Add(name, result.Median, bound);
        }

        return results.Write(output);
    }

    private static void Frames(WindowFrontend frontend, Host host, int count)
    {
        for (int i = 0; i < count; i++)
        {
            frontend.BeginFrame();
            host.RunFrame(FrameSeconds);
        }
    }
}
