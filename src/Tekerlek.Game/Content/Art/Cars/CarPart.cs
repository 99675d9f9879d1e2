
namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>
/// A part a car can be fitted with. Its object name is also the key that remembers it unlocked (1) and, with
/// "Removed" before it, the key that remembers it taken off again (1) after it was fitted.
/// </summary>
public sealed class CarPart
{
    private readonly Action<PartMount> model;

    private CarPart(string objectName, Action<PartMount> model)
    {
        ObjectName = objectName;
        RemovedKey = "Removed" + objectName;
        this.model = model;
    }

    public static CarPart Exhaust { get; } = new("PartExhaust", CarPartModels.Exhaust);

    public static CarPart SideSkirts { get; } = new("PartSideSkirts", CarPartModels.SideSkirts);

    public static CarPart Spoiler { get; } = new("PartSpoiler", CarPartModels.Spoiler);

    public static CarPart SportRims { get; } = new("PartSportRims", CarPartModels.SportRims);

    public static CarPart RoofRack { get; } = new("PartRoofRack", CarPartModels.RoofRack);

    public static CarPart BullBar { get; } = new("PartBullBar", CarPartModels.BullBar);

    /// <summary>Every part, in the garage's order.</summary>
    public static IReadOnlyList<CarPart> All { get; } = [Exhaust, SideSkirts, Spoiler, SportRims, RoofRack, BullBar];

    public string ObjectName { get; }

    public string RemovedKey { get; }

    /// <summary>Builds the part's model where <paramref name="mount"/> says.</summary>
    internal void Build(PartMount mount) => model(mount);

    public override string ToString() => ObjectName;
}
