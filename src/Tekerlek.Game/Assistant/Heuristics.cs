using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Scores a sheet entry against a typed question by the long pieces they share: both texts are cleaned,
/// split into words of three or more characters, and every distinct common piece of three or more
/// characters adds the square of its length.
/// </summary>
public static class Heuristics
{
    /// <summary>The longest question read; the rest of a longer one is ignored.</summary>
    public const int MaxQuestionLength = 1000;

    /// <summary>The longest word compared; a longer word is compared by its start.</summary>
    public const int MaxWordLength = 64;

    private const int MinPieceLength = 3;

    // Neither a word character (letters, non-spacing marks, digits, connectors such as '_') nor white space.
    private static readonly Regex NotWordOrSpace = new(@"[^\p{L}\p{Mn}\p{Nd}\p{Pc}\s]", RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);

    /// <summary>Removes bracketed spans and punctuation, then lower-cases by <paramref name="culture"/> (the current culture when null).</summary>
    public static string CleanText(string text, CultureInfo? culture = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        string withoutSpans = WithoutBracketedSpans(text);
        string withoutPunctuation = NotWordOrSpace.Replace(withoutSpans, " ");
        return withoutPunctuation.ToLower(culture ?? CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Replaces each bracketed span with one space: an opening bracket, at least one character, then the
    /// nearest closing bracket, all on one line. One pass over the text: the nearest closing bracket and line
    /// feed are kept while the search moves on, so no stretch of text is searched twice, however many
    /// brackets stay unclosed.
    /// </summary>
    private static string WithoutBracketedSpans(string text)
    {
        StringBuilder? result = null;
        int copied = 0;
        // The nearest closing bracket and line feed: each the first at or after the place last asked for, -1
        // when none is left, and 0 before the first look (every place asked for lies past it).
        int close = 0;
        int lineFeed = 0;
        int open = text.IndexOf('[', StringComparison.Ordinal);
        while (open >= 0)
        {
            close = NextAtOrAfter(text, ']', open + 2, close);
            if (close < 0)
            {
                break;
            }

            lineFeed = NextAtOrAfter(text, '\n', open + 1, lineFeed);
            if (lineFeed >= 0 && lineFeed < close)
            {
                // Every bracket before this line feed meets it before its closing bracket.
                open = text.IndexOf('[', lineFeed + 1);
                continue;
            }

            result ??= new StringBuilder(text.Length);
            result.Append(text, copied, open - copied).Append(' ');
            copied = close + 1;
            open = text.IndexOf('[', copied);
        }

        return result is null ? text : result.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>The first <paramref name="c"/> at or after <paramref name="start"/>, reusing <paramref name="known"/> while it still is.</summary>
    private static int NextAtOrAfter(string text, char c, int start, int known)
    {
        if (known < 0 || known >= start)
        {
            return known;
        }

        return start < text.Length ? text.IndexOf(c, start) : -1;
    }

    /// <summary>The words of three or more characters, in order.</summary>
    public static List<string> SplitText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var words = new List<string>();
        foreach (string piece in text.Split((char[]?)null))
        {
            if (piece.Length >= MinPieceLength)
            {
                words.Add(piece);
            }
        }

        return words;
    }

    /// <summary>The longest run of characters both words hold; the leftmost in <paramref name="str1"/> among equals.</summary>
    public static string GetLongestCommonSubstring(string str1, string str2)
    {
        ArgumentNullException.ThrowIfNull(str1);
        ArgumentNullException.ThrowIfNull(str2);
        (int start, int length) = LongestCommonRun(str1, str2);
        return str1.Substring(start, length);
    }

    public static int Evaluate(FaqEntry faqEntry, string question, CultureInfo? culture = null)
    {
        ArgumentNullException.ThrowIfNull(faqEntry);
        ArgumentNullException.ThrowIfNull(question);
        return Evaluate(faqEntry, QuestionWords(question, culture), culture);
    }

    /// <summary>The question's words as they are matched: the question cut to its first 1,000 characters, each word to 64.</summary>
    internal static List<string> QuestionWords(string question, CultureInfo? culture) =>
        BoundedWords(question.Length > MaxQuestionLength ? question[..MaxQuestionLength] : question, culture);

    internal static int Evaluate(FaqEntry faqEntry, List<string> questionWords, CultureInfo? culture)
    {
        string entryText = faqEntry.Question + " " + faqEntry.Tags.Replace(",", " ", StringComparison.Ordinal);
        List<string> entryWords = BoundedWords(entryText, culture);
        var counted = new HashSet<string>(StringComparer.Ordinal);
        long score = 0;
        foreach (string entryWord in entryWords)
        {
            foreach (string questionWord in questionWords)
            {
                (int start, int length) = LongestCommonRun(entryWord, questionWord);
                if (length >= MinPieceLength && counted.Add(entryWord.Substring(start, length)))
                {
                    score += length * length;
                }
            }
        }

        return (int)System.Math.Min(score, int.MaxValue);
    }

    private static List<string> BoundedWords(string text, CultureInfo? culture)
    {
        List<string> words = SplitText(CleanText(text, culture));
        for (int i = 0; i < words.Count; i++)
        {
            if (words[i].Length > MaxWordLength)
            {
                words[i] = words[i][..MaxWordLength];
            }
        }

        return words;
    }

    /// <summary>
    /// Where in <paramref name="a"/> the longest run shared with <paramref name="b"/> starts, and its length.
    /// The classic table of run lengths, kept one row at a time: the first cell to exceed the best so far
    /// marks the run, so among runs of equal length the one ending first in <paramref name="a"/> wins.
    /// </summary>
    private static (int Start, int Length) LongestCommonRun(string a, string b)
    {
        if (a.Length == 0 || b.Length == 0)
        {
            return (0, 0);
        }

        // Two rows of the table: the previous row at one offset, the current at the other.
        Span<int> rows = b.Length <= 256 ? stackalloc int[2 * b.Length] : new int[2 * b.Length];
        int previous = 0;
        int current = b.Length;
        int best = 0;
        int bestEnd = 0;
        for (int i = 0; i < a.Length; i++)
        {
            for (int j = 0; j < b.Length; j++)
            {
                int run = a[i] != b[j] ? 0 : (j == 0 ? 1 : rows[previous + j - 1] + 1);
                rows[current + j] = run;
                if (run > best)
                {
                    best = run;
                    bestEnd = i;
                }
            }

            (previous, current) = (current, previous);
        }

        return best == 0 ? (0, 0) : (bestEnd - best + 1, best);
    }
}
