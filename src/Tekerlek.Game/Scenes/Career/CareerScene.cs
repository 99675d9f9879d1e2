/*
 * Fills an empty scene with the yard: light, ground and depot first, then the car and crates, then
 * the screen controls. The world has to exist before the controls, because they are wired to it:
 * the save menu receives the tracked objects, the missions receive the rigid bodies, and the day
 * clock receives the sun that BuildYard returns. The top bar is likewise built before the level
 * bar and the clock, which are placed inside its parts.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Backdrops;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Career;

/// <summary>
/// The company yard: the player's car and two crates to push about, the save menu (K shows and hides it)
/// that remembers where they stand, the missions with their marker zones in the yard, the task card and the level bar.
/// </summary>
public sealed class CareerScene : SceneDefinition
{
    public const string SceneName = "Career";

    public const string FirstCrate = "CrateA";
    public const string SecondCrate = "CrateB";

    /// <summary>The hour the yard's day starts at.</summary>
    public const float StartHour = 10f;

    public override string Name => SceneName;

    public override SceneMenuEntry Menu { get; } = new(MenuGroups.Career, "Kariyer", MenuIcons.Career);

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Light sun = BuildYard(scene);
        CarController car = PlayerCar.Build(scene, new Vector3(0f, 0.05f, -4f), 0f);
        // A single straight stretch along z = -4, from x = -14 to 14, which runs through the car's
        // starting point. The car must carry a CarRecovery, or this line throws.
        car.Object.Get<CarRecovery>()!.Roads = new RoadMap(new RoadMap.Stretch(new Vector3(-14f, 0f, -4f), new Vector3(14f, 0f, -4f)));
        // The order matters: the car is at index 0 and the crates at 1 and 2, and the mission
        // setup below picks the crates out by those indexes.
        SceneObject[] tracked = [car.Object, BuildCrate(scene, FirstCrate, new Vector3(-3f, 0.5f, 4f)), BuildCrate(scene, SecondCrate, new Vector3(3.5f, 0.5f, 6f))];
        DrivingCameras.Build(scene, car.Transform);

        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");
        DrivingTopBar.Parts bar = DrivingTopBar.Build(ui, canvas);
        CareerSaveMenu.Build(ui, canvas, tracked);
        CareerProgress.Build(ui, canvas, bar.Middle, scene, car.Object.Get<Rigidbody>()!, [tracked[1].Get<Rigidbody>()!, tracked[2].Get<Rigidbody>()!]);
        // The empty list stands where a scene with lamps passes their lights; the yard has none.
        DayNight.Build(scene, sun, StartHour, ui, bar.End, Placement.Sized(160f, DrivingTopBar.ItemHeight), []);
        CareerPhotoPage.Build(ui, canvas, scene);
        SpeedometerPanel.Build(ui, canvas, car, Placement.At(Anchor.Bottom, 0f, 20f, SpeedometerPanel.Size.X, SpeedometerPanel.Size.Y));
        // Low and short, between the mission card and the photo button, which leave it less room on wide screens.
        DrivingKeysPanel.Build(ui, canvas, car.Transform, Placement.At(Anchor.BottomLeft, 20f, 64f, DrivingKeysPanel.Size.X, 186f));
    }

    private static Light BuildYard(Scene scene)
    {
        Light sun = Daylight.Apply(scene, fogStart: 40f, fogEnd: 160f, new Vector3(0f, 40f, 0f), new Vector3(50f, -30f, 0f));
        WorldEdge.Build(scene, new Vector3(0f, 0f, 5f), new Vector2(50f, 45f), fogEnd: 160f);

        SceneObject ground = ModelBuilder.Group(scene, "Yard", Vector3.Zero);
        // The grass lies 0.01 below the asphalt so that the two planes don't share a height and
        // flicker where they overlap.
        ModelBuilder.Plane(ground.Transform, "Grass", new Vector3(0f, -0.01f, 0f), 300f, 300f, Palette.Grass);
        ModelBuilder.Plane(ground.Transform, "Asphalt", Vector3.Zero, 40f, 40f, Palette.Asphalt);
        // The planes get one shared floor: a box 1 high centred at -0.5, so its top is at 0, level
        // with the asphalt.
        BoxCollider floor = ground.Add<BoxCollider>();
        floor.Center = new Vector3(0f, -0.5f, 0f);
        floor.Size = new Vector3(300f, 1f, 300f);

        var paint = new Material("ParkingLine", Palette.LaneMark);
        for (int i = 0; i < 7; i++)
        {
            // Seven lines at x = -12, -8 and so on to 12 leave six bays 4 wide. The missions with
            // markers at x = -6 and x = 10 count on this spacing: each zone, 3.4 wide, fits
            // between two lines.
            float x = -12f + (i * 4f);
            ModelBuilder.Plane(ground.Transform, "ParkingLine" + i.ToString(CultureInfo.InvariantCulture), new Vector3(x, 0.01f, 14f), 0.15f, 5f, paint);
        }

        Solid.Box(ModelBuilder.Box(ground.Transform, "Depot", new Vector3(0f, 3f, 24f), new Vector3(24f, 6f, 8f), Color.FromHex("#B8A99A")));
        // The depot is 8 deep around z = 24, so its front is at z = 20. The door's back touches
        // that front, and the sign hangs 0.05 clear of it.
        ModelBuilder.Box(ground.Transform, "DepotDoor", new Vector3(0f, 2f, 19.95f), new Vector3(8f, 4f, 0.1f), Color.FromHex("#5B6677"));
        ModelBuilder.Box(ground.Transform, "DepotSign", new Vector3(0f, 5.2f, 19.9f), new Vector3(10f, 1.2f, 0.1f), Palette.Accent);
        for (int i = 0; i < 6; i++)
        {
            // Even trees go left and odd ones right, each further out and further along: tree 0 is
            // at (-24, -10), tree 5 at (31.5, 20), both off the asphalt, which ends at 20.
            float side = i % 2 == 0 ? -1f : 1f;
            TreeModel.Build(ground.Transform, "Tree" + i.ToString(CultureInfo.InvariantCulture), new Vector3(side * (24f + (i * 1.5f)), 0f, -10f + (i * 6f)), 6f, fir: i % 3 == 0);
        }

        return sun;
    }

    /// <summary>A heavy crate the car can push.</summary>
    private static SceneObject BuildCrate(Scene scene, string name, Vector3 position) => CrateModel.Build(null, scene, name, position, mass: 60f, CrateModel.Wood);
}
