/*
 * Runs the ready-made scene behaviours in a real headless game, driving them through method calls
 * and simulated keys. Key state is set between frames and only acted on when a frame runs, so each
 * press is followed by a step before anything is asserted.
 */
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Scenes;

/// <summary>The small behaviours a scene wires its events to: a fresh copy, a scene link and a show-hide switch.</summary>
public sealed class SceneWiringTests
{
    [Fact]
    public void A_fresh_copy_replaces_the_last_one_so_a_start_only_behaviour_acts_again()
    {
        using var game = TestGame.Start((scene, _) => { });
        int starts = 0;
        var copy = new FreshCopy(game.Host.Scenes.Active, new Template("Display", o => o.Add(new StartCounter(() => starts++))));

        copy.Make();
        SceneObject first = copy.Current!;
        // The first copy needs a frame of its own, or it would be replaced before its
        // BeforeFirstFrame could count.
        game.Step();
        copy.Make();
        game.Step();

        Assert.Equal(2, starts);
        Assert.True(first.IsDestroyed);
        Assert.Single(game.Host.Scenes.Active.Roots, r => r.Name == "Display");
    }

    [Fact]
    public void A_scene_link_loads_its_scene_when_followed_and_on_its_shortcut_only_while_shown()
    {
        SceneLink? link = null;
        using var game = TestGame.Start(("Main", (scene, _) => link = SceneLink.On(scene.Create("Back").Add<ShowHide>(), "Menu", Key.Escape)), ("Menu", (_, _) => { }));
        game.Step();

        // Another key comes first, to show that the link answers only to its own shortcut.
        game.Host.Input.SetKey(Key.Enter, true);
        game.Step();
        Assert.Equal("Main", game.Host.Scenes.Active.Name);

        ShowHide.Of(link!).Hide();
        game.Host.Input.SetKey(Key.Escape, true);
        game.Step();
        Assert.Equal("Main", game.Host.Scenes.Active.Name);

        // The key is let go before the link is shown again, so the later press is a new one and
        // not the press made while hidden.
        game.Host.Input.SetKey(Key.Escape, false);
        ShowHide.Of(link!).Show();
        game.Step();
        game.Host.Input.SetKey(Key.Escape, true);
        game.Step();
        Assert.Equal("Menu", game.Host.Scenes.Active.Name);
    }

    [Fact]
    public void F3_turns_the_development_view_on_and_off_in_any_host()
    {
        using var game = TestGame.Start((scene, _) => { });

        game.Host.Input.SetKey(Host.DevelopmentViewKey, true);
        game.Step();
        Assert.True(game.Host.DevelopmentView);
        // The key is still held, and a held key must not switch the view a second time.
        game.Step();
        Assert.True(game.Host.DevelopmentView);

        // Release and press both fall between two frames, and still count as a new press.
        game.Host.Input.SetKey(Host.DevelopmentViewKey, false);
        game.Host.Input.SetKey(Host.DevelopmentViewKey, true);
        game.Step();
        Assert.False(game.Host.DevelopmentView);
    }

    private sealed class StartCounter(Action started) : Behaviour
    {
        protected internal override void BeforeFirstFrame() => started();
    }
}
