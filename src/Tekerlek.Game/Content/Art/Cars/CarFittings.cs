using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>
/// What a car wears beyond its body kind: the fitted parts, a paint job's pattern and a neon light under it.
/// They hang in a group "Fittings" on the model (and one on each wheel, for what turns with the wheels), so
/// that a new choice replaces them without touching the body and its paint.
/// </summary>
public static class CarFittings
{
    public const string GroupName = "Fittings";

    /// <summary>Takes off what <paramref name="car"/> wears and puts on what <paramref name="style"/> lists.</summary>
    public static void Refit(CarParts car, CarStyle style)
    {
        ArgumentNullException.ThrowIfNull(car);
        ArgumentNullException.ThrowIfNull(style);
        TakeOff(car.Root.Transform);
        foreach (Transform wheel in car.Wheels)
        {
            TakeOff(wheel);
        }

        Build(car, style);
    }

    internal static void Build(CarParts car, CarStyle style)
    {
        Transform body = ModelBuilder.Group(car.Root.Transform, GroupName, Vector3.Zero).Transform;
        var wheels = new Transform[car.Wheels.Count];
        for (int i = 0; i < wheels.Length; i++)
        {
            wheels[i] = ModelBuilder.Group(car.Wheels[i], GroupName, Vector3.Zero).Transform;
        }

        CarLines lines = CarLines.For(style.Kind);
        foreach (CarPart part in style.Parts)
        {
            part.Build(new PartMount(ModelBuilder.Group(body, part.ObjectName, Vector3.Zero).Transform, wheels, car.Shape, lines));
        }

        if (style.Livery is { } livery)
        {
            LiveryModel.Build(body, car.Shape, lines, livery);
        }

        if (style.Neon is { } neon)
        {
            NeonModel.Build(body, car.Shape, neon);
        }
    }

    private static void TakeOff(Transform holder)
    {
        if (holder.Find(GroupName) is { } old)
        {
            // Hidden at once, so that nothing finds or draws it in the frame before it is gone.
            old.Object.SetActive(false);
            old.Object.Name = GroupName + "Removed";
            old.Object.Host.Destroy(old.Object);
        }
    }
}
