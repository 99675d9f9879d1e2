using Tekerlek.Game.Content.Art.Cars;

namespace Tekerlek.Game.Scenes.Garage;

/// <summary>A part a player can buy in the garage: the car part, the key of its title and its price.</summary>
internal sealed record GaragePart(CarPart Part, string TitleKey, int Price)
{
    /// <summary>The parts in rising order of price; the starting amount buys the first ones but not the last.</summary>
    public static readonly IReadOnlyList<GaragePart> All =
    [
        new(CarPart.Exhaust, "Garage.PartExhaust", 300),
        new(CarPart.SideSkirts, "Garage.PartSideSkirts", 600),
        new(CarPart.Spoiler, "Garage.PartSpoiler", 900),
        new(CarPart.SportRims, "Garage.PartSportRims", 1000),
        new(CarPart.RoofRack, "Garage.PartRoofRack", 1500),
        new(CarPart.BullBar, "Garage.PartBullBar", 2500),
    ];

    /// <summary>The part's object name, which is also its unlock key.</summary>
    public string ObjectName => Part.ObjectName;

    /// <summary>The store key that remembers the purchase, apart from the part's unlock key.</summary>
    public string PurchaseKey => "Bought" + ObjectName;
}
