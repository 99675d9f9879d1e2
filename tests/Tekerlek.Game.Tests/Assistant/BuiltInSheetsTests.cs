/*
 * Checks the built-in Turkish, English and Russian help sheets as data: first the shape of their
 * rows, then that asking a sheet its own questions brings back the matching answers. Both tests
 * take the sheets from one table and read them with CsvReader.
 */
using System.Globalization;
using Tekerlek.Game.Assistant;
using SheetAssistant = Tekerlek.Game.Assistant.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

public sealed class BuiltInSheetsTests
{
    public static TheoryData<string, string> Sheets => new()
    {
        { "tr", BuiltInSheets.Turkish },
        { "en", BuiltInSheets.English },
        { "ru", BuiltInSheets.Russian },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_row_is_a_full_entry_with_tags_and_there_is_one_default(string language, string sheet)
    {
        List<List<string>> rows = new CsvReader(sheet).Rows;

        Assert.All(rows, row => Assert.Equal(3, row.Count));
        List<List<string>> entries = rows.Skip(1).ToList();
        Assert.Single(entries, row => row[0] == SheetAssistant.DefaultQuestion);
        // The count includes the default entry, so 26 entries mean 25 real questions, and the
        // message subtracts one.
        Assert.True(entries.Count >= 26, $"{language}: {entries.Count - 1} questions");
        Assert.All(entries, row => Assert.Contains(",", row[1], StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_question_of_the_sheet_gets_its_own_answer(string language, string sheet)
    {
        CultureInfo culture = CultureInfo.GetCultureInfo(language);
        // The header is skipped, so the entry at index 0 is the sheet's row 2, hence i + 2.
        foreach (FaqEntry entry in new CsvReader(sheet).Rows.Skip(1).Select((row, i) => FaqEntry.FromRow(row, i + 2)))
        {
            if (entry.Question == SheetAssistant.DefaultQuestion)
            {
                continue;
            }

            // Stays null if the callback has not run by the time of the assertion, which then
            // fails.
            string? answer = null;
            SheetAssistant.TryHeuristics(entry.Question, sheet, (ok, text) => answer = ok ? text : "failed: " + text, culture);

            Assert.True(entry.Answer == answer, $"'{entry.Question}' was answered with '{answer}'");
        }
    }
}
