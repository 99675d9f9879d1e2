/*
 * Starts more than one game in a process, one after another and then at the same time, and looks
 * for state leaking between them. Coins are raised through the development view's button, so the
 * count passes through the real screen before it is read from the wallet.
 */
using Tekerlek.Game.Assistant;
using Tekerlek.Game.State;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.State;

/// <summary>The game's shared references (the wallet, the coin count, the download host) belong to one game each.</summary>
public sealed class SharedReferenceTests
{
    [Fact]
    public void A_game_after_another_on_the_same_thread_finds_none_of_its_references()
    {
        using (HeadlessGame first = GarageRun.Start("Garage", new MemoryPreferences()))
        {
            first.ShowDevelopmentView();
            first.Click("CoinUpButton");
            Downloader.Instance(first.Host);
            Assert.NotNull(WalletController.handler);
            Assert.Equal(1, Wallet.Of(first.Host).Coins.Count);
        }

        // Checked before the second game starts, so it is the first game's disposal that must have
        // cleared the reference.
        Assert.Null(WalletController.handler);
        using HeadlessGame second = HeadlessGame.Start("Sandbox", new MemoryPreferences());
        Assert.Null(WalletController.handler);
        Assert.Equal(0, Wallet.Of(second.Host).Coins.Count);
        Assert.Null(second.Find("Downloader"));
    }

    [Fact]
    public void Games_side_by_side_on_two_threads_keep_their_own_wallet_and_coins()
    {
        using var bothClicked = new Barrier(2);
        var failures = new Exception?[2];
        var threads = new Thread[2];
        for (int i = 0; i < 2; i++)
        {
            int clicks = i + 1;
            int index = i;
            // An exception that escapes a thread would end the whole test process, so each is
            // recorded in the thread's own slot and asserted after the joins.
            threads[i] = new Thread(() => failures[index] = Record.Exception(() =>
            {
                using HeadlessGame game = GarageRun.Start("Garage", new MemoryPreferences());
                game.ShowDevelopmentView();
                for (int c = 0; c < clicks; c++)
                {
                    game.Click("CoinUpButton");
                }

                // Neither thread reads its count until both have clicked. The games should then
                // show 1 and 2; a shared count would show 3 in both.
                Assert.True(bothClicked.SignalAndWait(TimeSpan.FromSeconds(30)));
                game.RunFrames(2);
                Assert.Equal(clicks, Wallet.Of(game.Host).Coins.Count);
                Assert.Equal($"Coins: {clicks}", game.Text("CoinsLabel"));
                Assert.Same(game.Host, WalletController.handler?.Host);
            }));
        }

        foreach (Thread thread in threads)
        {
            thread.Start();
        }

        foreach (Thread thread in threads)
        {
            Assert.True(thread.Join(TimeSpan.FromSeconds(60)));
        }

        Assert.Null(failures[0]);
        Assert.Null(failures[1]);
    }
}
