namespace Tekerlek.Game.Assistant;

/// <summary>
/// Reads the question sheet's CSV text into rows of cells. Quoted segments keep their commas and line breaks:
/// they are swapped for placeholder tokens before the text is split (see <see cref="QuotedSegmentReplacer"/>), and
/// back afterwards. Cells are never trimmed.
/// </summary>
public sealed class CsvReader
{
    public CsvReader(string csvSheet)
    {
        ArgumentNullException.ThrowIfNull(csvSheet);
        foreach (string line in QuotedSegmentReplacer.Replace(csvSheet).Split('\n'))
        {
            if (IsBlank(line))
            {
                continue;
            }

            var cells = new List<string>();
            foreach (string cell in line.Split(','))
            {
                cells.Add(cell.Replace(QuotedSegmentReplacer.CommaToken, ",", StringComparison.Ordinal).Replace(QuotedSegmentReplacer.NewLineToken, "\n", StringComparison.Ordinal));
            }

            Rows.Add(cells);
        }
    }

    /// <summary>The rows in sheet order, each with its cells in column order.</summary>
    public List<List<string>> Rows { get; } = [];

    // A sheet exported with CRLF line ends writes a blank line as a lone carriage return.
    private static bool IsBlank(string line) => line.Length == 0 || line == "\r";
}
