using BenchmarkDotNet.Attributes;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.UI;

namespace Tekerlek.Benchmarks.Interface;

/// <summary>
/// A whole layout pass of a scene's interface without a window: every container asked to lay out again, then
/// the interface refreshed as before drawing; against the refresh of the same steady interface, which lays out
/// nothing. The difference is the cost of laying out the screen from scratch (a window resize or a language change).
/// </summary>
[MemoryDiagnoser]
public class LayoutPassBenchmarks
{
    private HeadlessHost? game;
    private List<LayoutGroup> containers = [];

    [Params("Store", "Garage", "MainMenu")]
    public string Scene { get; set; } = "Store";

    [GlobalSetup]
    public void Setup()
    {
        game = new HeadlessHost(BuildList.Create(), Scene);
        game.RunFrames(10);
        containers = game.Host.FindComponents<LayoutGroup>();
    }

    [GlobalCleanup]
    public void Cleanup() => game?.Dispose();

    [Benchmark(Baseline = true, Description = "steady refresh")]
    public void Steady() => UiWorld.Of(game!.Host).Refresh();

    [Benchmark(Description = "full layout pass")]
    public void FullPass()
    {
        foreach (LayoutGroup container in containers)
        {
            container.MarkDirty();
        }

        UiWorld.Of(game!.Host).Refresh();
    }
}
