using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Assistant;

/// <summary>
/// Keeps the entries of the sheet text a game read last, so that further questions on the same sheet (the
/// cached or the built-in one, mostly) are answered without reading it again.
/// </summary>
public sealed class LastReadSheet
{
    private string? sheet;
    private FaqEntry[] entries = [];

    public static LastReadSheet Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetOrAdd(static _ => new LastReadSheet());
    }

    /// <summary>The entries of <paramref name="text"/>, fresh to score.</summary>
    /// <exception cref="SheetFormatException">The text is no question sheet.</exception>
    public List<FaqEntry> Entries(string text) => SheetEntries.Copies(Read(text));

    /// <summary>Whether the text answers questions: a header row and at least one question row, each of three cells or more.</summary>
    public bool IsSheet(string text, out string reason)
    {
        try
        {
            Read(text);
            reason = "";
            return true;
        }
        catch (SheetFormatException e)
        {
            reason = e.Message;
            return false;
        }
    }

    private FaqEntry[] Read(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!string.Equals(sheet, text, StringComparison.Ordinal))
        {
            entries = SheetEntries.Parse(text);
            sheet = text;
        }

        return entries;
    }
}
