/*
 * Checks through one shared journal that start-ups run in the order they were added, while the
 * active scene is still the one named Empty, and before the first scene is built. The second
 * start-up throws, so it leaves no journal entry, only a log line carrying its message, and the
 * third must still run.
 */
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Scenes;

public sealed class StartUpTests
{
    [Fact]
    public void The_game_s_start_ups_run_once_in_order_before_its_first_scene_is_built_and_a_failing_one_does_not_stop_it()
    {
        var journal = new List<string>();
        SceneRegistry scenes = LambdaScene.Registry(("First", _ => journal.Add("built")), ("Second", _ => journal.Add("second built")))
            .OnStart(host => journal.Add("settings applied to " + host.Scenes.Active.Name))
            .OnStart(_ => throw new InvalidOperationException("no such setting"))
            .OnStart(_ => journal.Add("last start-up"));

        using var game = new HeadlessHost(scenes, "First");
        game.Host.Scenes.Load("Second");
        game.RunFrames(2);

        Assert.Equal(["settings applied to Empty", "last start-up", "built", "second built"], journal);
        Assert.Contains(game.Log.RecentLines(), line => line.Contains("start-up failed", StringComparison.Ordinal) && line.Contains("no such setting", StringComparison.Ordinal));
        Assert.Equal("Second", game.Host.Scenes.Active.Name);
    }
}
