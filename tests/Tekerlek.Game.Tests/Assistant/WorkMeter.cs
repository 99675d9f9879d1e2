using System.Diagnostics;

namespace Tekerlek.Game.Tests.Assistant;

/// <summary>
/// Checks that one call reads a text in one pass, two ways. By the bytes it allocates, which is exact whatever
/// the machine's load: a one-pass reading allocates a small multiple of the text's size, a quadratic or
/// automaton-building one hundreds of times more. And by its time against its own time on a short start of the
/// same text, measured in the same run: a one-pass reading takes about as long a character on both, a scan
/// that goes back over what it read (and may allocate nothing) takes the longer the text, sixteen times longer
/// a character for sixteen times the text.
/// </summary>
internal static class WorkMeter
{
    /// <summary>Each step is this many times longer than the one before.</summary>
    private const int Step = 16;

    /// <summary>
    /// How much slower a character may be on the longer text: the machine's noise and a large text's cache misses
    /// (up to about three times here), well below a quadratic scan's <see cref="Step"/>.
    /// </summary>
    private const double SlowerAtMost = 7.0;

    public static void AssertLinear(string text, Action<string> read, int bytesPerCharacter = 64)
    {
        // A short start of the text first, so that loading and compiling the code is not measured.
        read(text[..System.Math.Min(text.Length, 64)]);
        AssertTimeGrowsLinearly(text, read);

        long before = GC.GetAllocatedBytesForCurrentThread();
        read(text);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated <= (long)bytesPerCharacter * text.Length, $"allocated {allocated:N0} bytes for {text.Length:N0} characters");
    }

    /// <summary>
    /// The time a character on 1/256 of the text, on 1/16 and on the whole: each no more than <see cref="SlowerAtMost"/>
    /// times the step's before it. The steps stop at the first that fails, so a quadratic scan fails before the whole text.
    /// </summary>
    private static void AssertTimeGrowsLinearly(string text, Action<string> read)
    {
        int before = text.Length / (Step * Step);
        double baseline = PerCharacter(text[..before], read, rounds: 7);
        foreach (int length in (int[])[text.Length / Step, text.Length])
        {
            double perCharacter = PerCharacter(text[..length], read, rounds: 3);
            Assert.True(
                perCharacter <= SlowerAtMost * baseline,
                $"{length:N0} characters take {perCharacter / baseline:F1} times as long a character as {before:N0} ({perCharacter:F2} against {baseline:F2} ns)");
            (before, baseline) = (length, perCharacter);
        }
    }

    /// <summary>The least time of a few readings, per character: the reading the machine disturbed least.</summary>
    private static double PerCharacter(string text, Action<string> read, int rounds)
    {
        long least = long.MaxValue;
        for (int i = 0; i < rounds; i++)
        {
            // From a clean heap each time: a collection left over from the last reading is no part of this one.
            GC.Collect();
            long start = Stopwatch.GetTimestamp();
            read(text);
            least = System.Math.Min(least, Stopwatch.GetTimestamp() - start);
        }

        return least * (1e9 / Stopwatch.Frequency) / System.Math.Max(1, text.Length);
    }
}
