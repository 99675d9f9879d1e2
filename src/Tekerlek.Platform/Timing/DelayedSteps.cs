/*
 * Keeps a flat list of named steps and runs the due ones against game time, so nothing comes due
 * while the time scale is 0. Cancelling only marks an entry, and the pass in RunDue sweeps marked
 * entries out after its loop. Steps may therefore schedule or cancel while a pass is walking the
 * list.
 */
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Timing;

/// <summary>Steps scheduled by name to run once after a delay, or after a delay and then every period, in game time.</summary>
public sealed class DelayedSteps
{
    private readonly GameClock clock;
    private readonly Lifecycle lifecycle;
    private readonly List<Entry> entries = [];

    internal DelayedSteps(GameClock clock, Lifecycle lifecycle)
    {
        this.clock = clock;
        this.lifecycle = lifecycle;
    }

    public int Count => entries.Count;

    /// <summary>
    /// The name is the method's own name, which Cancel and IsPending match on. A negative delay
    /// counts as 0.
    /// </summary>
    internal void Schedule(Behaviour owner, Action step, float delay, float period) =>
        entries.Add(new Entry(owner, step, step.Method.Name, clock.TimeExact + System.Math.Max(0f, delay), period));

    /// <summary>Cancels the owner's entries of that name, or all of them when the name is null.</summary>
    internal void Cancel(Behaviour owner, string? name)
    {
        foreach (Entry e in entries)
        {
            if (e.Owner == owner && (name is null || e.Name == name))
            {
                e.Cancelled = true;
            }
        }
    }

    internal bool IsPending(Behaviour owner, string name)
    {
        foreach (Entry e in entries)
        {
            if (!e.Cancelled && e.Owner == owner && e.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs every step whose time has come; a destroyed owner's steps never run.</summary>
    internal void RunDue()
    {
        // Steps scheduled during the pass land beyond this count and wait for the next one.
        int count = entries.Count;
        bool anyGone = false;
        for (int i = 0; i < count; i++)
        {
            Entry e = entries[i];
            if (e.Cancelled || e.Owner.IsDestroyed)
            {
                e.Cancelled = true;
                anyGone = true;
                continue;
            }

            if (clock.TimeExact < e.Due - GameClock.DueTolerance)
            {
                continue;
            }

            if (e.Period > 0f)
            {
                // Counts from the old due time, not from now, so lateness does not add up: due at
                // 1.0 with period 0.5 and run at 1.03, it is next due at 1.5. A pass runs an entry
                // at most once, even when several periods have gone by.
                e.Due += e.Period;
            }
            else
            {
                // Marked before the step runs, so a step that throws is not repeated.
                e.Cancelled = true;
                anyGone = true;
            }

            try
            {
                e.Step();
            }
            catch (Exception ex)
            {
                lifecycle.Report(e.Owner, e.Name, ex);
            }
        }

        if (anyGone)
        {
            entries.RemoveAll(static e => e.Cancelled);
        }
    }

    private sealed class Entry(Behaviour owner, Action step, string name, double due, float period)
    {
        public Behaviour Owner { get; } = owner;

        public Action Step { get; } = step;

        public string Name { get; } = name;

        public double Due { get; set; } = due;

        public float Period { get; } = period;

        public bool Cancelled { get; set; }
    }
}
