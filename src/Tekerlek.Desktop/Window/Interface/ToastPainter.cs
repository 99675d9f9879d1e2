/*
 * Draws the current toast each frame from cached lines, centred and sized by the window's height.
 * The text is laid out only when the message or window size differs from the last layout; the box
 * is then measured from the widest line and the line count.
 */
using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Text;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Desktop.Window.Interface;

/// <summary>
/// Draws the current toast over everything: a dark rounded box low in the middle of the window. A message
/// wider than the window is broken into lines; the lines are kept until the message or the window changes.
/// </summary>
internal sealed class ToastPainter(GameFont font)
{
    private const float TextSizeOfHeight = 0.032f;
    private const float BottomMarginOfHeight = 0.1f;
    private const float WidestOfWidth = 0.9f;
    private static readonly Raylib_cs.Color Background = new(20, 20, 24, 220);
    private static readonly Raylib_cs.Color Foreground = new(245, 245, 245, 255);

    private readonly GameFont font = font;
    private readonly FontMeasurer measurer = new(font);
    private readonly List<TextLine> lines = [];
    private string? laidText;
    private (int Width, int Height) laidFor;

    public void Draw(Toasts toasts, int width, int height)
    {
        if (toasts.Current is not { } text)
        {
            return;
        }

        // Text is 3.2% of the window's height but at least 14: 720 gives about 23, while 300 would
        // give 9.6 and so uses 14.
        float size = MathF.Max(14f, height * TextSizeOfHeight);
        float padding = size * 0.8f;
        // Compares the string's identity, not its characters, so an equal text in a new string is
        // laid out again.
        if (!ReferenceEquals(text, laidText) || laidFor != (width, height))
        {
            // The floor of one text size keeps the wrapping width positive in a very narrow
            // window.
            float room = MathF.Max(size, (width * WidestOfWidth) - (2f * padding));
            TextLayout.Lay(text, new ViewRect(0f, 0f, room, 0f), size, TextAnchor.UpperCenter, wrap: true, measurer, lines);
            (laidText, laidFor) = (text, (width, height));
        }

        float textWidth = 0f;
        foreach (TextLine line in lines)
        {
            textWidth = MathF.Max(textWidth, line.Width);
        }

        float lineHeight = GameFont.LineHeight(size);
        float textHeight = lines.Count * lineHeight;
        // The text's bottom edge sits at 90% of the height and the padding reaches below it: at
        // 720, text ends at 648 and the box near 666.
        var box = new Rectangle(
            ((width - textWidth) * 0.5f) - padding,
            (height * (1f - BottomMarginOfHeight)) - textHeight - padding,
            textWidth + (2f * padding),
            textHeight + (2f * padding));
        Raylib.DrawRectangleRounded(box, lines.Count > 1 ? 0.25f : 0.5f, 8, Background);
        for (int i = 0; i < lines.Count; i++)
        {
            // Each line is centred in the window by its own width, so the X from the layout is not
            // used.
            float x = (width - lines[i].Width) * 0.5f;
            font.Draw(lines[i].Text, new Vector2(x, box.Y + padding + (i * lineHeight)), size, Foreground);
        }
    }
}
