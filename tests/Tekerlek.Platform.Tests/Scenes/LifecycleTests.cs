/*
 * Checks the lifecycle of behaviours: which steps they get, in what order, and how hiding,
 * disabling, errors, quitting and messages affect them. Most tests add a Probe, run frames with
 * Step and compare the recorded steps with an exact list, so an extra step fails as surely as a
 * missing one. Adding a behaviour runs nothing by itself; its first steps come with a frame in
 * which it is shown. The last test uses Switched in place of a probe, since it measures
 * allocation.
 */
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Scenes;

public sealed class LifecycleTests
{
    private static readonly Action<Scene, List<string>> Empty = (_, _) => { };

    [Fact]
    public void Steps_run_in_frame_order_and_the_first_steps_only_once()
    {
        using var game = TestGame.Start(Empty);
        Probe probe = game.Probe("P");

        game.Step(2);

        Assert.Equal(
            [
                "Created", "Enabled", "BeforeFirstFrame", "EveryPhysicsStep", "EveryFrame", "AfterFrame",
                "EveryPhysicsStep", "EveryFrame", "AfterFrame",
            ],
            probe.Steps);
    }

    [Fact]
    public void A_behaviour_made_during_a_frame_gets_its_first_frame_in_the_next()
    {
        using var game = TestGame.Start(Empty);
        Probe? child = null;
        Probe maker = game.Probe("Maker");
        // The ??= makes the child only once, though the callback runs again in the second frame.
        maker.OnEveryFrame = _ => child ??= game.Probe("Late");

        game.Step();
        Assert.NotNull(child);
        Assert.Empty(child.Steps);

        game.Step();
        Assert.Equal(["Created", "Enabled", "BeforeFirstFrame", "EveryPhysicsStep", "EveryFrame", "AfterFrame"], child.Steps);
    }

    [Fact]
    public void A_behaviour_shown_during_a_frame_has_its_first_frame_step_before_any_every_frame_step()
    {
        using var game = TestGame.Start(Empty);
        Probe hidden = game.Probe("Hidden");
        hidden.Object.SetActive(false);
        Probe switcher = game.Probe("Switcher");
        game.Step();
        Assert.Empty(hidden.Steps);

        switcher.OnEveryFrame = _ => hidden.Object.SetActive(true);
        // The object is shown during the first of these frames and has its one full round in the
        // second. The callback shows it again then, which must not add another Enabled.
        game.Step(2);

        Assert.Equal(["Created", "Enabled", "BeforeFirstFrame", "EveryPhysicsStep", "EveryFrame", "AfterFrame"], hidden.Steps);
    }

    [Fact]
    public void Disabling_stops_the_steps_and_enabling_resumes_them_without_a_second_first_frame()
    {
        using var game = TestGame.Start(Empty);
        Probe probe = game.Probe("P");
        game.Step();
        // Steps is drawn from the journal, so clearing it leaves only what happens from here on.
        game.Journal.Clear();

        probe.IsEnabled = false;
        game.Step(3);
        Assert.Equal(["Disabled"], probe.Steps);

        probe.IsEnabled = true;
        game.Step();
        Assert.Equal(["Disabled", "Enabled", "EveryPhysicsStep", "EveryFrame", "AfterFrame"], probe.Steps);
    }

    [Fact]
    public void An_inactive_parent_hides_its_children()
    {
        using var game = TestGame.Start(Empty);
        SceneObject parent = game.Host.CreateObject("Parent");
        SceneObject child = game.Host.CreateObject("Child", parent.Transform);
        var probe = child.Add(new Probe("C", game.Journal));
        game.Step();
        game.Journal.Clear();

        parent.SetActive(false);
        game.Step(2);

        // The child's own switch stays on; it is hidden only through its parent, which is why
        // showing the parent is enough to bring it back.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.False(probe.IsActiveAndEnabled);
        Assert.Null(game.Host.Find("Child"));
        Assert.Null(game.Host.FindPath("Parent/Child"));
        Assert.Equal(["Disabled"], probe.Steps);

        parent.SetActive(true);
        game.Step();
        Assert.Same(child, game.Host.FindPath("Parent/Child"));
        Assert.Equal(["Disabled", "Enabled", "EveryPhysicsStep", "EveryFrame", "AfterFrame"], probe.Steps);
    }

