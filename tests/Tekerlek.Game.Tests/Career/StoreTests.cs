/*
 * Checks the store through its buttons, texts and saved preferences: first start, paging, buying
 * and cancelling, price colours, ownership, selection and the random switch. Most tests fill a
 * MemoryPreferences with coins, owned items or a selection before StoreFixture starts the game,
 * because the store takes its opening state from there. They then click and compare both the
 * screen and the stored values. Owned items are one string, the first name bare and each later one
 * followed by a comma, as in "Car0Car3,".
 */
using Tekerlek.Game.Career;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Career;

public sealed class StoreTests
{
    [Fact]
    public void A_first_start_owns_only_the_first_item_and_shows_the_rest_locked_with_their_pictures_names_and_prices()
    {
        using HeadlessHost game = StoreFixture.Start(items: 25);

        // The first item is owned from the start and is stored without a comma.
        Assert.Equal("Car0", game.Preferences.GetString("Items"));
        // An owned item shows an empty price, which later tests also use as the sign of ownership.
        Assert.Equal("", StoreFixture.PriceOn(game, 0));
        Assert.Equal("Car0", StoreFixture.IconOn(game, 0));
        Assert.False(StoreFixture.LockShownOn(game, 0));
        Assert.Equal("110", StoreFixture.PriceOn(game, 1));
        Assert.Equal("Car1", StoreFixture.IconOn(game, 1));
        Assert.True(StoreFixture.LockShownOn(game, 1));
        Assert.Equal("Lock", StoreFixture.ButtonPart(game, 1, "Lock").Get<Image>()!.Sprite!.Name);
        Assert.Equal("Name1", StoreFixture.ButtonPart(game, 1, "Name").Get<Text>()!.Content);
        // A locked item's button is tinted half grey.
        Assert.Equal(new Platform.Rendering.Color(0.5f, 0.5f, 0.5f, 1f), game.Find("ItemButton1")!.Get<Image>()!.Color);
        Assert.Equal("0", game.Text("CoinsText"));
        Assert.Equal("Car0", game.Find("Car0")?.Name);
    }

    /// <summary>
    /// The 25 items fill pages starting at 0, 10 and 20. The last has only five items, and a third
    /// step forward returns to the first page.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 10)]
    [InlineData(2, 20, 5)]
    [InlineData(3, 0, 10)]
    public void Forward_pages_walk_the_items_in_tens_hide_unused_buttons_and_wrap(int swipes, int firstItem, int shownButtons)
    {
        using HeadlessHost game = StoreFixture.Start(items: 25);

        for (int i = 0; i < swipes; i++)
        {
            game.Click("NextPageButton");
        }

        int[] shown = [.. Enumerable.Range(0, 10).Select(k => StoreFixture.ItemOnButton(game, k))];
        // Hidden buttons read as -1, so two steps must give 20 to 24 followed by five times -1.
        Assert.Equal([.. Enumerable.Range(firstItem, shownButtons), .. Enumerable.Repeat(-1, 10 - shownButtons)], shown);
    }

    /// <summary>
    /// Going back lays out the page of the count less ten: 25 gives 15, whose page starts at 10,
    /// while 20 gives 10, which GetPageIndex places on page 0.
    /// </summary>
    [Theory]
    [InlineData(25, 10)]
    [InlineData(20, 0)]
    public void Back_from_the_first_page_lays_out_the_page_of_the_count_less_one_page(int items, int firstItem)
    {
        using HeadlessHost game = StoreFixture.Start(items);

        game.Click("PreviousPageButton");

        Assert.Equal(firstItem, StoreFixture.ItemOnButton(game, 0));
    }

    /// <summary>
    /// Multiples of ten mark the edge: 10 still gives 0 and 11 gives 10. Only the leading digit
    /// counts, so 157 gives 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 10)]
    [InlineData(57, 50)]
    [InlineData(99, 90)]
    [InlineData(157, 10)]
    public void Page_index_counts_in_tens_from_the_leading_digit(int item, int page) =>
        Assert.Equal(page, Store.GetPageIndex(item));

