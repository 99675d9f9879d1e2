using System.Diagnostics;

namespace Tekerlek.Benchmarks.Ratios;

/// <summary>
/// Measures the two sides of a ratio in one process, in alternating rounds (the side that goes first swaps
/// each round), so that both meet the same machine, the same compiled code and the same heap; the result is
/// the median of the rounds' ratios. Separate processes settle on levels of their own, which a ratio of
/// two runs mixes into the figure.
/// </summary>
internal static class AlternatingRatio
{
    public static RatioResult Measure(Action baseline, Action measured, int rounds, TimeSpan roundLength)
    {
        ArgumentNullException.ThrowIfNull(baseline);
        ArgumentNullException.ThrowIfNull(measured);

        // Warm both sides up, so that tiered compilation has settled before the first round.
        TimePerCall(baseline, roundLength);
        TimePerCall(measured, roundLength);

        var ratios = new double[rounds];
        var baselineTimes = new double[rounds];
        var measuredTimes = new double[rounds];
        for (int r = 0; r < rounds; r++)
        {
            bool baselineFirst = r % 2 == 0;
            double first = TimePerCall(baselineFirst ? baseline : measured, roundLength);
            double second = TimePerCall(baselineFirst ? measured : baseline, roundLength);
            baselineTimes[r] = baselineFirst ? first : second;
            measuredTimes[r] = baselineFirst ? second : first;
            ratios[r] = measuredTimes[r] / baselineTimes[r];
        }

        return new RatioResult(ratios, Median(baselineTimes), Median(measuredTimes));
    }

    public static double Median(double[] values)
    {
        double[] sorted = [.. values.Order()];
        int middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>Microseconds per call, over as many calls as fit in <paramref name="length"/>.</summary>
    private static double TimePerCall(Action action, TimeSpan length)
    {
        long calls = 0;
        long start = Stopwatch.GetTimestamp();
        TimeSpan elapsed;
        do
        {
            for (int i = 0; i < 16; i++)
            {
                action();
            }

            calls += 16;
            elapsed = Stopwatch.GetElapsedTime(start);
        }
        while (elapsed < length);

        return elapsed.TotalMicroseconds / calls;
    }
}
