/*
 * Assembles the vehicle shop by joining three builders: Showroom for the room and camera,
 * StoreScreen for the shop and its bar, and the private methods here for the turntable, the
 * figures and the turn slider. The catalogue is read into parallel lists of icons, names, prices
 * and item templates, where one index means one vehicle throughout. Build's order matters: the
 * store needs the icons, the bar needs the store, the slider needs the column the bar returns, and
 * the item templates need the slider. After that the parts meet through events, ItemShown from the
 * store and ValueChanged from the slider.
 */
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Scenes.PaintShop;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Store;

/// <summary>
/// The vehicle showroom: the catalogue's vehicles page by page, bought with coins after a question, the chosen
/// one (or the one being looked at before buying) slowly turning on a turntable that a slider also turns.
/// </summary>
public sealed class StoreScene : SceneDefinition
{
    public const string SceneName = "Store";

    /// <summary>Vehicles longer than this are shown smaller, so that they fit the turntable.</summary>
    private const float StandLength = 5.6f;

    /// <summary>
    /// Shared by the plinth and the vehicle spot, so that raising the stand raises the vehicles
    /// with it.
    /// </summary>
    private const float StandHeight = 0.3f;

    /// <summary>The turntable's starting turn: the vehicle's nose towards the camera, three-quarters on.</summary>
    private const float StartingTurn = 150f;

    /// <summary>Degrees per unit of the turn slider.</summary>
    private const float TurnPerUnit = 45f;

    private static readonly Color IconBackdrop = Color.FromHex("#DCE6F0");

    public override string Name => SceneName;

    public override SceneMenuEntry Menu { get; } = new(MenuGroups.Car, "Mağaza", MenuIcons.Store, Order: 1);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // Position and target share x = 2.6, so the camera looks straight down the room and the
        // stand at x = 0 falls left of centre, clear of the store panel anchored at the right.
        Showroom.Build(scene, new Vector3(2.6f, 2.5f, -8.8f), new Vector3(2.6f, 1f, 0f));
        SceneObject spot = ModelBuilder.Group(scene, "VehicleSpot", new Vector3(0f, StandHeight, 0f), new Vector3(0f, StartingTurn, 0f));
        BuildTurntable(scene);

        var ui = new UiBuilder(scene);
        IReadOnlyList<VehicleCatalog.Entry> catalogue = VehicleCatalog.All;
        // Plain models, for the icon pictures only. The templates handed to the store further down
        // build the same model but also tie it to the turn slider, which does not exist yet at
        // this point.
        Template[] models = [.. catalogue.Select(e => new Template(e.Id, root => BuildModel(root, e.Style)))];
        Sprite[] icons = IconStudio.Photograph(scene, models, 128, IconBackdrop);
        int[] prices = [.. catalogue.Select(e => e.Price)];
        string[] names = [.. catalogue.Select(e => GameText.Get(e.NameKey))];

        Template_Store store = StoreScreen.BuildShop<Template_Store>(ui, GameText.Get("Store.Title"), GameText.Get("Store.ConfirmQuestion"), LockPicture.Create(), icons, names, prices);
        // The callback runs once, inside BuildHud, before the sign is made. That puts the figures
        // into the column ahead of the sign and subscribes them to ItemShown first; the turn bar,
        // added to the returned column afterwards, comes last.
        StackLayout stand = StoreScreen.BuildHud(ui, store, GameText.Get("Store.RandomVehicle"), GameText.Get("Store.OpenStore"), column => store.ItemShown += BuildFigures(ui, column).Show);
        (StackLayout turnBar, Slider turn) = BuildTurnBar(ui, stand);
        // Must keep the catalogue's order, since icons, names and prices were handed over by the
        // same index. Each root gets its own SliderToRotation, all of them reading the one slider.
        store.items = [.. catalogue.Select(e => new Template(e.Id, root =>
        {
            BuildModel(root, e.Style);
            SliderToRotation rotation = root.Add<SliderToRotation>();
            rotation.mySlider = turn;
            rotation.yRot = true;
            rotation.yLimit = TurnPerUnit;
        }))];
        store.player = spot;

        // Receives the same TurnPerUnit as every vehicle's SliderToRotation, so that both read a
        // slider value as the same angle. Its fields are filled before Hold is subscribed, so Hold
        // cannot run on a half-set component.
        TurntableSpin spin = turnBar.Object.Add<TurntableSpin>();
        spin.store = store;
        spin.turnSlider = turn;
        spin.degreesPerUnit = TurnPerUnit;
        turn.ValueChanged += spin.Hold;

