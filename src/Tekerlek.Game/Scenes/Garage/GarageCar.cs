using System.Numerics;
using Tekerlek.Game.Content;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes;

/// <summary>
/// The car on the garage's turntable with the parts a player can fit to it, each a hidden model on the car
/// that shows once it is bought, and the neon lights under it.
/// </summary>
internal static class GarageCar
{
    private static readonly CarBodyKind Kind = CarBodyKind.Sedan;
    private static readonly Color Chrome = Color.FromHex("#DDE3EA");
    private static readonly Color Gold = Color.FromHex("#D4A62A");
    private static readonly Color Carbon = Color.FromHex("#22252A");

    /// <summary>Builds the car turned a little towards the camera; returns the object the parts and lights hang under.</summary>
    public static SceneObject Build(Scene scene)
    {
        SceneObject car = ModelBuilder.Group(scene, "Car", new Vector3(0f, 0.06f, 0f), new Vector3(0f, 28f, 0f));
        CarModel.Build(car.Transform, PlayerPaint.Apply(scene.Host.Preferences, new CarStyle(Kind, Palette.BodyColors[4]) { Plate = "34 TKR 35", Roof = Palette.BodyColors[0] }));
        return car;
    }

    /// <summary>A part's model under the car, hidden until it is bought.</summary>
    public static SceneObject BuildPart(Transform car, GaragePart part)
    {
        CarShape shape = CarShape.For(Kind);
        SceneObject group = ModelBuilder.Group(car, part.ObjectName, Vector3.Zero);
        part.Model(group.Transform, shape);
        group.SetActive(false);
        return group;
    }

    /// <summary>A neon light under the car: a glow on the floor and a tube along each side.</summary>
    public static SceneObject BuildNeon(Transform car, string name, Color color)
    {
        CarShape shape = CarShape.For(Kind);
        SceneObject neon = ModelBuilder.Group(car, name, Vector3.Zero);
        var glow = new Material(name + "Glow", color) { Emission = color * new Color(0.8f, 0.8f, 0.8f) };
        var tube = new Material(name + "Tube", color) { Emission = color };
        ModelBuilder.Plane(neon.Transform, "Glow", new Vector3(0f, 0.015f, 0f), shape.Width + 0.9f, shape.Length + 0.7f, glow);
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 at = new(side * ((shape.Width / 2f) - 0.15f), shape.RideHeight - 0.08f, 0f);
            ModelBuilder.Box(neon.Transform, side < 0 ? "TubeL" : "TubeR", at, new Vector3(0.06f, 0.06f, shape.Length * 0.8f), tube);
        }

        return neon;
    }

    public static void Spoiler(Transform part, CarShape shape)
    {
        float z = (-shape.Length / 2f) + 0.3f;
        ModelBuilder.Box(part, "Wing", new Vector3(0f, shape.BeltLine + 0.28f, z), new Vector3(shape.Width * 0.92f, 0.05f, 0.34f), Carbon, new Vector3(-6f, 0f, 0f));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Box(part, side < 0 ? "PostL" : "PostR", new Vector3(side * shape.Width * 0.32f, shape.BeltLine + 0.13f, z), new Vector3(0.06f, 0.26f, 0.12f), Carbon);
            ModelBuilder.Box(part, side < 0 ? "PlateL" : "PlateR", new Vector3(side * shape.Width * 0.46f, shape.BeltLine + 0.3f, z), new Vector3(0.03f, 0.14f, 0.38f), Palette.Danger);
        }
    }

    public static void RoofRack(Transform part, CarShape shape)
    {
        float roof = shape.BeltLine + shape.CabinHeight;
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Box(part, side < 0 ? "RailL" : "RailR", new Vector3(side * shape.Width * 0.36f, roof + 0.07f, shape.CabinOffset), new Vector3(0.05f, 0.05f, shape.CabinLength * 0.85f), Carbon);
        }

        for (int i = -1; i <= 1; i++)
        {
            string name = i switch { -1 => "BarRear", 0 => "BarMiddle", _ => "BarFront" };
            ModelBuilder.Box(part, name, new Vector3(0f, roof + 0.1f, shape.CabinOffset + (i * shape.CabinLength * 0.32f)), new Vector3(shape.Width * 0.8f, 0.04f, 0.05f), Chrome);
        }

        ModelBuilder.Box(part, "Box", new Vector3(0f, roof + 0.25f, shape.CabinOffset - 0.1f), new Vector3(shape.Width * 0.55f, 0.26f, shape.CabinLength * 0.6f), Palette.Button);
    }

    public static void SideSkirts(Transform part, CarShape shape)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 at = new(side * ((shape.Width / 2f) + 0.05f), shape.RideHeight - 0.02f, 0f);
            ModelBuilder.Box(part, side < 0 ? "SkirtL" : "SkirtR", at, new Vector3(0.1f, 0.16f, shape.Wheelbase - shape.WheelDiameter), Carbon);
            ModelBuilder.Box(part, side < 0 ? "StripeL" : "StripeR", at + new Vector3(side * 0.052f, 0.02f, 0f), new Vector3(0.01f, 0.04f, shape.Wheelbase - shape.WheelDiameter), Palette.Accent);
        }
    }

    public static void SportRims(Transform part, CarShape shape)
    {
        float x = (shape.Width / 2f) - (CarShape.WheelWidth / 2f) + 0.04f;
        float z = shape.Wheelbase / 2f;
        for (int i = 0; i < CarModel.WheelNames.Count; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float axle = i < 2 ? z : -z;
            Vector3 hub = new(side * (x + 0.02f), shape.WheelDiameter / 2f, axle);
            ModelBuilder.Cylinder(part, "Rim" + CarModel.WheelNames[i], hub, shape.WheelDiameter * 0.7f, CarShape.WheelWidth + 0.03f, Gold, new Vector3(0f, 0f, 90f));
        }
    }

    public static void BullBar(Transform part, CarShape shape)
    {
        float front = (shape.Length / 2f) + 0.2f;
        ModelBuilder.Cylinder(part, "BarTop", new Vector3(0f, shape.RideHeight + 0.55f, front), 0.07f, shape.Width * 0.7f, Chrome, new Vector3(0f, 0f, 90f));
        ModelBuilder.Cylinder(part, "BarLow", new Vector3(0f, shape.RideHeight + 0.1f, front), 0.08f, shape.Width * 0.9f, Chrome, new Vector3(0f, 0f, 90f));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Cylinder(part, side < 0 ? "UprightL" : "UprightR", new Vector3(side * shape.Width * 0.3f, shape.RideHeight + 0.3f, front), 0.07f, 0.6f, Chrome);
        }
    }

    public static void Exhaust(Transform part, CarShape shape)
    {
        float back = (-shape.Length / 2f) - 0.12f;
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Cylinder(part, side < 0 ? "PipeL" : "PipeR", new Vector3(side * shape.Width * 0.26f, shape.RideHeight, back), 0.13f, 0.34f, Chrome, new Vector3(90f, 0f, 0f));
            ModelBuilder.Cylinder(part, side < 0 ? "HoleL" : "HoleR", new Vector3(side * shape.Width * 0.26f, shape.RideHeight, back - 0.17f), 0.09f, 0.02f, Palette.Tyre, new Vector3(90f, 0f, 0f));
        }
    }
}
