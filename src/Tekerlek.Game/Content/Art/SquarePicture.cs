using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art;

/// <summary>Paints a square picture pixel by pixel from the colour at each pixel's centre.</summary>
internal static class SquarePicture
{
    /// <param name="colourAt">The colour at a point of the unit square, x to the right and y down from the top.</param>
    public static Sprite Paint(string name, int size, Func<float, float, Color> colourAt)
    {
        ArgumentNullException.ThrowIfNull(colourAt);
        var texture = new Texture(size, size, name);
        float s = size;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                texture.SetPixel(x, y, colourAt((x + 0.5f) / s, (y + 0.5f) / s));
            }
        }

        texture.Apply();
        return new Sprite(texture, name);
    }
}
