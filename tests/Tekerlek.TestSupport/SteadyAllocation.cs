namespace Tekerlek.TestSupport;

/// <summary>
/// What a stretch of steady play allocates on the test's thread. The runtime itself now and then allocates on
/// that thread (a method moving up a compilation tier, a type's first lookup on a busy machine, where the
/// compiler's background thread falls behind), so a stretch is measured up to five times and the least is taken:
/// a game that allocates as it runs allocates in every stretch, one that does not comes out at 0 in at least one.
/// </summary>
public static class SteadyAllocation
{
    private const int Attempts = 5;

    /// <param name="stretch">The play measured.</param>
    /// <param name="again">What brings the game back to where the stretch starts, before it is measured again; not measured.</param>
    public static long Least(Action stretch, Action? again = null)
    {
        long least = long.MaxValue;
        for (int attempt = 0; attempt < Attempts && least > 0; attempt++)
        {
            if (attempt > 0)
            {
                again?.Invoke();
            }

            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
