/*
 * Clicks the garage's coin buttons in a headless game and follows the count through the label, the
 * store and the disk. DiskProbe stands in for the disk by noting the count at each Save, so a
 * change that was stored but not saved shows up as a difference. The second test carries one store
 * across a scene load and a restart.
 */
using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.State;

public sealed class CoinTests
{
    /// <summary>
    /// The count has no floor at zero: a single minus gives -1. "+++-" runs 1, 2, 3, 2, and "R-"
    /// resets to 0 and then goes to -1.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("+++-", 2)]
    [InlineData("-", -1)]
    [InlineData("++R", 0)]
    [InlineData("R-", -1)]
    public void Each_change_shows_at_once_and_is_written_to_disk_before_the_next_frame(string presses, int count)
    {
        var store = new DiskProbe();
        using HeadlessGame game = HeadlessGame.Start("Garage", WalletNotes.Read(store));
        game.RunFrames(1);
        game.ShowDevelopmentView();
        foreach (char press in presses)
        {
            game.Click(press switch { '+' => "CoinUpButton", '-' => "CoinDownButton", _ => "CoinResetButton" });
        }

        Assert.Equal("Coins: " + count, game.Text("CoinsLabel"));
        Assert.Equal(count, store.GetInt(SavedKeys.Coins.Name));
        // Without a press nothing has to be saved, so OnDisk may still be null and is not
        // compared.
        if (presses.Length > 0)
        {
            Assert.Equal(count, store.OnDisk);
        }
    }

    [Fact]
    public void The_count_carries_over_to_the_menu_and_to_the_next_run()
    {
        var store = new MemoryPreferences();
        using (HeadlessGame game = HeadlessGame.Start("Garage", WalletNotes.Read(store)))
        {
            game.RunFrames(1);
            game.ShowDevelopmentView();
            game.Click("CoinUpButton");
            game.Click("CoinUpButton");
            game.Host.Scenes.Load("MainMenu");
            game.RunFrames(2);
            Assert.Equal("Coins: 2", game.Text("CoinsLabel"));
        }

        using HeadlessGame again = HeadlessGame.Start("MainMenu", store);
        again.RunFrames(2);
        Assert.Equal("Coins: 2", again.Text("CoinsLabel"));
    }

    /// <summary>A store that remembers the coin count it held the last time it was asked to write to disk.</summary>
    private sealed class DiskProbe : MemoryPreferences
    {
        public int? OnDisk { get; private set; }

        public override void Save() => OnDisk = GetInt(SavedKeys.Coins.Name);
    }
}
