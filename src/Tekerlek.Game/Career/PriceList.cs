using Tekerlek.Game.Content.Art.Cars;

namespace Tekerlek.Game.Career;

/// <summary>
/// What money buys and for how much: the garage's parts and the paint shop's paint jobs, in dollars, each
/// list in rising order. Vehicles are bought with coins; their prices stand in the vehicle catalogue.
/// </summary>
public static class PriceList
{
    /// <summary>The parts in the garage's order; the starting money buys the first ones but not the last.</summary>
    public static IReadOnlyList<(CarPart Part, int Dollars)> Parts { get; } =
    [
        (CarPart.Exhaust, 300),
        (CarPart.SideSkirts, 600),
        (CarPart.Spoiler, 900),
        (CarPart.SportRims, 1000),
        (CarPart.RoofRack, 1500),
        (CarPart.BullBar, 2500),
    ];

    /// <summary>The paint jobs by name, in the paint shop's order; the factory paint is every car's from the start.</summary>
    public static IReadOnlyList<(string Name, int Dollars)> PaintJobs { get; } =
    [
        ("Fabrika", 0),
        ("Yaris", 150),
        ("Zebra", 200),
        ("Dama", 250),
        ("Benek", 300),
        ("Gunbatimi", 350),
        ("Simsek", 400),
        ("Cerceve", 450),
        ("Okyanus", 500),
        ("Kaplan", 600),
        ("Polis", 700),
        ("Kiraz", 800),
    ];

    public static int Of(CarPart part)
    {
        foreach ((CarPart listed, int dollars) in Parts)
        {
            if (listed == part)
            {
                return dollars;
            }
        }

        throw new ArgumentException("The part " + part.ObjectName + " has no price.", nameof(part));
    }

    public static int OfPaintJob(string name)
    {
        foreach ((string listed, int dollars) in PaintJobs)
        {
            if (listed == name)
            {
                return dollars;
            }
        }

        throw new ArgumentException("The paint job " + name + " has no price.", nameof(name));
    }
}
