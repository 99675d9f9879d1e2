using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art;

/// <summary>
/// How a named material of the scenery looks (a lamp's glow, a cloud's white), written once where the part is
/// modelled; each game mixes its own material from it (<see cref="Paints.Mixed"/>), so the recipe itself never changes.
/// </summary>
public sealed record PaintRecipe(string Name, Color Color)
{
    /// <summary>Light the surface gives off itself; black for none.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Whether the surface hides the sun from what lies behind it.</summary>
    public bool CastsShadows { get; init; } = true;
}
