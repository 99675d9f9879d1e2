using System.Globalization;
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Hud;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.State;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Garage;

/// <summary>
/// The garage: the player's car on a turntable, which the camera circles as the player drags and zooms, with
/// parts to buy, fit and take off, neon lights to choose under it and five drivers to choose from on a stage
/// behind it; money and coins at the top.
/// </summary>
public sealed class GarageScene : SceneDefinition
{
    public const string SceneName = "Garage";

    /// <summary>The store name of the on/off list that remembers the bought parts.</summary>
    public const string PurchaseList = "GaragePurchases";

    /// <summary>The camera circles the car's middle, starting where it shows the car's front three-quarters on.</summary>
    private static readonly Vector3 OrbitTarget = new(0f, 0.8f, 0f);

    /// <summary>The inner width of the customise panel: a title or a driver's button takes a line of it.</summary>
    private const float LineWidth = 222f;

    public override string Name => SceneName;

    public override SceneMenuEntry Menu { get; } = new(MenuGroups.Car, "Garaj", MenuIcons.Garage);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        PlayerWallet.Build(scene);
        GarageRoom.Build(scene);
        var ui = new UiBuilder(scene);
        BuildCamera(scene, ui);

        CarParts car = GarageCar.Build(scene);
        SceneObject[] parts = BuildPartUnlocks(scene);
        SceneObject[] markers = GarageCharacters.Build(scene);

        Canvas canvas = ui.Canvas("Canvas");
        BuildTopBar(ui, canvas);
        StackLayout bottom = ui.Column(canvas, "BottomColumn", spacing: 8f, place: Placement.At(Anchor.Bottom, 0f, 12f, 1256f, 0f));
        ui.Label(bottom, "OrbitHint", GameText.Get("Garage.OrbitHint"), 18, Placement.Sized(0f, 28f), TextAnchor.MiddleCenter, Palette.TextDim);
        BuildShop(ui, bottom, scene, parts);

