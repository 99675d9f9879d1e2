using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>
/// Builds a vehicle out of primitives: a painted body and cabin with glass, four wheels that can roll and
/// steer, lights front and back, bumpers, mirrors and number plates, and what sets each body kind apart
/// (a taxi sign, a spoiler, a pickup's bed, a truck's cargo box), and what the style fits to it. The car
/// faces +z with its wheels on the ground at the parent's origin.
/// </summary>
public static class CarModel
{
    public static readonly IReadOnlyList<string> WheelNames = ["WheelFL", "WheelFR", "WheelRL", "WheelRR"];

    public static CarParts Build(Transform parent, CarStyle style)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(style);
        CarShape shape = CarShape.For(style.Kind);
        var look = new Look(style, Paints.Of(parent.Object.Host).Plain(Palette.Interior));

        SceneObject root = ModelBuilder.Group(parent, "CarModel", Vector3.Zero);
        root.Transform.LocalScale = new Vector3(style.Scale);
        Transform car = root.Transform;

        CarLines lines = CarLines.For(style.Kind);
        MeshRenderer body = BuildBody(car, shape, lines, look);
        BuildCabin(car, shape, lines, style.Kind, look);
        BuildFront(car, shape, lines, look);
        BuildRear(car, shape, style, look);
        float top = BuildExtras(car, shape, lines, style.Kind, look);
        Transform[] wheels = BuildWheels(car, shape, look);

