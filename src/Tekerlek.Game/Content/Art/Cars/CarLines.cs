namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>
/// The drawn lines that give a body kind its silhouette, in metres: how far the windscreen and the rear
/// window rake over the cabin's length, and how far the bonnet falls to the nose over how long a stretch.
/// They shape only what is drawn; <see cref="CarShape"/> keeps the measurements the car drives on.
/// </summary>
internal sealed record CarLines(float WindscreenRake, float RearRake, float NoseDrop, float NoseLength)
{
    /// <summary>Where the flat of the roof begins and ends along the car of <paramref name="shape"/>.</summary>
    public (float Back, float Front) RoofSpan(CarShape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        float half = shape.CabinLength / 2f;
        return (shape.CabinOffset - half + RearRake, shape.CabinOffset + half - WindscreenRake);
    }

    /// <summary>How far the bonnet falls at the nose of <paramref name="shape"/>: as drawn, but never through the cut over the wheels.</summary>
    public float NoseFall(CarShape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        return System.Math.Min(NoseDrop, (shape.BeltLine - shape.ArchTop) * 0.6f);
    }

    public static CarLines For(CarBodyKind kind) => kind switch
    {
        CarBodyKind.Hatchback => new(0.6f, 0.22f, 0.16f, 0.55f),
        CarBodyKind.Sedan or CarBodyKind.Taxi => new(0.62f, 0.5f, 0.16f, 0.6f),
        CarBodyKind.Sports => new(0.7f, 0.7f, 0.2f, 0.8f),
        CarBodyKind.Suv => new(0.48f, 0.16f, 0.14f, 0.45f),
        CarBodyKind.Pickup => new(0.42f, 0.08f, 0.14f, 0.45f),
        CarBodyKind.Van => new(0.75f, 0f, 0.18f, 0.5f),
        CarBodyKind.Bus => new(0.12f, 0f, 0f, 0f),
        CarBodyKind.Truck => new(0.14f, 0f, 0.1f, 0.35f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown body kind."),
    };
}
