using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art.Cars;

/// <summary>
/// How a car model looks: its body shape, paint, the colour of its trim and rims, a size factor on the
/// body shape's own measurements (1 is life size in metres), and what it is fitted with.
/// </summary>
public sealed record CarStyle(CarBodyKind Kind, Color Paint)
{
    /// <summary>Bumpers, grille and mirrors.</summary>
    public Color Trim { get; init; } = Palette.Trim;

    public Color Rims { get; init; } = Palette.Rim;

    /// <summary>The windows' colour; one that lets light through gives a cabin that can be seen into.</summary>
    public Color Glass { get; init; } = Palette.Glass;

    /// <summary>A second colour for the roof, or null to paint it like the body.</summary>
    public Color? Roof { get; init; }

    public float Scale { get; init; } = 1f;

    /// <summary>The text on the number plates; empty for a blank plate.</summary>
    public string Plate { get; init; } = string.Empty;

    /// <summary>
    /// Without the small parts (sills, number plates, the crosses on the wheels), as the cars of the town's
    /// traffic are seen in passing: fewer parts to place and draw for each of many cars.
    /// </summary>
    public bool Simplified { get; init; }

    /// <summary>The parts fitted to the car.</summary>
    public IReadOnlyList<CarPart> Parts { get; init; } = [];

    /// <summary>The neon light under the car, or null for none.</summary>
    public NeonLight? Neon { get; init; }

    /// <summary>A paint job's pattern over the body's flanks and bonnet, or null for the body colour alone.</summary>
    public Texture? Livery { get; init; }
}
