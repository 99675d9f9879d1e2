using Raylib_cs;
using Tekerlek.Desktop.Window.Drawing;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;
using PlatformColor = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Window.Interface;

/// <summary>The colour picker's square and hue strip, drawn as colour gradients (each tinted by its graphic's draw colour).</summary>
internal static class ColorFieldPainter
{
    private const int HueSectors = 6;

    /// <summary>White to the pure hue from left to right, then clear to black from top to bottom over it.</summary>
    public static void Draw(SaturationValueSquare square, Rectangle rect)
    {
        PlatformColor tint = square.DrawColor;
        var (x, y, width, height) = Whole(rect);
        Raylib.DrawRectangleGradientH(x, y, width, height, Native.Color(tint), Native.Color(new HsvColor(square.Hue, 1f, 1f).ToColor() * tint));
        Raylib.DrawRectangleGradientV(x, y, width, height, Native.Color(PlatformColor.Clear), Native.Color(PlatformColor.Black.WithAlpha(tint.A)));
    }

    /// <summary>Six bands, each running between two neighbouring primary and secondary hues, red at the bottom.</summary>
    public static void Draw(HueStrip strip, Rectangle rect)
    {
        PlatformColor tint = strip.DrawColor;
        var (x, y, width, height) = Whole(rect);
        for (int band = 0; band < HueSectors; band++)
        {
            int top = y + (int)MathF.Round(height * (HueSectors - band - 1) / (float)HueSectors);
            int bottom = y + (int)MathF.Round(height * (HueSectors - band) / (float)HueSectors);
            PlatformColor upper = new HsvColor((band + 1f) / HueSectors, 1f, 1f).ToColor() * tint;
            PlatformColor lower = new HsvColor(band / (float)HueSectors, 1f, 1f).ToColor() * tint;
            Raylib.DrawRectangleGradientV(x, top, width, bottom - top, Native.Color(upper), Native.Color(lower));
        }
    }

    private static (int X, int Y, int Width, int Height) Whole(Rectangle rect) =>
        ((int)MathF.Round(rect.X), (int)MathF.Round(rect.Y), (int)MathF.Round(rect.Width), (int)MathF.Round(rect.Height));
}
