using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>
/// Where one fitted part's model goes: its own group on the body, the fittings group of each wheel (for what
/// turns with the wheels), and the measurements and lines of the body it is fitted to.
/// </summary>
internal readonly record struct PartMount(Transform Body, IReadOnlyList<Transform> Wheels, CarShape Shape, CarLines Lines)
{
    /// <summary>Where the flat of the roof begins and ends along the car, between the raked windows.</summary>
    public (float Back, float Front) Roof => Lines.RoofSpan(Shape);
}
