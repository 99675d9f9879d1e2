namespace Tekerlek.Game.Tests.Assistant;

/// <summary>
/// Measures one call's cost on this thread by the bytes it allocates, which is exact whatever the machine's
/// load (a wall-clock bound would fail on a busy machine). Reading a text in one pass allocates a small
/// multiple of its size; a quadratic or automaton-building reading allocates hundreds of times more.
/// </summary>
internal static class WorkMeter
{
    public static void AssertLinear(string text, Action<string> read, int bytesPerCharacter = 64)
    {
        // A short start of the text first, so that loading and compiling the code is not measured.
        read(text[..System.Math.Min(text.Length, 64)]);
        long before = GC.GetAllocatedBytesForCurrentThread();
        read(text);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated <= (long)bytesPerCharacter * text.Length, $"allocated {allocated:N0} bytes for {text.Length:N0} characters");
    }
}
