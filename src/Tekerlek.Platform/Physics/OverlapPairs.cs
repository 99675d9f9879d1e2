namespace Tekerlek.Platform.Physics;

/// <summary>
/// The pairs of colliders that overlap (or touch) this step and the step before, so that each pair is
/// reported once when it begins and once when it ends.
/// </summary>
internal sealed class OverlapPairs
{
    // Room for the pairs of a busy scene from the start, so that pairs coming and going in a steady game do not
    // grow the collections frame after frame.
    private const int ExpectedPairs = 256;

    private readonly List<(Collider A, Collider B)> begun = new(ExpectedPairs);
    private readonly List<(Collider A, Collider B)> ended = new(ExpectedPairs);
    private Dictionary<long, (Collider A, Collider B)> previous = new(ExpectedPairs);
    private Dictionary<long, (Collider A, Collider B)> current = new(ExpectedPairs);

    /// <summary>One number for an unordered pair: the lower pair id in the high half.</summary>
    public static long Key(Collider a, Collider b)
    {
        (int low, int high) = a.PairId < b.PairId ? (a.PairId, b.PairId) : (b.PairId, a.PairId);
        return ((long)low << 32) | (uint)high;
    }

    /// <summary>Starts a step: what was found last step becomes the step before.</summary>
    public void BeginStep()
    {
        (previous, current) = (current, previous);
        current.Clear();
        begun.Clear();
        ended.Clear();
    }

    /// <summary>Records a pair found this step; true when it did not overlap the step before (it begins now).</summary>
    public bool Add(Collider a, Collider b)
    {
        long key = Key(a, b);
        if (!current.TryAdd(key, (a, b)) || previous.ContainsKey(key))
        {
            return false;
        }

        begun.Add((a, b));
        return true;
    }

    /// <summary>Ends a step: the pairs of the step before that were not found again have ended.</summary>
    public void EndStep()
    {
        foreach ((long key, (Collider A, Collider B) pair) in previous)
        {
            if (!current.ContainsKey(key))
            {
                ended.Add(pair);
            }
        }
    }

    /// <summary>Tells both sides of each pair that ended, then of each that began, as triggers report.</summary>
    public void ReportTriggers()
    {
        foreach ((Collider a, Collider b) in ended)
        {
            Reports.TriggerExited(a, b);
            Reports.TriggerExited(b, a);
        }

        foreach ((Collider a, Collider b) in begun)
        {
            Reports.TriggerEntered(a, b);
            Reports.TriggerEntered(b, a);
        }

        begun.Clear();
        ended.Clear();
    }
}
