/*
 * Checks line wrapping in two ways: that its measuring cost grows in step with the text, and that
 * it breaks lines where a slow, simple method would. The first test counts the characters handed
 * to the measurer by wrapping the estimated one in CountingMeasurer. The second compares
 * TextLayout.Lay with ReferenceBreak on random short texts.
 */
using System.Text;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

public sealed class TextLayoutTests
{
    private const float Size = 20f; // 11 pixels a character with the headless measure

    [Fact]
    public void A_long_text_costs_measuring_in_proportion_to_its_length()
    {
        long Work(int words)
        {
            var measurer = new CountingMeasurer();
            // Makes 6 × words characters: a paragraph with spaces to break at, then one unbroken
            // run that has to be cut inside the word.
            string text = string.Join(' ', Enumerable.Repeat("word", words)) + "\n" + new string('x', words);
            TextLayout.Lay(text, new ViewRect(0f, 0f, 330f, 100f), Size, TextAnchor.UpperLeft, wrap: true, measurer, []);
            return measurer.Characters;
        }

        long small = Work(5_000);
        long large = Work(20_000);

        // Four times the text should cost about four times the measuring; quadratic work would
        // cost about sixteen times and fail.
        Assert.InRange(large, 3 * small, 5 * small);
    }

    [Fact]
    public void Lines_break_where_measuring_every_run_would_break_them()
    {
        // The fixed seed repeats the same texts on each run, so a failure can be reproduced.
        var random = new Random(7);
        // Holds doubled spaces, a combining accent and the two halves of an emoji. Halves are
        // drawn one by one, so unpaired ones occur too. There is no line feed, which
        // ReferenceBreak does not handle.
        const string alphabet = "ab  c\u0301\ud83d\ude00";
        for (int i = 0; i < 3_000; i++)
        {
            var text = new StringBuilder();
            int length = random.Next(0, 90);
            for (int c = 0; c < length; c++)
            {
                text.Append(alphabet[random.Next(alphabet.Length)]);
            }

            string s = text.ToString();
            var rect = new ViewRect(0f, 0f, random.Next(0, 200), 100f);
            var lines = new List<TextLine>();
            TextLayout.Lay(s, rect, Size, TextAnchor.UpperLeft, wrap: true, EstimatedTextMeasurer.Instance, lines);

            Assert.Equal(ReferenceBreak(s, rect.Width), lines.Select(l => l.Text).ToList());
        }
    }

    // Every run measured from the line's start, one character longer each time, until one is too wide.
    private static List<string> ReferenceBreak(string text, float maxWidth)
    {
        var lines = new List<string>();
        int start = 0;
        float Width(int from, int to) => EstimatedTextMeasurer.Instance.Width(text.AsSpan(from, to - from), Size);
        while (true)
        {
            if (Width(start, text.Length) <= maxWidth)
            {
                lines.Add(text[start..]);
                return lines;
            }

            int fitEnd = start;
            int lastSpace = -1;
            for (int i = start + 1; i <= text.Length && Width(start, i) <= maxWidth; i++)
            {
                fitEnd = i;
                // The space itself need not fit, only the text before it. For "ab  c" with room
                // for three characters, the last break found is at 3; trimming then gives "ab",
                // and the next line starts at "c".
                if (i < text.Length && text[i] == ' ')
                {
                    lastSpace = i;
                }
            }

            // Without a space the word is cut where it stops fitting, but after at least one
            // character, so the loop moves on even at width 0.
            int end = lastSpace > start ? lastSpace : System.Math.Max(fitEnd, start + 1);
            // A cut in front of a low surrogate would split a pair, so the line takes that half
            // too, even if it is then too wide.
            if (lastSpace <= start && end < text.Length && char.IsLowSurrogate(text[end]))
            {
                end++;
            }

            int next = lastSpace > start ? lastSpace + 1 : end;
            while (end > start && text[end - 1] == ' ')
            {
                end--;
            }

            lines.Add(text[start..end]);
            while (next < text.Length && text[next] == ' ')
            {
                next++;
            }

            // Spaces at the end of the text are swallowed and do not start another, empty line.
            if (next >= text.Length)
            {
                return lines;
            }

            start = next;
        }
    }

    private sealed class CountingMeasurer : ITextMeasurer
    {
        public long Characters { get; private set; }

        public float Width(ReadOnlySpan<char> text, float pixelSize)
        {
            Characters += text.Length;
            return EstimatedTextMeasurer.Instance.Width(text, pixelSize);
        }

        public float LineHeight(float pixelSize) => EstimatedTextMeasurer.Instance.LineHeight(pixelSize);
    }
}
