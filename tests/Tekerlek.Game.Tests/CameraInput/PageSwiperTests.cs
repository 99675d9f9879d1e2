using Tekerlek.Game.Tests.Career;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.CameraInput;

public sealed class PageSwiperTests
{
    private const string SwipeArea = "Store/StorePanel/SwipeArea";

    [Theory]
    [InlineData(-640f, 0f, 20)]
    [InlineData(-639f, 0f, 10)]
    [InlineData(640f, 0f, 0)]
    [InlineData(639f, 0f, 10)]
    [InlineData(-100f, -600f, 10)]
    public void Only_a_sideways_swipe_of_half_the_screen_turns_the_page(float dx, float dy, int firstItem)
    {
        using HeadlessHost game = StoreFixture.Start(items: 25);
        game.Click("NextPageButton");
        Assert.Equal(10, StoreFixture.ItemOnButton(game, 0));

        game.Drag(SwipeArea, dx, dy);

        Assert.Equal(firstItem, StoreFixture.ItemOnButton(game, 0));
    }

    [Fact]
    public void A_swipe_that_starts_on_an_item_button_turns_the_page_and_buys_nothing()
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("Coins", 5000);
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs);

        game.Drag("ItemButton7", -700f, 0f);

        Assert.Equal(10, StoreFixture.ItemOnButton(game, 0));
        Assert.Equal("Car0", game.Preferences.GetString("Items"));
    }

    [Fact]
    public void A_store_that_is_busy_moving_ignores_swipes()
    {
        using HeadlessHost game = StoreFixture.Start(items: 25);
        StoreFixture.StoreOf(game).isMove = true;

        game.Drag(SwipeArea, -700f, 0f);

        Assert.Equal(0, StoreFixture.ItemOnButton(game, 0));
    }
}
