/*
 * Converts platform colours to raylib's byte form for drawing, or to a float vector for the lit
 * shader.
 */
using System.Numerics;
using PlatformColor = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>Conversions of the game's colours to the native ones.</summary>
internal static class Native
{
    public static Raylib_cs.Color Color(PlatformColor color)
    {
        (byte r, byte g, byte b, byte a) = color.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    /// <summary>
    /// Drops alpha and neither rounds nor clamps, so callers can scale the result by a light's
    /// intensity.
    /// </summary>
    public static Vector3 Rgb(PlatformColor color) => new(color.R, color.G, color.B);
}
