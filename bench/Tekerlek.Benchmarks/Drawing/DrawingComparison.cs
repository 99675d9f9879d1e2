using Raylib_cs;
using Tekerlek.Benchmarks.Ratios;
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Window;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>
/// One drawn frame of the crowd through the platform (render lists, placing, lighting and colouring each
/// renderer, laying out and drawing each label) against raylib drawing the same list with its own calls; each
/// frame ends with the batch flushed and glFinish on both sides. Measured twice: the crowd as moving objects,
/// and as static scenery, which the platform merges per material. Run under an X display (xvfb-run).
/// </summary>
internal static class DrawingComparison
{
    private const int Width = 1280;
    private const int Height = 720;

    public static void Run(TextWriter output, int rounds = 9)
    {
        using var log = new Log(echoToConsole: false);
        using WindowFrontend frontend = WindowFrontend.TryOpen(new RunSettings { Width = Width, Height = Height }, log, out string? error)
            ?? throw new InvalidOperationException($"No window: {error}. Run the benchmark under an X display.");
        RenderTexture2D target = Raylib.LoadRenderTexture(Width, Height);
        output.WriteLine(GpuFinish.IsAvailable ? "Each frame ends with glFinish." : "glFinish was not found: frames end with the batch flushed only.");
        foreach (bool scenery in new[] { false, true })
        {
            var crowd = new DrawingCrowd(scenery);
            using var host = new Host(new HostOptions { Scenes = new SceneRegistry().Add(crowd), Log = log, Seed = 1 });
            frontend.Attach(host);
            host.Start(crowd.Name);
            host.RunFrame(1f / 60f);
            using var raylib = new RaylibCrowd(host, log);
            RatioResult result = AlternatingRatio.Measure(
                () =>
                {
                    raylib.Draw(target);
                    GpuFinish.Wait();
                },
                () =>
                {
                    Raylib.BeginTextureMode(target);
                    frontend.DrawWorld(host, Width, Height);
                    Raylib.EndTextureMode();
                    GpuFinish.Wait();
                },
                rounds,
                TimeSpan.FromSeconds(1));
            RatioReport.Write(output, $"{crowd.Name}: platform / raylib's own calls", result, "platform", "raylib");
            host.RunFrame(1f / 60f); // A whole frame, so the count below is one frame's.
            output.WriteLine($"{crowd.Name}: {frontend.DrawCalls} platform draw calls a frame against {DrawingCrowd.Meshes} raylib DrawMesh calls");
        }

        Raylib.UnloadRenderTexture(target);
    }
}
