using System.Globalization;
using Tekerlek.Benchmarks.Frame;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Ratios;

/// <summary>
/// A host frame over 10,000 behaviours that each step every frame, against a plain loop of virtual calls to
/// the same behaviours' every-frame steps, both in this process, in alternating rounds. The bound is 2×.
/// </summary>
internal static class HostFrameRatio
{
    public const int Behaviours = 10_000;
    public const double Bound = 2.0;

    private const float FrameSeconds = 0.02f;

    /// <summary>Prints every round's ratio and the median; 0 when the median is within the bound, 1 otherwise.</summary>
    public static int Run(TextWriter output, int rounds = 15)
    {
        using var log = new Log(echoToConsole: false);
        using var host = new Host(new HostOptions { Scenes = new SceneRegistry().Add(new CrowdScene<CountingBehaviour>(Behaviours)), Log = log });
        host.Start(CrowdScene<CountingBehaviour>.SceneName);

        // The first frames give every behaviour its first steps; what is measured is the steady frame.
        host.RunFrame(FrameSeconds);
        host.RunFrame(FrameSeconds);
        Behaviour[] all = [.. host.FindComponents<Behaviour>()];

        RatioResult result = AlternatingRatio.Measure(
            () => PlainVirtualLoop(all),
            () => host.RunFrame(FrameSeconds),
            rounds,
            TimeSpan.FromMilliseconds(200));

        CultureInfo c = CultureInfo.InvariantCulture;
        output.WriteLine($"host frame over {Behaviours:N0} behaviours / plain virtual loop, {rounds} alternating rounds:");
        output.WriteLine("  rounds: " + string.Join(" ", result.Ratios.Select(r => r.ToString("0.00", c))));
        output.WriteLine(string.Create(c, $"  median {result.Median:0.00}x (plain loop {result.BaselineMicroseconds:0.0} us, host frame {result.MeasuredMicroseconds:0.0} us); bound {Bound:0.0}x"));
        return result.Median <= Bound ? 0 : 1;
    }

    // The array is a parameter, so the loop keeps it (and its length) in registers.
    private static void PlainVirtualLoop(Behaviour[] all)
    {
        for (int i = 0; i < all.Length; i++)
        {
            all[i].EveryFrame();
        }
    }
}