        // Titles take a whole line of the flow, the neon buttons two to a line, the drivers one.
        FlowLayout side = ui.Flow(canvas, "CustomisePanel", spacing: 6f, padding: 14f, place: Placement.At(Anchor.Right, -12f, 47f, 250f, 0f), background: Palette.Panel);
        side.LineSpacing = 8f;
        side.Padding = side.Padding with { Top = 8f };
        BuildNeonChoice(ui, side, scene);
        StackLayout left = ui.Column(canvas, "LeftColumn", spacing: 8f, place: Placement.At(Anchor.TopLeft, 12f, -80f, 0f, 0f), horizontal: LayoutAlign.Start);
        (Button openPaint, Button closePaint) = BuildPaint(ui, left, car.Body);
        DriverDisplay drivers = BuildDriverChoice(ui, side, left, scene, markers);
        MakeWayForPaint(openPaint, closePaint, drivers);
        canvas.Object.Add<WholeCanvasFit>();
        WalletNote.Build(ui, SavedKeys.GarageNoteSeen);
    }

    /// <summary>"PaintButton" opens the paint panel under it on the left; "PaintCloseButton" closes it.</summary>
    private static (Button Open, Button Close) BuildPaint(UiBuilder ui, StackLayout left, MeshRenderer body)
    {
        Button open = ui.Button(left, "PaintButton", GameText.Get("Garage.PaintButton"), Placement.Sized(150f, 44f), 24, Palette.Accent);
        StackLayout panel = BodyColorChooser.Build(ui, left, body, Placement.Sized(BodyColorChooser.Width, 0f));
        ShowHide shown = ShowHide.Of(panel);
        panel.Object.SetActive(false);
        open.Clicked += shown.Show;
        Button close = UiBuilder.Overlay(ui.Button(panel, "PaintCloseButton", "X", fontSize: 20, color: Palette.Danger), Placement.At(Anchor.TopRight, -6f, -6f, 34f, 30f));
        close.Clicked += shown.Hide;
        return (open, close);
    }

    /// <summary>The driver offers under the paint button make way while the paint panel is open, and come back when it closes.</summary>
    private static void MakeWayForPaint(Button open, Button close, DriverDisplay drivers)
    {
        foreach (SceneObject offer in drivers.Offers)
        {
            open.Clicked += ShowHide.Of(offer.Get<Image>()!).Hide;
        }

        close.Clicked += drivers.Refresh;
    }

    /// <summary>
    /// The camera, which circles the car as the player drags across the room (on "OrbitPad", under the
    /// panels) and comes nearer or goes farther with the wheel, always inside the room and clear of the stage.
    /// </summary>
    private static void BuildCamera(Scene scene, UiBuilder ui)
    {
        Camera camera = MainCamera.Create(scene, fieldOfView: 50f, farClip: 80f);
        camera.ClearColor = Palette.Backdrop;

        Canvas under = ui.Canvas("OrbitCanvas", sortOrder: -1);
        Image pad = ui.Panel(under, "OrbitPad", Placement.Fill, new Color(0f, 0f, 0f, 0f));
        OrbitCamera orbit = pad.Object.Add<OrbitCamera>();
        orbit.View = camera.Transform;
        orbit.Target = OrbitTarget;
        orbit.Yaw = 4f;
        orbit.Pitch = 14f;
        orbit.Distance = 9.5f;
        orbit.BoundsMin = new Vector3(-GarageRoom.HalfWidth + 0.4f, 0.4f, GarageCharacters.StageFront + 0.3f);
        orbit.BoundsMax = new Vector3(GarageRoom.HalfWidth - 0.4f, GarageRoom.Height - 0.3f, GarageRoom.FrontEdge + 5f);
    }

    /// <summary>
    /// The parts' unlock objects: each is named by its part's key and hidden until its purchase shows it,
    /// which unlocks the part for good; the car then wears every unlocked part not taken off.
    /// </summary>
    private static SceneObject[] BuildPartUnlocks(Scene scene)
    {
        Transform holder = scene.Create("PartUnlocks").Transform;
        var parts = new SceneObject[GaragePart.All.Count];
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i] = scene.Create(GaragePart.All[i].ObjectName, holder);
            parts[i].SetActive(false);
            parts[i].Add<parcaKayit>();
        }

        scene.Create("PartDisplay").Add<parcaKontrol>().parcaListesi = parts;
        return parts;
    }

    private static void BuildTopBar(UiBuilder ui, Canvas canvas)
    {
        StackLayout bar = TopBar.Build(ui, canvas, "GarageTitle", GameText.Get("Garage.Title"));
        PlayerWallet.MoneyLabel(ui.Label(bar, "MoneyLabel", "$", 30, Placement.Sized(0f, 44f), TextAnchor.MiddleRight, Palette.Money));
        Button add = ui.Button(bar, "AddMoneyButton", "+500", Placement.Sized(90f, 44f), 24, Palette.Success);
        add.Clicked += add.Object.Add<ParaEkle>().Ekleme;

        string caption = GameText.Get("Garage.Coins");
        Text coins = ui.Label(bar, "CoinsLabel", caption + ": 0", 28, Placement.Sized(0f, 44f), TextAnchor.MiddleRight, Palette.Coin);
        coins.Object.Add<CoinsDisplay>().caption = caption;
        CoinsManager coinControls = bar.Object.Add<CoinsManager>();
        Button coinUp = ui.Button(bar, "CoinUpButton", "+1", Placement.Sized(56f, 44f), 24, Palette.Button);
        coinUp.Clicked += coinControls.IncreaseCoins;
        Button coinDown = ui.Button(bar, "CoinDownButton", "-1", Placement.Sized(56f, 44f), 24, Palette.Button);
        coinDown.Clicked += coinControls.DecreaseCoins;
        Button coinReset = ui.Button(bar, "CoinResetButton", "Sıfırla", Placement.Sized(84f, 44f), 22, Palette.Danger);
        coinReset.Clicked += coinControls.DeleteData;

        // Money and coins for nothing are the developer's: shown only in the development view (F3).
        foreach (Button handOut in (Button[])[add, coinUp, coinDown, coinReset])
        {
            bar.Object.Add<DevelopmentOnly>().Target = handOut.Object;
        }
    }

    private static void BuildShop(UiBuilder ui, StackLayout bottom, Scene scene, SceneObject[] parts)
    {
        ActivationData purchases = GameAssets.Of(scene.Host).OnOffList(PurchaseList, PurchaseEntries);
        StackLayout shop = ui.Column(bottom, "PartsShop", spacing: 2f, background: Palette.Panel);
        shop.Padding = new Padding(12f, 6f, 12f, 10f);
        StackLayout header = ui.Row(shop, "PartsHeader", place: Placement.Sized(0f, 34f));
        header.Padding = Padding.Symmetric(4f, 0f);
        ui.Label(header, "PartsTitle", GameText.Get("Garage.PartsTitle"), 24, Placement.Grow(), TextAnchor.MiddleLeft, Palette.Text);
        PlayerWallet.MoneyLabel(ui.Label(header, "ShopMoneyLabel", "$", 24, alignment: TextAnchor.MiddleRight, color: Palette.Money));
        StackLayout cards = ui.Row(shop, "PartCards", spacing: 8f);

        string buyText = GameText.Get("Garage.Buy");
        string fit = GameText.Get("Garage.Fit");
        string remove = GameText.Get("Garage.Remove");
        for (int i = 0; i < parts.Length; i++)
        {
            GaragePart part = GaragePart.All[i];
            string number = i.ToString(CultureInfo.InvariantCulture);
            StackLayout card = ui.Column(cards, "PartCard" + number, place: Placement.Sized(198f, 104f), background: Palette.PanelLight);
            card.Padding = new Padding(10f, 6f, 10f, 8f);
            ui.Label(card, "PartName" + number, GameText.Get(part.TitleKey), 22, Placement.Sized(0f, 30f), TextAnchor.MiddleLeft, Palette.Text);
            ui.Label(card, "PartPrice" + number, "$" + part.Price.ToString(CultureInfo.InvariantCulture), 22, Placement.Grow(height: 24f), TextAnchor.UpperLeft, Palette.Money);

            Button button = ui.Button(card, "BuyButton" + number, buyText, Placement.Sized(178f, 36f), 22, Palette.Accent);
            button.Colors = button.Colors with { Disabled = Palette.ButtonDisabled };
            BuyButton buy = button.Object.Add<BuyButton>();
            buy.urununFiyati = part.Price;
            buy.butonIndex = i;
            buy.urunButton = button;
            buy.butonData = purchases;
            buy.panel = parts[i];

            // Shows itself by the purchase entry whenever it is enabled; a purchase enables it again. On it, the
            // switch that takes the bought part off the car and fits it back.
            Image owned = UiBuilder.Overlay(ui.Panel(card, "OwnedBadge" + number, color: Palette.Success), Placement.At(Anchor.Bottom, 0f, 8f, 178f, 36f));
            Button fitting = ui.Button(owned, "FitButton" + number, remove, Placement.Fill, 22, Palette.Success);
            PartFitting switchPart = fitting.Object.Add<PartFitting>();
            switchPart.RemovedKey = SavedKeys.PartRemovedOf(part.Part);
            switchPart.Label = fitting.Object.Transform.Find("Label")!.Object.Get<Text>();
            switchPart.FitText = fit;
            switchPart.RemoveText = remove;
            fitting.Clicked += switchPart.Toggle;
            ManageActData ownedByEntry = owned.Object.Add<ManageActData>();
            ownedByEntry._data = purchases;
            ownedByEntry.index = i;
            ownedByEntry.dataManager = false;
            button.Clicked += buy.PanelAc;
            button.Clicked += ShowHide.Of(owned).Show;
        }
    }

    /// <summary>The entries of the purchase list: one per part, which once true stays true.</summary>
    internal static ActData[] PurchaseEntries()
    {
        var entries = new ActData[GaragePart.All.Count];
        for (int i = 0; i < entries.Length; i++)
        {
            entries[i] = new ActData { name = GaragePart.All[i].PurchaseKey, turu = dataType.onlyTrue };
        }

        return entries;
    }

    /// <summary>
    /// A button per neon light: pressing one makes a fresh chooser named like the light, which marks it the
    /// chosen one; the chosen light's button shows a dot ("NeonControl" shows the dots by the save).
    /// </summary>
    private static void BuildNeonChoice(UiBuilder ui, FlowLayout side, Scene scene)
    {
        ui.Label(side, "NeonTitle", GameText.Get("Garage.NeonTitle"), 24, Placement.Sized(LineWidth, 32f), TextAnchor.MiddleLeft, Palette.Text);
        IReadOnlyList<NeonLight> lights = NeonLight.All;
        var dots = new SceneObject[lights.Count];
        SceneObject control = scene.Create("NeonControl");
        Transform choosers = scene.Create("NeonChoosers").Transform;
        for (int i = 0; i < lights.Count; i++)
        {
            NeonLight light = lights[i];
            var chooser = new FreshCopy(scene, new Template(light.ObjectName, o =>
            {
                neonKayit choose = o.Add<neonKayit>();
                choose.neonListesi = dots;
                choose.kontrolObjesi = control;
            }), choosers);
            string colour = light.ObjectName["Neon".Length..];
            Button button = ui.Button(side, "NeonButton" + colour, GameText.Get("Garage." + light.ObjectName), Placement.Sized((LineWidth - 6f) / 2f, 42f), 22, light.Color * new Color(0.75f, 0.75f, 0.75f));
            button.Clicked += chooser.Make;
            dots[i] = ui.Panel(button, light.ObjectName, Placement.At(Anchor.TopRight, -4f, -4f, 9f, 9f), Palette.Text).Object;
            dots[i].Get<Image>()!.RaycastTarget = false;
        }

        control.Add<neonKontrol>().neonListesi = dots;
    }

    private static DriverDisplay BuildDriverChoice(UiBuilder ui, FlowLayout side, StackLayout left, Scene scene, SceneObject[] markers)
    {
        ui.Label(side, "DriverTitle", GameText.Get("Garage.DriverTitle"), 24, Placement.Sized(LineWidth, 32f), TextAnchor.MiddleLeft, Palette.Text);
        DriverDisplay display = scene.Create("DriverChoice").Add<DriverDisplay>();
        display.Markers = markers;
        display.Offers = BuildOffers(ui, left);
        display.Refresh();

        Transform choices = scene.Create("DriverChoices").Transform;
        for (int i = 0; i < GarageCharacters.Names.Count; i++)
        {
            string number = i.ToString(CultureInfo.InvariantCulture);
            modelKayit choice = scene.Create(number, choices).Add<modelKayit>();
            string driver = GarageCharacters.Names[i];
            Button button = ui.Button(side, "DriverButton" + number, GarageCharacters.ShownName(i), Placement.Sized(LineWidth, 46f), 22, Palette.Button);
            button.Clicked += () => choice.kayit(driver);
            button.Clicked += display.Refresh;
        }

        return display;
    }

    /// <summary>Two cards that invite the player to pick driver 1 or 2; each goes away while its driver is chosen.</summary>
    private static SceneObject[] BuildOffers(UiBuilder ui, StackLayout left)
    {
        var offers = new SceneObject[2];
        for (int k = 1; k <= 2; k++)
        {
            string number = k.ToString(CultureInfo.InvariantCulture);
            StackLayout card = ui.Column(left, "DriverOffer" + number, spacing: 4f, padding: 12f, place: Placement.Sized(260f, 0f), background: Palette.Panel);
            card.Padding = card.Padding with { Top = 8f };
            ui.Label(card, "DriverOfferTitle" + number, GameText.Format("Garage.DriverOfferTitle", GarageCharacters.ShownName(k)), 22, Placement.Sized(0f, 30f), TextAnchor.MiddleLeft, Palette.Accent);
            ui.Label(card, "DriverOfferText" + number, GameText.Get("Garage.DriverOfferText"), 18, alignment: TextAnchor.UpperLeft, color: Palette.TextDim);
            offers[k - 1] = card.Object;
        }

        return offers;
    }
}
