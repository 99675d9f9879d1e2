using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Tests.UI;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.Automation;

public sealed class HeadlessHostTests
{
    [Fact]
    public void An_unknown_start_scene_is_an_argument_error()
    {
        var registry = new SceneRegistry();

        ArgumentException error = Assert.Throws<ArgumentException>(() => new HeadlessHost(registry, "Nowhere"));
        Assert.Contains("Nowhere", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Frames_last_a_sixtieth_of_a_second_on_a_1280_by_720_screen()
    {
        using HeadlessHost game = UiScene.Start((_, _) => { });
        long before = game.Host.Clock.FrameCount;

        game.RunFor(1.0);

        Assert.Equal(60, game.Host.Clock.FrameCount - before);
        Assert.Equal(1.0, game.Host.Clock.RealTime - (before * HeadlessHost.FrameSeconds), 1e-4);
        Assert.Equal((1280, 720), (game.Host.Screen.Width, game.Host.Screen.Height));
    }

    [Fact]
    public void Readers_tell_hidden_objects_and_objects_without_text_apart()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            Image panel = ui.Panel(canvas, "Panel", Placement.Fill);
            ui.Label(panel, "Title", "Garaj", 30, Placement.Fill);
            panel.Object.SetActive(false);
        });

        Assert.Equal("Garaj", game.Text("Canvas/Panel/Title"));
        Assert.False(game.IsShown("Canvas/Panel/Title"));
        Assert.False(game.IsShown("Canvas/Nothing"));
        Assert.NotNull(game.Find("Title"));
        Assert.Throws<AutomationException>(() => game.Text("Canvas/Panel"));
        AutomationException hidden = Assert.Throws<AutomationException>(() => game.Click("Canvas/Panel/Title"));
        Assert.Equal("'Canvas/Panel/Title' is not shown", hidden.Message);
    }
}
