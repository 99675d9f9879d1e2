/*
 * Covers scenes that are built in steps, each step being one turn of an iterator that yields its
 * progress. A background load takes one step a frame and hands over when allowed, while a
 * foreground load takes all steps within one frame. The tests share a host started on a plain
 * scene whose probe shows that the old scene keeps running, and the pieces of the new scene write
 * to the same journal.
 */
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Tests.Scenes;

public sealed class SteppedLoadingTests
{
    private const int Steps = 12;

    [Fact]
    public void A_background_load_builds_one_step_a_frame_out_of_sight_while_the_old_scene_runs()
    {
        var journal = new List<string>();
        using Host host = StartHost(journal, out Probe old);

        SceneLoad load = host.Scenes.LoadInBackground("Stepped")!;
        load.AllowTakeOver = false;
        var progress = new List<float>();
        // Three frames more than there are steps, so the load finishes building and is then seen
        // waiting.
        for (int i = 0; i < Steps + 3; i++)
        {
            host.RunFrame(0.02f);
            progress.Add(load.Progress);
        }

        // One step a frame, each raising the progress, then 0.9 exactly once every step has run.
        Assert.Equal(progress.Order(), progress);
        // Asks for at least 10 different values out of 12 steps, enough to rule out a progress
        // that jumps in a few large strides.
        Assert.True(progress.Distinct().Count() >= 10, string.Join(", ", progress));
        Assert.Equal(0.9f, progress[^1]);
        // Index 10 is the eleventh frame, when one step is still to run, so the waiting value must
        // not be reached yet.
        Assert.True(progress[Steps - 2] < 0.9f);

        // Nothing of the new scene is found, runs or is drawn while it waits; the old scene runs on.
        Assert.Equal("First", host.Scenes.Active.Name);
        Assert.Null(host.Find("Piece0"));
        Assert.DoesNotContain(journal, e => e.StartsWith("Piece", StringComparison.Ordinal));
        // The pieces already have their renderers by now, so a count of 0 means they are held
        // back, not that they are missing.
        Assert.Equal(0, RenderWorld.Of(host).MeshRenderers.Count);
        // The 15 frames of the loop and the one in StartHost make 16, so the old scene missed
        // none.
        Assert.Equal(Steps + 4, old.Frames);

        load.AllowTakeOver = true;
        host.RunFrame(0.02f);
        Assert.True(load.IsDone);
        Assert.Equal("Stepped", host.Scenes.Active.Name);
        Assert.Contains("Old.Destroyed", journal);

        host.RunFrame(0.02f);
        Assert.NotNull(host.Find("Piece" + (Steps - 1)));
        Assert.Equal(Steps, RenderWorld.Of(host).MeshRenderers.Count);
        // The old scene's probe writes the same step name to this journal, so the label is
        // filtered as well.
        string[] firstSteps = [.. journal.Where(e => e.EndsWith(".BeforeFirstFrame", StringComparison.Ordinal) && e.StartsWith("Piece", StringComparison.Ordinal))];
        Assert.Equal(Enumerable.Range(0, Steps).Select(i => $"Piece{i}.BeforeFirstFrame"), firstSteps);
    }

    [Fact]
    public void A_foreground_load_runs_every_step_at_once()
    {
        var journal = new List<string>();
        using Host host = StartHost(journal, out _);

        Assert.True(host.Scenes.Load("Stepped"));
        host.RunFrame(0.02f);
        Assert.Equal("Stepped", host.Scenes.Active.Name);
        // The first frame switches the scene; this second one gives the new behaviours their first
        // frame.
        host.RunFrame(0.02f);
        Assert.Equal(Steps, journal.Count(e => e.EndsWith(".BeforeFirstFrame", StringComparison.Ordinal) && e.StartsWith("Piece", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_build_step_that_throws_is_logged_and_the_load_still_ends()
    {
        var journal = new List<string>();
        using Host host = StartHost(journal, out _);

        SceneLoad load = host.Scenes.LoadInBackground("Broken")!;
        // The limit makes a load that never ends fail the assertion below instead of hanging the
        // test.
        for (int i = 0; i < 5 && !load.IsDone; i++)
        {
            host.RunFrame(0.02f);
        }

        Assert.True(load.IsDone);
        Assert.Equal("Broken", host.Scenes.Active.Name);
        Assert.Contains(host.Log.RecentLines(), l => l.Contains("'Broken' failed to build", StringComparison.Ordinal));
    }

    /// <summary>
    /// Starts a host on "First" and runs one frame, so the returned probe has already counted one.
    /// The caller must dispose the host.
    /// </summary>
    private static Host StartHost(List<string> journal, out Probe old)
    {
        // A lambda cannot capture an out parameter, so the builder stores the probe in a local
        // that is copied out once the scene has been built.
        Probe? first = null;
        var registry = new SceneRegistry()
            .Add(new LambdaScene("First", scene => first = scene.Create("OldThing").Add(new Probe("Old", journal))))
            .Add(new PiecesScene(journal))
            .Add(new BrokenScene());
        var host = new Host(new HostOptions
        {
            Scenes = registry,
            Log = new Log(echoToConsole: false),
            Preferences = new MemoryPreferences(),
        });
        Assert.True(host.Start("First"));
        host.RunFrame(0.02f);
        old = first!;
        return host;
    }

    /// <summary>A piece with a behaviour and a renderer each step.</summary>
    private sealed class PiecesScene(List<string> journal) : SteppedSceneDefinition
    {
        public override string Name => "Stepped";

        public override IEnumerable<float> BuildInSteps(Scene scene)
        {
            for (int i = 0; i < Steps; i++)
            {
                string name = "Piece" + i;
                SceneObject piece = scene.Create(name);
                piece.Add(new Probe(name, journal));
                piece.Add<MeshRenderer>();
                // Yields 1/12 after the first piece, 6/12 = 0.5 after the sixth and 1 after the
                // last; the load itself still reports 0.9 until it takes over.
                yield return (i + 1f) / Steps;
            }
        }
    }

    private sealed class BrokenScene : SteppedSceneDefinition
    {
        public override string Name => "Broken";

        public override IEnumerable<float> BuildInSteps(Scene scene)
        {
            // The iterator pauses at the yield, so the first step succeeds and the exception only
            // comes when the second is asked for, with the scene half built.
            scene.Create("Half");
            yield return 0.5f;
            throw new InvalidOperationException("no more");
        }
    }
}
