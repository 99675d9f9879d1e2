/*
 * Checks that a clicked KeyCatcher takes the next key for itself, and that Escape, a press
 * elsewhere or hiding it cancels the wait. The constructor records the catcher's three events in
 * one list, so tests can compare their order as well as their number. A KeyWatcher on the canvas
 * shows which letter keys still reach ordinary behaviours, and a back button bound to Escape shows
 * whether the scene got that key. Each test has its own host and list.
 */
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

public sealed class KeyCatcherTests : IDisposable
{
    private readonly HeadlessHost game = UiScene.Start(
        (ui, canvas) =>
        {
            ui.Panel(canvas, "Box", Placement.At(Anchor.Center, 0f, 0f, 200f, 60f)).Object.Add<KeyCatcher>();
            ui.Panel(canvas, "Elsewhere", Placement.At(Anchor.TopLeft, 10f, -10f, 100f, 60f));
            Button back = ui.Button(canvas, "Back", "Back", Placement.At(Anchor.TopRight, -10f, -10f, 100f, 60f));
            SceneLink.On(back, "Other", Key.Escape);
            canvas.Object.Add<KeyWatcher>();
        },
        ("Other", (_, _) => { }));

    private readonly List<string> heard = [];

    /// <summary>
    /// Field initialisers run before the constructor body, so the scene is already there when the
    /// handlers are attached.
    /// </summary>
    public KeyCatcherTests()
    {
        Catcher.Listening += () => heard.Add("listening");
        Catcher.KeyCaught += key => heard.Add(key.ToString());
        Catcher.Cancelled += () => heard.Add("cancelled");
    }

    private KeyCatcher Catcher => game.Find("Box")!.Get<KeyCatcher>()!;

    private KeyWatcher Watcher => game.Find("Canvas")!.Get<KeyWatcher>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clicked_it_catches_the_next_key_which_no_behaviour_then_sees_go_down()
    {
        game.Click("Box");
        Assert.True(Catcher.IsListening);

        game.Key(Key.G);
        // H comes after the catch has ended: it must be missing from the heard list and present in
        // the watcher's, which also proves that the watcher works.
        game.Key(Key.H);

        Assert.Equal(["listening", "G"], heard);
        Assert.False(Catcher.IsListening);
        Assert.Equal([Key.H], Watcher.Seen);
    }

    [Fact]
    public void Escape_gives_up_without_also_following_the_scenes_Escape_shortcut()
    {
        game.Click("Box");
        game.Key(Key.Escape);
        // Gives a scene change time to happen, so that staying in "Main" means Escape was not
        // passed on.
        game.RunFrames(2);

        Assert.Equal(["listening", "cancelled"], heard);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);

        game.Key(Key.Escape); // Not listening: Escape is the scene's again.
        Assert.True(game.RunUntil(() => game.Host.Scenes.Active.Name == "Other", 10), "Escape never reached the scene");
    }

    [Fact]
    public void Pressing_elsewhere_or_hiding_it_gives_up()
    {
        game.Click("Box");
        game.Click("Elsewhere");
        Assert.Equal(["listening", "cancelled"], heard);

        game.Click("Box");
        game.Find("Box")!.SetActive(false);
        game.RunFrames(1);
        // Hiding has to end the listening for good, so this key goes to the watcher and adds
        // nothing to the heard list.
        game.Key(Key.G);

        Assert.Equal(["listening", "cancelled", "listening", "cancelled"], heard);
        Assert.Equal([Key.G], Watcher.Seen);
    }

    /// <summary>Keeps the letter keys that a behaviour sees go down.</summary>
    private sealed class KeyWatcher : Behaviour
    {
        public List<Key> Seen { get; } = [];

        protected internal override void EveryFrame()
        {
            // Walks the enum from A to Z, which relies on the letter keys having consecutive
            // values. Escape is therefore not recorded.
            for (Key key = Key.A; key <= Key.Z; key++)
            {
                if (Input.GetKeyDown(key))
                {
                    Seen.Add(key);
                }
            }
        }
    }
}
