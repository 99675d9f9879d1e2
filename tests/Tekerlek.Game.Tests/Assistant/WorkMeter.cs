using System.Diagnostics;

namespace Tekerlek.Game.Tests.Assistant;

/// <summary>
/// Measures one call's cost on this thread: the bytes it allocates (exact, whatever the machine's load) and
/// the time it takes. Reading a text in one pass allocates a small multiple of its size; a quadratic or
/// automaton-building reading allocates hundreds of times more, or runs for minutes.
/// </summary>
internal static class WorkMeter
{
    public static void AssertLinear(string text, Action<string> read, int bytesPerCharacter = 64)
    {
        // A short start of the text first, so that loading and compiling the code is not measured.
        read(text[..System.Math.Min(text.Length, 64)]);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        read(text);
        clock.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated <= (long)bytesPerCharacter * text.Length, $"allocated {allocated:N0} bytes for {text.Length:N0} characters");
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"took {clock.Elapsed} for {text.Length:N0} characters");
    }
}
