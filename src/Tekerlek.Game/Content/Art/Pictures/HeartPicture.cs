using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art.Pictures;

/// <summary>Paints the red heart shown beside the lives left.</summary>
public static class HeartPicture
{
    public const string Name = "Heart";

    private static readonly Color Fill = Color.FromHex("#E5484D");
    private static readonly Color Shine = Color.FromHex("#FF9A9E");

    public static Sprite Create(int size = 64) => SquarePicture.Paint(Name, size, ColourAt);

    /// <summary>The colour at a point of the unit square, y down from the top: inside the curve (x² + y² − 1)³ ≤ x² y³.</summary>
    private static Color ColourAt(float u, float v)
    {
        float x = (u - 0.5f) * 2.5f;
        float y = (0.54f - v) * 2.5f;
        float a = (x * x) + (y * y) - 1f;
        if ((a * a * a) - (x * x * y * y * y) > 0f)
        {
            return Color.Clear;
        }

        // A small highlight on the upper left lobe.
        float dx = x + 0.5f;
        float dy = y - 0.55f;
        return (dx * dx) + (dy * dy) < 0.05f ? Shine : Fill;
    }
}
