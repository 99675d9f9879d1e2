using System.Diagnostics;
using System.Globalization;
using Tekerlek.Benchmarks.Driving;

namespace Tekerlek.Benchmarks.Ratios;

/// <summary>
/// The town's headless frame, the player driving. First, in a process that has run nothing else yet, the
/// frames of the first 30 s after the town's load against its steady frame afterwards (the runtime still
/// compiling shows there). Then, for each traffic size, the frame with the traffic moving against the same
/// frame with it standing still, in alternating rounds: the moving frame's time is the figure, bounded per
/// size, and it must allocate nothing.
/// </summary>
internal static class CityFrames
{
    public const double WarmupBound = 1.5;
    public const double MovingOverStillBound = 1.5;

    private const int WarmupFrames = 30 * 60;

    /// <summary>The most milliseconds a frame may take with this many traffic cars.</summary>
    public static double Bound(int cars) => cars switch
    {
        <= 50 => 0.2,
        <= 200 => 0.4,
        _ => 1.0,
    };

    public static int Run(TextWriter output, IReadOnlyList<int> sizes, int rounds = 15)
    {
        var results = new ResultLines();
        CultureInfo c = CultureInfo.InvariantCulture;

        (double first, double steady) = Warmup(sizes[0]);
        output.WriteLine(string.Create(c, $"town with {sizes[0]} cars: first 30 s after the load {first * 1000:0.000} ms a frame, steady {steady * 1000:0.000} ms"));
        results.Add("city/warmup", first / steady, WarmupBound);

        foreach (int cars in sizes)
        {
            using var still = new CityDrive(trafficMoves: false, cars);
            using var moving = new CityDrive(trafficMoves: true, cars);
            RatioResult result = AlternatingRatio.Measure(still.Frame, moving.Frame, rounds, TimeSpan.FromMilliseconds(200));
            long allocated = Allocated(moving, 600);
            output.WriteLine($"town frame with {moving.Traffic} traffic cars moving / standing still, the player driving, {rounds} alternating rounds:");
            output.WriteLine("  rounds: " + string.Join(" ", result.Ratios.Select(r => r.ToString("0.00", c))));
            output.WriteLine(string.Create(c, $"  median {result.Median:0.00}x (still {result.BaselineMicroseconds:0.0} us, moving {result.MeasuredMicroseconds:0.0} us); {allocated} bytes allocated over 600 moving frames"));
            results.Add(string.Create(c, $"city/{cars}"), result.MeasuredMicroseconds / 1000, Bound(cars));
            results.Add(string.Create(c, $"city/{cars}/moving-over-still"), result.Median, MovingOverStillBound);
            results.Add(string.Create(c, $"city/{cars}/bytes"), allocated, 0);
        }

        return results.Write(output);
    }

    /// <summary>Seconds a frame over the first 30 s after a load, and the steady frame's (median of rounds) after them.</summary>
    private static (double First, double Steady) Warmup(int cars)
    {
        using var drive = new CityDrive(trafficMoves: true, cars, settleSeconds: 0);
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < WarmupFrames; i++)
        {
            drive.Frame();
        }

        double first = Stopwatch.GetElapsedTime(start).TotalSeconds / WarmupFrames;
        var rounds = new double[15];
        for (int r = 0; r < rounds.Length; r++)
        {
            long round = Stopwatch.GetTimestamp();
            for (int i = 0; i < 300; i++)
            {
                drive.Frame();
            }

            rounds[r] = Stopwatch.GetElapsedTime(round).TotalSeconds / 300;
        }

        return (first, AlternatingRatio.Median(rounds));
    }

    private static long Allocated(CityDrive drive, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            drive.Frame();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
