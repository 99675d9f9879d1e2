using System.Globalization;
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Store;

using Store = Tekerlek.Game.Career.Store;

/// <summary>
/// The screens every store scene shares: the store's own canvas with a page of ten item buttons over a swipe
/// area and page arrows, the purchase question over it, and the always-shown bar with the balance, the
/// development grant, the random switch, the sign by the stand and the button that brings the store back.
/// </summary>
internal static class StoreScreen
{
    public const int ButtonsPerPage = 10;
    public const int Granted = 1000;

    private const int Columns = 5;
    private const float Tile = 98f;
    private const float TileHeight = 156f;
    private const float Gap = 8f;
    private const float PictureSize = 88f;

    private static readonly Color Shade = new(0f, 0f, 0f, 0.35f);

    /// <summary>
    /// Builds the store canvas named "Store" with a <typeparamref name="TStore"/> on it, ready for its items,
    /// and the purchase question (<paramref name="question"/>) its buttons open.
    /// </summary>
    public static TStore BuildShop<TStore>(UiBuilder ui, string title, string question, Sprite lockPicture, IReadOnlyList<Sprite> icons, IReadOnlyList<string> names, IReadOnlyList<int> prices)
        where TStore : Store, new()
    {
        Canvas canvas = ui.Canvas("Store", sortOrder: 1);
        TStore store = canvas.Object.Add<TStore>();
        store.buttonsPerPage = ButtonsPerPage;
        store.icon = [.. icons];
        store.names = [.. names];
        store.prices = [.. prices];
        PurchaseConfirm confirm = BuildConfirm(ui, store, question);

        Image panel = ui.Panel(canvas, "StorePanel", Placement.At(Anchor.Right, -24f, 10f, 560f, 470f), Palette.Panel);
        panel.Object.Tag = "storeContainer";
        ui.Label(panel, "Title", title, 34, Placement.At(Anchor.TopLeft, 22f, -14f, 400f, 46f), TextAnchor.MiddleLeft, Palette.Accent);
        ui.Label(panel, "Hint", GameText.Get("Store.SwipeHint"), 16, Placement.At(Anchor.Bottom, 0f, 18f, 400f, 30f), TextAnchor.MiddleCenter, Palette.TextDim);

        RectTransform swipeArea = ui.Panel(panel, "SwipeArea", Placement.Inset(14f, 62f, 14f, 70f), Palette.PanelLight).RectTransform;
        swipeArea.Object.Add<PageSwiper>();
        BuildButtons(ui, store, confirm, swipeArea, lockPicture);

        Button previous = ui.Button(panel, "PreviousPageButton", "<", Placement.At(Anchor.BottomLeft, 16f, 12f, 56f, 42f), 28, Palette.Button);
        previous.Clicked += () => store.SwipeButtons(-1);
        Button next = ui.Button(panel, "NextPageButton", ">", Placement.At(Anchor.BottomRight, -16f, 12f, 56f, 42f), 28, Palette.Button);
        next.Clicked += () => store.SwipeButtons(1);
        return store;
    }

