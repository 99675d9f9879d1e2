using System.Text;
using System.Text.RegularExpressions;
using Tekerlek.Game.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

public sealed class CsvReaderTests
{
    public static TheoryData<string, string[][]> Sheets => new()
    {
        // Plain rows; empty cells stay, including a trailing one.
        { "a,b,c\nd,,f,", [["a", "b", "c"], ["d", "", "f", ""]] },

        // Quoted cells keep their commas and line breaks.
        { "q,\"x,y\",\"one\ntwo, three\"\n", [["q", "x,y", "one\ntwo, three"]] },

        // An empty quoted cell is no segment: the match runs on to the next quote and merges what it spans.
        { "a,\"\",b\nc,\"d\",e", [["a", ",b\nc,d\"", "e"]] },

        // With no later quote, the two quotes stay in the cell.
        { "a,\"\",b", [["a", "\"\"", "b"]] },

        // A doubled quote is no escape: every quote goes and the commas inside stay protected.
        { "q,\"say \"\"hi\"\", friend\",z", [["q", "say hi, friend", "z"]] },

        // CRLF rows split at the line feed; the carriage return stays on the last cell, and a CRLF blank line is no row.
        { "h1,h2,h3\r\nq,t,a\r\n\r\n", [["h1", "h2", "h3\r"], ["q", "t", "a\r"]] },

        // The placeholder tokens already in the text come out as what they stand for.
        { "a[comma]b,c[new_line]d,e", [["a,b", "c\nd", "e"]] },

        // Blank lines anywhere give no rows.
        { "\n\na,b,c\n\n\nd,e,f\n\n", [["a", "b", "c"], ["d", "e", "f"]] },

        // A lone quote and everything after it read as plain text.
        { "a,b,c\nd,\"e,f\ng,h,i", [["a", "b", "c"], ["d", "\"e", "f"], ["g", "h", "i"]] },

        // Every occurrence of a matched segment is replaced, not only the matched one; here that
        // swallows the closing quote of the next segment, whose opening quote then stays.
        { "\"a,b\",x,\"y\"a,b\"", [["a,b", "x", "\"ya,b"]] },

        // A replacement can make a later segment's text appear where the sheet never had it: it is replaced there too.
        { "\"a,b\",\"c a[comma]b d\",\"c \"a,b\" d\"", [["a,b", "c a,b d", "c a,b d"]] },

        // Cells are never trimmed.
        { " a , b ,c ", [[" a ", " b ", "c "]] },
        { "", [] },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Reads_rows_and_cells(string sheet, string[][] expected)
    {
        var reader = new CsvReader(sheet);

        Assert.Equal(expected, reader.Rows.Select(r => r.ToArray()).ToArray());
    }

    [Fact]
    public void Random_sheets_read_as_the_segment_by_segment_replacement_defines()
    {
        var random = new Random(61);
        const string alphabet = "\"\"\"ab,,\n\n\r[]";
        string[] cells = ["a", "b,a", "\"a,b\"", "\"b\"", "\"a\nb\"", "\"\"", "\",a\"", "\"a\"\"b\"", "", "\"ab\"", "a\"b", "\"a[comma]b\"", "\"\"ab\"\""];
        string[] separators = [",", ",", "\n", "\r\n"];
        for (int i = 0; i < 40_000; i++)
        {
            var sheet = new StringBuilder();
            int length = random.Next(0, 40);
            for (int c = 0; c < length; c++)
            {
                // Half are character soup; half are rows of cells that repeat, as real sheets' tags do.
                sheet.Append(i % 2 == 0
                    ? alphabet[random.Next(alphabet.Length)].ToString()
                    : cells[random.Next(cells.Length)] + separators[random.Next(separators.Length)]);
            }

            string text = sheet.ToString();
            Assert.True(ReadLiterally(text).SequenceEqual(new CsvReader(text).Rows, RowComparer.Instance), $"sheet: {Regex.Escape(text)}");
        }
    }

    public static TheoryData<string> LongSheets
    {
        get
        {
            string body = string.Concat(Enumerable.Repeat(new string('w', 998) + ",\n", 1000));
            return new TheoryData<string>
            {
                // One quoted answer of a million characters, commas and line breaks inside.
                "Question,Tags,Answer\nq,t,\"" + body + "\"\nDefault,x,y\n",

                // A quote that never closes, before a million characters of cells and rows.
                "Question,Tags,Answer\nq,t,\"" + body,

                // Half a million short quoted cells.
                string.Concat(Enumerable.Repeat("\"a\",", 500_000)),

                // A hundred thousand rows sharing one quoted text that is no whole cell.
                "Question,Tags,Answer\n" + string.Concat(Enumerable.Repeat("How?,see \"drive,steer\" too,\"W, then S\"\n", 100_000)),

                // Twenty thousand quoted texts, each its own and twice in its cell.
                "Question,Tags,Answer\n" + string.Concat(Enumerable.Range(0, 20_000).Select(i => $"How {i}?,\"tag {i}\" or \"tag {i}\",\"Answer {i}, done\"\n")),
            };
        }
    }

    [Theory]
    [MemberData(nameof(LongSheets))]
    public void A_long_sheet_reads_in_one_pass(string sheet) =>
        WorkMeter.AssertLinear(sheet, text => _ = new CsvReader(text));

    [Fact]
    public void A_long_quoted_cell_keeps_its_commas_and_line_breaks()
    {
        string body = string.Concat(Enumerable.Repeat("w,\n", 300_000));

        var reader = new CsvReader("q,t,\"" + body + "\"\n");

        Assert.Equal(["q", "t", body], reader.Rows.Single());
    }

    [Fact]
    public void Quoted_texts_nested_inside_one_another_read_as_the_segment_by_segment_replacement_defines()
    {
        // Each "w" in the first row peels one pair of quotes off every cell of the second, so every cell is
        // replaced a hundred times over: far more comparing than the sheet is long.
        string word = new('w', 100);
        string quotes = new('"', 100);
        string sheet = string.Concat(Enumerable.Repeat($"\"{word}\",", 100)) + "\n"
            + string.Concat(Enumerable.Repeat(quotes + word + quotes + ",", 100)) + "\n";

        Assert.True(ReadLiterally(sheet).SequenceEqual(new CsvReader(sheet).Rows, RowComparer.Instance));
    }

    // Every quoted segment, in order, replaced wherever its text occurs in the text so far; then lines and cells.
    private static List<List<string>> ReadLiterally(string sheet)
    {
        string text = sheet;
        foreach (Match m in Regex.Matches(sheet, "\".+?\"", RegexOptions.Singleline))
        {
            text = text.Replace(m.Value, m.Value.Replace("\"", "").Replace(",", "[comma]").Replace("\n", "[new_line]"));
        }

        return text.Split('\n')
            .Where(line => line.Length > 0 && line != "\r")
            .Select(line => line.Split(',').Select(c => c.Replace("[comma]", ",").Replace("[new_line]", "\n")).ToList())
            .ToList();
    }

    private sealed class RowComparer : IEqualityComparer<List<string>>
    {
        public static RowComparer Instance { get; } = new();

        public bool Equals(List<string>? x, List<string>? y) => x!.SequenceEqual(y!);

        public int GetHashCode(List<string> obj) => obj.Count;
    }
}
