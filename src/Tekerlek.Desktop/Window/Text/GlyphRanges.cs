namespace Tekerlek.Desktop.Window.Text;

/// <summary>The characters put into the font atlas: Latin with the Turkish letters, Cyrillic and common punctuation.</summary>
internal static class GlyphRanges
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x0020, 0x007E), // Basic Latin
        (0x00A0, 0x00FF), // Latin-1: ö ü ç Ö Ü Ç
        (0x0100, 0x017F), // Latin Extended-A: ğ ş ı İ Ğ Ş
        (0x0400, 0x045F), // Cyrillic
        (0x2013, 0x2014), // dashes
        (0x2018, 0x201E), // quotation marks
        (0x2022, 0x2022), // bullet
        (0x2026, 0x2026), // ellipsis
        (0x20AC, 0x20AC), // euro
        (0x20BA, 0x20BA), // lira
        (0x2190, 0x2193), // arrows
    ];

    public static int[] Codepoints()
    {
        var codepoints = new List<int>();
        foreach ((int first, int last) in Ranges)
        {
            for (int c = first; c <= last; c++)
            {
                codepoints.Add(c);
            }
        }

        return [.. codepoints];
    }
}
