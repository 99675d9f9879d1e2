
namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>The measurements of one body kind, in metres: the body panel, the cabin on it and the wheels.</summary>
internal sealed record CarShape(
    float Length,
    float Width,
    float RideHeight,
    float BodyHeight,
    float CabinLength,
    float CabinHeight,
    float CabinOffset,
    float WheelDiameter,
    float Wheelbase)
{
    public const float WheelWidth = 0.26f;

    /// <summary>The height of the cabin's floor (the top of the body panel).</summary>
    public float BeltLine => RideHeight + BodyHeight;

    /// <summary>How high the body is cut away over each wheel, so the wheels show whole from the side.</summary>
    public float ArchTop => System.Math.Min(WheelDiameter * 0.95f, BeltLine - 0.15f);

    /// <summary>The length of the cut in the body side round each wheel.</summary>
    public float OpeningLength => WheelDiameter * 1.15f;

    public static CarShape For(CarBodyKind kind) => kind switch
    {
        CarBodyKind.Hatchback => new(3.9f, 1.74f, 0.3f, 0.68f, 2.1f, 0.62f, -0.45f, 0.62f, 2.5f),
        CarBodyKind.Sedan or CarBodyKind.Taxi => new(4.6f, 1.8f, 0.3f, 0.64f, 2.3f, 0.58f, -0.2f, 0.64f, 2.75f),
        CarBodyKind.Sports => new(4.4f, 1.92f, 0.22f, 0.55f, 1.8f, 0.46f, -0.3f, 0.68f, 2.6f),
        CarBodyKind.Suv => new(4.7f, 1.92f, 0.44f, 0.84f, 2.9f, 0.7f, -0.35f, 0.8f, 2.85f),
        CarBodyKind.Pickup => new(5.3f, 1.95f, 0.46f, 0.8f, 1.9f, 0.74f, 0.55f, 0.82f, 3.3f),
        CarBodyKind.Van => new(4.9f, 1.95f, 0.36f, 0.9f, 3.7f, 1.05f, -0.5f, 0.72f, 3.1f),
        CarBodyKind.Bus => new(11f, 2.5f, 0.36f, 1.1f, 10.5f, 1.5f, -0.1f, 1.0f, 6.2f),
        CarBodyKind.Truck => new(7.6f, 2.45f, 0.5f, 0.6f, 2.1f, 1.8f, 2.6f, 1.04f, 4.6f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown body kind."),
    };
}
