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
        int fitEnd = FitEnd();
        if (fitEnd == paragraphEnd)
        {
            (end, width) = (paragraphEnd, measurer.Width(text.AsSpan(start, paragraphEnd - start), pixelSize));
            EndParagraph();
            return true;
        }

        int next = Cut(fitEnd, out end);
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

    /// <summary>
    /// Where the longest run from <see cref="lineStart"/> that fits the width ends. Widths grow with the run, so
    /// the end is found by doubling the run and then halving the gap: a line costs a few measures of about its
    /// own length, however long the paragraph after it.
    /// </summary>
    private readonly int FitEnd()
    {
        if (float.IsPositiveInfinity(maxWidth))
        {
            return paragraphEnd;
        }

        int fits = lineStart;
        int over = paragraphEnd + 1;
        for (int step = 16; fits < paragraphEnd; step *= 2)
        {
            int probe = System.Math.Min(paragraphEnd, fits + step);
            if (measurer.Width(text.AsSpan(lineStart, probe - lineStart), pixelSize) > maxWidth)
            {
                over = probe;
                break;
            }

            fits = probe;
        }

        while (over - fits > 1)
        {
            int middle = fits + ((over - fits) / 2);
            if (measurer.Width(text.AsSpan(lineStart, middle - lineStart), pixelSize) <= maxWidth)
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

    /// <summary>Where a line that does not fit whole ends (trailing spaces left out) and where the next begins.</summary>
    private readonly int Cut(int fitEnd, out int lineEnd)
    {
        // The last space that still lies within the line, or right after its last character that fits.
        int lastSpace = fitEnd > lineStart ? text.LastIndexOf(' ', fitEnd, fitEnd - lineStart) : -1;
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
