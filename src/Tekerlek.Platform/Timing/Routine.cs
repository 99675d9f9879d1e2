/*
 * Drives nested iterators as one routine: Advance runs the top of the stack until something
 * yielded calls for a wait, then records the kind of wait and what ends it. RoutineRunner reads
 * that record to decide when to call Advance again. Only the field belonging to the current Kind
 * counts; the others may hold values from earlier waits.
 */
using System.Collections;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Timing;

/// <summary>A running timed routine: a stack of step sequences and what the innermost one waits for.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public Behaviour Owner { get; }

    public bool IsDone { get; private set; }

    internal WaitKind Kind { get; private set; }

    internal double ResumeAt { get; private set; }

    internal long ResumeFrame { get; private set; }

    internal Func<bool>? Condition { get; private set; }

    internal Routine? Awaited { get; private set; }

    /// <summary>
    /// Only sets the flag; the runner drops the routine in a later pass. Code already running in
    /// the iterator goes on to its next yield.
    /// </summary>
    public void Stop() => IsDone = true;

    /// <summary>Runs steps until the next wait. Returns false when the routine has ended.</summary>
    internal bool Advance(GameClock clock)
    {
        while (!IsDone && stack.Count > 0)
        {
            IEnumerator top = stack.Peek();
            if (!top.MoveNext())
            {
                // A finished inner sequence hands back to the one that yielded it within the same
                // call, so no frame is lost.
                stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    Kind = WaitKind.Frame;
                    // A wait begun in frame 7 resumes in frame 8, even if another pass follows in
                    // frame 7.
                    ResumeFrame = clock.FrameCount + 1;
                    return true;
                case Wait.GameSeconds w:
                    Kind = WaitKind.GameTime;
                    ResumeAt = clock.TimeExact + w.Duration;
                    return true;
                case Wait.RealSecondsWait w:
                    Kind = WaitKind.RealTime;
                    ResumeAt = clock.RealTime + w.Duration;
                    return true;
                case Wait.EndOfFrameWait:
                    Kind = WaitKind.EndOfFrame;
                    return true;
                case Wait.UntilWait w:
                    Kind = WaitKind.Condition;
                    Condition = w.Condition;
                    return true;
                case Routine other:
                    Kind = WaitKind.Routine;
                    // Another routine is only waited for, since its own runner entry advances it;
                    // a bare iterator is pushed and run here.
                    Awaited = other;
                    return true;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                default:
                    // Anything else yielded waits one frame.
                    Kind = WaitKind.Frame;
                    ResumeFrame = clock.FrameCount + 1;
                    return true;
            }
        }

        IsDone = true;
        return false;
    }

    internal enum WaitKind
    {
        Frame,
        GameTime,
        RealTime,
        EndOfFrame,
        Condition,
        Routine,
    }
}
