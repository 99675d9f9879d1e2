using System.Diagnostics;
using System.Globalization;
using Tekerlek.Benchmarks.Driving;

namespace Tekerlek.Benchmarks.Ratios;

/// <summary>
/// The town's headless frame, the player driving. First, in a process that has run nothing else yet, the
/// frames of the first 30 s after the town's load against its steady frame afterwards (the runtime still
/// compiling shows there), paced in real time as in the game. Then, for each traffic size, the frame with the traffic moving against the same
/// frame with it standing still, in alternating rounds: the moving frame's time is the figure, bounded per
/// size, and it must allocate nothing. Their ratio, what the traffic's moving costs, is shown for information.
/// </summary>
internal static class CityFrames
{
    public const double WarmupBound = 1.5;

    private const int WarmupFrames = 30 * 60;
    private const int SteadyFrames = 10 * 60;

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
        output.WriteLine(string.Create(c, $"town with {sizes[0]} cars: first 30 s after the load (60 frames a second) {first * 1000:0.000} ms a frame, the 10 s after {steady * 1000:0.000} ms"));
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
            results.AddForInformation(string.Create(c, $"city/{cars}/moving-over-still"), result.Median);
            results.Add(string.Create(c, $"city/{cars}/bytes"), allocated, 0);
        }

        return results.Write(output);
    }

    /// <summary>
    /// Seconds of work a frame over the first 30 s after a load, and over the 10 s after them, the frames paced
    /// at 60 a second of real time as a player's run has them: the runtime compiles between the frames, as it
    /// does in the game.
    /// </summary>
    private static (double First, double Steady) Warmup(int cars)
    {
        using var drive = new CityDrive(trafficMoves: true, cars, settleSeconds: 0);
        double first = PacedFrames(drive, WarmupFrames);
        double steady = PacedFrames(drive, SteadyFrames);
        return (first, steady);
    }

    /// <summary>The mean seconds of a frame's work, each frame starting a 60th of a second after the one before.</summary>
    private static double PacedFrames(CityDrive drive, int frames)
    {
        long frameTicks = Stopwatch.Frequency / 60;
        long work = 0;
        long next = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            drive.Frame();
            long end = Stopwatch.GetTimestamp();
            work += end - start;
            next += frameTicks;
            if (next > end)
            {
                Thread.Sleep(TimeSpan.FromSeconds((double)(next - end) / Stopwatch.Frequency));
            }
        }

        return (double)work / Stopwatch.Frequency / frames;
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
