using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>
/// Where one fitted part's model goes: its own group on the body, the fittings group of each wheel (for what
/// turns with the wheels), and the measurements of the body it is fitted to.
/// </summary>
internal readonly record struct PartMount(Transform Body, IReadOnlyList<Transform> Wheels, CarShape Shape);
