namespace Tekerlek.Game.Tests;

/// <summary>
/// What a stretch of steady play allocates on the test's thread. The runtime itself now and then allocates on
/// that thread (a method moving up a compilation tier, a type's first lookup on a busy machine), so a stretch
/// is measured up to three times and the least is taken: a game that allocates as it runs allocates in every
/// stretch, one that does not comes out at 0 in at least one.
/// </summary>
internal static class SteadyAllocation
{
    private const int Attempts = 3;

    public static long Least(Action stretch)
    {
        long least = long.MaxValue;
        for (int attempt = 0; attempt < Attempts && least > 0; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
