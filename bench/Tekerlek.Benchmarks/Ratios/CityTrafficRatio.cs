using System.Globalization;
using Tekerlek.Benchmarks.Driving;

namespace Tekerlek.Benchmarks.Ratios;

/// <summary>
/// A headless town frame with the traffic moving against the same frame with it standing still, the player
/// driving in both, in alternating rounds in this process. The moving frame must cost at most 1.5× the still
/// one and at most 1 ms, and allocate nothing.
/// </summary>
internal static class CityTrafficRatio
{
    public const double Bound = 1.5;
    public const double MostMicroseconds = 1000;

    /// <summary>Prints every round's ratio, the median and the bytes a moving frame allocated; 0 when all hold, 1 otherwise.</summary>
    public static int Run(TextWriter output, int rounds = 15)
    {
        using var still = new CityDrive(trafficMoves: false);
        using var moving = new CityDrive(trafficMoves: true);

        RatioResult result = AlternatingRatio.Measure(still.Frame, moving.Frame, rounds, TimeSpan.FromMilliseconds(200));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            moving.Frame();
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        CultureInfo c = CultureInfo.InvariantCulture;
        output.WriteLine($"town frame with {moving.Traffic} traffic cars moving / standing still, the player driving, {rounds} alternating rounds:");
        output.WriteLine("  rounds: " + string.Join(" ", result.Ratios.Select(r => r.ToString("0.00", c))));
        output.WriteLine(string.Create(c, $"  median {result.Median:0.00}x (still {result.BaselineMicroseconds:0.0} us, moving {result.MeasuredMicroseconds:0.0} us); bounds {Bound:0.0}x and {MostMicroseconds:0} us"));
        output.WriteLine(string.Create(c, $"  {allocated} bytes allocated over 600 moving frames"));
        return result.Median <= Bound && result.MeasuredMicroseconds <= MostMicroseconds && allocated == 0 ? 0 : 1;
    }
}