        Button paintShop = ui.Button(turnBar, "PaintShopButton", GameText.Get("Store.PaintShopButton"), Placement.Sized(190f, 44f), 22, Palette.Button);
        paintShop.Clicked += SceneLink.On(paintShop, PaintShopScene.SceneName).Load;
        WalletNote.Build(ui, SavedKeys.StoreNoteSeen);
    }

    /// <summary>A vehicle of the catalogue, made smaller when it would overhang the turntable.</summary>
    private static void BuildModel(SceneObject root, CarStyle style)
    {
        // Size.Z is taken as the length. A vehicle 7 long is scaled by 5.6 / 7 = 0.8 on all axes,
        // keeping its proportions; one of exactly 5.6 or less is left alone. The scale goes on the
        // model's own root, not on the object passed in.
        CarParts parts = CarModel.Build(root.Transform, style);
        if (parts.Size.Z > StandLength)
        {
            parts.Root.Transform.LocalScale *= StandLength / parts.Size.Z;
        }
    }

    private static void BuildTurntable(Scene scene)
    {
        SceneObject stand = ModelBuilder.Group(scene, "Turntable", Vector3.Zero);
        ModelBuilder.Cylinder(stand.Transform, "Plinth", new Vector3(0f, StandHeight / 2f, 0f), 6.4f, StandHeight, Color.FromHex("#2B3240"));
        var glow = new Material("StandGlow", Palette.Accent) { Emission = Palette.Accent * new Color(0.8f, 0.8f, 0.8f) };
        // Slightly wider than the plinth (6.5 against 6.4), so that only a thin rim shows around
        // its side.
        ModelBuilder.Cylinder(stand.Transform, "GlowRing", new Vector3(0f, StandHeight * 0.55f, 0f), 6.5f, 0.08f, glow);
        ModelBuilder.Cylinder(stand.Transform, "Top", new Vector3(0f, StandHeight + 0.005f, 0f), 6.1f, 0.01f, Color.FromHex("#434C5C"));
    }

    /// <summary>The figures of the vehicle on the stand, "VehicleFigures", in a row of captioned cells above the stand's sign.</summary>
    private static VehicleFigures BuildFigures(UiBuilder ui, StackLayout column)
    {
        StackLayout box = ui.Row(column, "VehicleFigures", padding: 4f, place: Placement.Sized(420f, 60f), background: Palette.Panel);
        VehicleFigures figures = box.Object.Add<VehicleFigures>();
        // Captions, label names and values run in step, and the assignment after the loop relies
        // on the order mass, power, top speed, grip: index 2 is "Figure2" with "TopSpeedLabel". A
        // new figure needs an entry in both arrays and in that assignment.
        string[] captions = ["Store.FigureMass", "Store.FigurePower", "Store.FigureTopSpeed", "Store.FigureGrip"];
        string[] names = ["MassLabel", "PowerLabel", "TopSpeedLabel", "GripLabel"];
        var values = new Text[captions.Length];
        for (int i = 0; i < captions.Length; i++)
        {
            StackLayout cell = ui.Column(box, "Figure" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), place: Placement.Grow(), vertical: LayoutAlign.Center);
            ui.Label(cell, "Caption", GameText.Get(captions[i]), 14, alignment: TextAnchor.MiddleCenter, color: Palette.TextDim).Wrap = false;
            values[i] = ui.Label(cell, names[i], string.Empty, 20, alignment: TextAnchor.MiddleCenter, color: Palette.Text);
            values[i].Wrap = false;
        }

        (figures.massText, figures.powerText, figures.topSpeedText, figures.gripText) = (values[0], values[1], values[2], values[3]);
        figures.massFormat = GameText.Get("Store.FigureMassValue");
        figures.powerFormat = GameText.Get("Store.FigurePowerValue");
        figures.topSpeedFormat = GameText.Get("Store.FigureTopSpeedValue");
        figures.gripFormat = GameText.Get("Store.FigureGripValue");
        return figures;
    }

    /// <summary>The bar under the stand's sign with the slider that turns the vehicle (apart enough that its handle, wider than its ends, clears the caption).</summary>
    private static (StackLayout Bar, Slider Turn) BuildTurnBar(UiBuilder ui, StackLayout column)
    {
        StackLayout bar = ui.Row(column, "TurnBox", spacing: 20f, place: Placement.Sized(640f, 64f), vertical: LayoutAlign.Center, background: Palette.Panel);
        bar.Padding = Padding.Symmetric(16f, 0f);
        ui.Label(bar, "TurnCaption", GameText.Get("Store.Turn"), 22, Placement.Sized(0f, 40f), TextAnchor.MiddleLeft, Palette.TextDim);
        // Half a turn each way: 180 / 45 gives a range of -4 to 4, and the starting value is 150 /
        // 45, about 3.33. Both follow TurnPerUnit, so changing it keeps the same angles within
        // reach.
        float limit = 180f / TurnPerUnit;
        return (bar, ui.Slider(bar, "RotationSlider", Placement.Grow(height: 30f), -limit, limit, StartingTurn / TurnPerUnit));
    }
}