    /// <summary>
    /// The bar beside the store: the balance in the store's currency, the development grant, the random switch,
    /// the stand's sign, reopening the store and the way back to the menu.
    /// </summary>
    public static void BuildHud(UiBuilder ui, Store store, string randomLabel, string openLabel)
    {
        Canvas hud = ui.Canvas("Hud");
        StoreCurrency currency = store.data.Currency;
        Image coinsBox = ui.Panel(hud, "CoinsBox", Placement.At(Anchor.TopLeft, 24f, -20f, 300f, 64f), Palette.Panel);
        ui.Label(coinsBox, "CoinsCaption", GameText.Get(currency.CaptionKey), 20, Placement.At(Anchor.Left, 18f, 0f, 110f, 40f), TextAnchor.MiddleLeft, Palette.TextDim);
        Text coins = ui.Label(coinsBox, "CoinsText", currency.Amount(0), 34, Placement.At(Anchor.Right, -18f, 0f, 160f, 50f), TextAnchor.MiddleRight, currency == StoreCurrency.Coins ? Palette.Coin : Palette.Money);
        coins.Object.Tag = "coinsText";

        Button grant = ui.Button(hud, "GrantCoinsButton", "+" + currency.Amount(Granted), Placement.At(Anchor.TopLeft, 24f, -96f, 300f, 52f), 24, Palette.Accent);
        grant.Clicked += () => store.SaveCoins(Granted);
        hud.Object.Add<DevelopmentOnly>().Target = grant.Object;

        Image randomBox = ui.Panel(hud, "RandomBox", Placement.At(Anchor.TopLeft, 24f, -160f, 300f, 52f), Palette.Panel);
        Toggle random = ui.Toggle(randomBox, "RandomToggle", randomLabel, Placement.At(Anchor.Left, 14f, 0f, 270f, 32f), fontSize: 22);
        random.Object.Tag = "RandomPlayerToggle";
        random.ValueChanged += _ => store.ToggleRandom();

        StandSign sign = BuildStandSign(ui, hud, store);
        store.ItemShown += sign.Show;

        Button open = ui.Button(hud, "OpenStoreButton", openLabel, Placement.At(Anchor.BottomRight, -24f, 20f, 200f, 56f), 26, Palette.Accent);
        open.Clicked += store.Open;

        BackToMenu.Build(ui, hud, Placement.At(Anchor.BottomRight, -240f, 20f, 180f, 56f), "MenuButton", GameText.Get("Common.Menu"));
    }

    private static void BuildButtons(UiBuilder ui, Store store, PurchaseConfirm confirm, RectTransform area, Sprite lockPicture)
    {
        var buttons = new Button[ButtonsPerPage];
        var backgrounds = new Image[ButtonsPerPage];
        var pictures = new Image[ButtonsPerPage];
        var locks = new Image[ButtonsPerPage];
        var nameLabels = new Text[ButtonsPerPage];
        var priceTags = new Image[ButtonsPerPage];
        var priceLabels = new Text[ButtonsPerPage];
        int rows = ButtonsPerPage / Columns;
        var first = Placement.At(Anchor.Center, UiBuilder.Centred(Columns, Tile, Gap), -UiBuilder.Centred(rows, TileHeight, Gap), Tile, TileHeight);
        for (int k = 0; k < ButtonsPerPage; k++)
        {
            int position = k;
            Button button = ui.Button(area, "ItemButton" + k.ToString(CultureInfo.InvariantCulture), "", UiBuilder.Grid(first, k, Columns, new Vector2(Gap, Gap)), 18, Color.White);
            button.Clicked += () => confirm.Offer(position);
            backgrounds[k] = button.Object.Get<Image>()!;
            pictures[k] = Decoration(ui.Image(button, "Icon", Placement.At(Anchor.Top, 0f, -5f, PictureSize, PictureSize)));
            locks[k] = Decoration(ui.Image(button, "Lock", Placement.At(Anchor.TopRight, -4f, -4f, 34f, 34f), lockPicture));
            nameLabels[k] = Decoration(ui.Label(button, "Name", "", 15, Placement.At(Anchor.Top, 0f, -95f, Tile - 4f, 24f), TextAnchor.MiddleCenter, Palette.TextDark));
            nameLabels[k].Wrap = false;
            priceTags[k] = Decoration(ui.Panel(button, "PriceTag", Placement.At(Anchor.Bottom, 0f, 5f, Tile - 12f, 30f)));
            priceLabels[k] = ui.Label(button, "Price", "", 20, Placement.At(Anchor.Bottom, 0f, 5f, Tile - 12f, 30f), TextAnchor.MiddleCenter, Palette.TextDark);
            buttons[k] = button;
        }

        store.buttons = buttons;
        store.buttonBackground = backgrounds;
        store.buttonsImage = pictures;
        store.buttonsLock = locks;
        store.buttonsNames = nameLabels;
        store.buttonsPriceTag = priceTags;
        store.buttonsTexts = priceLabels;
    }

