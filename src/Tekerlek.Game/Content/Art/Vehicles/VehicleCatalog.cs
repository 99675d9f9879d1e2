using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art.Vehicles;

/// <summary>
/// The vehicles the store sells, in store order and rising order of price: each with its identity (the name
/// the store remembers it by), its price in coins, its look and how it drives. The first one is the player's
/// from the start; the second is what the career's first steps earn, the last what evenings of play earn.
/// </summary>
public static class VehicleCatalog
{
    public static IReadOnlyList<Entry> All { get; } =
    [
        new("Minik", 0, new CarStyle(CarBodyKind.Hatchback, Hex("#C8102E")) { Plate = "34 TK 001" }),
        new("Serce", 400, new CarStyle(CarBodyKind.Hatchback, Hex("#F4C51A")) { Roof = Hex("#F4F6FA") }) { Handling = Engine(CarBodyKind.Hatchback, 85f, 115f) },
        new("Kumru", 420, new CarStyle(CarBodyKind.Hatchback, Hex("#5BB8D9")) { Scale = 0.92f }) { Handling = Engine(CarBodyKind.Hatchback, 70f, 105f) with { MassKg = 1050f } },
        new("Pamuk", 440, new CarStyle(CarBodyKind.Hatchback, Hex("#F4F6FA")) { Rims = Hex("#24272C") }) { Handling = Engine(CarBodyKind.Hatchback, 90f, 118f) },
        new("Ceviz", 460, new CarStyle(CarBodyKind.Sedan, Hex("#6B4A2F")) { Rims = Hex("#D9DEE5") }),
        new("Gumus", 480, new CarStyle(CarBodyKind.Sedan, Hex("#8A9099"))) { Handling = Engine(CarBodyKind.Sedan, 105f, 130f) },
        new("Lacivert", 500, new CarStyle(CarBodyKind.Sedan, Hex("#1B2A4A")) { Roof = Hex("#101418") }) { Handling = Engine(CarBodyKind.Sedan, 115f, 140f) },
        new("Sari", 550, new CarStyle(CarBodyKind.Taxi, Hex("#F7C815")) { Plate = "34 T 0042" }),
        new("Zeytin", 650, new CarStyle(CarBodyKind.Suv, Hex("#556B2F"))),
        new("Kaya", 750, new CarStyle(CarBodyKind.Suv, Hex("#3A3D42")) { Rims = Hex("#F26B1D") }) { Handling = Engine(CarBodyKind.Suv, 145f, 135f) },
        new("Kar", 850, new CarStyle(CarBodyKind.Suv, Hex("#E8EEF5")) { Roof = Hex("#16181C"), Scale = 1.04f }) { Handling = Engine(CarBodyKind.Suv, 160f, 140f) },
        new("Tarla", 900, new CarStyle(CarBodyKind.Pickup, Hex("#2E8B3E"))),
        new("Kum", 1000, new CarStyle(CarBodyKind.Pickup, Hex("#C9A66B")) { Rims = Hex("#24272C") }) { Handling = Engine(CarBodyKind.Pickup, 130f, 120f) },
        new("Boga", 1200, new CarStyle(CarBodyKind.Pickup, Hex("#8E1B1B")) { Scale = 1.08f }) { Handling = Engine(CarBodyKind.Pickup, 150f, 125f) with { MassKg = 2200f } },
        new("Kargo", 1300, new CarStyle(CarBodyKind.Van, Hex("#F4F6FA")) { Roof = Hex("#1F5FBF") }),
        new("Postaci", 1400, new CarStyle(CarBodyKind.Van, Hex("#F26B1D"))) { Handling = Engine(CarBodyKind.Van, 115f, 108f) },
        new("Okul", 1600, new CarStyle(CarBodyKind.Van, Hex("#F4C51A")) { Roof = Hex("#F4F6FA") }) { Handling = Engine(CarBodyKind.Van, 120f, 110f) },
        new("Simsek", 2000, new CarStyle(CarBodyKind.Sports, Hex("#C8102E")) { Rims = Hex("#16181C") }),
        new("Firtina", 2400, new CarStyle(CarBodyKind.Sports, Hex("#1F5FBF")) { Roof = Hex("#F4F6FA") }) { Handling = Engine(CarBodyKind.Sports, 180f, 200f) },
        new("Limon", 2600, new CarStyle(CarBodyKind.Sports, Hex("#B5E61D")) { Rims = Hex("#16181C") }) { Handling = Engine(CarBodyKind.Sports, 190f, 205f) },
        new("Gece", 3000, new CarStyle(CarBodyKind.Sports, Hex("#16181C")) { Rims = Hex("#F4C51A") }) { Handling = Engine(CarBodyKind.Sports, 210f, 215f) },
        new("Kamyonet", 3200, new CarStyle(CarBodyKind.Truck, Hex("#1F5FBF")) { Scale = 0.85f }) { Handling = Engine(CarBodyKind.Truck, 140f, 95f) with { MassKg = 4000f } },
        new("Nakliye", 3600, new CarStyle(CarBodyKind.Truck, Hex("#C8102E"))),
        new("Dolmus", 4000, new CarStyle(CarBodyKind.Bus, Hex("#F4C51A")) { Scale = 0.7f }) { Handling = Engine(CarBodyKind.Bus, 150f, 90f) with { MassKg = 6000f } },
        new("Sehirici", 4500, new CarStyle(CarBodyKind.Bus, Hex("#2E8B3E")) { Roof = Hex("#F4F6FA") }),
        new("Turist", 5200, new CarStyle(CarBodyKind.Bus, Hex("#1B2A4A")) { Roof = Hex("#D9DEE5") }) { Handling = Engine(CarBodyKind.Bus, 220f, 90f) with { MassKg = 12500f } },
        new("Efsane", 6000, new CarStyle(CarBodyKind.Sports, Hex("#D9DEE5")) { Roof = Hex("#C8102E"), Rims = Hex("#C8102E") }) { Handling = Engine(CarBodyKind.Sports, 250f, 235f) with { Grip = 1.85f, BrakingMs2 = 16f } },
    ];

    private static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>A vehicle of <paramref name="kind"/> with its own engine: its power in kW and its top speed in km/h.</summary>
    private static VehicleHandling Engine(CarBodyKind kind, float powerKw, float topSpeedKmh) =>
        VehicleHandling.Of(kind) with { PowerKw = powerKw, TopSpeedKmh = topSpeedKmh };

    /// <summary>One vehicle of the store: the identity it is remembered by, its price, its look and how it drives.</summary>
    public sealed record Entry(string Id, int Price, CarStyle Style)
    {
        /// <summary>How it drives: what its kind of vehicle drives like unless it has an engine or tyres of its own.</summary>
        public VehicleHandling Handling { get; init; } = VehicleHandling.Of(Style.Kind);

        /// <summary>The key of the name the player reads; the identity itself never changes with the language.</summary>
        public string NameKey => "Store.Vehicle" + Id;
    }
}
