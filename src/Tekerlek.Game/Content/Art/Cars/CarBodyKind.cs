
namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>The shapes of vehicle the car model can build.</summary>
public enum CarBodyKind
{
    Hatchback,
    Sedan,
    Taxi,
    Sports,
    Suv,
    Pickup,
    Van,
    Bus,
    Truck,
}
