using Tekerlek.Game.Content.Art.Cars;

namespace Tekerlek.Game.Content.Art.Vehicles;

/// <summary>
/// How a vehicle drives, in the figures a buyer reads: its mass, the engine's power, its top speed, the
/// tyres' grip (the sideways pull they hold, in g), the front wheels' full lock and how hard it brakes.
/// </summary>
public sealed record VehicleHandling(float MassKg, float PowerKw, float TopSpeedKmh, float Grip, float SteerLockDegrees, float BrakingMs2)
{
    /// <summary>The speed at which the engine's power is turned into the wheels' full push: below it the tyres, not the engine, set the pull.</summary>
    public const float FullPushSpeed = 10f;

    /// <summary>The plain hatchback the tuning of the springs and tyres was made for.</summary>
    public static VehicleHandling Hatchback { get; } = new(1200f, 78f, 108f, 1.5f, 33f, 13.3f);

    /// <summary>What a vehicle of <paramref name="kind"/> drives like, before its own engine or tyres.</summary>
    public static VehicleHandling Of(CarBodyKind kind) => kind switch
    {
        CarBodyKind.Sedan => new(1400f, 95f, 125f, 1.5f, 31f, 12.5f),
        CarBodyKind.Taxi => new(1450f, 95f, 120f, 1.45f, 31f, 12.5f),
        CarBodyKind.Suv => new(1900f, 130f, 125f, 1.35f, 30f, 11.5f),
        CarBodyKind.Pickup => new(2000f, 120f, 115f, 1.3f, 30f, 11f),
        CarBodyKind.Van => new(2400f, 110f, 105f, 1.25f, 30f, 10f),
        CarBodyKind.Sports => new(1250f, 160f, 190f, 1.75f, 30f, 15f),
        CarBodyKind.Truck => new(5500f, 160f, 90f, 1.15f, 28f, 8f),
        CarBodyKind.Bus => new(11000f, 190f, 80f, 1.1f, 28f, 7.5f),
        _ => Hatchback,
    };

    /// <summary>The driven wheels' push at full throttle, in newtons.</summary>
    public float EngineForce => PowerKw * 1000f / FullPushSpeed;

    public float TopSpeed => TopSpeedKmh / 3.6f;

    /// <summary>All four brakes together, in newtons.</summary>
    public float BrakeForce => BrakingMs2 * MassKg;

    /// <summary>How far the brakes stop the vehicle from 100 km/h, in metres, on dry asphalt.</summary>
    public float StopFrom100Metres => (100f / 3.6f) * (100f / 3.6f) / (2f * BrakingMs2);
}
