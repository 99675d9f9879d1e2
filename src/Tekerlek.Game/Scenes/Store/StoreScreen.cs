/*
 * Builds the user interface of a store scene in two calls: BuildShop creates the store component
 * with its item page and purchase question, and BuildHud takes that store and builds the bar
 * around it. Nothing is kept here between calls; the widgets are handed to the components that
 * drive them, Store, PurchaseConfirm and StandSign, through their fields. A click on an item goes
 * to PurchaseConfirm, while the arrows, the grant, the random switch and the open button call the
 * store directly. The alias below the namespace line makes Store mean the class, as the enclosing
 * namespace ends in the same word.
 */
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
    /// <summary>
    /// Two full rows of Columns. The button arrays are sized by this and the store is told the same
    /// number, so it has to stay in step with the grid.
    /// </summary>
    public const int ButtonsPerPage = 10;
    public const int Granted = 1000;

    private const int Columns = 5;
    /// <summary>
    /// Five tiles and four gaps take 5 * 98 + 4 * 8 = 522, which fits the 532 left in the 560-wide
    /// panel after its padding of 14 on each side.
    /// </summary>
    private const float Tile = 98f;
    /// <summary>
    /// Exactly what a tile stacks: padding 5, picture 88, spacing 2, name 24, spacing 2, price 30,
    /// padding 5, together 156. Changing one of these means changing this too.
    /// </summary>
    private const float TileHeight = 156f;
    private const float Gap = 8f;
    private const float PictureSize = 88f;
    private const float PriceHeight = 30f;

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
        // Icons, names and prices describe one item per index, so the three lists must have the
        // same order and length. The spreads copy them, so later changes to the caller's lists do
        // not reach the store.
        store.icon = [.. icons];
        store.names = [.. names];
        store.prices = [.. prices];
        // Built before the item buttons, because each button's click handler needs the question to
        // open.
        PurchaseConfirm confirm = BuildConfirm(ui, store, question);

        StackLayout panel = ui.Column(canvas, "StorePanel", spacing: 8f, padding: 14f, place: Placement.At(Anchor.Right, -24f, 10f, 560f, 470f), background: Palette.Panel);
        panel.Object.Tag = "storeContainer";
        ui.Label(panel, "Title", title, 34, alignment: TextAnchor.MiddleLeft, color: Palette.Accent);

        GridLayout swipeArea = ui.Grid(panel, "SwipeArea", Columns, new Vector2(Tile, TileHeight), Gap, place: Placement.Grow(), background: Palette.PanelLight);
        swipeArea.Object.Add<PageSwiper>();
        BuildButtons(ui, store, confirm, swipeArea, lockPicture);

        StackLayout pageBar = ui.Row(panel, "PageBar", spacing: 8f, vertical: LayoutAlign.Center);
        Button previous = ui.Button(pageBar, "PreviousPageButton", "<", Placement.Sized(56f, 42f), 28, Palette.Button);
        previous.Clicked += () => store.SwipeButtons(-1);
        ui.Label(pageBar, "Hint", GameText.Get("Store.SwipeHint"), 16, Placement.Grow(), TextAnchor.MiddleCenter, Palette.TextDim);
        Button next = ui.Button(pageBar, "NextPageButton", ">", Placement.Sized(56f, 42f), 28, Palette.Button);
        next.Clicked += () => store.SwipeButtons(1);
        return store;
    }

    /// <summary>
    /// The bar beside the store: the balance in the store's currency, the development grant and the random
    /// switch down the left, reopening the store and the way back to the menu at the bottom right, and the
    /// column at the bottom left with the stand's sign (returned, for a scene to add its own panels under it;
    /// <paramref name="aboveSign"/> adds them over it).
    /// </summary>
    public static StackLayout BuildHud(UiBuilder ui, Store store, string randomLabel, string openLabel, Action<StackLayout>? aboveSign = null)
    {
        Canvas hud = ui.Canvas("Hud");
        // The store's own data decides the currency, and with it the caption, the way amounts are
        // written and the balance's colour. The store must therefore have its data by the time
        // this method runs.
        StoreCurrency currency = store.data.Currency;
        StackLayout status = ui.Column(hud, "StatusColumn", spacing: 12f, place: Placement.At(Anchor.TopLeft, 24f, -20f, 300f, 0f));
        StackLayout coinsBox = ui.Row(status, "CoinsBox", spacing: 8f, place: Placement.Sized(0f, 64f), background: Palette.Panel);
        coinsBox.Padding = Padding.Symmetric(18f, 7f);
        ui.Label(coinsBox, "CoinsCaption", GameText.Get(currency.CaptionKey), 20, alignment: TextAnchor.MiddleLeft, color: Palette.TextDim);
        Text coins = ui.Label(coinsBox, "CoinsText", currency.Amount(0), 34, Placement.Grow(), TextAnchor.MiddleRight, currency == StoreCurrency.Coins ? Palette.Coin : Palette.Money);
        coins.Object.Tag = "coinsText";

        Button grant = ui.Button(status, "GrantCoinsButton", "+" + currency.Amount(Granted), Placement.Sized(0f, 52f), 24, Palette.Accent);
        grant.Clicked += () => store.SaveCoins(Granted);
        // The component sits on the canvas and only points at the button, so it does not depend on
        // the button itself being active.
        hud.Object.Add<DevelopmentOnly>().Target = grant.Object;

        StackLayout randomBox = ui.Row(status, "RandomBox", place: Placement.Sized(0f, 52f), vertical: LayoutAlign.Center, background: Palette.Panel);
        randomBox.Padding = Padding.Symmetric(14f, 0f);
        Toggle random = ui.Toggle(randomBox, "RandomToggle", randomLabel, Placement.Grow(height: 32f), fontSize: 22);
        random.Object.Tag = "RandomPlayerToggle";
        // The switch's new value is dropped: the store is only told that a change happened, so
        // every ValueChanged counts as one call of ToggleRandom.
        random.ValueChanged += _ => store.ToggleRandom();

        StackLayout stand = ui.Column(hud, "StandColumn", spacing: 12f, place: Placement.At(Anchor.BottomLeft, 24f, 20f, 0f, 0f), horizontal: LayoutAlign.Start);
        // Has to run before the sign is built, since the order of adding is what puts a scene's
        // panels over it. Null means the scene has none.
        aboveSign?.Invoke(stand);
        StandSign sign = BuildStandSign(ui, stand, store);
        store.ItemShown += sign.Show;

        StackLayout actions = ui.Row(hud, "ActionRow", spacing: 16f, place: Placement.At(Anchor.BottomRight, -24f, 20f, 0f, 56f));
        BackToMenu.Build(ui, actions, Placement.Sized(180f, 56f), "MenuButton", GameText.Get("Common.Menu"));
        Button open = ui.Button(actions, "OpenStoreButton", openLabel, Placement.Sized(200f, 56f), 26, Palette.Accent);
        open.Clicked += store.Open;
        return stand;
    }

    /// <summary>
    /// Fills the grid with one page of empty buttons and hands their pieces to the store, which
    /// reuses them for every page. Pictures, names and prices are therefore left blank here.
    /// </summary>
    private static void BuildButtons(UiBuilder ui, Store store, PurchaseConfirm confirm, GridLayout area, Sprite lockPicture)
    {
        var buttons = new Button[ButtonsPerPage];
        var backgrounds = new Image[ButtonsPerPage];
        var pictures = new Image[ButtonsPerPage];
        var locks = new Image[ButtonsPerPage];
        var nameLabels = new Text[ButtonsPerPage];
        var priceTags = new Image[ButtonsPerPage];
        var priceLabels = new Text[ButtonsPerPage];
        for (int k = 0; k < ButtonsPerPage; k++)
        {
            // A copy for the click handler: a for loop has a single k shared by all its lambdas,
            // so without this each button would offer position 10 once the loop was over. The
            // value is the place on the page, 0 to 9, not an index into all the items.
            int position = k;
            Button button = ui.Button(area, "ItemButton" + k.ToString(CultureInfo.InvariantCulture), "", fontSize: 18, color: Color.White);
            button.Clicked += () => confirm.Offer(position);
            backgrounds[k] = button.Object.Get<Image>()!;
            // Relies on the button having a child named "Label". As an overlay it takes no room in
            // the column that the next step lays over the button.
            UiBuilder.Overlay(button.Transform.Find("Label")!.Object.Get<Text>()!, Placement.Fill);
            UiBuilder.ColumnOn(button, spacing: 2f, padding: 5f);
            pictures[k] = Decoration(ui.Image(button, "Icon", Placement.Sized(PictureSize, PictureSize)));
            locks[k] = Decoration(UiBuilder.Overlay(ui.Image(button, "Lock", sprite: lockPicture), Placement.At(Anchor.TopRight, -4f, -4f, 34f, 34f)));
            nameLabels[k] = Decoration(ui.Label(button, "Name", "", 15, Placement.Sized(Tile - 4f, 24f), TextAnchor.MiddleCenter, Palette.TextDark));
            nameLabels[k].Wrap = false;
            priceTags[k] = Decoration(ui.Panel(button, "PriceTag", Placement.Sized(Tile - 12f, PriceHeight)));
            // Laid over the price tag as its sibling, not its child: the same width and height,
            // and an offset of 5 from the bottom that equals the column's padding, make the two
            // coincide.
            priceLabels[k] = UiBuilder.Overlay(ui.Label(button, "Price", "", 20, alignment: TextAnchor.MiddleCenter, color: Palette.TextDark), Placement.At(Anchor.Bottom, 0f, 5f, Tile - 12f, PriceHeight));
            buttons[k] = button;
        }

        // The seven arrays share one index, the place on the page, so entry 3 of each belongs to
        // "ItemButton3".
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
        // Sort order 3 against the store canvas's 1 draws the question, shade included, over the
        // shop.
        Canvas canvas = ui.Canvas("PurchaseConfirm", sortOrder: 3);
        PurchaseConfirm confirm = canvas.Object.Add<PurchaseConfirm>();
        confirm.store = store;
        Image shade = ui.Panel(canvas, "ConfirmShade", Placement.Fill, Shade);
        // The shade is what gets switched on and off, and it holds the whole question. The
        // PurchaseConfirm component stays on the canvas object, outside it, and so remains active
        // while the question is hidden.
        confirm.panel = shade.Object;

        // Centred over the store panel: 64 from the right edge plus half of 480 gives 304, the
        // same as 24 plus half of 560.
        StackLayout box = ui.Column(shade, "ConfirmPanel", spacing: 12f, padding: 20f, place: Placement.At(Anchor.Right, -64f, 10f, 480f, 0f), background: Palette.Backdrop);
        ui.Label(box, "ConfirmQuestion", question, 22, alignment: TextAnchor.MiddleLeft, color: Palette.TextDim);
        StackLayout item = ui.Row(box, "ConfirmItem", spacing: 16f, vertical: LayoutAlign.Start);
        // A frame of 124 around a picture of 116 leaves a border of 4 on each side.
        Image frame = ui.Panel(item, "ConfirmPictureFrame", Placement.Sized(124f, 124f), Palette.Owned);
        confirm.picture = ui.Image(frame, "ConfirmPicture", Placement.At(Anchor.Center, 0f, 0f, 116f, 116f));
        StackLayout facts = ui.Column(item, "ConfirmFacts", spacing: 4f, place: Placement.Grow());
        confirm.nameText = ui.Label(facts, "ConfirmItemName", "", 30, alignment: TextAnchor.MiddleLeft, color: Palette.Accent);
        confirm.nameText.Wrap = false;
        confirm.priceText = ui.Label(facts, "ConfirmPrice", "", 22, alignment: TextAnchor.MiddleLeft, color: Palette.Coin);
        confirm.balanceText = ui.Label(facts, "ConfirmBalance", "", 18, alignment: TextAnchor.UpperLeft, color: Palette.TextDim);

        StackLayout answers = ui.Row(box, "ConfirmButtons", spacing: 20f, horizontal: LayoutAlign.Center);
        Button yes = ui.Button(answers, "ConfirmYesButton", GameText.Get("Store.ConfirmYes"), Placement.Sized(190f, 54f), 24, Palette.Accent);
        yes.Colors = Palette.ButtonTints;
        yes.Clicked += confirm.Confirm;
        confirm.yesButton = yes;
        Button cancel = ui.Button(answers, "ConfirmCancelButton", GameText.Get("Store.ConfirmCancel"), Placement.Sized(190f, 54f), 24, Palette.Button);
        cancel.Colors = Palette.ButtonTints;
        cancel.Clicked += confirm.Cancel;

        // Starts hidden, after everything inside has been built and wired.
        shade.Object.SetActive(false);
        return confirm;
    }

    /// <summary>The sign naming what stands on the stand, with its lock and price while not owned.</summary>
    private static StandSign BuildStandSign(UiBuilder ui, StackLayout column, Store store)
    {
        StackLayout box = ui.Row(column, "StandSign", spacing: 8f, place: Placement.Sized(420f, 56f), vertical: LayoutAlign.Center, background: Palette.Panel);
        box.Padding = Padding.Symmetric(12f, 0f);
        // Name and price stay blank until Show is called, which BuildHud arranges by subscribing
        // it to the store's ItemShown.
        StandSign sign = box.Object.Add<StandSign>();
        sign.store = store;
        sign.ownedText = GameText.Get("Store.Owned");
        sign.lockImage = ui.Image(box, "StandLock", Placement.Sized(36f, 36f));
        sign.nameText = ui.Label(box, "StandName", "", 26, Placement.Grow(height: 44f), TextAnchor.MiddleLeft, Palette.Text);
        sign.nameText.Wrap = false;
        sign.priceText = ui.Label(box, "StandPrice", "", 24, Placement.Sized(0f, 44f), TextAnchor.MiddleRight, Palette.Coin);
        return sign;
    }

    /// <summary>
    /// Lets presses pass through a graphic to the button beneath it; otherwise a picture or name
    /// lying over the button could take the press itself. Returns the same object with its own
    /// type, so the call can wrap the creation of an Image or a Text alike.
    /// </summary>
    private static T Decoration<T>(T graphic)
        where T : Graphic
    {
        graphic.RaycastTarget = false;
        return graphic;
    }
}
