using Tekerlek.Game.Content;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes;

/// <summary>A part a player can buy in the garage: its model's object name (its unlock key), its title, price and model.</summary>
internal sealed record GaragePart(string ObjectName, string Title, int Price, Action<Transform, CarShape> Model)
{
    /// <summary>The parts in rising order of price; the starting amount buys the first ones but not the last.</summary>
    public static readonly IReadOnlyList<GaragePart> All =
    [
        new("PartExhaust", "Çift egzoz", 300, GarageCar.Exhaust),
        new("PartSideSkirts", "Marşpiyel", 600, GarageCar.SideSkirts),
        new("PartSpoiler", "Arka spoyler", 900, GarageCar.Spoiler),
        new("PartSportRims", "Altın jant", 1000, GarageCar.SportRims),
        new("PartRoofRack", "Tavan bagajı", 1500, GarageCar.RoofRack),
        new("PartBullBar", "Ön koruma", 2500, GarageCar.BullBar),
    ];

    /// <summary>The store key that remembers the purchase, apart from the part's unlock key.</summary>
    public string PurchaseKey => "Bought" + ObjectName;
}
