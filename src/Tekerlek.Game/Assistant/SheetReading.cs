namespace Tekerlek.Game.Assistant;

/// <summary>What reading a sheet's text gave: its entries, or why it cannot answer. Never changes once made.</summary>
public sealed class SheetReading
{
    private readonly FaqEntry[] entries;

    private SheetReading(FaqEntry[] entries, Exception? failure)
    {
        this.entries = entries;
        Failure = failure;
    }

    /// <summary>Why the text is no question sheet; null when it is one. Its message is read on the main thread.</summary>
    public Exception? Failure { get; }

    public bool IsSheet => Failure is null;

    /// <summary>Reads <paramref name="text"/>; touches nothing but the text, so it may run on any thread.</summary>
    public static SheetReading Of(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        try
        {
            return new SheetReading(SheetEntries.Parse(text), null);
        }
#pragma warning disable CA1031 // Whatever a sheet does to the reader is the reason it is no sheet, never a crash.
        catch (Exception e)
#pragma warning restore CA1031
        {
            return new SheetReading([], e);
        }
    }

    /// <summary>The entries, copies of the caller's own to score; none when the text is no sheet.</summary>
    public List<FaqEntry> Entries() => SheetEntries.Copies(entries);
}