    /// <summary>
    /// Item 20 costs 100 + 10 x 20 = 300, so the two cases are the exact price and one coin less.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(299, false)]
    public void Buying_asks_first_and_yes_buys_only_with_the_whole_price(int coins, bool bought)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("Coins", coins);
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs);
        Assert.Equal(300, StoreFixture.PriceOf(20));
        // Two steps forward bring up the page from 20, so button 0 stands for item 20.
        game.Click("NextPageButton");
        game.Click("NextPageButton");

        game.Click("ItemButton0");
        Assert.True(game.IsShown("ConfirmPanel"));
        Assert.Equal("Name20", game.Text("ConfirmItemName"));
        Assert.Contains("300", game.Text("ConfirmPrice"), StringComparison.Ordinal);
        // With enough coins the line shows the balance of 300; with 299 it shows the 1 coin that
        // is missing.
        Assert.Contains(bought ? coins.ToString(System.Globalization.CultureInfo.InvariantCulture) : "1", game.Text("ConfirmBalance"), StringComparison.Ordinal);
        Assert.Equal(bought, game.Find("ConfirmYesButton")!.Get<Button>()!.IsInteractable);
        // Asking alone must save nothing: the selection and the owned items are still those of the
        // start.
        Assert.Equal(0, prefs.GetInt("PlayerIndex"));
        Assert.Equal("Car0", prefs.GetString("Items"));

        // With 299 coins the button is disabled, so this press has no effect and the question
        // stays open.
        game.Click("ConfirmYesButton");
        game.RunFrames(1);

        Assert.Equal(!bought, game.IsShown("ConfirmPanel"));
        Assert.Equal(bought ? "0" : coins.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Text("CoinsText"));
        Assert.Equal(bought ? 0 : coins, prefs.GetInt("Coins"));
        // A purchase appends the name and a comma to the stored string.
        Assert.Equal(bought ? "Car0Car20," : "Car0", prefs.GetString("Items"));
        Assert.Equal(bought ? 20 : 0, prefs.GetInt("PlayerIndex"));
        Assert.Equal(bought ? "" : "300", StoreFixture.PriceOn(game, 0));
        // Holds in both cases, since the item in question is already on the stand while the
        // question is open.
        Assert.NotNull(game.Find("Car20"));
    }

    [Fact]
    public void Cancel_keeps_the_coins_and_the_saved_purchases_and_puts_the_chosen_item_back_on_the_stand()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("Coins", 1000);
        // Item 2 is owned and selected, so cancelling has something other than the first item to
        // return to.
        prefs.SetString("Items", "Car0Car2,");
        prefs.SetInt("PlayerIndex", 2);
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs);
        Template_Store store = StoreFixture.StoreOf(game);

        game.Click("ItemButton3");
        // Pressing a locked item puts it on the stand before it is paid for.
        Assert.Equal("Car3", store.player!.Name);

        game.Click("ConfirmCancelButton");
        // The replaced copy is looked for only after a frame has passed.
        game.RunFrames(1);

        Assert.False(game.IsShown("ConfirmPanel"));
        Assert.Equal("Car2", store.player!.Name);
        Assert.Null(game.Find("Car3"));
        Assert.Equal(1000, prefs.GetInt("Coins"));
        Assert.Equal("1000", game.Text("CoinsText"));
        Assert.Equal("Car0Car2,", prefs.GetString("Items"));
        Assert.Equal(2, prefs.GetInt("PlayerIndex"));
        Assert.True(StoreFixture.LockShownOn(game, 3));
        // Cancelling returns to the open store, unlike choosing an owned item, which closes it.
        Assert.True(store.store!.IsEnabled);
    }

    [Fact]
    public void The_price_tags_the_balance_does_not_cover_look_poor_and_follow_the_coins()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("Coins", 235);
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs);
        Template_Store store = StoreFixture.StoreOf(game);
        Image tag = StoreFixture.ButtonPart(game, 3, "PriceTag").Get<Image>()!;
        // The 235 coins cover the 130 of item 3, so its tag starts in the normal colours.
        Assert.Equal(store.priceColor, StoreFixture.PriceColourOn(game, 3));
        Assert.Equal(store.priceTagColor, tag.Color);

        // 235 - 120 leaves 115: still enough for the 110 of item 1, no longer for the 130 of item 3.
        StoreFixture.BuyOnButton(game, 2);
        Assert.Equal(115, prefs.GetInt("Coins"));
        // A bought item loses its price tag altogether, so the poor colours matter only for items
        // still on sale.
        Assert.False(StoreFixture.ButtonPart(game, 2, "PriceTag").ActiveInHierarchy);
        Assert.Equal(store.priceColor, StoreFixture.PriceColourOn(game, 1));
        Assert.Equal(store.poorPriceColor, StoreFixture.PriceColourOn(game, 3));
        Assert.Equal(store.poorPriceTagColor, tag.Color);

        game.ShowDevelopmentView();
        game.Click("GrantCoinsButton");
        // The grant adds 1000, so 1115 coins cover item 3 again and the colours must return
        // without a page change.
        Assert.Equal(store.priceColor, StoreFixture.PriceColourOn(game, 3));
        Assert.Equal(store.priceTagColor, tag.Color);
    }

    [Fact]
    public void Owning_a_longer_name_does_not_own_its_prefix()
    {
        var prefs = new MemoryPreferences();
        // "Car1" begins both "Car10" and "Car12", so a plain text search would wrongly count item
        // 1 as owned.
        prefs.SetString("Items", "Car0Car10,Car12,");
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs);

        Assert.Equal("110", StoreFixture.PriceOn(game, 1));
        Assert.Equal("120", StoreFixture.PriceOn(game, 2));
        game.Click("NextPageButton");
        // Buttons 0, 1 and 2 now show items 10, 11 and 12, of which only 11 is for sale, at 210.
        Assert.Equal("", StoreFixture.PriceOn(game, 0));
        Assert.Equal("210", StoreFixture.PriceOn(game, 1));
        Assert.Equal("", StoreFixture.PriceOn(game, 2));
    }

    [Fact]
    public void Pressing_an_owned_item_selects_it_and_toggles_the_store_canvas()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("Items", "Car0Car3,");
        prefs.SetInt("Coins", 1000);
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs);
        Canvas canvas = StoreFixture.StoreOf(game).store!;

        game.Click("ItemButton3");
        // An owned item needs no question: the press selects it, saves the index and closes the
        // store.
        Assert.False(canvas.IsEnabled);
        Assert.Equal(3, prefs.GetInt("PlayerIndex"));
        Assert.NotNull(game.Find("Car3"));
        Assert.Null(game.Find("Car0"));

        // A hidden store takes no presses.
        game.Click("ItemButton1");
        Assert.Equal(1000, prefs.GetInt("Coins"));

        game.Click("OpenStoreButton");
        Assert.True(canvas.IsEnabled);
    }

    /// <summary>
    /// The store parses the control's name as an item number. "Three" is no number, so the
    /// selection stays at 0.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("Three", 0)]
    public void A_control_named_by_a_number_selects_that_item(string control, int selected)
    {
        var prefs = new MemoryPreferences();
        // Item 3 is owned here, so choosing it is a plain selection and not a purchase.
        prefs.SetString("Items", "Car0Car3,");
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs);

        game.Click("Picks/" + control);

        Assert.Equal(selected, prefs.GetInt("PlayerIndex"));
        Assert.Equal(StoreFixture.NameOf(selected), StoreFixture.StoreOf(game).player!.Name);
    }

    [Fact]
    public void A_copy_takes_the_place_and_turn_of_the_player_object_it_replaces()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("PlayerIndex", 0);
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs);

        SceneObject shown = StoreFixture.StoreOf(game).player!;
        Assert.Equal("Car0", shown.Name);
        Assert.Null(game.Find("Spot"));
        Assert.Equal(new System.Numerics.Vector3(1f, 0f, 2f), shown.Transform.Position);
        // Compared to three decimals, because the angle is worked out from the stored rotation.
        Assert.Equal(30f, shown.Transform.EulerAngles.Y, 3);
    }

    /// <summary>
    /// Several seeds make it likely that a pick outside the owned items would show up.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_random_switch_shows_an_owned_item_and_keeps_the_selection(int seed)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("Items", "Car0Car4,Car9,");
        prefs.SetInt("isRandom", 1);
        // Item 7 is not owned, so it cannot be the one shown; that it is still stored afterwards
        // proves the random pick was not saved.
        prefs.SetInt("PlayerIndex", 7);
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs, seed);

        Assert.Contains(StoreFixture.StoreOf(game).player!.Name, new[] { "Car0", "Car4", "Car9" });
        Assert.Equal(7, prefs.GetInt("PlayerIndex"));
        Assert.True(game.Find("RandomToggle")!.Get<Toggle>()!.IsOn);
    }

    [Fact]
    public void Turning_the_random_switch_off_stores_the_selection()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("Items", "Car0Car4,");
        prefs.SetInt("isRandom", 1);
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs, seed: 3);
        // Read before the click, because switching off must save the item already on show and not
        // draw another.
        int shown = StoreFixture.StoreOf(game).index;

        game.Click(StoreFixture.RandomToggleBox);

        Assert.Equal(0, prefs.GetInt("isRandom"));
        Assert.Equal(shown, prefs.GetInt("PlayerIndex"));
        game.Click(StoreFixture.RandomToggleBox);
        // The second click shows that the switch stores its state in both directions.
        Assert.Equal(1, prefs.GetInt("isRandom"));
    }

    [Fact]
    public void Granted_coins_are_added_and_stored()
    {
        var prefs = new MemoryPreferences();
        // Starting from 5 tells adding from overwriting: the result must be 1005 and not 1000.
        prefs.SetInt("Coins", 5);
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs);

        game.ShowDevelopmentView();
        game.Click("GrantCoinsButton");

        Assert.Equal("1005", game.Text("CoinsText"));
        Assert.Equal(1005, prefs.GetInt("Coins"));
    }
}
