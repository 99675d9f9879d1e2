/*
 * Converts colours to hue, saturation and value and back over a hue circle of six sectors; opacity
 * is not carried, so ToColor takes it separately.
 */
namespace Tekerlek.Platform.Rendering;

/// <summary>A colour as hue, saturation and value, each from 0 to 1 (a hue of 0 and of 1 are both red).</summary>
public readonly record struct HsvColor(float H, float S, float V)
{
    public static HsvColor FromColor(Color color)
    {
        float max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        float min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        float range = max - min;
        // Greys have no range, so hue 0 avoids dividing by zero; adding 6 keeps reds leaning to
        // blue positive: (1, 0, 0.5) gives -0.5 + 6 = 5.5.
        float hue = range <= 0f ? 0f
            : max == color.R ? ((color.G - color.B) / range) + (color.G < color.B ? 6f : 0f)
            : max == color.G ? ((color.B - color.R) / range) + 2f
            : ((color.R - color.G) / range) + 4f;
        return new HsvColor(hue / 6f, max <= 0f ? 0f : range / max, max);
    }

    public Color ToColor(float alpha = 1f)
    {
        // Dropping the whole part wraps any finite hue, so 1.25 and -0.75 both act as 0.25, sector
        // 1.5.
        float sector = (H - MathF.Floor(H)) * 6f;
        float chroma = V * S;
        float x = chroma * (1f - MathF.Abs((sector % 2f) - 1f));
        float m = V - chroma;
        (float r, float g, float b) = (int)sector switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };
        return new Color(r + m, g + m, b + m, alpha);
    }
}
