using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art.Vehicles;

/// <summary>
/// The vehicles the store sells, in store order: each with its identity (the name the store remembers it
/// by), its price in coins and its look. The first one is the player's from the start.
/// </summary>
public static class VehicleCatalog
{
    public static IReadOnlyList<Entry> All { get; } =
    [
        new("Minik", 0, new CarStyle(CarBodyKind.Hatchback, Hex("#C8102E")) { Plate = "34 TK 001" }),
        new("Serce", 150, new CarStyle(CarBodyKind.Hatchback, Hex("#F4C51A")) { Roof = Hex("#F4F6FA") }),
        new("Kumru", 250, new CarStyle(CarBodyKind.Hatchback, Hex("#5BB8D9")) { Scale = 0.92f }),
        new("Pamuk", 300, new CarStyle(CarBodyKind.Hatchback, Hex("#F4F6FA")) { Rims = Hex("#24272C") }),
        new("Ceviz", 400, new CarStyle(CarBodyKind.Sedan, Hex("#6B4A2F")) { Rims = Hex("#D9DEE5") }),
        new("Gumus", 450, new CarStyle(CarBodyKind.Sedan, Hex("#8A9099"))),
        new("Lacivert", 500, new CarStyle(CarBodyKind.Sedan, Hex("#1B2A4A")) { Roof = Hex("#101418") }),
        new("Sari", 550, new CarStyle(CarBodyKind.Taxi, Hex("#F7C815")) { Plate = "34 T 0042" }),
        new("Zeytin", 650, new CarStyle(CarBodyKind.Suv, Hex("#556B2F"))),
        new("Kaya", 750, new CarStyle(CarBodyKind.Suv, Hex("#3A3D42")) { Rims = Hex("#F26B1D") }),
        new("Kar", 850, new CarStyle(CarBodyKind.Suv, Hex("#E8EEF5")) { Roof = Hex("#16181C"), Scale = 1.04f }),
        new("Tarla", 900, new CarStyle(CarBodyKind.Pickup, Hex("#2E8B3E"))),
        new("Kum", 1000, new CarStyle(CarBodyKind.Pickup, Hex("#C9A66B")) { Rims = Hex("#24272C") }),
        new("Boga", 1200, new CarStyle(CarBodyKind.Pickup, Hex("#8E1B1B")) { Scale = 1.08f }),
        new("Kargo", 1300, new CarStyle(CarBodyKind.Van, Hex("#F4F6FA")) { Roof = Hex("#1F5FBF") }),
        new("Postaci", 1400, new CarStyle(CarBodyKind.Van, Hex("#F26B1D"))),
        new("Okul", 1600, new CarStyle(CarBodyKind.Van, Hex("#F4C51A")) { Roof = Hex("#F4F6FA") }),
        new("Simsek", 2000, new CarStyle(CarBodyKind.Sports, Hex("#C8102E")) { Rims = Hex("#16181C") }),
        new("Firtina", 2400, new CarStyle(CarBodyKind.Sports, Hex("#1F5FBF")) { Roof = Hex("#F4F6FA") }),
        new("Limon", 2600, new CarStyle(CarBodyKind.Sports, Hex("#B5E61D")) { Rims = Hex("#16181C") }),
        new("Gece", 3000, new CarStyle(CarBodyKind.Sports, Hex("#16181C")) { Rims = Hex("#F4C51A") }),
        new("Kamyonet", 3200, new CarStyle(CarBodyKind.Truck, Hex("#1F5FBF")) { Scale = 0.85f }),
        new("Nakliye", 3600, new CarStyle(CarBodyKind.Truck, Hex("#C8102E"))),
        new("Dolmus", 4000, new CarStyle(CarBodyKind.Bus, Hex("#F4C51A")) { Scale = 0.7f }),
        new("Sehirici", 4500, new CarStyle(CarBodyKind.Bus, Hex("#2E8B3E")) { Roof = Hex("#F4F6FA") }),
        new("Turist", 5200, new CarStyle(CarBodyKind.Bus, Hex("#1B2A4A")) { Roof = Hex("#D9DEE5") }),
        new("Efsane", 6000, new CarStyle(CarBodyKind.Sports, Hex("#D9DEE5")) { Roof = Hex("#C8102E"), Rims = Hex("#C8102E") }),
    ];

    private static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>One vehicle of the store: the identity it is remembered by, its price and its look.</summary>
    public sealed record Entry(string Id, int Price, CarStyle Style)
    {
        /// <summary>The key of the name the player reads; the identity itself never changes with the language.</summary>
        public string NameKey => "Store.Vehicle" + Id;
    }
}
