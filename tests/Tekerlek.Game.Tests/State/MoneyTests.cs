/*
 * Plays the wallet and the shop through headless games, comparing the money labels and buy buttons
 * with the balance kept in the store. An empty store stands for a new player, who is given 1000
 * shortly after the start; GarageRun.SaveWithBalance marks that gift as already made, so those
 * tests begin with exactly the balance they name. GarageRun.Start also runs the game long enough
 * for the first labels to settle. WalletController.handler is static and reaches the one
 * controller that outlives scene loads.
 */
using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.State;

public sealed class MoneyTests
{
    private const string FittedRims = "Car/CarModel/Fittings/PartSportRims";

    [Fact]
    public void A_new_player_gets_the_starting_amount_once_and_keeps_what_is_left()
    {
        var store = new MemoryPreferences();
        using (HeadlessGame game = HeadlessGame.Start("Garage", WalletNotes.Read(store)))
        {
            // The starting amount arrives about 0.1 s in. Stopping at 0.05 s catches the label
            // still empty after its dollar sign, and the next 0.1 s carries the game past that
            // step.
            game.RunFor(0.05);
            Assert.Equal("$", game.Text("MoneyLabel"));
            Assert.False(MData.Load(store, "IlkKezDegil"));

            game.RunFor(0.1);
            Assert.Equal("$1000", game.Text("MoneyLabel"));
            Assert.Equal("$1000", game.Text("ShopMoneyLabel"));
            Assert.True(MData.Load(store, "IlkKezDegil"));

            game.Click("BuyButton0");
            Assert.Equal("$700", game.Text("MoneyLabel"));
        }

        using (HeadlessGame again = GarageRun.Start("Garage", store))
        {
            // $700 is what was left of 1000 after the item at 300; giving the amount a second time
            // would show more.
            Assert.Equal("$700", again.Text("MoneyLabel"));
        }
    }

    [Fact]
    public void On_a_new_install_the_items_the_starting_amount_covers_can_be_bought_at_once()
    {
        // The buttons are first checked against an empty balance, before the starting amount arrives.
        using HeadlessGame game = GarageRun.Start("Garage", new MemoryPreferences());

        Assert.True(game.Interactable("BuyButton0"));
        // Item 3 costs exactly the 1000 just given and item 4 costs 1500, so the boundary lies
        // between these two buttons.
        Assert.True(game.Interactable("BuyButton3"));
        Assert.False(game.Interactable("BuyButton4"));
    }

    /// <summary>
    /// The second number is the index of the dearest item covered, with -1 for none. The balances
    /// sit on and just below a price: 899 covers only up to 600, 900 adds item 2, and 1000 adds
    /// item 3, so an equal balance is enough.
    /// </summary>
    [Theory]
    [InlineData(899, 1)]
    [InlineData(900, 2)]
    [InlineData(999, 2)]
    [InlineData(1000, 3)]
    [InlineData(0, -1)]
    public void An_item_can_be_bought_exactly_when_the_balance_covers_its_price(int balance, int lastAffordable)
    {
        // Prices in rising order: 300, 600, 900, 1000, 1500, 2500.
        using HeadlessGame game = GarageRun.Start("Garage", GarageRun.SaveWithBalance(balance));

        for (int i = 0; i < 6; i++)
        {
            Assert.Equal(i <= lastAffordable, game.Interactable("BuyButton" + i));
        }
    }

    [Fact]
    public void Buying_spends_the_price_remembers_the_item_and_refreshes_every_label_and_button()
    {
        MemoryPreferences store = GarageRun.SaveWithBalance(1000);
        using (HeadlessGame game = GarageRun.Start("Garage", store))
        {
            Assert.False(game.IsShown(FittedRims));
            Assert.False(game.IsShown("OwnedBadge3"));

            game.Click("BuyButton3");

            Assert.Equal("$0", game.Text("MoneyLabel"));
            Assert.Equal("$0", game.Text("ShopMoneyLabel"));
            Assert.Equal(0, store.GetInt(SavedKeys.Para.Name));
            Assert.Equal(2, store.GetInt("BoughtPartSportRims"));
            // At a balance of 0 this button would be off for lack of money anyway. That owning the
            // item disables it is shown further down, with 1500 in hand.
            Assert.False(game.Interactable("BuyButton3"));
            Assert.False(game.Interactable("BuyButton0"));
            // The labels, the store and the buttons must be right straight after the click; the
            // fitted part and its badge are given one frame to appear.
            game.RunFrames(1);
            Assert.True(game.IsShown(FittedRims));
            Assert.True(game.IsShown("OwnedBadge3"));
            Assert.False(game.IsShown("OwnedBadge0"));
        }

        using (HeadlessGame again = GarageRun.Start("Garage", store))
        {
            Assert.True(again.IsShown(FittedRims));
            Assert.True(again.IsShown("OwnedBadge3"));
            Assert.False(again.Interactable("BuyButton3"));

            again.ShowDevelopmentView();
            again.Click("AddMoneyButton");
            again.Click("AddMoneyButton");
            again.Click("AddMoneyButton");

            // Three clicks at 500 each on a balance of 0. This covers item 3 at 1000 again, so its
            // button can only be off because the item is owned.
            Assert.Equal("$1500", again.Text("MoneyLabel"));
            Assert.False(again.Interactable("BuyButton3"));
            Assert.True(again.Interactable("BuyButton4"));
            Assert.True(again.IsShown(FittedRims));
        }
    }

