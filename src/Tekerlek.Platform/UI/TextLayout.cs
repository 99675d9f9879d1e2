using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>Breaks a text into lines that fit a rectangle and places them by an alignment.</summary>
public static class TextLayout
{
    public static void Lay(string text, ViewRect rect, float pixelSize, TextAnchor alignment, bool wrap, ITextMeasurer measurer, List<TextLine> lines)
    {
        lines.Clear();
        float maxWidth = wrap ? rect.Width : float.PositiveInfinity;
        int start = 0;
        while (true)
        {
            int end = text.IndexOf('\n', start);
            int paragraphEnd = end < 0 ? text.Length : end;
            Break(text, start, paragraphEnd, maxWidth, pixelSize, measurer, lines);
            if (end < 0)
            {
                break;
            }

            start = end + 1;
        }

        Place(lines, rect, measurer.LineHeight(pixelSize), alignment);
    }

    private static void Break(string text, int from, int to, float maxWidth, float size, ITextMeasurer measurer, List<TextLine> lines)
    {
        int lineStart = from;
        while (true)
        {
            int fitEnd = FitEnd(text, lineStart, to, maxWidth, size, measurer);
            if (fitEnd == to)
            {
                Add(text, lineStart, to, measurer.Width(text.AsSpan(lineStart, to - lineStart), size), lines);
                return;
            }

            // The last space that still lies within the line, or right after its last character that fits.
            int lastSpace = fitEnd > lineStart ? text.LastIndexOf(' ', fitEnd, fitEnd - lineStart) : -1;

            int lineEnd;
            int next;
            if (lastSpace > lineStart)
            {
                lineEnd = lastSpace;
                next = lastSpace + 1;
            }
            else
            {
                // A word longer than the line: cut it, never between the halves of a surrogate pair.
                lineEnd = System.Math.Max(fitEnd, lineStart + 1);
                if (lineEnd < to && char.IsLowSurrogate(text[lineEnd]))
                {
                    lineEnd++;
                }

                next = lineEnd;
            }

            while (lineEnd > lineStart && text[lineEnd - 1] == ' ')
            {
                lineEnd--;
            }

            Add(text, lineStart, lineEnd, measurer.Width(text.AsSpan(lineStart, lineEnd - lineStart), size), lines);
            while (next < to && text[next] == ' ')
            {
                next++;
            }

            if (next >= to)
            {
                return;
            }

            lineStart = next;
        }
    }

    /// <summary>
    /// Where the longest run from <paramref name="start"/> that fits <paramref name="maxWidth"/> ends. Widths
    /// grow with the run, so the end is found by doubling the run and then halving the gap: a line costs a few
    /// measures of about its own length, however long the paragraph after it.
    /// </summary>
    private static int FitEnd(string text, int start, int to, float maxWidth, float size, ITextMeasurer measurer)
    {
        if (float.IsPositiveInfinity(maxWidth))
        {
            return to;
        }

        int fits = start;
        int over = to + 1;
        for (int step = 16; fits < to; step *= 2)
        {
            int probe = System.Math.Min(to, fits + step);
            if (measurer.Width(text.AsSpan(start, probe - start), size) > maxWidth)
            {
                over = probe;
                break;
            }

            fits = probe;
        }

        while (over - fits > 1)
        {
            int middle = fits + ((over - fits) / 2);
            if (measurer.Width(text.AsSpan(start, middle - start), size) <= maxWidth)
            {
                fits = middle;
            }
            else
            {
                over = middle;
            }
        }

        return fits;
    }

    private static void Add(string text, int start, int end, float width, List<TextLine> lines) =>
        lines.Add(new TextLine(start == 0 && end == text.Length ? text : text[start..end], 0f, 0f, width));

    private static void Place(List<TextLine> lines, ViewRect rect, float lineHeight, TextAnchor alignment)
    {
        float total = lines.Count * lineHeight;
        float rectTop = rect.Y + rect.Height;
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
