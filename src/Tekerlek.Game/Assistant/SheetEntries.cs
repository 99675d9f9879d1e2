namespace Tekerlek.Game.Assistant;

/// <summary>Reads a question sheet's text into its entries: one per row, the header row checked and dropped.</summary>
public static class SheetEntries
{
    /// <exception cref="SheetFormatException">The text has no rows, a row of fewer than three cells, or no row after the header.</exception>
    public static FaqEntry[] Parse(string sheet)
    {
        ArgumentNullException.ThrowIfNull(sheet);
        List<List<string>> rows = new CsvReader(sheet).Rows;
        if (rows.Count == 0)
        {
            throw SheetFormatException.Described("Assistant.SheetEmpty");
        }

        FaqEntry.FromRow(rows[0], 1);
        if (rows.Count == 1)
        {
            throw SheetFormatException.Described("Assistant.SheetHeaderOnly");
        }

        var entries = new FaqEntry[rows.Count - 1];
        for (int i = 1; i < rows.Count; i++)
        {
            entries[i - 1] = FaqEntry.FromRow(rows[i], i + 1);
        }

        return entries;
    }

    /// <summary>Entries of the caller's own to score, copied from read ones.</summary>
    public static List<FaqEntry> Copies(FaqEntry[] entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        var copies = new List<FaqEntry>(entries.Length);
        foreach (FaqEntry entry in entries)
        {
            copies.Add(entry with { Match = 0 });
        }

        return copies;
    }
}
