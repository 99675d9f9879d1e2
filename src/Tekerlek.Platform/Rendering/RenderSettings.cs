namespace Tekerlek.Platform.Rendering;

/// <summary>A scene's light and air: the ambient light, distance fog and the sky behind everything.</summary>
public sealed class RenderSettings
{
    /// <summary>Light that reaches every surface from all sides, so faces turned from the sun are not black.</summary>
    public Color AmbientColor { get; set; } = new(0.45f, 0.48f, 0.55f);

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(0.7f, 0.78f, 0.86f);

    /// <summary>Distance from the camera where fog begins.</summary>
    public float FogStart { get; set; } = 30f;

    /// <summary>Distance from the camera where fog hides everything.</summary>
    public float FogEnd { get; set; } = 200f;

    /// <summary>What cameras that clear to the sky paint behind the scene: the sky's colour at the horizon.</summary>
    public Color SkyColor { get; set; } = new(0.53f, 0.72f, 0.9f);

    /// <summary>
    /// The sky's colour overhead; the sky blends from it down to <see cref="SkyColor"/> at the horizon (and on
    /// into the fog's colour just above it, so far hills meet the sky without a seam). Null for a sky of one colour.
    /// </summary>
    public Color? SkyZenithColor { get; set; }

    /// <summary>The settings of the scene being built or shown.</summary>
    public static RenderSettings For(Scenes.Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return RenderWorld.Of(scene.Host).SettingsFor(scene);
    }
}
