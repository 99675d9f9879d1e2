using System.Text;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Reads the question sheet's CSV text into rows of cells. Quoted segments keep their commas and line breaks:
/// they are swapped for placeholder tokens before the text is split, and back afterwards. Cells are never trimmed.
/// </summary>
public sealed class CsvReader
{
    private const string CommaToken = "[comma]";
    private const string NewLineToken = "[new_line]";

    public CsvReader(string csvSheet)
    {
        ArgumentNullException.ThrowIfNull(csvSheet);
        List<Segment> segments = QuotedSegments(csvSheet);
        string text = SegmentsStayInPlace(csvSheet, segments)
            ? IsolateInPlace(csvSheet, segments)
            : IsolateEveryOccurrence(csvSheet, segments);

        foreach (string line in text.Split('\n'))
        {
            if (IsBlank(line))
            {
                continue;
            }

            var cells = new List<string>();
            foreach (string cell in line.Split(','))
            {
                cells.Add(cell.Replace(CommaToken, ",", StringComparison.Ordinal).Replace(NewLineToken, "\n", StringComparison.Ordinal));
            }

            Rows.Add(cells);
        }
    }

    /// <summary>The rows in sheet order, each with its cells in column order.</summary>
    public List<List<string>> Rows { get; } = [];

    /// <summary>
    /// The quoted segments, left to right, none overlapping: a quote, at least one character (line breaks
    /// too), then the nearest quote after that. One pass over the text, however long a segment is.
    /// </summary>
    private static List<Segment> QuotedSegments(string sheet)
    {
        var segments = new List<Segment>();
        int open = sheet.IndexOf('"', StringComparison.Ordinal);
        while (open >= 0 && open + 2 <= sheet.Length)
        {
            int close = sheet.IndexOf('"', open + 2);
            if (close < 0)
            {
                break;
            }

            segments.Add(new Segment(open, close + 1 - open));
            open = sheet.IndexOf('"', close + 1);
        }

        return segments;
    }

    /// <summary>The segment's text with its quotes gone and its commas and line feeds swapped for tokens.</summary>
    private static string Isolate(string segment) => segment
        .Replace("\"", "", StringComparison.Ordinal)
        .Replace(",", CommaToken, StringComparison.Ordinal)
        .Replace("\n", NewLineToken, StringComparison.Ordinal);

    /// <summary>
    /// Replaces, segment by segment, every occurrence of the segment's text in the text so far. This is the
    /// reading the sheet format defines, but each segment costs a pass over the whole text.
    /// </summary>
    private static string IsolateEveryOccurrence(string sheet, List<Segment> segments)
    {
        string text = sheet;
        foreach (Segment segment in segments)
        {
            string value = segment.TextIn(sheet);
            text = text.Replace(value, Isolate(value), StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>
    /// The same result in one pass, for sheets where every occurrence of a segment's text is the place of a
    /// segment of that text (see <see cref="SegmentsStayInPlace"/>).
    /// </summary>
    private static string IsolateInPlace(string sheet, List<Segment> segments)
    {
        var text = new StringBuilder(sheet.Length + (segments.Count * 8));
        int copied = 0;
        foreach (Segment segment in segments)
        {
            text.Append(sheet, copied, segment.Index - copied).Append(Isolate(segment.TextIn(sheet)));
            copied = segment.Index + segment.Length;
        }

        return text.Append(sheet, copied, sheet.Length - copied).ToString();
    }

    /// <summary>
    /// Whether replacing each segment's text everywhere, in order, only ever meets segments' own places.
    /// Every quote before the last segment belongs to a segment, and an occurrence of a segment's text starts
    /// at a quote and runs to the first quote at least two characters on; so the texts read from every quote
    /// show any occurrence elsewhere. A text that two segments share is replaced at both places at once, which
    /// joins the text around the later place; when every segment is a whole cell (between separators, with no
    /// inner quote and no separator first), such a joined text starts with a separator and cannot be a segment.
    /// </summary>
    private static bool SegmentsStayInPlace(string sheet, List<Segment> segments)
    {
        if (segments.Count == 0)
        {
            return true;
        }

        var places = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int open = sheet.IndexOf('"', StringComparison.Ordinal); open >= 0; open = sheet.IndexOf('"', open + 1))
        {
            int close = open + 2 <= sheet.Length ? sheet.IndexOf('"', open + 2) : -1;
            if (close < 0)
            {
                break;
            }

            string candidate = sheet[open..(close + 1)];
            places[candidate] = places.GetValueOrDefault(candidate) + 1;
        }

        var copies = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (Segment segment in segments)
        {
            string value = segment.TextIn(sheet);
            copies[value] = copies.GetValueOrDefault(value) + 1;
        }

        bool shared = false;
        foreach ((string text, int count) in copies)
        {
            if (places.GetValueOrDefault(text) != count)
            {
                return false;
            }

            shared |= count > 1;
        }

        if (shared)
        {
            foreach (Segment segment in segments)
            {
                if (!IsWholeCell(sheet, segment))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool IsWholeCell(string sheet, Segment segment)
    {
        int after = segment.Index + segment.Length;
        return (segment.Index == 0 || sheet[segment.Index - 1] is ',' or '\n')
            && (after == sheet.Length || sheet[after] is ',' or '\n' or '\r')
            && sheet[segment.Index + 1] is not ('"' or ',' or '\n' or '\r');
    }

    /// <summary>Where a quoted segment lies in the sheet; its text is read only when asked for.</summary>
    private readonly record struct Segment(int Index, int Length)
    {
        public string TextIn(string sheet) => sheet.Substring(Index, Length);
    }

    // A sheet exported with CRLF line ends writes a blank line as a lone carriage return.
    private static bool IsBlank(string line) => line.Length == 0 || line == "\r";
}
