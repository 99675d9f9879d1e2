/*
 * Checks the order in which Escape is used up: a captured pointer first, then open pages from the
 * last opened down, and last the scene's own back shortcut. The shared scene has a back button
 * linked to "Other" and three hidden pages carrying EscapeCloses; a test opens pages by activating
 * them and then presses Escape. xUnit makes a new instance for each test, so each starts with a
 * new host, which Dispose ends.
 */
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

public sealed class EscapeClosesTests : IDisposable
{
    private readonly HeadlessHost game = UiScene.Start(
        (ui, canvas) =>
        {
            Button back = ui.Button(canvas, "Back", "Back", Placement.At(Anchor.TopRight, -10f, -10f, 100f, 60f));
            SceneLink.On(back, "Other", Key.Escape);
            foreach (string name in (string[])["Settings", "Keys", "Closed"])
            {
                Image page = ui.Panel(canvas, name, Placement.Fill);
                page.Object.Add<EscapeCloses>();
                // Pages start hidden, so the order of the later SetActive(true) calls is the order
                // of opening. "Closed" is not opened in these tests and must not use up a press.
                page.Object.SetActive(false);
            }
        },
        ("Other", (_, _) => { }));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Escape_closes_the_page_opened_last_then_the_one_under_it_and_only_then_is_the_scene_s_back_key()
    {
        game.Find("Settings")!.SetActive(true);
        game.Find("Keys")!.SetActive(true);

        game.Key(Key.Escape);
        // The extra frame gives a scene change time to show, so the checks below would catch a
        // press that closed a page and also went back.
        game.RunFrames(1);
        Assert.Equal((true, false), (game.Find("Settings")!.ActiveSelf, game.Find("Keys")!.ActiveSelf));
        Assert.Equal("Main", game.Host.Scenes.Active.Name);

        game.Key(Key.Escape);
        game.RunFrames(1);
        Assert.False(game.Find("Settings")!.ActiveSelf);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);

        game.Key(Key.Escape);
        game.RunFrames(1);
        Assert.Equal("Other", game.Host.Scenes.Active.Name);
    }

    [Fact]
    public void A_page_opened_again_is_the_last_one_opened()
    {
        game.Find("Keys")!.SetActive(true);
        game.Find("Settings")!.SetActive(true);
        // Hiding and showing "Keys" has to move it above "Settings" again; if its first opening
        // still counted, Escape would close "Settings".
        game.Find("Keys")!.SetActive(false);
        game.Find("Keys")!.SetActive(true);

        game.Key(Key.Escape);

        Assert.Equal((true, false), (game.Find("Settings")!.ActiveSelf, game.Find("Keys")!.ActiveSelf));
    }

    [Fact]
    public void Escape_lets_a_captured_pointer_go_before_it_closes_a_page_or_goes_back()
    {
        game.Find("Settings")!.SetActive(true);
        game.Host.Input.PointerCaptured = true;

        game.Key(Key.Escape);
        Assert.False(game.Host.Input.PointerCaptured);
        Assert.True(game.Find("Settings")!.ActiveSelf);

        // With the pointer free, the second press reaches the page, and the scene stays because
        // the page used that press up.
        game.Key(Key.Escape);
        Assert.False(game.Find("Settings")!.ActiveSelf);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);
    }

    [Fact]
    public void A_scene_change_lets_a_captured_pointer_go()
    {
        game.Host.Input.PointerCaptured = true;

        game.Host.Scenes.Load("Other");
        game.RunFrames(1);

        Assert.Equal("Other", game.Host.Scenes.Active.Name);
        Assert.False(game.Host.Input.PointerCaptured);
    }
}
