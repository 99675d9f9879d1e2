namespace Tekerlek.Platform.Rendering;

/// <summary>
/// How a surface looks: a colour, an optional picture laid over it and a glow that light does not dim.
/// One material may be shared by many renderers, so changing it changes them all. A colour with an opacity
/// under 1 makes it see-through (glass, a fading arrow): such surfaces are drawn after the solid ones, the
/// farthest first, and do not hide what lies behind them.
/// </summary>
public sealed class Material
{
    private Color color;
    private Texture? texture;
    private Color emission = Color.Black;
    private bool castsShadows = true;

    public Material(string name, Color color)
    {
        Name = name ?? string.Empty;
        Color = color;
    }

    public Material(Color color)
        : this(string.Empty, color)
    {
    }

    public string Name { get; set; }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            Version++;
        }
    }

    /// <summary>A picture multiplied with <see cref="Color"/>; null for a plain colour.</summary>
    public Texture? Texture
    {
        get => texture;
        set
        {
            texture = value;
            Version++;
        }
    }

    /// <summary>Light the surface gives off itself (lamps, neon); black for none.</summary>
    public Color Emission
    {
        get => emission;
        set
        {
            emission = value;
            Version++;
        }
    }

    /// <summary>
    /// Whether surfaces of this material hide the sun from what lies behind them (on by default; see-through
    /// ones never do). Off for things that only look solid: clouds, whose shadows would sweep over the town.
    /// </summary>
    public bool CastsShadows
    {
        get => castsShadows;
        set
        {
            castsShadows = value;
            Version++;
        }
    }

    /// <summary>Moves on every change of the look, so merged static scenery knows to regroup and a kept shadow map to be drawn again.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the two draw the same: colour, picture and glow.</summary>
    internal bool LooksLike(Material other) => color == other.color && ReferenceEquals(texture, other.texture) && emission == other.emission;

    /// <summary>Whether its colour lets what lies behind show through.</summary>
    public bool IsTransparent => Color.A < 1f;

    /// <summary>A copy with the same look, which can then be changed on its own.</summary>
    public Material Copy() => new(Name + " (Instance)", Color) { Texture = Texture, Emission = Emission, CastsShadows = CastsShadows };

    public override string ToString() => Name;
}
