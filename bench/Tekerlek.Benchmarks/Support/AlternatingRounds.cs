using System.Diagnostics;

namespace Tekerlek.Benchmarks.Support;

/// <summary>
/// Times two sides of a comparison in one process, round after round, each round running both sides one after
/// the other (which goes first alternates), and reports the median of the rounds' ratios. Separate runs can
/// land on different speed levels of a shared machine; sides measured side by side cannot.
/// </summary>
internal static class AlternatingRounds
{
    public static double MedianRatio(string name, Action measured, Action baseline, int rounds, int framesPerRound, TextWriter output)
    {
        for (int i = 0; i < framesPerRound; i++)
        {
            measured();
            baseline();
        }

        var ratios = new double[rounds];
        for (int round = 0; round < rounds; round++)
        {
            bool measuredFirst = round % 2 == 0;
            double first = Time(measuredFirst ? measured : baseline, framesPerRound);
            double second = Time(measuredFirst ? baseline : measured, framesPerRound);
            (double side, double bottom) = measuredFirst ? (first, second) : (second, first);
            ratios[round] = side / bottom;
            output.WriteLine($"{name} round {round + 1}: {side / framesPerRound:F3} ms against {bottom / framesPerRound:F3} ms a frame, ratio {ratios[round]:F2}");
        }

        Array.Sort(ratios);
        double median = ratios[rounds / 2];
        output.WriteLine($"{name}: median ratio {median:F2} over {rounds} rounds of {framesPerRound} frames (spread {ratios[0]:F2}–{ratios[^1]:F2})");
        return median;
    }

    private static double Time(Action frame, int frames)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            frame();
        }

        return watch.Elapsed.TotalMilliseconds;
    }
}
