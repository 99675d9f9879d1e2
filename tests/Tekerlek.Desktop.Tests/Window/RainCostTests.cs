using System.Diagnostics;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.Village;
using Tekerlek.Platform.Rendering;
using Xunit.Abstractions;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class RainCostTests(ITestOutputHelper output)
{
    private const int Pairs = 20;
    private const int FramesPerRound = 10;
    private const double MaxShare = 0.1;

    [WindowFact]
    public void Rain_on_the_lens_adds_a_small_share_to_a_village_frame_at_1280_by_720()
    {
        using var window = new InProcessWindow(BuildList.Create(), VillageScene.SceneName);
        window.Frames(30);
        RainDrops rain = window.Host.Find("MainCamera")!.Get<RainDrops>()!;

        // Rounds with the rain off and on follow each other in pairs, and the cost is the middle one of the
        // pairs' differences, so a slower spell of a busy machine falls on both rounds of a pair alike.
        var dry = new List<double>();
        var costs = new List<double>();
        for (int pair = 0; pair < Pairs; pair++)
        {
            rain.IsEnabled = false;
            double off = Round(window);
            rain.IsEnabled = true;
            double on = Round(window);
            dry.Add(off);
            costs.Add(on - off);
        }

        // Measured against the dry frame of the same run, as the machine's speed varies: the drops are shaded
        // only round themselves, a tenth at most of everything else the frame draws.
        double cost = Median(costs);
        output.WriteLine($"Frame time in the village at 1280 × 720: {Median(dry):F2} ms dry; the rain adds {cost:F2} ms.");
        Assert.True(cost <= MaxShare * Median(dry), $"The rain cost {cost:F2} ms a frame over {Median(dry):F2} ms dry.");
    }

    /// <summary>The mean frame time of a round, after a frame to settle the switch.</summary>
    private static double Round(InProcessWindow window)
    {
        window.Frames(1);
        var watch = Stopwatch.StartNew();
        window.Frames(FramesPerRound);
        return watch.Elapsed.TotalMilliseconds / FramesPerRound;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
