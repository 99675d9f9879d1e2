using System.Text;
using System.Text.RegularExpressions;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Reads the question sheet's CSV text into rows of cells. Quoted segments keep their commas and line breaks:
/// they are swapped for placeholder tokens before the text is split, and back afterwards. Cells are never trimmed.
/// </summary>
public sealed class CsvReader
{
    private const string CommaToken = "[comma]";
    private const string NewLineToken = "[new_line]";

    // A quote, at least one character (line breaks too), then the nearest quote.
    private static readonly Regex QuotedSegment = new("\".+?\"", RegexOptions.Singleline | RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);

    public CsvReader(string csvSheet)
    {
        ArgumentNullException.ThrowIfNull(csvSheet);
        MatchCollection segments = QuotedSegment.Matches(csvSheet);
        string text = EachSegmentOccursOnce(csvSheet, segments)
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

    /// <summary>The segment's text with its quotes gone and its commas and line feeds swapped for tokens.</summary>
    private static string Isolate(string segment) => segment
        .Replace("\"", "", StringComparison.Ordinal)
        .Replace(",", CommaToken, StringComparison.Ordinal)
        .Replace("\n", NewLineToken, StringComparison.Ordinal);

    /// <summary>
    /// Replaces, segment by segment, every occurrence of the segment's text in the text so far. This is the
    /// reading the sheet format defines, but each segment costs a pass over the whole text.
    /// </summary>
    private static string IsolateEveryOccurrence(string sheet, MatchCollection segments)
    {
        string text = sheet;
        foreach (Match segment in segments)
        {
            text = text.Replace(segment.Value, Isolate(segment.Value), StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>
    /// The same result in one pass, for sheets where no segment's text occurs anywhere but at its own place:
    /// every quote before the last segment belongs to a segment, so replacing segments left to right can
    /// then never meet an occurrence elsewhere.
    /// </summary>
    private static string IsolateInPlace(string sheet, MatchCollection segments)
    {
        var text = new StringBuilder(sheet.Length + (segments.Count * 8));
        int copied = 0;
        foreach (Match segment in segments)
        {
            text.Append(sheet, copied, segment.Index - copied).Append(Isolate(segment.Value));
            copied = segment.Index + segment.Length;
        }

        return text.Append(sheet, copied, sheet.Length - copied).ToString();
    }

    /// <summary>
    /// Whether each segment's text occurs exactly once in the sheet. Any occurrence starts at a quote and runs
    /// to the first quote at least two characters further on, so the texts from every quote tell.
    /// </summary>
    private static bool EachSegmentOccursOnce(string sheet, MatchCollection segments)
    {
        if (segments.Count == 0)
        {
            return true;
        }

        var occurrences = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int open = sheet.IndexOf('"', StringComparison.Ordinal); open >= 0; open = sheet.IndexOf('"', open + 1))
        {
            int close = open + 2 <= sheet.Length ? sheet.IndexOf('"', open + 2) : -1;
            if (close < 0)
            {
                break;
            }

            string candidate = sheet[open..(close + 1)];
            occurrences[candidate] = occurrences.GetValueOrDefault(candidate) + 1;
        }

        foreach (Match segment in segments)
        {
            if (occurrences.GetValueOrDefault(segment.Value) != 1)
            {
                return false;
            }
        }

        return true;
    }

    // A sheet exported with CRLF line ends writes a blank line as a lone carriage return.
    private static bool IsBlank(string line) => line.Length == 0 || line == "\r";
}
