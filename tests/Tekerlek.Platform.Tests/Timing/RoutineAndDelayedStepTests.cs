/*
 * Drives a test game frame by frame to pin down when routines resume and when delayed steps run. A
 * test starts work on a Probe or a Counter, advances the game with Step, given a number of frames
 * and optionally their length, and compares the recorded marks or counts. Nothing happens between
 * calls to Step, apart from StartRoutine running a routine up to its first wait.
 */
using System.Collections;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Tests.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Platform.Tests.Timing;

public sealed class RoutineAndDelayedStepTests
{
    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_resumes_at_the_moments_it_waits_for()
    {
        using var game = TestGame.Start((_, _) => { });
        Probe probe = game.Probe("P");
        game.Step();
        var marks = new List<string>();
        bool gate = false;
        probe.StartRoutine(Steps());
        Assert.Equal(["start"], marks);

        game.Step();
        // One frame yields two marks: the null wait ends during the frame, and the EndOfFrame wait
        // ends later in that same frame.
        Assert.Equal(["start", "next frame", "drawn"], marks);
        // The half second counts from the end of the previous frame. Four frames reach 0.4 s,
        // which is too early, and the fifth reaches 0.5 s.
        game.Step(4, 0.1f);
        Assert.Equal(["start", "next frame", "drawn"], marks);
        game.Step(1, 0.1f);
        Assert.Equal(["start", "next frame", "drawn", "half a second"], marks);
        game.Step(3);
        gate = true;
        // Opening the gate resumes nothing by itself; the condition is looked at during the next
        // frame.
        Assert.Equal(4, marks.Count);
        game.Step();
        // The nested routine starts, ends and hands back to the outer one within a single frame.
        Assert.Equal(["start", "next frame", "drawn", "half a second", "gate open", "inner", "after inner"], marks);
        Assert.Equal(0, game.Host.Routines.Count);

        IEnumerator Steps()
        {
            marks.Add("start");
            yield return null;
            marks.Add("next frame");
            yield return Wait.EndOfFrame;
            marks.Add("drawn");
            yield return Wait.Seconds(0.5f);
            marks.Add("half a second");
            yield return Wait.Until(() => gate);
            marks.Add("gate open");
            yield return Inner();
            marks.Add("after inner");
        }

        IEnumerator Inner()
        {
            marks.Add("inner");
            yield break;
        }
    }

    [Fact]
    public void A_stopped_routine_does_not_resume()
    {
        using var game = TestGame.Start((_, _) => { });
        Probe probe = game.Probe("P");
        game.Step();
        int steps = 0;
        Routine routine = probe.StartRoutine(Forever());
        game.Step(2);

        probe.StopRoutine(routine);
        game.Step(3);

        // One run inside StartRoutine plus one in each of the two frames makes 3; the three frames
        // after the stop add none.
        Assert.Equal(3, steps);
        Assert.True(routine.IsDone);

        IEnumerator Forever()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData(0.1f, 0f, 1f, 1)]
    [InlineData(0.1f, 0.2f, 1f, 5)] // at 0.1, 0.3, 0.5, 0.7, 0.9
    [InlineData(2f, 0.5f, 1f, 0)]
    [InlineData(0f, 0.25f, 1f, 5)] // in the first frame after scheduling, then at 0.25, 0.5, 0.75 and 1
    public void Delayed_steps_run_once_or_repeatedly_in_game_time(float delay, float period, float runFor, int expectedRuns)
    {
        using var game = TestGame.Start((_, _) => { });
        Probe probe = game.Probe("P");
        game.Step();
        var owner = probe.Object.Add(new Counter());
        game.Step();
        // Read after the component's first frame, so the run time is measured from the moment of
        // scheduling.
        double start = game.Host.Clock.TimeExact;
        // A period of 0 in the test data selects the single Invoke instead of a repeating one.
        if (period > 0f)
        {
            owner.InvokeRepeating(owner.Tick, delay, period);
        }
        else
        {
            owner.Invoke(owner.Tick, delay);
        }

        // One second takes 20 frames of 0.05 s. The small tolerance keeps a rounding error in the
        // summed time from adding a 21st frame, which could add a run.
        while (game.Host.Clock.TimeExact - start < runFor - 1e-6)
        {
            game.Step(1, 0.05f);
        }

        Assert.Equal(expectedRuns, owner.Count);
    }

    [Fact]
    public void Cancelling_by_name_stops_only_the_steps_of_that_name()
    {
        using var game = TestGame.Start((_, _) => { });
        SceneObject holder = game.Host.CreateObject("Holder");
        var counter = holder.Add(new Counter());
        game.Step();
        counter.InvokeRepeating(counter.Tick, 0.02f, 0.02f);
        counter.InvokeRepeating(counter.Tock, 0.02f, 0.02f);
        game.Step(2);
        Assert.True(counter.IsInvoking(nameof(Counter.Tick)));

        counter.CancelInvoke(nameof(Counter.Tick));
        // Taken after the cancel, so the later comparison holds however many ticks had already
        // run.
        int ticks = counter.Count;
        game.Step(5);

        Assert.False(counter.IsInvoking(nameof(Counter.Tick)));
        Assert.True(counter.IsInvoking(nameof(Counter.Tock)));
        Assert.Equal(ticks, counter.Count);
        // Tock runs once a frame, through the 2 frames before the cancel and the 5 after it.
        Assert.Equal(7, counter.Tocks);
    }

    /// <summary>
    /// Keeps separate counts for its two methods, so that cancelling one by name can be seen to
    /// leave the other running.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Count { get; private set; }

        public int Tocks { get; private set; }

        public void Tick() => Count++;

        public void Tock() => Tocks++;
    }
}
