/*
 * Opens one window and one blank frame target for the whole run, then gives each scene a fresh
 * host attached to that window. The host is warmed up, timed against the blank frame by
 * AlternatingRatio, and disposed before the next scene's host is made. Medians collect in one
 * ResultLines, whose Write supplies the exit code that Program returns.
 */
using System.Globalization;
using Raylib_cs;
using Tekerlek.Benchmarks.Ratios;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Window;
using Tekerlek.Desktop.Window.Capture;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>
/// Every scene of the build list at Low quality, a whole window frame of it (as the menu's is measured) against
/// an empty window frame of the same size, in short alternating rounds, ending with glFinish; the bound is 2×
/// for each. Run under an X display (xvfb-run).
/// </summary>
internal static class SceneFrameComparison
{
    public const double Bound = 2.0;

    /// <summary>
    /// Game time handed to the host per frame, whatever the frame really took, so a slow machine
    /// steps the scene by the same amounts.
    /// </summary>
    private const float FrameSeconds = 1f / 60f;

    public static int Run(TextWriter output, int rounds = 5)
    {
        using var log = new Log(echoToConsole: false);
        var settings = new RunSettings();
        using WindowFrontend frontend = WindowFrontend.TryOpen(settings, log, out string? error)
            ?? throw new InvalidOperationException($"No window: {error}. Run the benchmark under an X display.");
        using var empty = new FrameTarget();
        CultureInfo c = CultureInfo.InvariantCulture;
        var results = new ResultLines();
        // This list supplies only the names; each host below is given a list of its own.
        foreach (SceneDefinition scene in BuildList.Create().Scenes)
        {
            using var host = new Host(new HostOptions { Scenes = BuildList.Create(), Log = log, Seed = 1 });
            frontend.Attach(host);
            host.Screen.Graphics = GraphicsQuality.Low;
            host.Start(scene.Name);
            // Half a second of game time (30 frames of 1/60 s) passes untimed, keeping the scene's
            // first frames out of the figures.
            for (int i = 0; i < 30; i++)
            {
                frontend.BeginFrame();
                host.RunFrame(FrameSeconds);
            }

            // Each side gets one warm-up and five rounds of at least 250 ms, so a scene takes 3 s
            // or more.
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
                    host.RunFrame(FrameSeconds);
                    GpuFinish.Wait();
                },
                rounds,
                TimeSpan.FromMilliseconds(250));
            output.WriteLine(string.Create(c, $"{scene.Name}: {result.Median:0.00}x (empty window {result.BaselineMicroseconds / 1000:0.00} ms, scene {result.MeasuredMicroseconds / 1000:0.00} ms a frame, {frontend.DrawCalls} draw calls)"));
            // The median is scene time over empty time: 3 ms against 2 ms gives 1.5, within the
            // bound of 2.
            results.Add("scenes/empty/" + scene.Name, result.Median, Bound);
        }

        return results.Write(output);
    }
}
