/*
 * Checks how a running game moves between scenes, finds objects and copies templates. Most tests
 * start the same two-scene game, ask the host for something, step whole frames and then look at
 * the active scene, the objects and the journal. Loads are only requests until a frame has run, so
 * the place of each step relative to the assertions matters.
 */
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Scenes;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// The order here fixes the build indexes: "First" is 0 and starts the game, "Second" is 1.
    /// </summary>
    private static TestGame StartTwoScenes() => TestGame.Start(
        ("First", (scene, journal) => scene.Create("OldThing").Add(new Probe("Old", journal))),
        ("Second", (scene, journal) => scene.Create("NewThing").Add(new Probe("New", journal))));

    [Fact]
    public void A_background_load_waits_at_nine_tenths_until_take_over_is_allowed()
    {
        using TestGame game = StartTwoScenes();
        game.Step();
        SceneObject keeper = game.Host.CreateObject("Keeper");
        Probe kept = keeper.Add(new Probe("Kept", game.Journal));
        game.Host.Scenes.KeepAliveAcrossLoads(keeper);
        // Set so that the last checks can show the load leaves the clock alone.
        game.Host.Clock.TimeScale = 0.5f;

        SceneLoad? load = game.Host.Scenes.LoadInBackground("Second");
        Assert.NotNull(load);
        load.AllowTakeOver = false;
        var progress = new List<float>();
        // Twenty frames are far more than this load needs, so the last reading is the value it
        // waits at, not one it passes through.
        for (int i = 0; i < 20; i++)
        {
            game.Step();
            progress.Add(load.Progress);
        }

        // Sorting leaves the list unchanged only if the progress never went down.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(0.9f, progress[^1]);
        Assert.False(load.IsDone);
        Assert.Equal("First", game.Host.Scenes.Active.Name);
        Assert.NotNull(game.Host.Find("OldThing"));

        load.AllowTakeOver = true;
        // Permission alone changes nothing; the switch happens inside the next frame.
        Assert.False(load.IsDone);
        game.Step();

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Second", game.Host.Scenes.Active.Name);
        Assert.Equal(1, game.Host.Scenes.Active.BuildIndex);
        Assert.Null(game.Host.Find("OldThing"));
        Assert.Contains("Old.Destroyed", game.Journal);

        // Taken after the switch, so the next step shows that the kept object still gets exactly
        // one frame per step in the new scene.
        int keptFrames = kept.Frames;
        game.Step();
        Assert.Equal(keptFrames + 1, kept.Frames);
        Assert.Same(keeper, game.Host.Find("Keeper"));
        Assert.NotNull(game.Host.Find("NewThing"));
        Assert.Equal(0.5f, game.Host.Clock.TimeScale);
        Assert.Contains("New.BeforeFirstFrame", game.Journal);
    }

    [Fact]
    public void A_foreground_load_by_name_or_index_replaces_the_scene_at_the_end_of_the_frame()
    {
        using TestGame game = StartTwoScenes();
        game.Step();

        Assert.True(game.Host.Scenes.Load(1));
        // The call has only accepted the request, so the old scene is still active until a frame
        // runs.
        Assert.Equal("First", game.Host.Scenes.Active.Name);
        game.Step();
        Assert.Equal("Second", game.Host.Scenes.Active.Name);

        Assert.True(game.Host.Scenes.Load("First"));
        game.Step();
        Assert.Equal("First", game.Host.Scenes.Active.Name);
        Assert.Equal(0, game.Host.Scenes.Active.BuildIndex);
    }

    /// <summary>
    /// The second name differs from a real one only in case, which shows that scene names are
    /// matched case-sensitively.
    /// </summary>
    [Theory]
    [InlineData("Nowhere")]
    [InlineData("first")]
    public void An_unknown_scene_is_one_log_line_and_the_game_stays(string name)
    {
        using TestGame game = StartTwoScenes();
        // Lines logged while the game started are counted first, so they can be subtracted below.
        int linesBefore = game.Log.RecentLines().Count;

        Assert.False(game.Host.Scenes.Load(name));
        Assert.Null(game.Host.Scenes.LoadInBackground(name));
        // The build list has two scenes, so the valid indexes are 0 and 1.
        Assert.False(game.Host.Scenes.Load(7));
        game.Step();

        Assert.Equal("First", game.Host.Scenes.Active.Name);
        // Three refused calls, by name, in the background and by index, give one line each.
        Assert.Equal(3, game.Log.RecentLines().Count - linesBefore);
        Assert.Contains(game.Log.RecentLines(), l => l.Contains($"'{name}' is not in the build list", StringComparison.Ordinal));
    }

    [Fact]
    public void Finding_searches_shown_objects_by_name_tag_and_component_across_loaded_scenes()
    {
        using TestGame game = StartTwoScenes();
        SceneObject keeper = game.Host.CreateObject("Keeper");
        keeper.Tag = "Player";
        game.Host.Scenes.KeepAliveAcrossLoads(keeper);
        SceneObject hiddenPlayer = game.Host.CreateObject("Hidden");
        hiddenPlayer.Tag = "Player";
        // It carries the same tag as the keeper, so the tag searches below would return it if they
        // looked at hidden objects.
        hiddenPlayer.SetActive(false);

        Assert.Same(keeper, game.Host.FindWithTag("Player"));
        Assert.Equal([keeper], game.Host.FindAllWithTag("Player"));
        Assert.Equal("Old", game.Host.FindComponent<Probe>()?.Label);
        Assert.Null(game.Host.Find("Hidden"));
        Assert.Same(hiddenPlayer, game.Host.FindPath("Hidden", includeInactive: true));
    }

    [Fact]
    public void Copies_of_a_template_are_separate_objects_placed_where_asked()
    {
        using TestGame game = StartTwoScenes();
        int built = 0;
        var template = new Template("Cone", root =>
        {
            built++;
            // The offset is local: under a root at (5, 0, 0) the tip ends up at (5, 1, 0) in the
            // world.
            game.Host.CreateObject("Tip", root.Transform).Transform.LocalPosition = new System.Numerics.Vector3(0, 1, 0);
        });

        SceneObject a = game.Host.Instantiate(template, new System.Numerics.Vector3(5, 0, 0), System.Numerics.Quaternion.Identity);
        // The position asked for is a world position even with a parent: under a parent at x = 5
        // the copy still stands at x = -5, not at 0.
        SceneObject b = game.Host.Instantiate(template, new System.Numerics.Vector3(-5, 0, 0), System.Numerics.Quaternion.Identity, a.Transform);

        Assert.Equal(2, built);
        Assert.NotSame(a.Transform.Find("Tip"), b.Transform.Find("Tip"));
        Assert.Equal(new System.Numerics.Vector3(5, 1, 0), a.Transform.Find("Tip")!.Position);
        Assert.Equal(new System.Numerics.Vector3(-5, 0, 0), b.Transform.Position);
        Assert.Same(a.Transform, b.Transform.Parent);
    }
}
