/*
 * Checks when destroyed objects go away and what happens to the work they had pending. Probes
 * write each lifecycle step they receive to the game's journal, and the tests step the frames by
 * hand and compare steps, counters and the host's own lists. Destroy waits for the end of a frame
 * or for a delay in game time, while DestroyNow acts inside the call. Counting supplies an endless
 * routine, so a routine that stops was stopped by the host.
 */
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Scenes;

public sealed class DestroyTests
{
    private static readonly Action<Scene, List<string>> Empty = (_, _) => { };

    [Fact]
    public void Destroying_a_parent_destroys_its_children_at_the_end_of_the_frame()
    {
        using var game = TestGame.Start(Empty);
        SceneObject parent = game.Host.CreateObject("Parent");
        SceneObject child = game.Host.CreateObject("Child", parent.Transform);
        SceneObject grandchild = game.Host.CreateObject("Grandchild", child.Transform);
        var probes = new[] { parent, child, grandchild }.Select(o => o.Add(new Probe(o.Name, game.Journal))).ToArray();
        game.Step();

        // The request comes from the grandchild in the middle of a frame, so the family must
        // survive its own callback and finish that frame.
        probes[2].OnEveryFrame = _ => game.Host.Destroy(parent);
        game.Step();

        Assert.All(probes, p => Assert.Equal(["Disabled", "Destroyed"], p.Steps.TakeLast(2)));
        Assert.All(new[] { parent, child, grandchild }, o => Assert.True(o.IsDestroyed));
        Assert.Null(game.Host.Find("Grandchild"));
        Assert.Empty(game.Host.Scenes.Active.Roots);

        // Every step of that last frame still ran: the destroy waits for the end of the frame.
        Assert.All(probes, p => Assert.Equal(2, p.Frames));
        game.Step();
        Assert.All(probes, p => Assert.Equal(2, p.Frames));
    }

    /// <summary>
    /// With frames of 0.08 s, six add up to 0.48 and seven to 0.56, so a delay of 0.5 falls due in
    /// the seventh. A delay of zero still needs one frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.1f, 5)]
    [InlineData(0.1f, 0.02f, 5)] // single-precision frame times add up to a hair under the due time
    [InlineData(0.5f, 0.08f, 7)]
    [InlineData(0.5f, 0.3f, 5)] // a frame counts at most 0.1 s
    [InlineData(0.05f, 0.02f, 3)]
    [InlineData(0f, 0.02f, 1)]
    public void A_delayed_destroy_happens_in_the_first_frame_at_or_after_its_time(float delay, float frame, int expectedFrame)
    {
        using var game = TestGame.Start(Empty);
        Probe probe = game.Probe("P");
        game.Step();
        game.Host.Destroy(probe.Object, delay);

        int frames = 0;
        // The bound of 100 makes a destroy that never comes fail the comparison below instead of
        // hanging the run.
        while (!probe.Object.IsDestroyed && frames < 100)
        {
            game.Step(1, frame);
            frames++;
        }

        Assert.Equal(expectedFrame, frames);
    }

    [Fact]
    public void A_delayed_destroy_waits_while_the_time_scale_is_zero()
    {
        using var game = TestGame.Start(Empty);
        Probe probe = game.Probe("P");
        game.Step();
        game.Host.Destroy(probe.Object, 0.1f);

        // The delay is counted in scaled time, so 50 frames at scale zero use up none of it.
        game.Host.Clock.TimeScale = 0f;
        game.Step(50);
        Assert.False(probe.Object.IsDestroyed);

        game.Host.Clock.TimeScale = 1f;
        game.Step(5);
        Assert.True(probe.Object.IsDestroyed);
    }

    [Fact]
    public void A_destroyed_objects_pending_delayed_steps_and_routines_never_run()
    {
        using var game = TestGame.Start(Empty);
        Probe probe = game.Probe("P");
        game.Step();
        int once = 0, repeated = 0, routineSteps = 0;
        probe.Invoke(() => once++, 0.1f);
        probe.InvokeRepeating(() => repeated++, 0f, 0.02f);
        probe.StartRoutine(Counting(() => routineSteps++));
        // Two frames get the repeating step and the routine going while the step due at 0.1 s is
        // still waiting, so the destroy meets work in each state.
        game.Step(2);
        (int repeatedAtDestroy, int routineAtDestroy) = (repeated, routineSteps);

        game.Host.DestroyNow(probe.Object);
        game.Step(20);

        Assert.Equal(0, once);
        Assert.Equal(repeatedAtDestroy, repeated);
        Assert.Equal(routineAtDestroy, routineSteps);
        // Both lists must be empty: the entries are removed, not just skipped, so they cannot pile
        // up or keep the object alive.
        Assert.Equal(0, game.Host.Routines.Count);
        Assert.Equal(0, game.Host.DelayedSteps.Count);
    }

    [Fact]
    public void Hiding_an_object_ends_its_routines_but_disabling_the_behaviour_does_not()
    {
        using var game = TestGame.Start(Empty);
        Probe hidden = game.Probe("Hidden");
        Probe disabled = game.Probe("Disabled");
        game.Step();
        int hiddenSteps = 0, disabledSteps = 0;
        hidden.StartRoutine(Counting(() => hiddenSteps++));
        disabled.StartRoutine(Counting(() => disabledSteps++));

        hidden.Object.SetActive(false);
        disabled.IsEnabled = false;
        game.Step(3);
        hidden.Object.SetActive(true);
        game.Step(3);

        // StartRoutine runs a routine up to its first yield at once, which gives the 1. The hidden
        // one gets no further, even after being shown again, while the disabled one adds a step in
        // each of 6 frames: 1 + 6 = 7.
        Assert.Equal(1, hiddenSteps);
        Assert.Equal(7, disabledSteps);
    }

    private static IEnumerator<object?> Counting(Action step)
    {
        while (true)
        {
            step();
            yield return null;
        }
    }
}