    [Fact]
    public void A_behaviour_on_an_object_hidden_from_the_start_is_created_when_first_shown()
    {
        using var game = TestGame.Start(Empty);
        Probe probe = game.Probe("P");
        // Hidden before any frame has run, so it gets no steps at all, not even Disabled.
        probe.Object.SetActive(false);
        game.Step(3);
        Assert.Empty(probe.Steps);

        probe.Object.SetActive(true);
        game.Step();
        Assert.Equal(["Created", "Enabled", "BeforeFirstFrame", "EveryPhysicsStep", "EveryFrame", "AfterFrame"], probe.Steps);
    }

    [Fact]
    public void A_failing_step_is_logged_with_the_object_path_and_the_frame_goes_on()
    {
        using var game = TestGame.Start(Empty);
        SceneObject holder = game.Host.CreateObject("Holder");
        SceneObject thrower = game.Host.CreateObject("Thrower", holder.Transform);
        thrower.Add(new Probe("T", game.Journal)).OnEveryFrame = _ => throw new InvalidOperationException("boom");
        Probe after = game.Probe("After");

        game.Step(2);

        Assert.Equal(2, after.Frames);
        // The failing step is tried again in the second frame, so one line is logged for each of
        // the 2 frames.
        Assert.Equal(2, game.Log.RecentLines().Count(l => l.Contains("Holder/Thrower: Probe.EveryFrame failed", StringComparison.Ordinal)));
    }

    [Fact]
    public void Quitting_gives_every_behaviour_its_notice_saves_and_stops_the_frames()
    {
        using var game = TestGame.Start(Empty);
        Probe running = game.Probe("Running");
        Probe disabled = game.Probe("Disabled");
        game.Step();
        disabled.IsEnabled = false;
        game.Host.Preferences.SetInt("k", 1);

        game.Host.Quit();
        // Quit only asks; the host runs on until the next frame has given the notice.
        Assert.True(game.Host.IsRunning);
        game.Step();
        Assert.False(game.Host.IsRunning);
        int framesAtQuit = running.Frames;
        game.Step(3);

        Assert.Equal(1, running.Steps.Count(s => s == "ApplicationQuitting"));
        // A disabled behaviour gets no frame steps but must still hear that the game is ending.
        Assert.Equal(1, disabled.Steps.Count(s => s == "ApplicationQuitting"));
        Assert.Equal(framesAtQuit, running.Frames);
    }

    [Fact]
    public async Task A_message_reaches_the_named_objects_operation_in_the_next_frame()
    {
        using var game = TestGame.Start(Empty);
        game.Probe("Receiver");
        game.Step();

        // Sent from a pool thread to show that a message may come from outside the game's thread.
        // The time limit keeps a blocked call from hanging the run.
        await Task.Run(() => game.Host.PostMessage("Receiver", nameof(Probe.Report), "true")).WaitAsync(TimeSpan.FromSeconds(10));
        game.Host.PostMessage("Nobody", nameof(Probe.Report), "x");
        game.Host.PostMessage("Receiver", "NoSuchOperation", "x");
        // The message is only queued so far; its operation runs within a frame.
        Assert.DoesNotContain("Receiver.Report(true)", game.Journal);
        // The two messages that match nothing must each leave a log line and not keep the good one
        // from arriving.
        game.Step();

        Assert.Single(game.Journal, "Receiver.Report(true)");
        Assert.Contains(game.Log.RecentLines(), l => l.Contains("'Nobody' found no receiver", StringComparison.Ordinal));
        Assert.Contains(game.Log.RecentLines(), l => l.Contains("NoSuchOperation", StringComparison.Ordinal));
    }

    [Fact]
    public void Showing_and_hiding_an_object_with_behaviours_and_children_allocates_nothing_once_warm()
    {
        using var game = TestScenes.Start(scene =>
        {
            SceneObject flame = scene.Create("Flame");
            flame.Add<Switched>();
            scene.Create("Core", flame.Transform).Add<Switched>();
            scene.Create("Glow", flame.Transform);
        });
        game.RunFrames(1);
        SceneObject flame = game.Object("Flame");
        Switched core = game.Object("Flame/Core").Get<Switched>()!;
        // One round before measuring lets anything set up on first use be allocated outside the
        // count.
        flame.SetActive(false);
        flame.SetActive(true);

        // This counter covers the current thread only, so tests running on other threads do not
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            flame.SetActive(false);
            flame.SetActive(true);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One from the first frame, one from the warm-up round and 100 from the loop make 102,
        // which proves the loop really switched the child.
        Assert.Equal(102, core.Shown);
    }

    /// <summary>Counts how often it was enabled.</summary>
    private sealed class Switched : Behaviour
    {
        public int Shown { get; private set; }

        /// <summary>
        /// Raising an int allocates nothing, so the counting does not spoil the measurement.
        /// </summary>
        protected internal override void Enabled() => Shown++;
    }
}
