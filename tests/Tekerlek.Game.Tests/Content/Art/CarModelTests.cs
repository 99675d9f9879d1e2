/*
 * Builds cars through CarModel.Build under new objects in a running "Sandbox" scene, then measures
 * the CarParts it returns: wheels, named parts, paint and outer size. xUnit makes a new instance
 * of the class for each test case, so the constructor starts a separate host for each case and
 * Dispose ends it. World positions are compared directly with sizes, which relies on the created
 * object standing at the origin, unturned. Throughout, +z is the front of the car, −x its left and
 * y = 0 the ground.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Content.Art;

public sealed class CarModelTests : IDisposable
{
    private readonly Host host = new(new HostOptions { Scenes = BuildList.Create(), Log = new Log(echoToConsole: false) });

    /// <summary>
    /// Asserting here makes a scene that fails to start fail each test at once, rather than as a
    /// confusing missing part later on.
    /// </summary>
    public CarModelTests() => Assert.True(host.Start("Sandbox"));

    /// <summary>
    /// Read from the enum, so a new body kind joins the theories that use this list by itself;
    /// PhysicalFigures needs a row added by hand.
    /// </summary>
    public static TheoryData<CarBodyKind> Kinds => [.. Enum.GetValues<CarBodyKind>()];

    [Fact]
    public void A_simplified_car_leaves_out_only_the_small_parts()
    {
        // The two styles differ only in Simplified, so any difference in parts comes from that
        // flag.
        CarParts full = CarModel.Build(host.CreateObject("Full").Transform, new CarStyle(CarBodyKind.Sedan, Color.Red));
        CarParts simple = CarModel.Build(host.CreateObject("Simple").Transform, new CarStyle(CarBodyKind.Sedan, Color.Red) { Simplified = true });

        string[] Parts(CarParts car) => [.. car.Root.GetAllInChildren<MeshRenderer>().Select(r => r.Object.Name)];
        // Except is a set difference: a name is left over only if no part of the simple car bears
        // it, and it is listed once however many parts share it. One "HubCap" entry therefore
        // covers every wheel that has one.
        string[] left = [.. Parts(full).Except(Parts(simple))];
        // Ordinal sorting makes the result independent of build order and culture; a name added to
        // the expected list must go in at its ordinal place.
        Assert.Equal(
            ["HeadlightLampL", "HeadlightLampR", "HubCap", "MirrorArmL", "MirrorArmR", "MirrorGlassL", "MirrorGlassR", "PlateFront", "PlateRear", "Sill", "SpokeA", "SpokeB", "TailLightLampL", "TailLightLampR"],
            left.Order(StringComparer.Ordinal));
        // Simplifying may change only what is drawn: the outer size and the four wheels have to
        // survive it.
        Assert.Equal(full.Size, simple.Size);
        Assert.Equal(4, simple.Wheels.Count);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_stands_on_four_named_wheels_at_its_corners(CarBodyKind kind)
    {
        CarParts car = CarModel.Build(host.CreateObject("Car").Transform, new CarStyle(kind, Color.Red));

        // Sequence equality checks the order as well as the names: front before rear, and left
        // before right within each axle.
        Assert.Equal(["WheelFL", "WheelFR", "WheelRL", "WheelRR"], car.Wheels.Select(w => w.Object.Name));
        foreach (Transform wheel in car.Wheels)
        {
            // The wheel handed out in CarParts must be the very transform that a lookup by name
            // from the root finds, so callers may use either way to reach it.
            Assert.Same(wheel, car.Root.Transform.Find(wheel.Object.Name));
            MeshRenderer tyre = wheel.Find("Tyre")!.Object.Get<MeshRenderer>()!;
            Assert.Equal(PrimitiveKind.Cylinder, tyre.Mesh.Kind);

            // The tyre touches the ground: its centre is one radius up.
            Assert.Equal(tyre.Mesh.Size.X / 2f, wheel.Position.Y, 3);
        }

        Assert.True(car.FrontLeft.Position.Z > 0f && car.RearLeft.Position.Z < 0f, "front wheels lead along +z");
        Assert.True(car.FrontLeft.Position.X < 0f && car.FrontRight.Position.X > 0f, "left wheels are on −x");
        // Equal distances either side of x = 0 keep the car centred on its root.
        Assert.Equal(-car.FrontLeft.Position.X, car.FrontRight.Position.X, 4);
        // Twice the hub height is the wheel's diameter, so the body has to rise above its wheels,
        // and the car has to be longer than it is wide.
        Assert.True(car.Size.Y > car.FrontLeft.Position.Y * 2f && car.Size.Z > car.Size.X, $"{kind} measures {car.Size}");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_lamp_shows_in_front_of_its_lens_and_the_mirrors_face_back(CarBodyKind kind)
    {
        CarParts car = CarModel.Build(host.CreateObject("Car").Transform, new CarStyle(kind, Color.Red));
        Transform model = car.Root.Transform;
        foreach (string side in new[] { "L", "R" })
        {
            (Transform headLens, Transform headLamp) = (model.Find("Headlight" + side)!, model.Find("HeadlightLamp" + side)!);
            (Transform tailLens, Transform tailLamp) = (model.Find("TailLight" + side)!, model.Find("TailLightLamp" + side)!);
            // Position is the centre of a mesh, so half the depth leads from there to its face. A
            // lamp whose centre lies beyond that face is not swallowed by the lens: for headlights
            // that means further along +z, for tail lamps further along −z.
            float lensDepth = headLens.Object.Get<MeshRenderer>()!.Mesh.Size.Z / 2f;
            Assert.True(headLamp.Position.Z > headLens.Position.Z + lensDepth, $"{kind}'s headlight lamp is inside its lens");
            Assert.True(tailLamp.Position.Z < tailLens.Position.Z - lensDepth, $"{kind}'s tail lamp is inside its lens");
            // With the front along +z, a smaller z puts the glass on the driver's side of the
            // mirror housing.
            Assert.True(model.Find("MirrorGlass" + side)!.Position.Z < model.Find("Mirror" + side)!.Position.Z);
        }
    }

    /// <summary>
    /// The figures colliders and wheels are made from, as recorded drives were driven on them: the outer size
    /// and the front-right wheel's hub of each body kind. Reshaping what is drawn must leave them as they are.
    /// </summary>
    public static TheoryData<CarBodyKind, Vector3, Vector3> PhysicalFigures => new()
    {
        { CarBodyKind.Hatchback, new Vector3(2.24f, 1.6f, 4.2f), new Vector3(0.78f, 0.31f, 1.25f) },
        { CarBodyKind.Sedan, new Vector3(2.3f, 1.52f, 4.9f), new Vector3(0.81f, 0.32f, 1.375f) },
        { CarBodyKind.Taxi, new Vector3(2.3f, 1.7f, 4.9f), new Vector3(0.81f, 0.32f, 1.375f) },
        { CarBodyKind.Sports, new Vector3(2.42f, 1.23f, 4.7f), new Vector3(0.87f, 0.34f, 1.3f) },
        { CarBodyKind.Suv, new Vector3(2.42f, 2.05f, 5f), new Vector3(0.87f, 0.4f, 1.425f) },
        { CarBodyKind.Pickup, new Vector3(2.45f, 2f, 5.6f), new Vector3(0.885f, 0.41f, 1.65f) },
        { CarBodyKind.Van, new Vector3(2.45f, 2.31f, 5.2f), new Vector3(0.885f, 0.36f, 1.55f) },
        { CarBodyKind.Bus, new Vector3(3f, 2.96f, 11.3f), new Vector3(1.16f, 0.5f, 3.1f) },
        { CarBodyKind.Truck, new Vector3(2.95f, 3.6f, 7.9f), new Vector3(1.135f, 0.52f, 2.3f) },
    };

    [Theory]
    [MemberData(nameof(PhysicalFigures))]
    public void The_figures_the_car_drives_on_stay_as_recorded_drives_know_them(CarBodyKind kind, Vector3 size, Vector3 frontRightHub)
    {
        CarParts car = CarModel.Build(host.CreateObject("Car").Transform, new CarStyle(kind, Color.Red));

        Assert.Equal(size.X, car.Size.X, 3);
        Assert.Equal(size.Y, car.Size.Y, 3);
        Assert.Equal(size.Z, car.Size.Z, 3);
        // The hub is compared in its parent's space, so these three figures do not depend on where
        // the car stands.
        Assert.Equal(frontRightHub.X, car.FrontRight.LocalPosition.X, 3);
        Assert.Equal(frontRightHub.Y, car.FrontRight.LocalPosition.Y, 3);
        Assert.Equal(frontRightHub.Z, car.FrontRight.LocalPosition.Z, 3);
        // A wheel resting on the ground has its hub one radius up, so the table needs no column
        // for the diameter: the hatchback's hub at 0.31 means a wheel of 0.62.
        Assert.Equal(frontRightHub.Y * 2f, car.Shape.WheelDiameter, 3);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_part_is_drawn_inside_the_measured_size(CarBodyKind kind)
    {
        CarParts car = CarModel.Build(host.CreateObject("Car").Transform, new CarStyle(kind, Color.Blue));

        List<MeshRenderer> parts = car.Root.GetAllInChildren<MeshRenderer>();
        // Without a minimum count, a model that built almost nothing would pass the loop below.
        Assert.True(parts.Count >= 20, $"{kind} has only {parts.Count} parts");
        foreach (MeshRenderer part in parts)
        {
            // The test takes the centre of each part, not its full extent. For the hatchback, 2.24
            // wide and 1.6 high, centres must lie within ±1.12 in x and between 0 and 1.6 in y.
            Vector3 p = part.Transform.Position;
            Assert.True(
                MathF.Abs(p.X) <= car.Size.X / 2f && p.Y >= 0f && p.Y <= car.Size.Y && MathF.Abs(p.Z) <= car.Size.Z / 2f,
                $"{kind}: {part.Object.Path} at {p} lies outside {car.Size}");
        }
    }

    [Fact]
    public void Repainting_the_paint_reaches_the_body_and_roof_but_a_roof_colour_of_its_own_stays()
    {
        CarParts plain = CarModel.Build(host.CreateObject("Plain").Transform, new CarStyle(CarBodyKind.Sedan, Color.Red));
        CarParts twoTone = CarModel.Build(host.CreateObject("TwoTone").Transform, new CarStyle(CarBodyKind.Sedan, Color.Red) { Roof = Color.White });

        // The colour changes after both cars are built, so it can only show on parts that hold
        // this same material object; nothing is rebuilt.
        plain.Paint.Color = Color.Green;
        twoTone.Paint.Color = Color.Green;

        Assert.Equal(Color.Green, plain.Body.Material.Color);
        Assert.Equal(Color.Green, Part(plain, "Cabin").Material.Color);
        Assert.Equal(Color.White, Part(twoTone, "Cabin").Material.Color);
        // Both cars were ordered in the same red, yet each needs its own paint material, or
        // repainting one would repaint the other.
        Assert.NotSame(plain.Paint, twoTone.Paint);
    }

    [Fact]
    public void The_size_factor_scales_the_whole_model_and_the_plate_shows_its_text()
    {
        CarParts life = CarModel.Build(host.CreateObject("Life").Transform, new CarStyle(CarBodyKind.Hatchback, Color.Red));
        CarParts toy = CarModel.Build(host.CreateObject("Toy").Transform, new CarStyle(CarBodyKind.Hatchback, Color.Red) { Scale = 0.5f, Plate = "34 TKR 01" });

        // Vector3 equality has no tolerance, but halving a float of this size is exact. A hub at
        // (0.78, 0.31, 1.25) must come out at (0.39, 0.155, 0.625).
        Assert.Equal(life.FrontRight.Position * 0.5f, toy.FrontRight.Position);
        // With no Plate in the style, the text object is not built at all, so the lookup gives
        // null rather than an empty text.
        Assert.Null(life.Root.Transform.Find("PlateRear/PlateText"));
        Assert.Equal("34 TKR 01", toy.Root.Transform.Find("PlateRear/PlateText")!.Object.Get<TextMesh>()!.Text);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The name is looked up from the model's root. A missing part or renderer ends the test with a
    /// null reference exception, not an assertion message.
    /// </summary>
    private static MeshRenderer Part(CarParts car, string name) => car.Root.Transform.Find(name)!.Object.Get<MeshRenderer>()!;
}
