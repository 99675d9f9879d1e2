/*
 * Fills in the profile page of the main menu and checks that names reach the label and the store.
 * Each row's controls share a prefix, so one row name gives its Input, SaveButton and Label.
 * OpenProfile starts the menu and opens the page.
 */
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.State;

public sealed class NameTests
{
    /// <summary>
    /// The names use letters such as Ğ, Ş and İ, which lie outside Latin-1, so a narrower encoding
    /// on the way to the store or the label would be caught.
    /// </summary>
    [Theory]
    [InlineData("PlayerName", "name", "Çağrı Öztürk")]
    [InlineData("CompanyName", "name1", "Şahin Nakliyat İş")]
    [InlineData("Plate", "name3", "34 ĞÜŞ 07")]
    [InlineData("CompanyName", "name1", "Yıldız Lojistik Taşımacılık ve Ticaret Anonim Şirketi")] // longer than its field shows
    public void A_saved_name_keeps_its_letters_across_a_restart(string row, string key, string typed)
    {
        var store = new MemoryPreferences();
        store.SetInt("Mobilkosullar5", 0);
        using (HeadlessGame game = OpenProfile(store))
        {
            Assert.Equal("---", game.Text(row + "Label"));

            game.Click(row + "Input");
            game.Type(typed);
            // Typing alone must leave the label at its unset mark; the name is taken over only
            // when it is saved.
            Assert.Equal("---", game.Text(row + "Label"));
            game.Click(row + "SaveButton");
            game.RunFrames(1);

            Assert.Equal(typed, game.Text(row + "Label"));
            Assert.Equal(typed, store.GetString(key));
        }

        using HeadlessGame again = GarageRun.Start("MainMenu", store);
        again.Click("ProfileButton");
        Assert.Equal(typed, again.Text(row + "Label"));
    }

    [Fact]
    public void Enter_in_a_name_field_saves_it()
    {
        var store = new MemoryPreferences();
        store.SetInt("Mobilkosullar5", 0);
        using HeadlessGame game = OpenProfile(store);

        game.Click("CompanyNameInput");
        game.Type("Öz Taşımacılık");
        // Enter takes the place of the save button, which this test leaves unclicked.
        game.Key(Key.Enter);
        game.RunFrames(1);

        Assert.Equal("Öz Taşımacılık", game.Text("CompanyNameLabel"));
    }

    [Fact]
    public void A_stored_empty_name_shows_as_empty_and_the_others_stay_unset()
    {
        var store = new MemoryPreferences();
        store.SetInt("Mobilkosullar5", 0);
        using HeadlessGame game = OpenProfile(store);

        // Saves a field nothing was typed into. A stored empty name is different from a missing
        // one: the first shows as empty, the second as "---".
        game.Click("PlayerNameSaveButton");
        game.RunFrames(1);

        Assert.Equal("", game.Text("PlayerNameLabel"));
        Assert.Equal("---", game.Text("CompanyNameLabel"));
        Assert.Equal("---", game.Text("PlateLabel"));
    }

    private static HeadlessGame OpenProfile(IPreferences store)
    {
        HeadlessGame game = GarageRun.Start("MainMenu", store);
        game.Click("ProfileButton");
        game.RunFrames(1);
        return game;
    }
}
