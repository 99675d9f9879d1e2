/*
 * Drives the main menu's profile panel the way a player does and checks the coins, the mark that
 * the gift was paid and the label that announces it. OpenProfile starts the menu over a given
 * store and opens the panel; Save then types a name and presses the save button, so it needs that
 * panel open. Handing the same store or database file to a second game stands for a restart.
 */
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Career;
using Tekerlek.Game.State;
using Tekerlek.Game.Tests.State;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Career;

/// <summary>Founding the company, the first save of its name, pays the welcome coins once and never again.</summary>
public sealed class WelcomeCoinsTests : IDisposable
{
    private const string Gift = "Company founded! 100 coins towards your first vehicle.";

    private readonly TempFolder folder = new();

    public void Dispose()
    {
        // Pooled connections keep the database file open after the game has closed it, which can
        // stop the folder from being deleted, so the pools are emptied first.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        folder.Dispose();
    }

    [Fact]
    public void The_first_company_name_pays_the_gift_and_neither_a_rename_nor_a_restart_pays_it_again()
    {
        using (var log = new Log(echoToConsole: false))
        using (HeadlessGame game = OpenProfile(SqlitePreferences.Open(folder.File("preferences.db"), log)))
        {
            Assert.False(game.IsShown("WelcomeCoinsLabel"));
            Save(game, "Yıldız Lojistik");
            Assert.Equal(CareerCoins.WelcomeGift, game.Host.Preferences.GetInt(SavedKeys.Coins.Name));
            Assert.Equal("Coins: 100", game.Text("CoinsLabel"));
            Assert.True(game.IsShown("WelcomeCoinsLabel"));
            Assert.Equal(Gift, game.Text("WelcomeCoinsLabel"));

            Save(game, "Yıldız Nakliyat");
            Assert.Equal(CareerCoins.WelcomeGift, game.Host.Preferences.GetInt(SavedKeys.Coins.Name));
        }

        // Lets go of the first run's connections, so the second game opens the file afresh and
        // finds the gift only if it was really written there.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        using (var log = new Log(echoToConsole: false))
        using (HeadlessGame again = OpenProfile(SqlitePreferences.Open(folder.File("preferences.db"), log)))
        {
            Assert.Equal(CareerCoins.WelcomeGift, again.Host.Preferences.GetInt(SavedKeys.Coins.Name));
            Save(again, "Üçüncü Şirket");
            Assert.Equal(CareerCoins.WelcomeGift, again.Host.Preferences.GetInt(SavedKeys.Coins.Name));
            // The label stays hidden even after a name is saved, since this save paid nothing.
            Assert.False(again.IsShown("WelcomeCoinsLabel"));
        }
    }

    /// <summary>
    /// In the last row null means that no first save is made, so the single save is of an empty
    /// name and leaves the coins at 0.
    /// </summary>
    [Theory]
    [InlineData("", "Öz Taşımacılık", 100)] // a blank name founds nothing; the first real one does
    [InlineData("   ", "Öz Taşımacılık", 100)]
    [InlineData(null, "", 0)]
    public void Only_a_name_that_is_not_blank_founds_the_company(string? first, string then, int coins)
    {
        var store = new MemoryPreferences();
        using HeadlessGame game = OpenProfile(store);
        if (first is not null)
        {
            Save(game, first);
            Assert.Equal(0, store.GetInt(SavedKeys.Coins.Name));
        }

        Save(game, then);

        Assert.Equal(coins, store.GetInt(SavedKeys.Coins.Name));
    }

    [Fact]
    public void A_company_named_before_the_gift_existed_is_not_founded_again_by_a_rename()
    {
        var store = new MemoryPreferences();
        // Written before the game starts and without the paid mark, which is how a profile older
        // than the gift looks.
        store.SetString(SavedKeys.CompanyName.Name, "Eski Firma");
        using HeadlessGame game = OpenProfile(store);

        Save(game, "Yeni Firma");

        Assert.Equal(0, store.GetInt(SavedKeys.Coins.Name));
        // The mark is set although no coins were paid, so this company is settled from now on.
        Assert.Equal(1, store.GetInt(SavedKeys.WelcomeCoinsPaid.Name));
    }

    [Fact]
    public void The_gift_adds_to_coins_the_store_wrote_and_is_on_the_disk_at_once()
    {
        var store = new CountingPreferences();
        store.SetInt(SavedKeys.Coins.Name, 35);
        using HeadlessGame game = OpenProfile(store);
        // Changed while the panel is open: the gift must be added to what is stored at that
        // moment, giving 40 + 100 = 140, and not 135 from the 35 found at the start.
        store.SetInt(SavedKeys.Coins.Name, 40);
        // Counted after the game has started, so saves made during the start do not count as the
        // gift's.
        int saves = store.Saves;

        Save(game, "Kervan");

        Assert.Equal(40 + CareerCoins.WelcomeGift, store.GetInt(SavedKeys.Coins.Name));
        Assert.True(store.Saves > saves, "the gift waited for the end of the frame to be written");
    }

    private static HeadlessGame OpenProfile(IPreferences store)
    {
        store.SetInt("Mobilkosullar5", 0);
        HeadlessGame game = GarageRun.Start("MainMenu", store);
        game.Click("ProfileButton");
        game.RunFrames(1);
        return game;
    }

    private static void Save(HeadlessGame game, string name)
    {
        // Emptied first, because typing adds to the text the field already holds. With an empty
        // name the field stays empty and is saved that way.
        game.Object("CompanyNameInput").Get<InputField>()!.Text = "";
        game.Click("CompanyNameInput");
        game.Type(name);
        game.Click("CompanyNameSaveButton");
        game.RunFrames(1);
    }

    /// <summary>
    /// Counts the saves and still carries them out, so the game sees a store that works as usual.
    /// </summary>
    private sealed class CountingPreferences : MemoryPreferences
    {
        public int Saves { get; private set; }

        public override void Save()
        {
            Saves++;
            base.Save();
        }
    }
}
