namespace Tekerlek.Platform.Rendering;

public enum LightKind
{
    /// <summary>Parallel rays along the object's forward axis, as from the sun; it lights everything.</summary>
    Directional,

    /// <summary>Rays from the object's position in every direction, fading to nothing at the light's range (a street lamp, a headlight).</summary>
    Point,
}
