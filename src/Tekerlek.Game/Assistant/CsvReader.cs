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
        string text = csvSheet;
        foreach (Match segment in QuotedSegment.Matches(csvSheet))
        {
            string isolated = segment.Value
                .Replace("\"", "", StringComparison.Ordinal)
                .Replace(",", CommaToken, StringComparison.Ordinal)
                .Replace("\n", NewLineToken, StringComparison.Ordinal);
            text = text.Replace(segment.Value, isolated, StringComparison.Ordinal);
        }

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

    // A sheet exported with CRLF line ends writes a blank line as a lone carriage return.
    private static bool IsBlank(string line) => line.Length == 0 || line == "\r";
}
