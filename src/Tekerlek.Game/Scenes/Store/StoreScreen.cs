using System.Globalization;
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes;

/// <summary>
/// The screens every store scene shares: the store's own canvas with a page of ten item buttons over a swipe
/// area and page arrows, and the always-shown bar with the coin balance, the coin grant, the random switch and
/// the button that brings the store back.
/// </summary>
internal static class StoreScreen
{
    public const int ButtonsPerPage = 10;
    public const int GrantedCoins = 1000;

    private const int Columns = 5;
    private const float Tile = 98f;
    private const float TileHeight = 136f;
    private const float Gap = 8f;

    /// <summary>Builds the store canvas named "Store" with a <typeparamref name="TStore"/> on it, ready for its items.</summary>
    public static TStore BuildShop<TStore>(UiBuilder ui, string title, Sprite lockPicture, IReadOnlyList<Sprite> icons, IReadOnlyList<int> prices)
        where TStore : Store, new()
    {
        Canvas canvas = ui.Canvas("Store", sortOrder: 1);
        TStore store = canvas.Object.Add<TStore>();
        store.buttonsPerPage = ButtonsPerPage;
        store.icon = [.. icons];
        store.prices = [.. prices];

        Image panel = ui.Panel(canvas, "StorePanel", Placement.At(Anchor.Right, -24f, 10f, 560f, 470f), Palette.Panel);
        panel.Object.Tag = "storeContainer";
        ui.Label(panel, "Title", title, 34, Placement.At(Anchor.TopLeft, 22f, -14f, 400f, 46f), TextAnchor.MiddleLeft, Palette.Accent);
        ui.Label(panel, "Hint", "Sayfa çevirmek için sola ya da sağa kaydır", 17, Placement.At(Anchor.Bottom, 0f, 18f, 360f, 30f), TextAnchor.MiddleCenter, Palette.TextDim);

        RectTransform swipeArea = ui.Panel(panel, "SwipeArea", Placement.Inset(14f, 62f, 14f, 70f), Palette.PanelLight).RectTransform;
        swipeArea.Object.Add<PageSwiper>();
        BuildButtons(ui, store, swipeArea, lockPicture);

        Button previous = ui.Button(panel, "PreviousPageButton", "<", Placement.At(Anchor.BottomLeft, 16f, 12f, 56f, 42f), 28, Palette.Button);
        previous.Clicked += () => store.SwipeButtons(-1);
        Button next = ui.Button(panel, "NextPageButton", ">", Placement.At(Anchor.BottomRight, -16f, 12f, 56f, 42f), 28, Palette.Button);
        next.Clicked += () => store.SwipeButtons(1);
        return store;
    }

    /// <summary>The bar beside the store: balance, coin grant, random switch, reopening the store and the way back to the menu.</summary>
    public static void BuildHud(UiBuilder ui, Store store, string randomLabel)
    {
        Canvas hud = ui.Canvas("Hud");
        Image coinsBox = ui.Panel(hud, "CoinsBox", Placement.At(Anchor.TopLeft, 24f, -20f, 300f, 64f), Palette.Panel);
        ui.Label(coinsBox, "CoinsCaption", "JETON", 20, Placement.At(Anchor.Left, 18f, 0f, 90f, 40f), TextAnchor.MiddleLeft, Palette.TextDim);
        Text coins = ui.Label(coinsBox, "CoinsText", "0", 34, Placement.At(Anchor.Right, -18f, 0f, 180f, 50f), TextAnchor.MiddleRight, Palette.Coin);
        coins.Object.Tag = "coinsText";

        Button grant = ui.Button(hud, "GrantCoinsButton", "+" + GrantedCoins.ToString(CultureInfo.InvariantCulture) + " Jeton", Placement.At(Anchor.TopLeft, 24f, -96f, 300f, 52f), 24, Palette.Accent);
        grant.Clicked += () => store.SaveCoins(GrantedCoins);
        hud.Object.Add<DevelopmentOnly>().Target = grant.Object;

        Image randomBox = ui.Panel(hud, "RandomBox", Placement.At(Anchor.TopLeft, 24f, -160f, 300f, 52f), Palette.Panel);
        Toggle random = ui.Toggle(randomBox, "RandomToggle", randomLabel, Placement.At(Anchor.Left, 14f, 0f, 270f, 32f), fontSize: 22);
        random.Object.Tag = "RandomPlayerToggle";
        random.ValueChanged += _ => store.ToggleRandom();

        Button open = ui.Button(hud, "OpenStoreButton", "Galeri", Placement.At(Anchor.BottomRight, -24f, 20f, 200f, 56f), 26, Palette.Accent);
        open.Clicked += store.Open;

        BackToMenu.Build(ui, hud, Placement.At(Anchor.BottomRight, -240f, 20f, 180f, 56f), "MenuButton");
    }

    private static void BuildButtons(UiBuilder ui, Store store, RectTransform area, Sprite lockPicture)
    {
        var buttons = new Button[ButtonsPerPage];
        var backgrounds = new Image[ButtonsPerPage];
        var pictures = new Image[ButtonsPerPage];
        var priceLabels = new Text[ButtonsPerPage];
        int rows = ButtonsPerPage / Columns;
        var first = Placement.At(Anchor.Center, UiBuilder.Centred(Columns, Tile, Gap), -UiBuilder.Centred(rows, TileHeight, Gap), Tile, TileHeight);
        for (int k = 0; k < ButtonsPerPage; k++)
        {
            int position = k;
            Button button = ui.Button(area, "ItemButton" + k.ToString(CultureInfo.InvariantCulture), "", UiBuilder.Grid(first, k, Columns, new Vector2(Gap, Gap)), 18, Color.White);
            button.Clicked += () => store.Buy(position);
            backgrounds[k] = button.Object.Get<Image>()!;
            pictures[k] = ui.Image(button, "Icon", Placement.At(Anchor.Top, 0f, -6f, Tile - 12f, Tile - 12f), lockPicture);
            pictures[k].RaycastTarget = false;
            priceLabels[k] = ui.Label(button, "Price", "", 22, Placement.At(Anchor.Bottom, 0f, 4f, Tile - 8f, 34f), TextAnchor.MiddleCenter, Palette.TextDark);
            buttons[k] = button;
        }

        store.buttons = buttons;
        store.buttonBackground = backgrounds;
        store.buttonsImage = pictures;
        store.buttonsTexts = priceLabels;
    }
}
