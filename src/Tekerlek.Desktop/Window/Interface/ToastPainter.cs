using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Text;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Interface;

/// <summary>Draws the current toast over everything: a dark rounded box low in the middle of the window.</summary>
internal sealed class ToastPainter(GameFont font)
{
    private const float TextSizeOfHeight = 0.032f;
    private const float BottomMarginOfHeight = 0.1f;
    private static readonly Raylib_cs.Color Background = new(20, 20, 24, 220);
    private static readonly Raylib_cs.Color Foreground = new(245, 245, 245, 255);

    private readonly GameFont font = font;

    public void Draw(Toasts toasts, int width, int height)
    {
        if (toasts.Current is not { } text)
        {
            return;
        }

        float size = MathF.Max(14f, height * TextSizeOfHeight);
        float textWidth = MathF.Min(font.Measure(text, size), width * 0.9f);
        float padding = size * 0.8f;
        var box = new Rectangle(
            (width - textWidth) * 0.5f - padding,
            height * (1f - BottomMarginOfHeight) - GameFont.LineHeight(size) - padding,
            textWidth + (2f * padding),
            GameFont.LineHeight(size) + (2f * padding));
        Raylib.DrawRectangleRounded(box, 0.5f, 8, Background);
        font.Draw(text, new Vector2(box.X + padding, box.Y + padding), size, Foreground);
    }
}
