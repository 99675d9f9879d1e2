using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>Breaks a text into lines that fit a rectangle and places them by an alignment.</summary>
public static class TextLayout
{
    /// <summary>What a line cut short ends with.</summary>
    public const string Ellipsis = "…";

    public static void Lay(string text, ViewRect rect, float pixelSize, TextAnchor alignment, bool wrap, ITextMeasurer measurer, List<TextLine> lines) =>
        Lay(text, rect, pixelSize, alignment, wrap, measurer, lines, int.MaxValue);

    /// <summary>
    /// Lays out at most <paramref name="maxLines"/> lines; when the text needs more, or a line is wider than the
    /// rectangle, the last line kept (or the wide one) is cut and ends with an ellipsis. True when anything was cut.
    /// </summary>
    public static bool Lay(string text, ViewRect rect, float pixelSize, TextAnchor alignment, bool wrap, ITextMeasurer measurer, List<TextLine> lines, int maxLines)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measurer);
        ArgumentNullException.ThrowIfNull(lines);
        lines.Clear();
        bool cut = false;
        var breaker = new LineBreaker(text, wrap ? rect.Width : float.PositiveInfinity, pixelSize, measurer);
        while (breaker.Next(out int start, out int end, out float width))
        {
            if (lines.Count == maxLines)
            {
                TextLine last = lines[^1];
                lines[^1] = Shorten(last.Text, last.Text.Length, rect.Width, pixelSize, measurer);
                cut = true;
                break;
            }

            if (maxLines < int.MaxValue && width > rect.Width)
            {
                lines.Add(Shorten(text[start..end], end - start, rect.Width, pixelSize, measurer));
                cut = true;
                continue;
            }

            lines.Add(new TextLine(start == 0 && end == text.Length ? text : text[start..end], 0f, 0f, width));
        }

        Place(lines, rect, measurer.LineHeight(pixelSize), alignment);
        return cut;
    }

    /// <summary>How many lines the text takes at this width, and the widest of them; it makes no strings.</summary>
    public static int Measure(string text, float maxWidth, float pixelSize, ITextMeasurer measurer, out float widest)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measurer);
        int count = 0;
        widest = 0f;
        var breaker = new LineBreaker(text, maxWidth, pixelSize, measurer);
        while (breaker.Next(out _, out _, out float width))
        {
            count++;
            widest = MathF.Max(widest, width);
        }

        return count;
    }

    /// <summary>The longest start of <paramref name="line"/> (up to <paramref name="keep"/> characters) that fits with the ellipsis after it.</summary>
    private static TextLine Shorten(string line, int keep, float maxWidth, float pixelSize, ITextMeasurer measurer)
    {
        float room = maxWidth - measurer.Width(Ellipsis, pixelSize);
        int end = System.Math.Min(keep, line.Length);
        while (end > 0 && (line[end - 1] == ' ' || char.IsHighSurrogate(line[end - 1]) || measurer.Width(line.AsSpan(0, end), pixelSize) > room))
        {
            end--;
        }

        string shown = string.Concat(line.AsSpan(0, end), Ellipsis);
        return new TextLine(shown, 0f, 0f, measurer.Width(shown, pixelSize));
    }

    private static void Place(List<TextLine> lines, ViewRect rect, float lineHeight, TextAnchor alignment)
    {
        float total = lines.Count * lineHeight;
        float rectTop = rect.Y + rect.Height;
        // Y runs upward. With Y 0, height 100 and two lines of 20, the first line's top is 70 for
        // middle and 40 for lower alignment.
        float top = alignment switch
        {
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => rectTop - ((rect.Height - total) / 2f),
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => rect.Y + total,
            _ => rectTop,
        };
        for (int i = 0; i < lines.Count; i++)
        {
            TextLine line = lines[i];
            float x = alignment switch
            {
                TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => rect.X + ((rect.Width - line.Width) / 2f),
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => rect.X + rect.Width - line.Width,
                _ => rect.X,
            };
            lines[i] = line with { X = x, Top = top - (i * lineHeight) };
        }
    }
}
