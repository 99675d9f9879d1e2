namespace Tekerlek.Platform.Physics;

/// <summary>
/// The pairs of colliders that overlap (or touch) this step and the step before, so that each pair is
/// reported once when it begins and once when it ends.
/// </summary>
internal sealed class OverlapPairs
{
    private Dictionary<long, (Collider A, Collider B)> previous = [];
    private Dictionary<long, (Collider A, Collider B)> current = [];

    /// <summary>Starts a step: what was found last step becomes the step before.</summary>
    public void BeginStep()
    {
        (previous, current) = (current, previous);
        current.Clear();
    }

    /// <summary>Records a pair found this step; true when it did not overlap the step before (it begins now).</summary>
    public bool Add(Collider a, Collider b)
    {
        long key = Key(a, b);
        if (current.ContainsKey(key))
        {
            return false;
        }

        current[key] = a.PairId < b.PairId ? (a, b) : (b, a);
        return !previous.ContainsKey(key);
    }

    /// <summary>The pairs of the step before that were not found this step.</summary>
    public void CollectEnded(List<(Collider A, Collider B)> ended)
    {
        foreach ((long key, (Collider A, Collider B) pair) in previous)
        {
            if (!current.ContainsKey(key))
            {
                ended.Add(pair);
            }
        }
    }

    /// <summary>Forgets every pair (a scene change, a world reset).</summary>
    public void Clear()
    {
        previous.Clear();
        current.Clear();
    }

    /// <summary>One number for an unordered pair: the lower pair id in the high half.</summary>
    public static long Key(Collider a, Collider b)
    {
        (int low, int high) = a.PairId < b.PairId ? (a.PairId, b.PairId) : (b.PairId, a.PairId);
        return ((long)low << 32) | (uint)high;
    }
}
