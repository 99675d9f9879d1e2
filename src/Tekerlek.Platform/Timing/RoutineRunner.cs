/*
 * Holds the waiting routines and advances those whose wait is over, in two kinds of pass: one for
 * end-of-frame waits, one for the rest. Start runs a routine to its first wait at once and lists
 * it only if it is still waiting. Routines that end are marked done and removed after a pass's
 * loop, so the indices hold while steps start or stop others. Exceptions from steps and conditions
 * are reported and end only the routine concerned.
 */
using System.Collections;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Timing;

/// <summary>Resumes timed routines between frames, on the main thread.</summary>
public sealed class RoutineRunner
{
    private readonly GameClock clock;
    private readonly Lifecycle lifecycle;
    private readonly List<Routine> running = [];

    internal RoutineRunner(GameClock clock, Lifecycle lifecycle)
    {
        this.clock = clock;
        this.lifecycle = lifecycle;
    }

    public int Count => running.Count;

    internal Routine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsActiveAndEnabled && !owner.IsFresh)
        {
            // A routine cannot start on a hidden object.
            routine.Stop();
            return routine;
        }

        if (Step(routine))
        {
            running.Add(routine);
        }

        return routine;
    }

    /// <summary>
    /// Marks without removing, so a step may call it during a pass; the next pass clears out what
    /// is left.
    /// </summary>
    internal void StopAll(Behaviour owner)
    {
        foreach (Routine r in running)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    /// <summary>Resumes routines waiting for a frame, game or real time, a condition or another routine.</summary>
    internal void ResumeFrameWaits() => Resume(endOfFrame: false);

    /// <summary>Resumes routines waiting for the end of the drawn frame.</summary>
    internal void ResumeEndOfFrameWaits() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        // Routines started during the pass have already run to their first wait.
        int count = running.Count;
        bool anyDone = false;
        for (int i = 0; i < count; i++)
        {
            Routine r = running[i];
            // An inactive object ends its routines for good rather than pausing them: activating
            // it again does not resume them.
            if (r.IsDone || r.Owner.IsDestroyed || !r.Owner.Object.ActiveInHierarchy)
            {
                r.Stop();
                anyDone = true;
                continue;
            }

            if (IsDue(r, endOfFrame) && !Step(r))
            {
                anyDone = true;
            }
        }

        if (anyDone)
        {
            running.RemoveAll(static r => r.IsDone);
        }
    }

    private bool IsDue(Routine r, bool endOfFrame)
    {
        if (endOfFrame)
        {
            return r.Kind == Routine.WaitKind.EndOfFrame;
        }

        // The tolerance absorbs rounding in summed frame times. An awaited routine releases its
        // waiter however it ended, be it finished, stopped or failed: in the same pass if it
        // stands earlier in the list, otherwise in the next. End-of-frame waits fall to the last
        // arm.
        return r.Kind switch
        {
            Routine.WaitKind.Frame => clock.FrameCount >= r.ResumeFrame,
            Routine.WaitKind.GameTime => clock.TimeExact >= r.ResumeAt - GameClock.DueTolerance,
            Routine.WaitKind.RealTime => clock.RealTime >= r.ResumeAt - GameClock.DueTolerance,
            Routine.WaitKind.Condition => Holds(r),
            Routine.WaitKind.Routine => r.Awaited!.IsDone,
            _ => false,
        };
    }

    private bool Holds(Routine r)
    {
        try
        {
            return r.Condition!();
        }
        catch (Exception e)
        {
            lifecycle.Report(r.Owner, "routine condition", e);
            // Stopped so that a failing condition is reported once, not in each later pass.
            r.Stop();
            return false;
        }
    }

    /// <summary>
    /// False means the routine has ended, by running out or by throwing, and need not be kept.
    /// </summary>
    private bool Step(Routine r)
    {
        try
        {
            return r.Advance(clock);
        }
        catch (Exception e)
        {
            lifecycle.Report(r.Owner, "routine", e);
            r.Stop();
            return false;
        }
    }
}
