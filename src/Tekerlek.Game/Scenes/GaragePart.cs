using Tekerlek.Game.Content;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes;

/// <summary>A part a player can buy in the garage: its model's object name (its unlock key), its title, price and model.</summary>
internal sealed record GaragePart(string ObjectName, string Title, int Price, Action<Transform, CarShape> Model)
{
    /// <summary>The parts in rising order of price; the starting amount buys the first ones but not the last.</summary>
    public static readonly IReadOnlyList<GaragePart> All =
    [
        new("PartExhaust", "Twin exhaust", 300, GarageCar.Exhaust),
        new("PartSideSkirts", "Side skirts", 600, GarageCar.SideSkirts),
        new("PartSpoiler", "Rear spoiler", 900, GarageCar.Spoiler),
        new("PartSportRims", "Gold rims", 1000, GarageCar.SportRims),
        new("PartRoofRack", "Roof rack", 1500, GarageCar.RoofRack),
        new("PartBullBar", "Bull bar", 2500, GarageCar.BullBar),
    ];

    /// <summary>The store key that remembers the purchase, apart from the part's unlock key.</summary>
    public string PurchaseKey => "Bought" + ObjectName;
}
