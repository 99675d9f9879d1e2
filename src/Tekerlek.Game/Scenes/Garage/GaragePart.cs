using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art.Cars;

namespace Tekerlek.Game.Scenes.Garage;

/// <summary>A part a player can buy in the garage: the car part, the key of its title and its price.</summary>
internal sealed record GaragePart(CarPart Part, string TitleKey)
{
    /// <summary>The parts in the price list's order, which is rising order of price.</summary>
    public static readonly IReadOnlyList<GaragePart> All = [.. PriceList.Parts.Select(p => new GaragePart(p.Part, "Garage." + p.Part.ObjectName))];

    /// <summary>The price in dollars, from the price list.</summary>
    public int Price => PriceList.Of(Part);

    /// <summary>The part's object name, which is also its unlock key.</summary>
    public string ObjectName => Part.ObjectName;

    /// <summary>The store key that remembers the purchase, apart from the part's unlock key.</summary>
    public string PurchaseKey => "Bought" + ObjectName;
}
