/*
 * Starts each scene that has such a button and checks that it is hidden at first, shown with the
 * development view and hidden again after a second call, since ShowDevelopmentView works as a
 * switch.
 */
namespace Tekerlek.Game.Tests.Scenes;

/// <summary>Money, coins and experience for nothing are the developer's: a player never sees the buttons that hand them out.</summary>
public sealed class HandOutButtonTests
{
    [Theory]
    [InlineData("Garage", "AddMoneyButton")]
    [InlineData("Garage", "CoinUpButton")]
    [InlineData("Garage", "CoinDownButton")]
    [InlineData("Garage", "CoinResetButton")]
    [InlineData("Store", "GrantCoinsButton")]
    [InlineData("PaintShop", "GrantCoinsButton")]
    [InlineData("Career", "CompleteMissionButton")]
    [InlineData("Career", "TaskDoneButton")]
    [InlineData("Career", "LevelUpButton")]
    public void A_hand_out_button_shows_only_in_the_development_view(string scene, string button)
    {
        using HeadlessGame game = HeadlessGame.Start(scene);
        game.RunFrames(2);
        // Must come first: a misspelt name would otherwise pass as not shown.
        Assert.NotNull(game.Find(button));
        Assert.False(game.IsShown(button));

        game.ShowDevelopmentView();
        Assert.True(game.IsShown(button));

        game.ShowDevelopmentView();
        Assert.False(game.IsShown(button));
    }
}
