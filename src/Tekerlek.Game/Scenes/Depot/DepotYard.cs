/*
 * Builds the outdoor part of the depot in two separate steps. Build gathers the ground, fence,
 * vehicles, containers, pallets, lamps and trees under one group at the origin and marks it static
 * at the end, so positions given to its helpers are scene positions. BuildDeliveryPoint makes a
 * marker outside that group, since it is hidden at first and shown during play; DepotScene passes
 * it to the goal. HalfWidth, South and North set the asphalt, the fence and the starting lines of
 * the trees, while the other props stand at fixed numbers.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Depot;

/// <summary>
/// The depot's yard in front of the hall: asphalt with parking and loading marks inside a fence with a
/// closed barrier, a truck and a van parked (the delivery point beside the truck), two shipping containers, pallets, street lamps and trees
/// beyond the fence. The ground under everything is one solid floor.
/// </summary>
internal static class DepotYard
{
    /// <summary>
    /// Measured from x = 0 to either side, so the yard is 40 m wide. Vehicles, containers, pallets
    /// and lamps do not follow a change here.
    /// </summary>
    public const float HalfWidth = 20f;
    public const float South = -18f;
    /// <summary>
    /// With South this gives a yard 60 m long with its middle at z 12. DepotScene centres the
    /// world's edge on 12 with a number of its own, so moving either bound means changing it there
    /// as well.
    /// </summary>
    public const float North = 42f;
    public const string DeliveryPointName = "DeliveryPoint";

    private static readonly Color FenceGrey = Color.FromHex("#8C949E");
    private static readonly Color ContainerBlue = Color.FromHex("#2B5C8A");
    private static readonly Color ContainerRed = Color.FromHex("#A33A2C");
    private static readonly Color PalletWood = Color.FromHex("#B58A56");

    public static void Build(Scene scene)
    {
        SceneObject yard = ModelBuilder.Group(scene, "Yard", Vector3.Zero);
        BuildGround(yard.Transform);
        BuildFence(yard.Transform);
        BuildVehicles(yard.Transform);
        BuildContainers(yard.Transform);
        BuildPallets(yard.Transform);
        BuildLamps(yard.Transform);
        BuildTrees(yard.Transform);
        // Comes last, when the group holds everything built above.
        StaticScenery.Mark(yard);
    }

    /// <summary>
    /// Where the contract is delivered, beside the parked truck: a marked square on the asphalt and a glowing
    /// post over it, seen across the yard. Hidden until the contract is carried; it stands in no one's way.
    /// </summary>
    public static SceneObject BuildDeliveryPoint(Scene scene)
    {
        // 3.1 m to the east of the parked truck's position; the square reaches 1.2 m to each side,
        // so x -10.6 to -8.2. If the truck moves, this has to move with it.
        SceneObject point = ModelBuilder.Group(scene, DeliveryPointName, new Vector3(-9.4f, 0f, -3f));
        var glow = new Material("DeliveryGlow", Palette.Success) { Emission = Palette.Success * new Color(0.6f, 0.6f, 0.6f) };
        ModelBuilder.Plane(point.Transform, "Square", new Vector3(0f, 0.02f, 0f), 2.4f, 2.4f, glow);
        DepotBlocks.Look(point.Transform, "Post", new Vector3(-0.08f, 0f, -0.08f), new Vector3(0.08f, 3.2f, 0.08f), glow);
        // Switched off after its parts are in place, so the square and the post are hidden and
        // shown together through this one object.
        point.SetActive(false);
        return point;
    }

    private static void BuildGround(Transform yard)
    {
        // One box 1 m thick, centred half a metre down, so its top lies at y = 0, the height the
        // props and the walker's start are set against.
        BoxCollider floor = yard.Object.Add<BoxCollider>();
        floor.Center = new Vector3(0f, -0.5f, 0f);
        floor.Size = new Vector3(300f, 1f, 300f);
        // Flat surfaces are stacked 1 cm apart: grass at -0.01, asphalt at 0, paint at 0.01, the
        // delivery square at 0.02. Two at the same height would flicker through each other.
        ModelBuilder.Plane(yard, "Grass", new Vector3(0f, -0.01f, 0f), 300f, 300f, Palette.Grass);
        ModelBuilder.Plane(yard, "Asphalt", new Vector3(0f, 0f, (South + North) / 2f), HalfWidth * 2f, North - South, Palette.Asphalt);

        var paint = new Material("YardLine", Palette.LaneMark);
        for (int i = 0; i < 5; i++)
        {
            // Five lines at x -18, -14.5, -11, -7.5 and -4 mark four bays 3.5 m wide. The van at
            // -16 and the car at -9 stand in the first and the third.
            float x = -18f + (i * 3.5f);
            ModelBuilder.Plane(yard, "ParkingLine" + Number(i), new Vector3(x, 0.01f, -11f), 0.14f, 5f, paint);
        }

        // Yellow hatching where trucks back up to the hall.
        var hatch = new Material("LoadingHatch", Palette.EdgeLine);
        for (int i = 0; i < 6; i++)
        {
            ModelBuilder.Plane(yard, "LoadingMark" + Number(i), new Vector3(-2.5f + i, 0.01f, 5.5f), 0.18f, 3f, hatch, new Vector3(0f, 35f, 0f));
        }

        // The two lines run from z -11 to 7 towards the hall; the walker starts between them, at x
        // 1.6 and z -6.
        ModelBuilder.Plane(yard, "WalkwayL", new Vector3(-3.2f, 0.01f, -2f), 0.14f, 18f, hatch);
        ModelBuilder.Plane(yard, "WalkwayR", new Vector3(4.2f, 0.01f, -2f), 0.14f, 18f, hatch);
    }

    /// <summary>A wire fence on posts round the yard and the hall; the gate to the road is shut by a barrier.</summary>
    private static void BuildFence(Transform yard)
    {
        Transform fence = ModelBuilder.Group(yard, "Fence", Vector3.Zero).Transform;
        var wire = new Material("FenceWire", FenceGrey.WithAlpha(0.55f));
        var post = new Material("FencePost", FenceGrey);
        FenceRun(fence, "FenceWest", new Vector3(-HalfWidth, 0f, South), new Vector3(-HalfWidth, 0f, North), wire, post);
        FenceRun(fence, "FenceEast", new Vector3(HalfWidth, 0f, South), new Vector3(HalfWidth, 0f, North), wire, post);
        FenceRun(fence, "FenceNorth", new Vector3(-HalfWidth, 0f, North), new Vector3(HalfWidth, 0f, North), wire, post);
        // The two southern runs stop at x -4 and 4, and the barrier below spans just that gap, so
        // these ends and the barrier's must change together.
        FenceRun(fence, "FenceSouthWest", new Vector3(-HalfWidth, 0f, South), new Vector3(-4f, 0f, South), wire, post);
        FenceRun(fence, "FenceSouthEast", new Vector3(4f, 0f, South), new Vector3(HalfWidth, 0f, South), wire, post);

        DepotBlocks.Solid(fence, "GateBooth", new Vector3(4.3f, 0f, South - 1.2f), new Vector3(6.3f, 2.6f, South + 0.8f), new Material("Booth", Color.FromHex("#D8D2C4")));
        DepotBlocks.Look(fence, "GateBoothRoof", new Vector3(4.1f, 2.6f, South - 1.4f), new Vector3(6.5f, 2.8f, South + 1f), post);
        DepotBlocks.Solid(fence, "Barrier", new Vector3(-4f, 0.9f, South - 0.06f), new Vector3(4f, 1.05f, South + 0.06f), new Material("BarrierArm", Palette.Danger));
        DepotBlocks.Solid(fence, "BarrierPost", new Vector3(3.7f, 0f, South - 0.2f), new Vector3(4.1f, 1.2f, South + 0.2f), post);
        // Stands out 1 cm from the arm above, below, in front and behind, so that it is not hidden
        // inside it.
        DepotBlocks.Look(fence, "BarrierStripe", new Vector3(-3f, 0.89f, South - 0.07f), new Vector3(-2f, 1.06f, South + 0.07f), new Material("BarrierStripe", Palette.LaneMark));
    }

    /// <summary>One straight stretch of fence: see-through wire between posts, solid along its whole length.</summary>
    private static void FenceRun(Transform fence, string name, Vector3 from, Vector3 to, Material wire, Material post)
    {
        const float Height = 2.2f;
        // The margin gives the run its thickness of 8 cm, as a run along one axis would otherwise
        // be flat. The block follows the axes, so a run must go along x or z; a slanting one would
        // become a wide box. Min and Max let the ends come in either order.
        Vector3 min = Vector3.Min(from, to) - new Vector3(0.04f, 0f, 0.04f);
        Vector3 max = Vector3.Max(from, to) + new Vector3(0.04f, Height, 0.04f);
        DepotBlocks.Solid(fence, name, min, max, wire);
        float length = Vector3.Distance(from, to);
        // Rounded up so that posts stand at most 3 m apart: the 40 m northern run gives 14 gaps of
        // about 2.86 m, and the 60 m sides give 20 of exactly 3 m. The two ends must differ, or
        // the division below is zero by zero.
        int posts = (int)MathF.Ceiling(length / 3f);
        // Inclusive, as a run with 14 gaps needs 15 posts, one at either end.
        for (int i = 0; i <= posts; i++)
        {
            Vector3 at = Vector3.Lerp(from, to, i / (float)posts);
            // Centred at half height but 0.1 taller than the wire, so a post rises 5 cm above it
            // and goes 5 cm into the ground.
            ModelBuilder.Box(fence, name + "Post" + Number(i), at + new Vector3(0f, Height / 2f, 0f), new Vector3(0.1f, Height + 0.1f, 0.1f), post);
        }
    }

    private static void BuildVehicles(Transform yard)
    {
        ParkedVehicle(yard, "ParkedTruck", new Vector3(-12.5f, 0f, -3f), 0f, new CarStyle(CarBodyKind.Truck, Palette.LaneMark) { Plate = "34 TKR 101" });
        ParkedVehicle(yard, "ParkedVan", new Vector3(-16f, 0f, -11f), 0f, new CarStyle(CarBodyKind.Van, Palette.BodyColors[4]) { Plate = "34 TKR 207" });
        ParkedVehicle(yard, "ParkedCar", new Vector3(-9f, 0f, -11f), 180f, new CarStyle(CarBodyKind.Sedan, Palette.BodyColors[1]) { Plate = "34 TKR 318" });
    }

    private static void ParkedVehicle(Transform yard, string name, Vector3 position, float heading, CarStyle style)
    {
        // The group carries the place and the heading, so the model is built at the group's own
        // origin and turns with it.
        SceneObject place = ModelBuilder.Group(yard, name, position, new Vector3(0f, heading, 0f));
        // Takes the finished model, so the body has to be built first.
        Solid.Around(CarModel.Build(place.Transform, style));
    }

    private static void BuildContainers(Transform yard)
    {
        Container(yard, "ContainerBlue", new Vector3(15.5f, 0f, -8f), ContainerBlue);
        // Containers are 6.1 m long, so this one starts at z -3.05 and the blue one ends at -4.95,
        // which leaves a gap of 1.9 m.
        Container(yard, "ContainerRed", new Vector3(15.5f, 0f, 0f), ContainerRed);
    }

    /// <summary>A twenty-foot shipping container lying along z, its doors to the south, with ribbed sides.</summary>
    private static void Container(Transform yard, string name, Vector3 at, Color colour)
    {
        var paint = new Material(name, colour);
        var rib = new Material(name + "Rib", colour * new Color(0.8f, 0.8f, 0.8f));
        Transform box = ModelBuilder.Group(yard, name, at).Transform;
        DepotBlocks.Solid(box, "Body", new Vector3(-1.22f, 0f, -3.05f), new Vector3(1.22f, 2.6f, 3.05f), paint);
        for (int i = 0; i < 9; i++)
        {
            // Nine ribs from -2.6 to 2.6, evenly about the middle; with their width they end at
            // 2.7, short of the body's end at 3.05. They stand out 4 cm from the sides.
            float z = -2.6f + (i * 0.65f);
            DepotBlocks.Look(box, "RibW" + Number(i), new Vector3(-1.26f, 0.1f, z - 0.1f), new Vector3(-1.22f, 2.5f, z + 0.1f), rib);
            DepotBlocks.Look(box, "RibE" + Number(i), new Vector3(1.22f, 0.1f, z - 0.1f), new Vector3(1.26f, 2.5f, z + 0.1f), rib);
        }

        DepotBlocks.Look(box, "DoorBarL", new Vector3(-0.5f, 0.1f, -3.09f), new Vector3(-0.44f, 2.5f, -3.05f), rib);
        DepotBlocks.Look(box, "DoorBarR", new Vector3(0.44f, 0.1f, -3.09f), new Vector3(0.5f, 2.5f, -3.05f), rib);
    }

    private static void BuildPallets(Transform yard)
    {
        var wood = new Material("Pallet", PalletWood);
        var wrap = new Material("Shrinkwrap", Color.FromHex("#D9E3EAE0"));
        for (int i = 0; i < 4; i++)
        {
            // The remainder picks the column and the whole-number division the row, which makes a
            // two by two block: (9, 3), (10.4, 3), (9, 1.4), (10.4, 1.4) in x and z.
            var at = new Vector3(9f + ((i % 2) * 1.4f), 0f, 3f - ((i / 2) * 1.6f));
            Transform pallet = ModelBuilder.Group(yard, "Pallet" + Number(i + 1), at).Transform;
            DepotBlocks.Solid(pallet, "Base", new Vector3(-0.6f, 0f, -0.4f), new Vector3(0.6f, 0.15f, 0.4f), wood);
            // The last pallet is loaded less than half as high, with its top at 0.65 instead of
            // 1.25.
            float load = i == 3 ? 0.5f : 1.1f;
            DepotBlocks.Solid(pallet, "Load", new Vector3(-0.55f, 0.15f, -0.36f), new Vector3(0.55f, 0.15f + load, 0.36f), wrap);
        }
    }

    private static void BuildLamps(Transform yard)
    {
        LampPost(yard, "YardLamp1", new Vector3(-7f, 0f, -14f), 0f);
        LampPost(yard, "YardLamp2", new Vector3(7f, 0f, -14f), 180f);
        LampPost(yard, "YardLamp3", new Vector3(-18.5f, 0f, 4f), 0f);
    }

    /// <summary>A street lamp whose bulb lights the yard around it.</summary>
    private static void LampPost(Transform yard, string name, Vector3 at, float heading)
    {
        SceneObject lamp = StreetLampModel.Build(yard, name, at, new Vector3(0f, heading, 0f));
        // A child of the lamp, so the offset of 1.5 turns with the heading: YardLamp1 at x -7
        // lights from -5.5, and YardLamp2 at 7, turned by 180 degrees, from 5.5. Both reach
        // inwards.
        Light light = ModelBuilder.Group(lamp.Transform, "Light", new Vector3(1.5f, StreetLampModel.Height - 0.5f, 0f)).Add<Light>();
        light.Kind = LightKind.Point;
        light.Color = Palette.Headlight;
        light.Range = 14f;
        light.Intensity = 0.8f;
    }

    private static void BuildTrees(Transform yard)
    {
        Transform trees = ModelBuilder.Group(yard, "Trees", Vector3.Zero).Transform;

        // A fixed seed: the depot looks the same on every run, whatever the game's seed.
        var random = new Random(7305);
        // The 26 trees take 25 steps of 2.4 m, 60 m in all, so they run from South to North; a
        // longer yard needs another count or step.
        for (int i = 0; i < 26; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            // Even numbers go west and odd ones east, 4 to 14 m outside the fence. The draws come
            // from one sequence in a fixed order, so adding or removing one changes the trees
            // after it, the road trees too.
            var at = new Vector3(side * (HalfWidth + 4f + (random.NextSingle() * 10f)), 0f, South + (i * 2.4f));
            TreeModel.Build(trees, "Tree" + Number(i + 1), at, 5f + (random.NextSingle() * 3f), fir: random.NextSingle() < 0.4f);
        }

        for (int i = 0; i < 10; i++)
        {
            // A row beyond the southern fence, 6 to 12 m out. The shift of up to 2 m is less than
            // the step of 5.8, so neighbours stay at least 3.8 m apart along x.
            var at = new Vector3(-26f + (i * 5.8f) + (random.NextSingle() * 2f), 0f, South - 6f - (random.NextSingle() * 6f));
            TreeModel.Build(trees, "RoadTree" + Number(i + 1), at, 5f + (random.NextSingle() * 3f), fir: random.NextSingle() < 0.4f);
        }
    }

    /// <summary>
    /// Used for object names, which must not depend on the culture the game runs under.
    /// </summary>
    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
