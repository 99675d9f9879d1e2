using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Drawing;
using Tekerlek.Platform.UI;
using UiImage = Tekerlek.Platform.UI.Image;

namespace Tekerlek.Desktop.Window.Interface;

/// <summary>
/// Draws an image without a picture: a plain colour, square or with rounded corners and an outline, or turned
/// about its centre. A rectangle that covers the whole window stays square, so a shade has no dark corners missing.
/// </summary>
internal static class PlainPainter
{
    /// <summary>Below a pixel a corner is not worth its triangles (and raylib cannot size a curve that small).</summary>
    private const float SmallestRadius = 1f;

    public static void Draw(UiImage image, Rectangle rect, Raylib_cs.Color color, int screenWidth, int screenHeight)
    {
        float scale = image.Canvas?.ScaleFactor ?? 1f;
        if (image.Rotation != 0f)
        {
            var centre = new Vector2(rect.Width / 2f, rect.Height / 2f);
            Raylib.DrawRectanglePro(rect with { X = rect.X + centre.X, Y = rect.Y + centre.Y }, centre, image.Rotation, color);
            return;
        }

        float roundness = Roundness(rect, image.CornerRadius * scale, screenWidth, screenHeight);
        float line = MathF.Max(1f, scale);
        bool outlined = image.Outline.A > 0f;
        if (roundness > 0f)
        {
            Raylib.DrawRectangleRounded(rect, roundness, 0, color);
            if (outlined)
            {
                Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 0, line, Native.Color(image.Outline * image.Tint));
            }

            return;
        }

        Raylib.DrawRectangleRec(rect, color);
        if (outlined && !Covers(rect, screenWidth, screenHeight))
        {
            Raylib.DrawRectangleLinesEx(rect, line, Native.Color(image.Outline * image.Tint));
        }
    }

    /// <summary>Raylib's roundness for a corner of <paramref name="radius"/> pixels: 1 rounds the shorter side into a half circle; 0 is square.</summary>
    public static float Roundness(Rectangle rect, float radius, int screenWidth, int screenHeight)
    {
        float shorter = MathF.Min(rect.Width, rect.Height);
        if (radius < SmallestRadius || shorter < 2f * SmallestRadius || Covers(rect, screenWidth, screenHeight))
        {
            return 0f;
        }

        return MathF.Min(1f, 2f * radius / shorter);
    }

    private static bool Covers(Rectangle rect, int screenWidth, int screenHeight) =>
        rect.X <= 0f && rect.Y <= 0f && rect.X + rect.Width >= screenWidth && rect.Y + rect.Height >= screenHeight;
}