    /// <summary>The purchase question: a shade over the whole screen with the panel over the store's place.</summary>
    private static PurchaseConfirm BuildConfirm(UiBuilder ui, Store store, string question)
    {
        Canvas canvas = ui.Canvas("PurchaseConfirm", sortOrder: 3);
        PurchaseConfirm confirm = canvas.Object.Add<PurchaseConfirm>();
        confirm.store = store;
        Image shade = ui.Panel(canvas, "ConfirmShade", Placement.Fill, Shade);
        confirm.panel = shade.Object;

        Image box = ui.Panel(shade, "ConfirmPanel", Placement.At(Anchor.Right, -64f, 10f, 480f, 300f), Palette.Backdrop);
        ui.Label(box, "ConfirmQuestion", question, 22, Placement.At(Anchor.TopLeft, 20f, -12f, 440f, 36f), TextAnchor.MiddleLeft, Palette.TextDim);
        Image frame = ui.Panel(box, "ConfirmPictureFrame", Placement.At(Anchor.TopLeft, 20f, -56f, 124f, 124f), Palette.Owned);
        confirm.picture = ui.Image(frame, "ConfirmPicture", Placement.At(Anchor.Center, 0f, 0f, 116f, 116f));
        confirm.nameText = ui.Label(box, "ConfirmItemName", "", 30, Placement.At(Anchor.TopLeft, 160f, -56f, 300f, 44f), TextAnchor.MiddleLeft, Palette.Accent);
        confirm.nameText.Wrap = false;
        confirm.priceText = ui.Label(box, "ConfirmPrice", "", 22, Placement.At(Anchor.TopLeft, 160f, -104f, 300f, 32f), TextAnchor.MiddleLeft, Palette.Coin);
        confirm.balanceText = ui.Label(box, "ConfirmBalance", "", 18, Placement.At(Anchor.TopLeft, 160f, -138f, 300f, 48f), TextAnchor.UpperLeft, Palette.TextDim);

        Button yes = ui.Button(box, "ConfirmYesButton", GameText.Get("Store.ConfirmYes"), Placement.At(Anchor.Bottom, -105f, 20f, 190f, 54f), 24, Palette.Accent);
        yes.Colors = Palette.ButtonTints;
        yes.Clicked += confirm.Confirm;
        confirm.yesButton = yes;
        Button cancel = ui.Button(box, "ConfirmCancelButton", GameText.Get("Store.ConfirmCancel"), Placement.At(Anchor.Bottom, 105f, 20f, 190f, 54f), 24, Palette.Button);
        cancel.Colors = Palette.ButtonTints;
        cancel.Clicked += confirm.Cancel;

        shade.Object.SetActive(false);
        return confirm;
    }

    /// <summary>The sign above the bottom bar naming what stands on the stand, with its lock and price while not owned.</summary>
    private static StandSign BuildStandSign(UiBuilder ui, Canvas hud, Store store)
    {
        Image box = ui.Panel(hud, "StandSign", Placement.At(Anchor.BottomLeft, 24f, 96f, 420f, 56f), Palette.Panel);
        StandSign sign = box.Object.Add<StandSign>();
        sign.store = store;
        sign.ownedText = GameText.Get("Store.Owned");
        sign.lockImage = ui.Image(box, "StandLock", Placement.At(Anchor.Left, 12f, 0f, 36f, 36f));
        sign.nameText = ui.Label(box, "StandName", "", 26, Placement.At(Anchor.Left, 56f, 0f, 220f, 44f), TextAnchor.MiddleLeft, Palette.Text);
        sign.nameText.Wrap = false;
        sign.priceText = ui.Label(box, "StandPrice", "", 24, Placement.At(Anchor.Right, -14f, 0f, 140f, 44f), TextAnchor.MiddleRight, Palette.Coin);
        return sign;
    }

    private static T Decoration<T>(T graphic)
        where T : Graphic
    {
        graphic.RaycastTarget = false;
        return graphic;
    }
}
