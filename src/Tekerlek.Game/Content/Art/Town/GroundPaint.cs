using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>
/// The pictures the ground wears, so it does not read as one flat colour: grass in soft patches of darker,
/// lighter and drier tones, and a block's paving of square slabs with a kerb of long stones at its edge. A
/// game paints each once and shares it.
/// </summary>
public sealed class GroundPaint
{
    private const int GrassSize = 256;
    private const int SlabPixels = 8;

    private static readonly Color DryGrass = Color.FromHex("#7E9A45");
    private static readonly Color Joint = Color.FromHex("#8F949B");

    private GroundPaint()
    {
    }

    /// <summary>Grass for a wide field: a patch is several metres across when the picture covers hundreds.</summary>
    public Texture Grass { get; } = PaintGrass();

    /// <summary>A block's whole paving, kerb to kerb, with slabs a metre square.</summary>
    public Texture Paving { get; } = PaintPaving(TownGrid.BlockHalf * 2f);

    /// <summary>The ground pictures of <paramref name="host"/>'s game.</summary>
    public static GroundPaint Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new GroundPaint());
    }

    private static Texture PaintGrass()
    {
        var texture = new Texture(GrassSize, GrassSize, "Grass");
        for (int y = 0; y < GrassSize; y++)
        {
            for (int x = 0; x < GrassSize; x++)
            {
                // Broad patches of tone, and a few drier ones, over a fine speckle.
                float tone = (Noise(x, y, 8) * 0.65f) + (Noise(x, y, 2) * 0.35f);
                Color grass = Color.Lerp(Color.Lerp(Palette.GrassDark, Color.Black, 0.08f), Color.Lerp(Palette.Grass, Color.White, 0.06f), tone);
                float dry = MathF.Max(0f, Noise(x + 500, y + 300, 16) - 0.6f) * 1.5f;
                grass = Color.Lerp(grass, DryGrass, dry);
                texture.SetPixel(x, y, Color.Lerp(grass, Color.Black, Hash(x, y) * 0.05f));
            }
        }

        texture.Apply();
        return texture;
    }

    private static Texture PaintPaving(float side)
    {
        int size = (int)side * SlabPixels;
        var texture = new Texture(size, size, "Paving");
        int kerb = SlabPixels / 3;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                int fromEdge = Math.Min(Math.Min(x, y), Math.Min(size - 1 - x, size - 1 - y));
                texture.SetPixel(x, y, fromEdge < kerb ? KerbStone(x, y, size, fromEdge) : Slab(x, y));
            }
        }

        texture.Apply();
        return texture;
    }

    /// <summary>A slab a little lighter or darker than its neighbours, with a grey joint along its top and left sides.</summary>
    private static Color Slab(int x, int y)
    {
        if (x % SlabPixels == 0 || y % SlabPixels == 0)
        {
            return Joint;
        }

        float shade = (Hash(x / SlabPixels, y / SlabPixels) - 0.5f) * 0.08f;
        Color slab = shade > 0f ? Color.Lerp(Palette.Concrete, Color.White, shade) : Color.Lerp(Palette.Concrete, Color.Black, -shade);
        return Color.Lerp(slab, Color.Black, Hash(x, y) * 0.03f);
    }

    /// <summary>The kerb's long stones, lighter than the paving, with a joint every two metres along it.</summary>
    private static Color KerbStone(int x, int y, int size, int fromEdge)
    {
        // Along an east or west edge the stones run with y, along a north or south one with x.
        int along = Math.Min(x, size - 1 - x) <= Math.Min(y, size - 1 - y) ? y : x;
        return along % (SlabPixels * 2) == 0 && fromEdge > 0 ? Joint : Palette.Kerb;
    }

    /// <summary>Smooth value noise in [0, 1] with cells of <paramref name="cell"/> pixels, repeating across the picture's edges.</summary>
    private static float Noise(int x, int y, int cell)
    {
        int cells = GrassSize / cell;
        float fx = (float)x / cell;
        float fy = (float)y / cell;
        int x0 = (int)fx;
        int y0 = (int)fy;
        float tx = Smooth(fx - x0);
        float ty = Smooth(fy - y0);
        float top = Lerp(Hash(x0 % cells, y0 % cells), Hash((x0 + 1) % cells, y0 % cells), tx);
        float bottom = Lerp(Hash(x0 % cells, (y0 + 1) % cells), Hash((x0 + 1) % cells, (y0 + 1) % cells), tx);
        return Lerp(top, bottom, ty);
    }

    private static float Smooth(float t) => t * t * (3f - (2f * t));

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>A repeatable number in [0, 1) for a pixel or a cell.</summary>
    private static float Hash(int x, int y)
    {
        uint h = ((uint)x * 0x8DA6B343u) ^ ((uint)y * 0xD8163841u);
        h ^= h >> 13;
        h *= 0x5BD1E995u;
        h ^= h >> 15;
        return (h & 0xFFFF) / 65536f;
    }
}
