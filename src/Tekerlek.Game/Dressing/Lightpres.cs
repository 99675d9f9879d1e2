using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Dressing;

/// <summary>The colours of a day, each a gradient over the fraction of the day from 0 (midnight) to 1.</summary>
public sealed class Lightpres
{
    /// <summary>The scene's ambient light.</summary>
    public Gradient AmbientColor { get; init; } = new();

    /// <summary>The sun light's colour.</summary>
    public Gradient DirectionalColor { get; init; } = new();

    /// <summary>The scene's fog.</summary>
    public Gradient FogColor { get; init; } = new();
}
