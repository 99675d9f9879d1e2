/*
 * Clicks through the exit menu in a headless scene: its button opens a question, No closes it and
 * Yes requests the end of the game. The tests read the host's QuitRequested flag.
 */
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Content.Rigs;

public sealed class ExitMenuTests
{
    private static HeadlessHost Menu() => Stage.Start(s =>
    {
        var ui = new UiBuilder(s);
        Canvas canvas = ui.Canvas("Canvas");
        ExitMenu.Build(ui, canvas, Placement.At(Anchor.TopRight, -24f, -24f, 140f, 60f), canvas);
    });

    [Fact]
    public void The_exit_button_asks_first_and_no_closes_the_question()
    {
        using HeadlessHost game = Menu();
        game.RunFrames(1);
        Assert.False(game.IsShown(ExitMenu.PanelName));

        game.Click(ExitMenu.ButtonName);
        Assert.True(game.IsShown(ExitMenu.PanelName));
        Assert.Equal("Do you want to quit the game?", game.Text("ExitQuestion"));

        game.Click(ExitMenu.NoName);
        Assert.False(game.IsShown(ExitMenu.PanelName));
        // A closed panel alone would not prove that No differs from Yes, so the flag is checked
        // too.
        Assert.False(game.Host.QuitRequested);
    }

    [Fact]
    public void Yes_ends_the_game()
    {
        using HeadlessHost game = Menu();
        game.RunFrames(1);

        game.Click(ExitMenu.ButtonName);
        game.Click(ExitMenu.YesName);

        Assert.True(game.Host.QuitRequested);
    }
}
