using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Icon;

/// <summary>
/// The game's icon, drawn in code at any size: a wheel — dark tyre, light five-spoke rim, orange hub — on an
/// orange rounded square. The window shows it, and the icon files of the download are made from it.
/// </summary>
public static class GameIcon
{
    /// <summary>Samples a pixel side, so that edges are smooth at every size.</summary>
    private const int Samples = 4;

    private const int Spokes = 5;

    private static readonly Rgba Clear = new(0, 0, 0, 0);
    private static readonly Rgba Backing = new(255, 138, 31, 255);
    private static readonly Rgba Tyre = new(26, 31, 39, 255);
    private static readonly Rgba Rim = new(220, 226, 234, 255);
    private static readonly Rgba Hole = new(58, 61, 66, 255);
    private static readonly Rgba Hub = new(255, 138, 31, 255);

    /// <summary>The icon as a square RGBA picture of <paramref name="size"/> pixels a side.</summary>
    public static Texture Draw(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        var texture = new Texture(size, size, "GameIcon");
        byte[] pixels = texture.Pixels;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        // From -1 to 1 across the picture, y up.
                        float u = ((x + ((sx + 0.5f) / Samples)) / size * 2f) - 1f;
                        float v = 1f - ((y + ((sy + 0.5f) / Samples)) / size * 2f);
                        Rgba c = ColourAt(u, v);
                        float alpha = c.A / 255f;
                        r += c.R * alpha;
                        g += c.G * alpha;
                        b += c.B * alpha;
                        a += alpha;
                    }
                }

                int i = ((y * size) + x) * 4;
                pixels[i] = a > 0 ? (byte)MathF.Round(r / a) : (byte)0;
                pixels[i + 1] = a > 0 ? (byte)MathF.Round(g / a) : (byte)0;
                pixels[i + 2] = a > 0 ? (byte)MathF.Round(b / a) : (byte)0;
                pixels[i + 3] = (byte)MathF.Round(a / (Samples * Samples) * 255f);
            }
        }

        return texture;
    }

    private static Rgba ColourAt(float u, float v)
    {
        if (!InRoundedSquare(u, v, half: 0.96f, corner: 0.26f))
        {
            return Clear;
        }

        float radius = MathF.Sqrt((u * u) + (v * v));
        if (radius > 0.84f)
        {
            return Backing;
        }

        if (radius > 0.56f)
        {
            return Tyre;
        }

        if (radius < 0.13f)
        {
            return Hub;
        }

        if (radius > 0.2f && radius < 0.46f && !OnSpoke(u, v))
        {
            return Hole;
        }

        return Rim;
    }

    private static bool InRoundedSquare(float u, float v, float half, float corner)
    {
        float dx = MathF.Max(MathF.Abs(u) - (half - corner), 0f);
        float dy = MathF.Max(MathF.Abs(v) - (half - corner), 0f);
        return MathF.Abs(u) <= half && MathF.Abs(v) <= half && ((dx * dx) + (dy * dy)) <= corner * corner;
    }

    /// <summary>Within a spoke's width of one of the spokes, the first pointing straight up.</summary>
    private static bool OnSpoke(float u, float v)
    {
        float step = MathF.Tau / Spokes;
        float angle = MathF.Atan2(u, v);
        float nearest = MathF.Round(angle / step) * step;
        float off = angle - nearest;
        float distance = MathF.Sqrt((u * u) + (v * v)) * MathF.Abs(MathF.Sin(off));
        return distance < 0.07f;
    }

    private readonly record struct Rgba(byte R, byte G, byte B, byte A);
}
