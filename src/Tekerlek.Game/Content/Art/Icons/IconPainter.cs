using System.Numerics;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art.Icons;

/// <summary>Paints flat shapes white on clear into a square picture, with smooth edges, so an image's colour tints it.</summary>
internal static class IconPainter
{
    /// <summary>Samples per pixel along each side, for smooth edges.</summary>
    private const int Samples = 3;

    public static Sprite Paint(IconShape[] shapes, int size, string name)
    {
        var texture = new Texture(size, size, name);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                int inside = 0;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        var p = new Vector2((x + ((sx + 0.5f) / Samples)) / size, (y + ((sy + 0.5f) / Samples)) / size);
                        inside += Covers(shapes, p) ? 1 : 0;
                    }
                }

                texture.SetPixel(x, y, Color.White.WithAlpha((float)inside / (Samples * Samples)));
            }
        }

        texture.Apply();
        return new Sprite(texture, texture.Name);
    }

    private static bool Covers(IconShape[] shapes, Vector2 p)
    {
        bool covered = false;
        foreach (IconShape shape in shapes)
        {
            if (shape.Contains(p))
            {
                covered = !shape.Cut;
            }
        }

        return covered;
    }
}
