namespace Tekerlek.Platform.UI;

/// <summary>
/// Walks a text's lines as they fit a width: each paragraph (split at '\n') breaks at its last space that
/// fits, or inside a word too long for a line, never between the halves of a surrogate pair. It yields the
/// lines as ranges of the text, so measuring a text makes no strings.
/// </summary>
internal ref struct LineBreaker(string text, float maxWidth, float pixelSize, ITextMeasurer measurer)
{
    private readonly string text = text;
    private int paragraphStart;
    private int paragraphEnd = -1;
    private int lineStart;
    private bool done;

    /// <summary>The next line: its range of the text and its width; false after the last.</summary>
    public bool Next(out int start, out int end, out float width)
    {
        if (done)
        {
            (start, end, width) = (0, 0, 0f);
            return false;
        }

        if (paragraphEnd < 0)
        {
            int newline = text.IndexOf('\n', paragraphStart);
            paragraphEnd = newline < 0 ? text.Length : newline;
            lineStart = paragraphStart;
        }

        start = lineStart;
        float whole = measurer.Width(text.AsSpan(lineStart, paragraphEnd - lineStart), pixelSize);
        if (whole <= maxWidth)
        {
            (end, width) = (paragraphEnd, whole);
            EndParagraph();
            return true;
        }

        int next = Cut(out end);
        width = measurer.Width(text.AsSpan(start, end - start), pixelSize);
        while (next < paragraphEnd && text[next] == ' ')
        {
            next++;
        }

        if (next >= paragraphEnd)
        {
            EndParagraph();
        }
        else
        {
            lineStart = next;
        }

        return true;
    }

    /// <summary>Where the line from <see cref="lineStart"/> ends (trailing spaces left out) and where the next begins.</summary>
    private readonly int Cut(out int lineEnd)
    {
        int fitEnd = lineStart;
        int lastSpace = -1;
        for (int i = lineStart + 1; i <= paragraphEnd; i++)
        {
            if (measurer.Width(text.AsSpan(lineStart, i - lineStart), pixelSize) > maxWidth)
            {
                break;
            }

            fitEnd = i;
            if (i < paragraphEnd && text[i] == ' ')
            {
                lastSpace = i;
            }
        }

        int next;
        if (lastSpace > lineStart)
        {
            lineEnd = lastSpace;
            next = lastSpace + 1;
        }
        else
        {
            lineEnd = System.Math.Max(fitEnd, lineStart + 1);
            if (lineEnd < paragraphEnd && char.IsLowSurrogate(text[lineEnd]))
            {
                lineEnd++;
            }

            next = lineEnd;
        }

        while (lineEnd > lineStart && text[lineEnd - 1] == ' ')
        {
            lineEnd--;
        }

        return next;
    }

    private void EndParagraph()
    {
        if (paragraphEnd >= text.Length)
        {
            done = true;
            return;
        }

        paragraphStart = paragraphEnd + 1;
        paragraphEnd = -1;
    }
}