        var parts = new CarParts(root, body, look.Paint, wheels, new Vector3(shape.Width + 0.5f, top, shape.Length + 0.3f), shape);
        CarFittings.Build(parts, style);
        return parts;
    }

    /// <summary>
    /// The painted body: an upper panel from the wheel cuts to the belt line whose bonnet falls to the nose,
    /// on lower panels ahead of, between and behind the wheels, so each wheel shows whole in its cut.
    /// Returns the upper panel, the one a colour chooser repaints.
    /// </summary>
    private static MeshRenderer BuildBody(Transform car, CarShape shape, CarLines lines, Look look)
    {
        float half = shape.Length / 2f;
        float upper = shape.BeltLine - shape.ArchTop;
        float fall = lines.NoseFall(shape);
        float noseStart = half - lines.NoseLength;
        MeshRenderer body = ModelBuilder.Box(car, "Body", new Vector3(0f, shape.ArchTop + (upper / 2f), (noseStart - half) / 2f), new Vector3(shape.Width, upper, noseStart + half), look.Paint);
        if (lines.NoseLength > 0f)
        {
            float nose = upper - fall;
            ModelBuilder.Box(car, "Nose", new Vector3(0f, shape.ArchTop + (nose / 2f), half - (lines.NoseLength / 2f)), new Vector3(shape.Width, nose, lines.NoseLength), look.Paint);
            ModelBuilder.Wedge(car, "Bonnet", new Vector3(0f, shape.BeltLine - (fall / 2f), half - (lines.NoseLength / 2f)), new Vector3(shape.Width, fall, lines.NoseLength), look.Paint);
        }

        float axle = shape.Wheelbase / 2f;
        float cut = shape.OpeningLength / 2f;
        float lower = shape.ArchTop - shape.RideHeight;
        float y = shape.RideHeight + (lower / 2f);
        LowerPanel(car, "PanelFront", axle + cut, half, y, lower, shape.Width, look.Paint);
        LowerPanel(car, "PanelMiddle", -axle + cut, axle - cut, y, lower, shape.Width, look.Paint);
        LowerPanel(car, "PanelRear", -half, -axle - cut, y, lower, shape.Width, look.Paint);
        if (!look.Simplified)
        {
            ModelBuilder.Box(car, "Sill", new Vector3(0f, shape.RideHeight + 0.06f, 0f), new Vector3(shape.Width + 0.02f, 0.12f, (2f * (axle - cut)) - 0.04f), look.Trim);
        }

        return body;
    }

    private static void LowerPanel(Transform car, string name, float back, float front, float y, float height, float width, Material paint)
    {
        if (front - back > 0.02f)
        {
            ModelBuilder.Box(car, name, new Vector3(0f, y, (front + back) / 2f), new Vector3(width, height, front - back), paint);
        }
    }

    private static void BuildCabin(Transform car, CarShape shape, CarLines lines, CarBodyKind kind, Look look)
    {
        float width = kind == CarBodyKind.Truck ? shape.Width : shape.Width * 0.86f;
        float y = shape.BeltLine + (shape.CabinHeight / 2f);
        float front = shape.CabinOffset + (shape.CabinLength / 2f);
        float glassHeight = shape.CabinHeight * 0.7f;
        if (look.SeeThrough)
        {
            BuildOpenCabin(car, shape, lines, width, look);
        }
        else
        {
            BuildClosedCabin(car, shape, lines, kind, width, look);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            BuildMirror(car, side < 0 ? "L" : "R", new Vector3(side * ((width / 2f) + 0.12f), shape.BeltLine + 0.1f, front - 0.15f), side, look);
        }

        if (kind == CarBodyKind.Bus)
        {
            BuildBusPillars(car, shape, width, y, glassHeight, look);
        }
    }

    /// <summary>A door mirror: a housing in the body colour on a dark arm, its glass facing back; a car seen in passing has the housing alone.</summary>
    private static void BuildMirror(Transform car, string suffix, Vector3 at, float side, Look look)
    {
        ModelBuilder.Box(car, "Mirror" + suffix, at, new Vector3(0.2f, 0.13f, 0.11f), look.Paint);
        if (look.Simplified)
        {
            return;
        }

        ModelBuilder.Box(car, "MirrorArm" + suffix, at + new Vector3(-side * 0.12f, -0.04f, 0f), new Vector3(0.08f, 0.04f, 0.06f), look.Trim);
        ModelBuilder.Box(car, "MirrorGlass" + suffix, at + new Vector3(0f, 0f, -0.056f), new Vector3(0.17f, 0.1f, 0.01f), look.MirrorGlass);
    }

    /// <summary>A solid cabin with dark panes on its faces, the windscreen and rear window raked as the body kind has them.</summary>
    private static void BuildClosedCabin(Transform car, CarShape shape, CarLines lines, CarBodyKind kind, float width, Look look)
    {
        float height = shape.CabinHeight;
        float y = shape.BeltLine + (height / 2f);
        float front = shape.CabinOffset + (shape.CabinLength / 2f);
        float back = shape.CabinOffset - (shape.CabinLength / 2f);
        (float roofBack, float roofFront) = lines.RoofSpan(shape);
        ModelBuilder.Box(car, "Cabin", new Vector3(0f, y, (roofBack + roofFront) / 2f), new Vector3(width, height, roofFront - roofBack), look.Roof);
        if (lines.WindscreenRake > 0f)
        {
            ModelBuilder.Wedge(car, "CabinFront", new Vector3(0f, y, roofFront + (lines.WindscreenRake / 2f)), new Vector3(width, height, lines.WindscreenRake), look.Roof);
        }

        if (lines.RearRake > 0f)
        {
            ModelBuilder.Wedge(car, "CabinBack", new Vector3(0f, y, roofBack - (lines.RearRake / 2f)), new Vector3(width, height, lines.RearRake), look.Roof, new Vector3(0f, 180f, 0f));
        }

        OnSlope(car, "Windshield", shape, front, lines.WindscreenRake, 1f, 0f, new Vector3(width * 0.88f, 0.8f, 0.04f), 0.02f, look.Glass);
        OnSlope(car, "RearWindow", shape, back, lines.RearRake, -1f, 0f, new Vector3(width * 0.84f, 0.76f, 0.04f), 0.02f, look.Glass);

        float glassHeight = height * 0.7f;
        float sideLength = kind == CarBodyKind.Truck ? shape.CabinLength * 0.45f : (roofFront - roofBack) * 0.92f;
        float sideZ = kind == CarBodyKind.Truck ? front - (sideLength / 2f) - 0.1f : (roofBack + roofFront) / 2f;
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * ((width / 2f) + 0.01f);
            ModelBuilder.Box(car, side < 0 ? "WindowL" : "WindowR", new Vector3(x, y - 0.02f, sideZ), new Vector3(0.04f, glassHeight * 0.9f, sideLength), look.Glass);
        }
    }

    /// <summary>
    /// A box lying on a sloping cabin end that rises from the belt line at <paramref name="end"/> and leans
    /// <paramref name="rake"/> back over the cabin, <paramref name="facing"/> +1 for the front end and −1 for
    /// the rear: <paramref name="size"/>.Y is the share of the slope it covers, x and z its own width and
    /// depth, and it stands <paramref name="lift"/> out of the slope (a pane on it) or in (a pillar under it).
    /// </summary>
    private static MeshRenderer OnSlope(Transform car, string name, CarShape shape, float end, float rake, float facing, float x, Vector3 size, float lift, Material material)
    {
        float height = shape.CabinHeight;
        float slope = MathF.Sqrt((rake * rake) + (height * height));
        float lean = MathF.Atan2(rake, height) * Rotations.Rad2Deg;
        Vector3 outward = new Vector3(0f, rake, facing * height) / slope;
        Vector3 middle = new Vector3(x, shape.BeltLine + (height * 0.5f), end - (facing * rake * 0.5f)) + (outward * lift);
        return ModelBuilder.Box(car, name, middle, new Vector3(size.X, slope * size.Y, size.Z), material, new Vector3(-facing * lean, 0f, 0f));
    }

    /// <summary>
    /// A cabin of roof, corner pillars and see-through panes between them, with seats, a dashboard and a
    /// steering wheel inside, as the player's own car is seen up close.
    /// </summary>
    private static void BuildOpenCabin(Transform car, CarShape shape, CarLines lines, float width, Look look)
    {
        const float RoofThickness = 0.07f;
        const float Pillar = 0.1f;
        float front = shape.CabinOffset + (shape.CabinLength / 2f);
        float back = shape.CabinOffset - (shape.CabinLength / 2f);
        (float roofBack, float roofFront) = lines.RoofSpan(shape);
        float height = shape.CabinHeight - RoofThickness;
        float y = shape.BeltLine + (height / 2f);
        ModelBuilder.Box(car, "Cabin", new Vector3(0f, shape.BeltLine + shape.CabinHeight - (RoofThickness / 2f), (roofBack + roofFront) / 2f), new Vector3(width, RoofThickness, roofFront - roofBack), look.Roof);
        for (int side = -1; side <= 1; side += 2)
        {
            string suffix = side < 0 ? "L" : "R";
            float x = side * ((width - Pillar) / 2f);
            var pillar = new Vector3(Pillar, 1f, Pillar);
            OnSlope(car, "PillarFront" + suffix, shape, front, lines.WindscreenRake, 1f, x, pillar, -Pillar / 2f, look.Roof);
            OnSlope(car, "PillarBack" + suffix, shape, back, lines.RearRake, -1f, x, pillar, -Pillar / 2f, look.Roof);
            float glassX = side * ((width / 2f) - 0.02f);
            ModelBuilder.Box(car, "Window" + suffix, new Vector3(glassX, y, (roofBack + roofFront) / 2f), new Vector3(0.03f, height, roofFront - roofBack), look.Glass);
            if (lines.WindscreenRake > 0f)
            {
                ModelBuilder.Wedge(car, "QuarterFront" + suffix, new Vector3(glassX, y, roofFront + (lines.WindscreenRake / 2f)), new Vector3(0.03f, height, lines.WindscreenRake), look.Glass);
            }

            if (lines.RearRake > 0f)
            {
                ModelBuilder.Wedge(car, "QuarterBack" + suffix, new Vector3(glassX, y, roofBack - (lines.RearRake / 2f)), new Vector3(0.03f, height, lines.RearRake), look.Glass, new Vector3(0f, 180f, 0f));
            }
        }

        var pane = new Vector3(width - (2f * Pillar), 1f, 0.03f);
        OnSlope(car, "Windshield", shape, front, lines.WindscreenRake, 1f, 0f, pane, -0.02f, look.Glass);
        OnSlope(car, "RearWindow", shape, back, lines.RearRake, -1f, 0f, pane, -0.02f, look.Glass);
        front -= lines.WindscreenRake * 0.4f;
        BuildInterior(car, shape, width, front, back, look);
    }

    private static void BuildInterior(Transform car, CarShape shape, float width, float front, float back, Look look)
    {
        float floor = shape.BeltLine;
        ModelBuilder.Box(car, "Dashboard", new Vector3(0f, floor + 0.1f, front - 0.2f), new Vector3(width * 0.9f, 0.16f, 0.3f), look.Interior);
        ModelBuilder.Cylinder(car, "SteeringWheel", new Vector3(-width * 0.22f, floor + 0.3f, front - 0.42f), 0.34f, 0.04f, look.Trim, new Vector3(-60f, 0f, 0f));
        float seatBack = front - System.Math.Min(shape.CabinLength * 0.5f, 1.05f);
        for (int side = -1; side <= 1; side += 2)
        {
            string suffix = side < 0 ? "L" : "R";
            ModelBuilder.Box(car, "SeatBack" + suffix, new Vector3(side * width * 0.22f, floor + (shape.CabinHeight * 0.32f), seatBack), new Vector3(width * 0.3f, shape.CabinHeight * 0.64f, 0.12f), look.Interior);
            ModelBuilder.Box(car, "Seat" + suffix, new Vector3(side * width * 0.22f, floor + 0.06f, seatBack + 0.25f), new Vector3(width * 0.3f, 0.12f, 0.45f), look.Interior);
        }

        if (seatBack - back > 0.9f)
        {
            ModelBuilder.Box(car, "RearBench", new Vector3(0f, floor + (shape.CabinHeight * 0.3f), back + 0.3f), new Vector3(width * 0.8f, shape.CabinHeight * 0.6f, 0.14f), look.Interior);
        }
    }

    /// <summary>Paint-coloured posts across the bus's long side windows, so they read as a row of panes.</summary>
    private static void BuildBusPillars(Transform car, CarShape shape, float width, float y, float glassHeight, Look look)
    {
        const float Spacing = 1.4f;
        float start = shape.CabinOffset - (shape.CabinLength * 0.43f);
        int count = (int)(shape.CabinLength * 0.86f / Spacing);
        for (int i = 1; i <= count; i++)
        {
            float z = start + (i * Spacing);
            for (int side = -1; side <= 1; side += 2)
            {
                string name = (side < 0 ? "PillarL" : "PillarR") + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                ModelBuilder.Box(car, name, new Vector3(side * ((width / 2f) + 0.03f), y - 0.02f, z), new Vector3(0.04f, glassHeight * 0.95f, 0.12f), look.Roof);
            }
        }
    }

    private static void BuildFront(Transform car, CarShape shape, CarLines lines, Look look)
    {
        float face = shape.Length / 2f;
        float nose = shape.BeltLine - lines.NoseFall(shape);
        float lampY = System.Math.Min(shape.RideHeight + (shape.BodyHeight * 0.66f), nose - (shape.BodyHeight * 0.1f));
        ModelBuilder.Box(car, "Grille", new Vector3(0f, shape.RideHeight + (shape.BodyHeight * 0.45f), face + 0.02f), new Vector3(shape.Width * 0.42f, shape.BodyHeight * 0.32f, 0.04f), look.Trim);
        ModelBuilder.Box(car, "BumperFront", new Vector3(0f, shape.RideHeight + 0.1f, face + 0.04f), new Vector3(shape.Width * 1.01f, 0.18f, 0.14f), look.Trim);
        if (!look.Simplified)
        {
            ModelBuilder.Box(car, "PlateFront", new Vector3(0f, shape.RideHeight + 0.1f, face + 0.12f), new Vector3(0.5f, 0.12f, 0.02f), look.Plate);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            string suffix = side < 0 ? "L" : "R";
            Vector3 size = new(shape.Width * 0.2f, shape.BodyHeight * 0.16f, 0.05f);
            BuildLamp(car, "Headlight", suffix, new Vector3(side * shape.Width * 0.34f, lampY, face + 0.02f), size, 1f, look.HeadlightLens, look.Headlight, look);
        }
    }

    private static void BuildRearPlate(Transform car, CarShape shape, CarStyle style, Look look, float face)
    {
        MeshRenderer plate = ModelBuilder.Box(car, "PlateRear", new Vector3(0f, shape.RideHeight + (shape.BodyHeight * 0.42f), face - 0.02f), new Vector3(0.52f, 0.12f, 0.02f), look.Plate);
        if (style.Plate.Length > 0)
        {
            // Read from behind the car, by a camera looking the way the car faces.
            SceneObject text = ModelBuilder.Group(plate.Transform, "PlateText", new Vector3(0f, 0f, -0.015f));
            TextMesh label = text.Add<TextMesh>();
            label.Text = style.Plate;
            label.Color = Palette.TextDark;
            label.CharacterSize = 0.09f;
        }
    }

    private static void BuildRear(Transform car, CarShape shape, CarStyle style, Look look)
    {
        float face = -shape.Length / 2f;
        float lampY = shape.RideHeight + (shape.BodyHeight * 0.68f);
        ModelBuilder.Box(car, "BumperRear", new Vector3(0f, shape.RideHeight + 0.1f, face - 0.04f), new Vector3(shape.Width * 1.01f, 0.18f, 0.14f), look.Trim);
        if (!style.Simplified)
        {
            BuildRearPlate(car, shape, style, look, face);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            string suffix = side < 0 ? "L" : "R";
            Vector3 size = new(shape.Width * 0.18f, shape.BodyHeight * 0.14f, 0.05f);
            BuildLamp(car, "TailLight", suffix, new Vector3(side * shape.Width * 0.36f, lampY, face - 0.02f), size, -1f, look.TailLens, look.TailLight, look);
        }
    }

    /// <summary>
    /// A lamp on the car's front (<paramref name="facing"/> 1) or back (−1): a lens over a round bright lamp that
    /// shows through it. A car seen in passing has a lens that glows all over, which reads the same from afar.
    /// </summary>
    private static void BuildLamp(Transform car, string name, string suffix, Vector3 at, Vector3 size, float facing, Material lens, Material bright, Look look)
    {
        if (look.Simplified)
        {
            ModelBuilder.Box(car, name + suffix, at, size, bright);
            return;
        }

        ModelBuilder.Box(car, name + suffix, at, size, lens);
        float diameter = System.Math.Min(size.X * 0.55f, size.Y * 0.8f);
        ModelBuilder.Cylinder(car, name + "Lamp" + suffix, at + new Vector3(0f, 0f, facing * ((size.Z / 2f) + 0.004f)), diameter, 0.01f, bright, new Vector3(90f, 0f, 0f));
    }

    /// <summary>Builds what only some body kinds have; returns the height of the model's top.</summary>
    private static float BuildExtras(Transform car, CarShape shape, CarLines lines, CarBodyKind kind, Look look)
    {
        float roof = shape.BeltLine + shape.CabinHeight;
        (float roofBack, float roofFront) = lines.RoofSpan(shape);
        switch (kind)
        {
            case CarBodyKind.Taxi:
                ModelBuilder.Box(car, "TaxiSign", new Vector3(0f, roof + 0.09f, (roofBack + roofFront) / 2f), new Vector3(0.55f, 0.18f, 0.24f), look.Sign);
                for (int side = -1; side <= 1; side += 2)
                {
                    ModelBuilder.Box(car, side < 0 ? "CheckerL" : "CheckerR", new Vector3(side * ((shape.Width / 2f) + 0.005f), shape.RideHeight + (shape.BodyHeight * 0.72f), 0f), new Vector3(0.02f, 0.1f, shape.Length * 0.7f), look.Trim);
                }

                return roof + 0.18f;
            case CarBodyKind.Sports:
                float wingZ = (-shape.Length / 2f) + 0.25f;
                ModelBuilder.Box(car, "Spoiler", new Vector3(0f, shape.BeltLine + 0.22f, wingZ), new Vector3(shape.Width * 0.9f, 0.05f, 0.32f), look.Trim);
                for (int side = -1; side <= 1; side += 2)
                {
                    ModelBuilder.Box(car, side < 0 ? "SpoilerPostL" : "SpoilerPostR", new Vector3(side * shape.Width * 0.3f, shape.BeltLine + 0.1f, wingZ), new Vector3(0.06f, 0.2f, 0.1f), look.Trim);
                }

                return roof;
            case CarBodyKind.Suv:
                for (int side = -1; side <= 1; side += 2)
                {
                    ModelBuilder.Box(car, side < 0 ? "RoofRailL" : "RoofRailR", new Vector3(side * shape.Width * 0.36f, roof + 0.04f, (roofBack + roofFront) / 2f), new Vector3(0.05f, 0.06f, (roofFront - roofBack) * 0.95f), look.Trim);
                }

                return roof + 0.07f;
            case CarBodyKind.Pickup:
                BuildBed(car, shape, look);
                return roof;
            case CarBodyKind.Bus:
                ModelBuilder.Box(car, "Sign", new Vector3(0f, roof - 0.18f, (shape.Length / 2f) - 0.2f), new Vector3(shape.Width * 0.6f, 0.22f, 0.04f), look.Sign);
                ModelBuilder.Box(car, "Door", new Vector3((shape.Width / 2f) + 0.02f, shape.RideHeight + ((shape.BodyHeight + shape.CabinHeight) / 2f), (shape.Length / 2f) - 1.3f), new Vector3(0.03f, shape.BodyHeight + (shape.CabinHeight * 0.85f), 1.0f), look.Glass);
                return roof;
            case CarBodyKind.Truck:
                float cargoFront = shape.CabinOffset - (shape.CabinLength / 2f) - 0.2f;
                float cargoLength = cargoFront + (shape.Length / 2f);
                const float CargoHeight = 2.5f;
                ModelBuilder.Box(car, "CargoBox", new Vector3(0f, shape.BeltLine + (CargoHeight / 2f), cargoFront - (cargoLength / 2f)), new Vector3(shape.Width, CargoHeight, cargoLength), look.Cargo);
                return System.Math.Max(roof, shape.BeltLine + CargoHeight);
            default:
                return roof;
        }
    }

    private static void BuildBed(Transform car, CarShape shape, Look look)
    {
        const float WallHeight = 0.36f;
        float bedFront = shape.CabinOffset - (shape.CabinLength / 2f) - 0.05f;
        float bedBack = -shape.Length / 2f;
        float length = bedFront - bedBack;
        float z = (bedFront + bedBack) / 2f;
        float y = shape.BeltLine + (WallHeight / 2f);
        ModelBuilder.Box(car, "BedFloor", new Vector3(0f, shape.BeltLine + 0.01f, z), new Vector3(shape.Width - 0.16f, 0.02f, length), look.Trim);
        ModelBuilder.Box(car, "Tailgate", new Vector3(0f, y, bedBack + 0.04f), new Vector3(shape.Width, WallHeight, 0.08f), look.Paint);
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Box(car, side < 0 ? "BedWallL" : "BedWallR", new Vector3(side * ((shape.Width / 2f) - 0.04f), y, z), new Vector3(0.08f, WallHeight, length), look.Paint);
        }
    }

    private static Transform[] BuildWheels(Transform car, CarShape shape, Look look)
    {
        float diameter = shape.WheelDiameter;
        float x = (shape.Width / 2f) - (CarShape.WheelWidth / 2f) + 0.04f;
        float z = shape.Wheelbase / 2f;
        var wheels = new Transform[WheelNames.Count];
        for (int i = 0; i < WheelNames.Count; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float axle = i < 2 ? z : -z;
            // A dark round well behind the wheel, its rim showing above the cut in the body side as the arch.
            Vector3 well = new(side * ((shape.Width / 2f) - 0.02f), diameter / 2f, axle);
            ModelBuilder.Cylinder(car, "Arch" + WheelNames[i][5..], well, shape.OpeningLength * 1.06f, 0.06f, look.Trim, new Vector3(0f, 0f, 90f));
            Transform wheel = ModelBuilder.Group(car, WheelNames[i], new Vector3(side * x, diameter / 2f, axle)).Transform;
            Vector3 upright = new(0f, 0f, 90f);
            ModelBuilder.Cylinder(wheel, "Tyre", Vector3.Zero, diameter, CarShape.WheelWidth, look.Tyre, upright);
            ModelBuilder.Cylinder(wheel, "Rim", new Vector3(side * 0.01f, 0f, 0f), diameter * 0.62f, CarShape.WheelWidth + 0.01f, look.Rims, upright);

            // A cross on the outer face shows the wheel turning.
            if (!look.Simplified)
            {
                float face = side * ((CarShape.WheelWidth / 2f) + 0.012f);
                ModelBuilder.Box(wheel, "SpokeA", new Vector3(face, 0f, 0f), new Vector3(0.02f, diameter * 0.56f, 0.08f), look.Trim);
                ModelBuilder.Box(wheel, "SpokeB", new Vector3(face, 0f, 0f), new Vector3(0.02f, 0.08f, diameter * 0.56f), look.Trim);
                ModelBuilder.Cylinder(wheel, "HubCap", new Vector3(face + (side * 0.012f), 0f, 0f), diameter * 0.24f, 0.03f, look.HubCap, upright);
            }

            wheels[i] = wheel;
        }

        return wheels;
    }

    /// <summary>The materials of one car, shared among its parts so that a colour change reaches them all.</summary>
    private sealed class Look(CarStyle style, Material interior)
    {
        private Material? roof;

        /// <summary>Drawn without the small parts, as a car seen in passing.</summary>
        public bool Simplified => style.Simplified;

        /// <summary>Glass that light goes through: the cabin is built open, with its inside showing.</summary>
        public bool SeeThrough => style.Glass.A < 1f;

        /// <summary>The game's one interior material, which every car shares.</summary>
        public Material Interior => interior;

        public Material Paint { get; } = new("Paint", style.Paint);

        public Material Trim { get; } = new("Trim", style.Trim);

        public Material Glass { get; } = new("Glass", style.Glass);

        public Material Tyre { get; } = new("Tyre", Palette.Tyre);

        public Material Rims { get; } = new("Rims", style.Rims);

        public Material Plate { get; } = new("Plate", Palette.Plate);

        public Material Headlight { get; } = new("Headlight", Palette.Headlight) { Emission = Palette.Headlight * new Color(0.7f, 0.7f, 0.7f) };

        public Material TailLight { get; } = new("TailLight", Palette.TailLight) { Emission = Palette.TailLight * new Color(0.5f, 0.5f, 0.5f) };

        /// <summary>The clear lens round a headlight's lamp.</summary>
        public Material HeadlightLens { get; } = new("HeadlightLens", Color.FromHex("#B9C3CC"));

        /// <summary>The deep red lens round a tail light's lamp.</summary>
        public Material TailLens { get; } = new("TailLens", Color.FromHex("#6E0B10")) { Emission = Color.FromHex("#2A0205") };

        public Material MirrorGlass { get; } = new("MirrorGlass", Color.FromHex("#9FB3C6"));

        public Material HubCap { get; } = new("HubCap", Palette.Chrome);

        public Material Sign { get; } = new("Sign", style.Kind == CarBodyKind.Bus ? Palette.Warning : Palette.TaxiYellow) { Emission = new Color(0.35f, 0.3f, 0.05f) };

        public Material Cargo { get; } = new("Cargo", Palette.Owned);

        /// <summary>The roof's own colour, or the body paint itself so a repaint reaches the roof too.</summary>
        public Material Roof => style.Roof is { } ? roof ??= new Material("Roof", style.Roof.Value) : Paint;
    }
}
