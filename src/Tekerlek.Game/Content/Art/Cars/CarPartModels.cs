/*
 * Builds the add-on parts from boxes and cylinders, sized from the measurements of the car they go
 * on. CarPart holds one of these methods per part and calls it through Build with a PartMount. All
 * but the rims hang under the mount's body group, where x runs across the car (left is negative),
 * y up from the ground and z towards the front, with zero at the car's middle. The methods share
 * only the colours below and don't call one another.
 */
using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>The models of the parts a car can be fitted with, each measured on the body it is fitted to.</summary>
internal static class CarPartModels
{
    private static readonly Color Chrome = Color.FromHex("#DDE3EA");
    private static readonly Color Gold = Color.FromHex("#D4A62A");
    private static readonly Color Carbon = Color.FromHex("#22252A");

    /// <summary>A wing on tall posts over the tail, high enough to clear a pickup's bed walls.</summary>
    public static void Spoiler(PartMount mount)
    {
        (Transform part, CarShape shape) = (mount.Body, mount.Shape);
        const float Height = 0.42f;
        float z = (-shape.Length / 2f) + 0.3f;
        ModelBuilder.Box(part, "Wing", new Vector3(0f, shape.BeltLine + Height, z), new Vector3(shape.Width * 0.92f, 0.05f, 0.34f), Carbon, new Vector3(-6f, 0f, 0f));
        for (int side = -1; side <= 1; side += 2)
        {
            // Centred at half the wing's height, so each post runs from the belt line up to the
            // wing's centre.
            ModelBuilder.Box(part, side < 0 ? "PostL" : "PostR", new Vector3(side * shape.Width * 0.32f, shape.BeltLine + (Height / 2f), z), new Vector3(0.06f, Height, 0.12f), Carbon);
            // 0.46 of the width is half the wing's 0.92, which puts a plate on each wing tip.
            ModelBuilder.Box(part, side < 0 ? "PlateL" : "PlateR", new Vector3(side * shape.Width * 0.46f, shape.BeltLine + Height + 0.02f, z), new Vector3(0.03f, 0.14f, 0.38f), Palette.Danger);
        }
    }

    public static void RoofRack(PartMount mount)
    {
        (Transform part, CarShape shape) = (mount.Body, mount.Shape);
        float roof = shape.BeltLine + shape.CabinHeight;
        (float back, float front) = mount.Roof;
        float middle = (back + front) / 2f;
        float length = front - back;
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Box(part, side < 0 ? "RailL" : "RailR", new Vector3(side * shape.Width * 0.36f, roof + 0.07f, middle), new Vector3(0.05f, 0.05f, length * 0.95f), Carbon);
        }

        for (int i = -1; i <= 1; i++)
        {
            string name = i switch { -1 => "BarRear", 0 => "BarMiddle", _ => "BarFront" };
            // The end bars sit 0.4 of the length from the middle, inside the rails' ends at 0.475.
            ModelBuilder.Box(part, name, new Vector3(0f, roof + 0.1f, middle + (i * length * 0.4f)), new Vector3(shape.Width * 0.8f, 0.04f, 0.05f), Chrome);
        }

        // The box's underside is at 0.25 - 0.13 = 0.12 above the roof, level with the top of the
        // bars. Its length stops growing at 2.2, so a long roof such as a bus's isn't covered end
        // to end.
        ModelBuilder.Box(part, "Box", new Vector3(0f, roof + 0.25f, middle), new Vector3(shape.Width * 0.55f, 0.26f, System.Math.Min(length * 0.75f, 2.2f)), Palette.Button);
    }

    public static void SideSkirts(PartMount mount)
    {
        (Transform part, CarShape shape) = (mount.Body, mount.Shape);
        // The wheelbase less half a wheel cut at each end, so the skirt stays clear of both
        // wheels: 2.75 - 0.736 = 2.014 for a sedan.
        float length = shape.Wheelbase - shape.OpeningLength;
        for (int side = -1; side <= 1; side += 2)
        {
            // Half the skirt's 0.1 thickness is added to the half width, so its inner face meets
            // the body side.
            Vector3 at = new(side * ((shape.Width / 2f) + 0.05f), shape.RideHeight - 0.02f, 0f);
            ModelBuilder.Box(part, side < 0 ? "SkirtL" : "SkirtR", at, new Vector3(0.1f, 0.16f, length), Carbon);
            // Sunk 0.003 into the skirt's outer face and standing 0.007 proud, so the two surfaces
            // don't coincide and flicker.
            ModelBuilder.Box(part, side < 0 ? "StripeL" : "StripeR", at + new Vector3(side * 0.052f, 0.02f, 0f), new Vector3(0.01f, 0.04f, length), Palette.Accent);
        }
    }

    /// <summary>Gold rims over the wheels' own, on the wheels so that they turn with them.</summary>
    public static void SportRims(PartMount mount)
    {
        CarShape shape = mount.Shape;
        for (int i = 0; i < mount.Wheels.Count; i++)
        {
            // Relies on the wheels alternating left, right; another order would push the rims
            // inwards.
            float side = i % 2 == 0 ? -1f : 1f;
            // The outward shift puts the rim's outer face at 0.02 + 0.145 = 0.165, beyond the
            // wheel's half width of 0.13, while its inner face stays within at 0.125. Cylinders
            // stand upright unless turned; 90 degrees about z lays this one along the axle.
            ModelBuilder.Cylinder(mount.Wheels[i], "GoldRim", new Vector3(side * 0.02f, 0f, 0f), shape.WheelDiameter * 0.7f, CarShape.WheelWidth + 0.03f, Gold, new Vector3(0f, 0f, 90f));
        }
    }

    public static void BullBar(PartMount mount)
    {
        (Transform part, CarShape shape) = (mount.Body, mount.Shape);
        float front = (shape.Length / 2f) + 0.2f;
        ModelBuilder.Cylinder(part, "BarTop", new Vector3(0f, shape.RideHeight + 0.55f, front), 0.07f, shape.Width * 0.7f, Chrome, new Vector3(0f, 0f, 90f));
        ModelBuilder.Cylinder(part, "BarLow", new Vector3(0f, shape.RideHeight + 0.1f, front), 0.08f, shape.Width * 0.9f, Chrome, new Vector3(0f, 0f, 90f));
        for (int side = -1; side <= 1; side += 2)
        {
            // Spans from the ride height to 0.6 above it, crossing both bars.
            ModelBuilder.Cylinder(part, side < 0 ? "UprightL" : "UprightR", new Vector3(side * shape.Width * 0.3f, shape.RideHeight + 0.3f, front), 0.07f, 0.6f, Chrome);
        }
    }

    public static void Exhaust(PartMount mount)
    {
        (Transform part, CarShape shape) = (mount.Body, mount.Shape);
        float back = (-shape.Length / 2f) - 0.12f;
        for (int side = -1; side <= 1; side += 2)
        {
            ModelBuilder.Cylinder(part, side < 0 ? "PipeL" : "PipeR", new Vector3(side * shape.Width * 0.26f, shape.RideHeight, back), 0.13f, 0.34f, Chrome, new Vector3(90f, 0f, 0f));
            // Centred on the pipe's rear end (half of 0.34 is 0.17), so half the dark disc's
            // thickness shows behind it as the pipe's mouth.
            ModelBuilder.Cylinder(part, side < 0 ? "HoleL" : "HoleR", new Vector3(side * shape.Width * 0.26f, shape.RideHeight, back - 0.17f), 0.09f, 0.02f, Palette.Tyre, new Vector3(90f, 0f, 0f));
        }
    }
}
