/*
 * Tests the wallet's two balances, coins saved under "Coins" and money under "Para". The first two
 * tests build a Wallet straight on a preferences store; the last goes through Wallet.Of in running
 * games, where each host must give its own wallet.
 */
using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;
using Tekerlek.Platform.Storage;
using Tekerlek.TestSupport;

namespace Tekerlek.Game.Tests.State;

public sealed class WalletTests
{
    /// <summary>
    /// In the first row 2147483000 + 1000 is 2147484000, past the int limit of 2147483647, so the
    /// limit is kept. The third row does the same below zero.
    /// </summary>
    [Theory]
    [InlineData(2147483000, 1000, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(-2147483000, -1000, int.MinValue)]
    [InlineData(500, -200, 300)]
    public void A_sum_stops_at_the_largest_or_smallest_number_instead_of_wrapping(int held, int added, int kept)
    {
        var store = new MemoryPreferences();
        store.SetInt("Coins", held);
        store.SetInt("Para", held);
        var wallet = new Wallet(new SavedValues(store));

        wallet.Coins.Add(added);
        wallet.Money.Add(added);

        Assert.Equal((kept, kept), (store.GetInt("Coins"), store.GetInt("Para")));
    }

    [Fact]
    public void Spending_takes_only_what_is_covered_and_listeners_hear_each_change()
    {
        var store = new CountingPreferences();
        var wallet = new Wallet(new SavedValues(store));
        var heard = new List<int>();
        wallet.Coins.Changed += heard.Add;

        wallet.Coins.Add(300);
        // Both refusals, one coin too many and a negative amount, must neither notify listeners
        // nor save. That leaves two changes heard, 300 and 0, and two saves.
        Assert.False(wallet.Coins.TrySpend(301));
        Assert.False(wallet.Coins.TrySpend(-5));
        Assert.True(wallet.Coins.TrySpend(300));

        Assert.Equal([300, 0], heard);
        Assert.Equal(0, wallet.Coins.Count);
        Assert.Equal(2, store.Saves);
    }

    [Fact]
    public void Each_game_has_its_own_wallet_and_every_holder_of_the_coins_sees_one_count()
    {
        var store = new MemoryPreferences();
        store.SetInt("Coins", 40);
        using HeadlessGame game = HeadlessGame.Start("Store", store);
        using HeadlessGame other = HeadlessGame.Start("Sandbox", new MemoryPreferences());
        game.RunFrames(2);

        // The added 60 joins the 40 loaded from the store, and the label must follow without a new
        // scene.
        Wallet.Of(game.Host).Coins.Add(60);
        game.RunFrames(1);

        Assert.Same(Wallet.Of(game.Host), Wallet.Of(game.Host));
        Assert.Equal("100", game.Text("CoinsText"));
        Assert.Equal(0, Wallet.Of(other.Host).Coins.Count);
    }
}
