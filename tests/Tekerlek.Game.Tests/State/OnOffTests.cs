/*
 * Checks on/off entries, which are read through an ActivationData list, changed through a
 * ManageActData component and kept in the game's preferences under the entry's name. The smaller
 * tests give AddManager a single entry in an otherwise bare "Sandbox" game, change it, and compare
 * the value read back with the saved key, the log or the object's visibility. The last two tests
 * run the full reset, once through the main menu's buttons and once directly on the component, and
 * expect defaults to return in the store and in loaded lists alike.
 */
using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.State;

public sealed class OnOffTests
{
    [Fact]
    public void An_entry_reads_its_default_until_it_is_saved()
    {
        using HeadlessGame game = HeadlessGame.Start("Sandbox");
        ManageActData manager = AddManager(game, new ActData { name = "lamp", defaultValue = true });
        Assert.True(manager._data!.isActivated(0));

        manager.Deactvate();

        Assert.False(manager._data.isActivated(0));
        // The saved number is 1 for false and 2 for true, so a missing key can still be told from
        // a saved false and leaves the default in force.
        Assert.Equal(1, MData.LoadInt(game.Preferences, "lamp"));
        Assert.True(game.Log.Contains("0 şuna degısecek False"));
    }

    [Fact]
    public void An_only_true_entry_never_returns_to_false_while_the_log_shows_what_was_asked()
    {
        using HeadlessGame game = HeadlessGame.Start("Sandbox");
        ManageActData manager = AddManager(game, new ActData { name = "bought", turu = dataType.onlyTrue });
        manager.index = 0;

        manager.Actvate();
        manager.Deactvate();
        // ChangeActivation asks for the opposite of the current value. The entry is still true
        // here because Deactvate was refused, so this asks for False a second time, which is why
        // the expected log reads True, False, False.
        manager.ChangeActivation();

        Assert.True(manager._data!.isActivated(0));
        Assert.Equal(2, MData.LoadInt(game.Preferences, "bought"));
        Assert.Equal(["0 şuna degısecek True", "0 şuna degısecek False", "0 şuna degısecek False"], game.Log.RecentLines().Where(l => l.Contains("şuna", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_only_false_entry_refuses_true()
    {
        using HeadlessGame game = HeadlessGame.Start("Sandbox");
        ManageActData manager = AddManager(game, new ActData { name = "hint", defaultValue = true, turu = dataType.onlyFalse });

        manager.Actvate();
        // A refused value writes no key at all, so the entry still reads its default of true at
        // this point.
        Assert.False(game.Preferences.HasKey("hint"));
        // The first call turns the default true into false, which is allowed. The second asks for
        // true again and is refused, so the entry ends at false.
        manager.ChangeActivation();
        manager.ChangeActivation();

        Assert.False(manager._data!.isActivated(0));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void A_manager_that_is_not_only_for_data_shows_its_object_by_the_entry_when_enabled(bool dataManager, bool entry, bool shown)
    {
        using HeadlessGame game = HeadlessGame.Start("Sandbox");
        // The entry is saved before the manager's first frame, because the manager applies it when
        // it is enabled. With dataManager true the object stays shown even though the entry is
        // false.
        MData.Save(game.Preferences, "door", entry);
        ManageActData manager = AddManager(game, new ActData { name = "door" }, dataManager);

        game.RunFrames(1);

        Assert.Equal(shown, manager.Object.ActiveSelf);
    }

    [Fact]
    public void A_hidden_object_takes_a_new_value_the_next_time_it_is_enabled()
    {
        using HeadlessGame game = HeadlessGame.Start("Sandbox");
        ManageActData manager = AddManager(game, new ActData { name = "door" }, dataManager: false);
        game.RunFrames(1);
        Assert.False(manager.Object.ActiveSelf);

        // This changes only the entry: the hidden object stays hidden through the next frame.
        manager.Actvate();
        game.RunFrames(1);
        Assert.False(manager.Object.ActiveSelf);

        // Enabling the object makes its manager read the entry again. It now holds true, so the
        // object stays; with the earlier false it was hidden within a frame.
        manager.Object.SetActive(true);
        game.RunFrames(1);
        Assert.True(manager.Object.ActiveSelf);
    }

    [Fact]
    public void The_full_reset_asks_first_then_clears_every_key_and_the_next_money_label_gives_the_starting_amount()
    {
        MemoryPreferences store = GarageRun.SaveWithBalance(4321);
        string[] keys = ["Coins", "name", "Mobilkosullar5", "BoughtPartSpoiler", "PartSpoiler", "NeonRed", "2", "Tarih-1", "Xpos0a", "gorevSirasi", "isci3131_isWorking", "level"];
        foreach (string key in keys)
        {
            // Each key gets a value first, since the later check that it is gone would prove
            // nothing for a key that never existed.
            store.SetInt(key, 1);
        }

        store.SetInt("Mobilkosullar5", 0); // Intro dismissed, so the settings button shows.

        using HeadlessGame game = GarageRun.Start("MainMenu", store);
        game.Click("SettingsButton");
        game.Click("ResetButton");
        Assert.True(game.IsShown("ResetConfirmPanel"));
        game.Click("ResetCancelButton");
        Assert.False(game.IsShown("ResetConfirmPanel"));
        Assert.Equal(4321, store.GetInt(SavedKeys.Para.Name));

        game.Click("ResetButton");
        game.Click("ResetConfirmButton");

        foreach (string key in keys)
        {
            Assert.False(store.HasKey(key), key);
        }

        // Absence is checked before the game runs on. After that the labels show what missing keys
        // read as: 1000 for money and 0 for coins.
        Assert.False(store.HasKey(SavedKeys.Para.Name));
        Assert.False(store.HasKey("IlkKezDegil"));
        game.RunFor(GarageRun.Settle);
        Assert.Equal("$1000", game.Text("MoneyLabel"));
        Assert.Equal("Coins: 0", game.Text("CoinsLabel"));
        Assert.True(game.IsShown("IntroPanel1"));
    }

    [Fact]
    public void The_full_reset_returns_every_on_off_list_of_the_run_to_its_defaults_not_just_the_garage_s()
    {
        using HeadlessGame game = HeadlessGame.Start("MainMenu");
        ActivationData other = GameAssets.Of(game.Host).OnOffList("Lamps", () => [new ActData { name = "BoughtPartBullBar", defaultValue = true }]);
        // The saved false differs from the default true, so the reset has something to undo both
        // in the store and in the list already in memory.
        other.SaveData(0, false);

        game.Host.CreateObject("Reset").Add<FullReset>().ResetEverything();

        Assert.True(other.data[0].value);
        Assert.True(other.isActivated(0));
        Assert.False(game.Preferences.HasKey("BoughtPartBullBar"));
    }

    /// <summary>
    /// Builds a one-entry list over the game's own preferences, so index 0 is the only valid index.
    /// The list and the flag are set after the component is added but before a frame runs; tests of
    /// visibility must then run a frame themselves.
    /// </summary>
    private static ManageActData AddManager(HeadlessGame game, ActData entry, bool dataManager = true)
    {
        SceneObject holder = game.Host.CreateObject("Holder");
        ManageActData manager = holder.Add<ManageActData>();
        manager._data = new ActivationData(game.Preferences) { data = [entry] };
        manager.dataManager = dataManager;
        return manager;
    }
}