    [Fact]
    public void Adding_money_shows_on_every_label_and_enables_what_it_now_covers()
    {
        using HeadlessGame game = GarageRun.Start("Garage", GarageRun.SaveWithBalance(0));
        Assert.Equal("$0", game.Text("MoneyLabel"));
        Assert.False(game.Interactable("BuyButton0"));

        game.ShowDevelopmentView();
        game.Click("AddMoneyButton");

        Assert.Equal("$500", game.Text("MoneyLabel"));
        Assert.Equal("$500", game.Text("ShopMoneyLabel"));
        Assert.True(game.Interactable("BuyButton0"));
        // 500 covers item 0 at 300 but not item 1 at 600.
        Assert.False(game.Interactable("BuyButton1"));
    }

    [Fact]
    public void Spending_more_than_the_balance_leaves_it_below_zero()
    {
        using HeadlessGame game = GarageRun.Start("Garage", GarageRun.SaveWithBalance(100));

        // Called directly, because the shop disables buttons the balance does not cover. ParaHarca
        // itself does not stop at zero: 100 less 200 is stored and shown as -100.
        WalletController.handler!.ParaHarca(200);

        Assert.Equal("$-100", game.Text("MoneyLabel"));
        Assert.Equal(-100, game.Preferences.GetInt(SavedKeys.Para.Name));
    }

    [Fact]
    public void Resetting_to_the_starting_amount_waits_for_the_next_refresh_to_show()
    {
        using HeadlessGame game = GarageRun.Start("Garage", GarageRun.SaveWithBalance(40));

        WalletController.handler!.MevcutParayiKaydet();

        Assert.Equal(1000, game.Preferences.GetInt(SavedKeys.Para.Name));
        // The reset writes the store without redrawing the label. The later click then shows 1000
        // + 500, so adding starts from the stored amount and not from the 40 still on screen.
        Assert.Equal("$40", game.Text("MoneyLabel"));
        game.ShowDevelopmentView();
        game.Click("AddMoneyButton");
        Assert.Equal("$1500", game.Text("MoneyLabel"));
    }

    [Fact]
    public void One_controller_lives_on_across_scene_loads()
    {
        using HeadlessGame game = GarageRun.Start("MainMenu", GarageRun.SaveWithBalance(250));
        for (int i = 0; i < 2; i++)
        {
            game.Host.Scenes.Load("Garage");
            game.RunFor(GarageRun.Settle);
            Assert.Equal("$250", game.Text("MoneyLabel"));
            game.Host.Scenes.Load("MainMenu");
            game.RunFor(GarageRun.Settle);
            Assert.Equal("$250", game.Text("MoneyLabel"));
        }

        // Five scenes have been started or loaded by now. If each brought a controller that
        // stayed, KeepAlive would hold several roots and Single would fail.
        SceneObject wallet = Assert.Single(game.Host.Scenes.KeepAlive.Roots);
        Assert.Same(wallet.Get<WalletController>(), WalletController.handler);
    }

    [Fact]
    public void Without_a_controller_a_money_label_waits_for_the_next_run_to_give_the_starting_amount()
    {
        var store = new MemoryPreferences();
        using (HeadlessGame game = HeadlessGame.Start("Sandbox", store))
        {
            SceneObject labelObject = game.Host.CreateObject("Label");
            Text text = labelObject.Add<Text>();
            // A text that no balance would produce, so any refresh of the label would be noticed.
            text.Content = "$?";
            labelObject.Add<ParaGoster>().yazitext = text;
            labelObject.Add<ParaEkle>().Ekleme();
            game.RunFor(GarageRun.Settle);

            Assert.Null(WalletController.handler);
            Assert.Equal("$?", text.Content);
            // Neither key may be written here. If the attempt to add money left a trace, the
            // garage could take this player for an old one or start from another amount than 1000.
            Assert.False(store.HasKey("IlkKezDegil"));
            Assert.False(store.HasKey(SavedKeys.Para.Name));
        }

        using HeadlessGame garage = GarageRun.Start("Garage", store);
        Assert.Equal("$1000", garage.Text("MoneyLabel"));
    }
}
