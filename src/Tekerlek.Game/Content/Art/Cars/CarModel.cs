using System.Numerics;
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

        MeshRenderer body = ModelBuilder.Box(car, "Body", new Vector3(0f, shape.RideHeight + (shape.BodyHeight / 2f), 0f), new Vector3(shape.Width, shape.BodyHeight, shape.Length), look.Paint);
        if (!style.Simplified)
        {
            ModelBuilder.Box(car, "Sill", new Vector3(0f, shape.RideHeight + 0.06f, 0f), new Vector3(shape.Width + 0.02f, 0.12f, shape.Length * 0.94f), look.Trim);
        }

        BuildCabin(car, shape, style.Kind, look);
        BuildFront(car, shape, look);
        BuildRear(car, shape, style, look);
        float top = BuildExtras(car, shape, style.Kind, look);
        Transform[] wheels = BuildWheels(car, shape, look);

        var parts = new CarParts(root, body, look.Paint, wheels, new Vector3(shape.Width + 0.5f, top, shape.Length + 0.3f), shape);
        CarFittings.Build(parts, style);
        return parts;
    }

    private static void BuildCabin(Transform car, CarShape shape, CarBodyKind kind, Look look)
    {
        float width = kind == CarBodyKind.Truck ? shape.Width : shape.Width * 0.86f;
        float y = shape.BeltLine + (shape.CabinHeight / 2f);
        float front = shape.CabinOffset + (shape.CabinLength / 2f);
        float glassHeight = shape.CabinHeight * 0.7f;
        if (look.SeeThrough)
        {
            BuildOpenCabin(car, shape, width, look);
        }
        else
        {
            BuildClosedCabin(car, shape, kind, width, look);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Box(car, side < 0 ? "MirrorL" : "MirrorR", new Vector3(side * ((width / 2f) + 0.12f), shape.BeltLine + 0.1f, front - 0.15f), new Vector3(0.2f, 0.12f, 0.1f), look.Trim);
        }

        if (kind == CarBodyKind.Bus)
        {
            BuildBusPillars(car, shape, width, y, glassHeight, look);
        }
    }

    /// <summary>A solid cabin with dark panes on its faces, as a car is seen from outside.</summary>
    private static void BuildClosedCabin(Transform car, CarShape shape, CarBodyKind kind, float width, Look look)
    {
        float y = shape.BeltLine + (shape.CabinHeight / 2f);
        float front = shape.CabinOffset + (shape.CabinLength / 2f);
        float back = shape.CabinOffset - (shape.CabinLength / 2f);
        ModelBuilder.Box(car, "Cabin", new Vector3(0f, y, shape.CabinOffset), new Vector3(width, shape.CabinHeight, shape.CabinLength), look.Roof);

        float glassHeight = shape.CabinHeight * 0.7f;
        ModelBuilder.Box(car, "Windshield", new Vector3(0f, y - 0.02f, front + 0.01f), new Vector3(width * 0.88f, glassHeight, 0.04f), look.Glass);
        ModelBuilder.Box(car, "RearWindow", new Vector3(0f, y - 0.02f, back - 0.01f), new Vector3(width * 0.84f, glassHeight * 0.9f, 0.04f), look.Glass);

        float sideLength = kind == CarBodyKind.Truck ? shape.CabinLength * 0.45f : shape.CabinLength * 0.86f;
        float sideZ = kind == CarBodyKind.Truck ? front - (sideLength / 2f) - 0.1f : shape.CabinOffset;
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * ((width / 2f) + 0.01f);
            ModelBuilder.Box(car, side < 0 ? "WindowL" : "WindowR", new Vector3(x, y - 0.02f, sideZ), new Vector3(0.04f, glassHeight * 0.9f, sideLength), look.Glass);
        }
    }

    /// <summary>
    /// A cabin of roof, corner pillars and see-through panes between them, with seats, a dashboard and a
    /// steering wheel inside, as the player's own car is seen up close.
    /// </summary>
    private static void BuildOpenCabin(Transform car, CarShape shape, float width, Look look)
    {
        const float RoofThickness = 0.07f;
        const float Pillar = 0.1f;
        float front = shape.CabinOffset + (shape.CabinLength / 2f);
        float back = shape.CabinOffset - (shape.CabinLength / 2f);
        float height = shape.CabinHeight - RoofThickness;
        float y = shape.BeltLine + (height / 2f);
        ModelBuilder.Box(car, "Cabin", new Vector3(0f, shape.BeltLine + shape.CabinHeight - (RoofThickness / 2f), shape.CabinOffset), new Vector3(width, RoofThickness, shape.CabinLength), look.Roof);
        for (int side = -1; side <= 1; side += 2)
        {
            string suffix = side < 0 ? "L" : "R";
            float x = side * ((width - Pillar) / 2f);
            ModelBuilder.Box(car, "PillarFront" + suffix, new Vector3(x, y, front - (Pillar / 2f)), new Vector3(Pillar, height, Pillar), look.Roof);
            ModelBuilder.Box(car, "PillarBack" + suffix, new Vector3(x, y, back + (Pillar / 2f)), new Vector3(Pillar, height, Pillar), look.Roof);
            ModelBuilder.Box(car, "Window" + suffix, new Vector3(side * ((width / 2f) - 0.02f), y, shape.CabinOffset), new Vector3(0.03f, height, shape.CabinLength - (2f * Pillar)), look.Glass);
        }

        ModelBuilder.Box(car, "Windshield", new Vector3(0f, y, front - 0.02f), new Vector3(width - (2f * Pillar), height, 0.03f), look.Glass);
        ModelBuilder.Box(car, "RearWindow", new Vector3(0f, y, back + 0.02f), new Vector3(width - (2f * Pillar), height, 0.03f), look.Glass);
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

    private static void BuildFront(Transform car, CarShape shape, Look look)
    {
        float face = shape.Length / 2f;
        float lampY = shape.RideHeight + (shape.BodyHeight * 0.66f);
        ModelBuilder.Box(car, "Grille", new Vector3(0f, shape.RideHeight + (shape.BodyHeight * 0.45f), face + 0.02f), new Vector3(shape.Width * 0.42f, shape.BodyHeight * 0.32f, 0.04f), look.Trim);
        ModelBuilder.Box(car, "BumperFront", new Vector3(0f, shape.RideHeight + 0.1f, face + 0.04f), new Vector3(shape.Width * 1.01f, 0.18f, 0.14f), look.Trim);
        if (!look.Simplified)
        {
            ModelBuilder.Box(car, "PlateFront", new Vector3(0f, shape.RideHeight + 0.1f, face + 0.12f), new Vector3(0.5f, 0.12f, 0.02f), look.Plate);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            string suffix = side < 0 ? "L" : "R";
            ModelBuilder.Box(car, "Headlight" + suffix, new Vector3(side * shape.Width * 0.34f, lampY, face + 0.02f), new Vector3(shape.Width * 0.2f, shape.BodyHeight * 0.16f, 0.05f), look.Headlight);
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
            ModelBuilder.Box(car, "TailLight" + suffix, new Vector3(side * shape.Width * 0.36f, lampY, face - 0.02f), new Vector3(shape.Width * 0.18f, shape.BodyHeight * 0.14f, 0.05f), look.TailLight);
        }
    }

    /// <summary>Builds what only some body kinds have; returns the height of the model's top.</summary>
    private static float BuildExtras(Transform car, CarShape shape, CarBodyKind kind, Look look)
    {
        float roof = shape.BeltLine + shape.CabinHeight;
        switch (kind)
        {
            case CarBodyKind.Taxi:
                ModelBuilder.Box(car, "TaxiSign", new Vector3(0f, roof + 0.09f, shape.CabinOffset), new Vector3(0.55f, 0.18f, 0.24f), look.Sign);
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
                    ModelBuilder.Box(car, side < 0 ? "RoofRailL" : "RoofRailR", new Vector3(side * shape.Width * 0.36f, roof + 0.04f, shape.CabinOffset), new Vector3(0.05f, 0.06f, shape.CabinLength * 0.9f), look.Trim);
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
            // A dark well in the body side behind the wheel gives the flat panel some depth.
            float arch = System.Math.Min(diameter * 0.62f, shape.BodyHeight * 0.9f);
            ModelBuilder.Box(car, "Arch" + WheelNames[i][5..], new Vector3(side * ((shape.Width / 2f) + 0.005f), shape.RideHeight + (arch / 2f), axle), new Vector3(0.02f, arch, diameter * 1.2f), look.Trim);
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

        public Material Sign { get; } = new("Sign", style.Kind == CarBodyKind.Bus ? Palette.Warning : Palette.TaxiYellow) { Emission = new Color(0.35f, 0.3f, 0.05f) };

        public Material Cargo { get; } = new("Cargo", Palette.Owned);

        /// <summary>The roof's own colour, or the body paint itself so a repaint reaches the roof too.</summary>
        public Material Roof => style.Roof is { } ? roof ??= new Material("Roof", style.Roof.Value) : Paint;
    }
}
