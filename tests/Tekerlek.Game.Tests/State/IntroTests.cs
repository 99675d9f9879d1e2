/*
 * Checks the three intro panels of the main menu: a new player sees them all, a skip button closes
 * its own panel, and a closed panel stays closed in later visits and runs. The panels' states are
 * kept as numbers in the preferences store, where 0 means dismissed. GarageRun.Start opens the
 * menu and lets it settle before a test looks at it.
 */
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.State;

public sealed class IntroTests
{
    private static readonly string[] Panels = ["IntroPanel1", "IntroPanel2", "IntroPanel3"];

    [Fact]
    public void A_new_player_sees_every_intro_and_the_first_one_stands_in_for_the_player_buttons()
    {
        using HeadlessGame game = GarageRun.Start("MainMenu", new MemoryPreferences());

        Assert.All(Panels, p => Assert.True(game.IsShown(p), p));
        Assert.False(game.IsShown("PlayerButtons"));
        Assert.True(game.IsShown("MoneyLabel"));
    }

    [Fact]
    public void Each_intro_is_dismissed_by_its_own_skip_button_and_stays_dismissed_after_a_quit()
    {
        var store = new MemoryPreferences();
        using (HeadlessGame game = GarageRun.Start("MainMenu", store))
        {
            // The middle panel goes first, to show that its button leaves the panels on both sides
            // alone.
            game.Click("IntroSkipButton2");
            game.RunFrames(1);
            Assert.False(game.IsShown("IntroPanel2"));
            Assert.True(game.IsShown("IntroPanel1"));
            Assert.True(game.IsShown("IntroPanel3"));

            game.Click("IntroSkipButton1");
            game.Click("IntroSkipButton3");
            game.RunFrames(1);
            Assert.True(game.IsShown("PlayerButtons"));
            game.Host.Quit();
            game.RunFrames(1);
        }

        // The default of -1 keeps a key that was never written from passing as a stored 0.
        Assert.Equal([0, 0, 0], new[] { store.GetInt("Mobilkosullar5", -1), store.GetInt("Menu3", -1), store.GetInt("aktiflik", -1) });
        using HeadlessGame again = GarageRun.Start("MainMenu", store);
        Assert.All(Panels, p => Assert.False(again.IsShown(p), p));
        Assert.True(again.IsShown("PlayerButtons"));
    }

    [Fact]
    public void A_dismissed_intro_does_not_come_back_when_the_player_leaves_the_menu_before_quitting()
    {
        var store = new MemoryPreferences();
        using HeadlessGame game = GarageRun.Start("MainMenu", store);
        game.Click("IntroSkipButton3");

        game.Host.Scenes.Load("Garage");
        game.RunFor(GarageRun.Settle);
        game.Host.Scenes.Load("MainMenu");
        game.RunFor(GarageRun.Settle);

        // No quit has happened here, so the dismissal must outlast a scene change alone. The first
        // panel still showing proves that the menu did not simply hide them all.
        Assert.False(game.IsShown("IntroPanel3"));
        Assert.True(game.IsShown("IntroPanel1"));
    }

    [Fact]
    public void A_code_other_than_shown_or_dismissed_leaves_the_panels_as_the_scene_has_them()
    {
        var store = new MemoryPreferences();
        store.SetInt("Mobilkosullar5", 2);
        using HeadlessGame game = GarageRun.Start("MainMenu", store);

        // With 2 stored, panel and player buttons show together, a mix that neither a new player
        // nor a dismissed intro gives.
        Assert.True(game.IsShown("IntroPanel1"));
        Assert.True(game.IsShown("PlayerButtons"));
    }
}
