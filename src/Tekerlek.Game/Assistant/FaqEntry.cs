namespace Tekerlek.Game.Assistant;

/// <summary>One row of the question sheet: the question, its comma-separated tags and the answer.</summary>
public sealed record FaqEntry(string Question, string Tags, string Answer)
{
    /// <summary>The score against the question being answered; 0 until it is scored.</summary>
    public int Match { get; set; }

    /// <summary>
    /// Builds the entry of one sheet row. Empty lines inside an answer cell come out as single line breaks,
    /// the way the sheet's editors write paragraphs.
    /// </summary>
    /// <exception cref="SheetFormatException">The row has fewer than three cells.</exception>
    public static FaqEntry FromRow(IReadOnlyList<string> row, int rowNumber)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (row.Count < 3)
        {
            throw SheetFormatException.Described("Assistant.SheetShortRow", rowNumber, row.Count);
        }

        return new FaqEntry(row[0], row[1], row[2].Replace("\n\n", "\n", StringComparison.Ordinal));
    }
}
