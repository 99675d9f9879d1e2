/*
 * Runs every scene of the build list in turn in one shared window, each in a host of its own, and
 * reads the draw counts after a few frames.
 */
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Window;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Drawing;

/// <summary>Prints how many meshes one frame of each scene of the build list draws, and how many renderers it has. Run under an X display.</summary>
internal static class SceneDrawCalls
{
    public static void Run(TextWriter output)
    {
        using var log = new Log(echoToConsole: false);
        using WindowFrontend frontend = WindowFrontend.TryOpen(new RunSettings(), log, out string? error)
            ?? throw new InvalidOperationException($"No window: {error}. Run under an X display.");
        foreach (SceneDefinition scene in BuildList.Create().Scenes)
        {
            // A new host per scene, disposed at the end of the pass, keeps one scene's objects out
            // of the next one's counts.
            using var host = new Host(new HostOptions { Scenes = BuildList.Create(), Log = log, Seed = 1 });
            frontend.Attach(host);
            host.Start(scene.Name);
            // Ten frames, about 0.17 seconds of game time, run before the figures are read, so
            // they describe the tenth frame and not the first.
            for (int i = 0; i < 10; i++)
            {
                frontend.BeginFrame();
                host.RunFrame(1f / 60f);
            }

            RenderWorld world = RenderWorld.Of(host);
            output.WriteLine($"{scene.Name}: {frontend.DrawCalls} draw calls a frame ({world.MeshRenderers.Count} moving renderers, {world.Static.Renderers.Count} static in {world.Static.Batches.Count} batches)");
        }
    }
}
