using System.Globalization;
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Hud;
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
        BuildShop(ui, canvas, scene, parts);
        Image side = ui.Panel(canvas, "CustomisePanel", Placement.At(Anchor.Right, -12f, 47f, 250f, 470f), Palette.Panel);
        BuildNeonChoice(ui, side, scene);
        BuildDriverChoice(ui, side, canvas, scene, markers);
        BuildPaint(ui, canvas, car.Body, scene.Find("DriverChoice")!.Get<DriverDisplay>()!);
        ui.Label(canvas, "OrbitHint", GameText.Get("Garage.OrbitHint"), 18, Placement.At(Anchor.Bottom, -130f, 172f, 760f, 28f), TextAnchor.MiddleCenter, Palette.TextDim);
        canvas.Object.Add<WholeCanvasFit>();
    }

    /// <summary>
    /// "PaintButton" opens the paint panel on the left, in the driver offers' place (they make way while it is
    /// open); "PaintCloseButton" closes it and brings the offers back.
    /// </summary>
    private static void BuildPaint(UiBuilder ui, Canvas canvas, MeshRenderer body, DriverDisplay drivers)
    {
        Image panel = BodyColorChooser.Build(ui, canvas, body, Placement.At(Anchor.TopLeft, 12f, -132f, BodyColorChooser.Size.X, BodyColorChooser.Size.Y));
        ShowHide shown = ShowHide.Of(panel);
        panel.Object.SetActive(false);

        Button open = ui.Button(canvas, "PaintButton", GameText.Get("Garage.PaintButton"), Placement.At(Anchor.TopLeft, 12f, -80f, 150f, 44f), 24, Palette.Accent);
        open.Clicked += shown.Show;
        foreach (SceneObject offer in drivers.Offers)
        {
            open.Clicked += ShowHide.Of(offer.Get<Image>()!).Hide;
        }

        Button close = ui.Button(panel, "PaintCloseButton", "X", Placement.At(Anchor.TopRight, -6f, -6f, 34f, 30f), 20, Palette.Danger);
        close.Clicked += shown.Hide;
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

    private static void BuildShop(UiBuilder ui, Canvas canvas, Scene scene, SceneObject[] parts)
    {
        ActivationData purchases = GameAssets.Of(scene.Host).OnOffList(PurchaseList, PurchaseEntries);
        Image shop = ui.Panel(canvas, "PartsShop", Placement.At(Anchor.Bottom, 0f, 12f, 1256f, 156f), Palette.Panel);
        ui.Label(shop, "PartsTitle", GameText.Get("Garage.PartsTitle"), 24, Placement.At(Anchor.TopLeft, 16f, -6f, 400f, 34f), TextAnchor.MiddleLeft, Palette.Text);
        PlayerWallet.MoneyLabel(ui.Label(shop, "ShopMoneyLabel", "$", 24, Placement.At(Anchor.TopRight, -16f, -6f, 200f, 34f), TextAnchor.MiddleRight, Palette.Money));

        string buyText = GameText.Get("Garage.Buy");
        string fit = GameText.Get("Garage.Fit");
        string remove = GameText.Get("Garage.Remove");
        for (int i = 0; i < parts.Length; i++)
        {
            GaragePart part = GaragePart.All[i];
            string number = i.ToString(CultureInfo.InvariantCulture);
            Image card = ui.Panel(shop, "PartCard" + number, UiBuilder.Row(Placement.At(Anchor.BottomLeft, 12f, 10f, 198f, 104f), i, 8f), Palette.PanelLight);
            ui.Label(card, "PartName" + number, GameText.Get(part.TitleKey), 22, Placement.At(Anchor.TopLeft, 10f, -6f, 180f, 30f), TextAnchor.MiddleLeft, Palette.Text);
            ui.Label(card, "PartPrice" + number, "$" + part.Price.ToString(CultureInfo.InvariantCulture), 22, Placement.At(Anchor.TopLeft, 10f, -36f, 180f, 26f), TextAnchor.MiddleLeft, Palette.Money);

            Button button = ui.Button(card, "BuyButton" + number, buyText, Placement.At(Anchor.Bottom, 0f, 8f, 178f, 36f), 22, Palette.Accent);
            button.Colors = button.Colors with { Disabled = Palette.ButtonDisabled };
            BuyButton buy = button.Object.Add<BuyButton>();
            buy.urununFiyati = part.Price;
            buy.butonIndex = i;
            buy.urunButton = button;
            buy.butonData = purchases;
            buy.panel = parts[i];

            // Shows itself by the purchase entry whenever it is enabled; a purchase enables it again. On it, the
            // switch that takes the bought part off the car and fits it back.
            Image owned = ui.Panel(card, "OwnedBadge" + number, Placement.At(Anchor.Bottom, 0f, 8f, 178f, 36f), Palette.Success);
            Button fitting = ui.Button(owned, "FitButton" + number, remove, Placement.Fill, 22, Palette.Success);
            PartFitting switchPart = fitting.Object.Add<PartFitting>();
            switchPart.RemovedKey = part.Part.RemovedKey;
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
    private static void BuildNeonChoice(UiBuilder ui, Image side, Scene scene)
    {
        ui.Label(side, "NeonTitle", GameText.Get("Garage.NeonTitle"), 24, Placement.At(Anchor.TopLeft, 14f, -8f, 220f, 32f), TextAnchor.MiddleLeft, Palette.Text);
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
            Placement cell = UiBuilder.Grid(Placement.At(Anchor.TopLeft, 14f, -46f, 108f, 42f), i, 2, new Vector2(6f, 8f));
            string colour = light.ObjectName["Neon".Length..];
            Button button = ui.Button(side, "NeonButton" + colour, GameText.Get("Garage." + light.ObjectName), cell, 22, light.Color * new Color(0.75f, 0.75f, 0.75f));
            button.Clicked += chooser.Make;
            dots[i] = ui.Panel(button, light.ObjectName, Placement.At(Anchor.TopRight, -4f, -4f, 9f, 9f), Palette.Text).Object;
            dots[i].Get<Image>()!.RaycastTarget = false;
        }

        control.Add<neonKontrol>().neonListesi = dots;
    }

    private static void BuildDriverChoice(UiBuilder ui, Image side, Canvas canvas, Scene scene, SceneObject[] markers)
    {
        ui.Label(side, "DriverTitle", GameText.Get("Garage.DriverTitle"), 24, Placement.At(Anchor.TopLeft, 14f, -150f, 220f, 32f), TextAnchor.MiddleLeft, Palette.Text);
        DriverDisplay display = scene.Create("DriverChoice").Add<DriverDisplay>();
        display.Markers = markers;
        display.Offers = BuildOffers(ui, canvas);
        display.Refresh();

        Transform choices = scene.Create("DriverChoices").Transform;
        for (int i = 0; i < GarageCharacters.Names.Count; i++)
        {
            string number = i.ToString(CultureInfo.InvariantCulture);
            modelKayit choice = scene.Create(number, choices).Add<modelKayit>();
            string driver = GarageCharacters.Names[i];
            Button button = ui.Button(side, "DriverButton" + number, GarageCharacters.ShownName(i), UiBuilder.Column(Placement.At(Anchor.TopLeft, 14f, -188f, 222f, 46f), i, 8f), 22, Palette.Button);
            button.Clicked += () => choice.kayit(driver);
            button.Clicked += display.Refresh;
        }
    }

    /// <summary>Two cards that invite the player to pick driver 1 or 2; each goes away while its driver is chosen.</summary>
    private static SceneObject[] BuildOffers(UiBuilder ui, Canvas canvas)
    {
        var offers = new SceneObject[2];
        for (int k = 1; k <= 2; k++)
        {
            string number = k.ToString(CultureInfo.InvariantCulture);
            Image card = ui.Panel(canvas, "DriverOffer" + number, Placement.At(Anchor.Left, 12f, 150f - (k * 120f), 260f, 104f), Palette.Panel);
            ui.Label(card, "DriverOfferTitle" + number, GameText.Format("Garage.DriverOfferTitle", GarageCharacters.ShownName(k)), 22, Placement.At(Anchor.TopLeft, 12f, -8f, 240f, 30f), TextAnchor.MiddleLeft, Palette.Accent);
            ui.Label(card, "DriverOfferText" + number, GameText.Get("Garage.DriverOfferText"), 18, Placement.Inset(12f, 8f, 12f, 40f), TextAnchor.UpperLeft, Palette.TextDim);
            offers[k - 1] = card.Object;
        }

        return offers;
    }
}
