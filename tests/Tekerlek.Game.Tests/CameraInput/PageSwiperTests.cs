/*
 * Checks swiping between store pages with simulated mouse drags over a store of 25 items, ten to a
 * page. The first item button tells which page is showing: 0, 10 or 20. One test works out exact
 * pixel distances from the swipe area's real size and uses the Swipe helper; the others use the
 * host's ready-made drag. The remaining cases cover swipes that must not turn a page or must not
 * trigger the button they start on.
 */
using System.Numerics;
using Tekerlek.Game.Tests.Career;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.CameraInput;

public sealed class PageSwiperTests
{
    private const string SwipeArea = "Store/StorePanel/SwipeArea";

    /// <summary>
    /// Swipes of half the swipe area's width, of a pixel less and of a pixel more, each from a quarter of the area in from one
    /// side, so that every swipe starts and ends inside the area whatever the window's size.
    /// </summary>
    [Theory]
    [InlineData(800, 600, -0.5f, 0f, 20)]
    [InlineData(800, 600, 0.5f, 0f, 0)]
    [InlineData(800, 600, -0.5f, -1f, 10)]
    [InlineData(1280, 720, -0.5f, 0f, 20)]
    [InlineData(1280, 720, 0.5f, -1f, 10)]
    [InlineData(2560, 1080, -0.5f, 0f, 20)]
    [InlineData(2560, 1080, 0.5f, 0f, 0)]
    [InlineData(2560, 1080, -0.5f, 1f, 20)]
    [InlineData(2560, 1080, 0.5f, -1f, 10)]
    public void A_swipe_of_half_the_swipe_area_turns_the_page_at_any_window_size(int width, int height, float halves, float extraPixels, int firstItem)
    {
        using HeadlessHost game = StoreFixture.Start(items: 25);
        game.Host.Screen.Width = width;
        game.Host.Screen.Height = height;
        // Starts on the middle page so that a swipe can turn either way: left leads to item 20,
        // right to item 0, and a swipe that is too short leaves 10.
        game.Click("NextPageButton");
        Assert.Equal(10, StoreFixture.ItemOnButton(game, 0));

        ViewRect area = game.Find(SwipeArea)!.Get<RectTransform>()!.ScreenRect;
        // Whole pixels, as a pointer reports them: half the width rounded up is the shortest swipe that counts.
        float distance = MathF.Sign(halves) * (MathF.Ceiling(area.Width * MathF.Abs(halves)) + extraPixels);
        float startX = MathF.Round(halves < 0f ? area.X + (area.Width * 0.75f) : area.X + (area.Width * 0.25f));
        var from = new Vector2(startX, area.Center.Y);
        var to = from + new Vector2(distance, 0f);
        // Guards the test itself, since a swipe leaving the area would prove nothing about the
        // threshold.
        Assert.True(area.Contains(from) && area.Contains(to));

        Swipe(game, from, to);

        Assert.Equal(firstItem, StoreFixture.ItemOnButton(game, 0));
    }

    [Fact]
    public void A_long_vertical_swipe_with_little_sideways_travel_turns_nothing()
    {
        using HeadlessHost game = StoreFixture.Start(items: 25);

        // Sideways travel alone decides: 100 pixels stay under half the area's width, however long
        // the drag is vertically.
        game.Drag(SwipeArea, -100f, -300f);

        Assert.Equal(0, StoreFixture.ItemOnButton(game, 0));
    }

    [Fact]
    public void A_swipe_that_starts_on_an_item_button_turns_the_page_and_buys_nothing()
    {
        var prefs = new MemoryPreferences();
        // With coins in hand, an unchanged item list cannot be put down to an empty purse.
        prefs.SetInt("Coins", 5000);
        using HeadlessHost game = StoreFixture.Start(items: 25, prefs);

        game.Drag("ItemButton7", -400f, 0f);

        Assert.Equal(10, StoreFixture.ItemOnButton(game, 0));
        Assert.Equal("Car0", game.Preferences.GetString("Items"));
        Assert.False(game.IsShown("ConfirmPanel"));
    }

    [Fact]
    public void A_store_that_is_busy_moving_ignores_swipes()
    {
        using HeadlessHost game = StoreFixture.Start(items: 25);
        // Set by hand to hold the store in its moving state; the same 400-pixel drag would
        // otherwise turn the page.
        StoreFixture.StoreOf(game).isMove = true;

        game.Drag(SwipeArea, -400f, 0f);

        Assert.Equal(0, StoreFixture.ItemOnButton(game, 0));
    }

    private static void Swipe(HeadlessHost game, Vector2 from, Vector2 to)
    {
        game.Run(game.Driver.MoveMouse(from));
        game.Run(game.Driver.MouseButton(PointerButton.Left, down: true));
        for (int step = 1; step <= 10; step++)
        {
            // Moves in ten steps, as a real pointer would travel. The last one has factor 1 and
            // lands exactly on the end point, so the pixel-exact distance holds at release.
            game.Run(game.Driver.MoveMouse(Vector2.Lerp(from, to, step / 10f)));
        }

        game.Run(game.Driver.MouseButton(PointerButton.Left, down: false));
    }
}
