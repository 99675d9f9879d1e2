/*
 * Pins down how TryHeuristics picks an answer from a comma-separated sheet of questions, tags and
 * answers, and what it reports when the sheet cannot give one. The outcome arrives through a
 * callback, so most tests go through Ask, which turns that callback into a pair, while two pass
 * their own callback to count the calls. Fixed sheets cover scoring, fallback and error texts;
 * RandomText supplies a long run of malformed ones.
 */
using System.Globalization;
using System.Text;
using SheetAssistant = Tekerlek.Game.Assistant.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

public sealed class TryHeuristicsTests
{
    /// <summary>
    /// The tag car stands in both the first and the third row, which gives the tie case its two
    /// equal candidates.
    /// </summary>
    private const string Sheet = """
        Question,Tags,Answer
        How do I buy a car?,"car,vehicle,store",Open the store.
        How do I earn money?,"money,cash",Send workers.
        Where is the garage?,"garage,car",Main menu.
        Default,"help",Ask me about cars.
        """;

    [Theory]
    [InlineData("buy a vehicle", "Open the store.")]
    [InlineData("I need CASH!", "Send workers.")]
    [InlineData("garage", "Main menu.")]
    [InlineData("car", "Open the store.")] // a tie: the row nearer the top wins
    [InlineData("is it ok", "Ask me about cars.")]
    [InlineData("", "Ask me about cars.")]
    [InlineData("help", "Ask me about cars.")] // the fallback row scores like any other
    public void Answers_with_the_best_entry_or_the_default(string question, string expected)
    {
        (bool success, string text) = Ask(question, Sheet);

        Assert.True(success, text);
        Assert.Equal(expected, text);
    }

    [Fact]
    public void Answers_keep_their_line_breaks_with_empty_lines_collapsed()
    {
        // A run of two line breaks comes out as one and a run of three as two, so a single empty
        // line disappears and a double one shrinks to one.
        const string sheet = "Q,T,A\nDefault,x,\"one\n\ntwo\n\n\nthree\"";

        Assert.Equal((true, "one\ntwo\n\nthree"), Ask("anything", sheet));
    }

    /// <summary>
    /// Row numbers count the header as row 1, so the short row after "How,x,y" is row 3. The
    /// fallback's name is case-sensitive: "default" does not count.
    /// </summary>
    [Theory]
    [InlineData("", "empty")]
    [InlineData("Question,Tags,Answer\n", "no questions")]
    [InlineData("Question,Tags\nDefault,x,y", "Row 1")]
    [InlineData("Question,Tags,Answer\nHow,x,y\nDefault,z", "Row 3")]
    [InlineData("Question,Tags,Answer\nHow do I drive?,x,y", "no \"Default\" row")]
    [InlineData("Question,Tags,Answer\nDefault,x,y\nDefault,z,w", "more than one \"Default\" row")]
    [InlineData("Question,Tags,Answer\ndefault,x,y", "no \"Default\" row")]
    public void A_sheet_that_cannot_answer_reports_why(string sheet, string reason)
    {
        (bool success, string text) = Ask("is it ok", sheet);

        Assert.False(success);
        Assert.Contains(reason, text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_default_does_not_matter_when_an_entry_matches()
    {
        // Two Default rows are an error only when the fallback is needed. Here "drive" finds the
        // first row, so they go unreported.
        const string sheet = "Q,T,A\nHow do I drive?,x,Use W.\nDefault,a,b\nDefault,c,d";

        Assert.Equal((true, "Use W."), Ask("drive", sheet));
    }

    [Fact]
    public void Random_sheets_and_questions_never_throw_and_answer_once()
    {
        // The fixed seed makes a failure repeatable. The alphabet mixes separators, quotes and
        // both line-break characters with dotted and dotless i, whose casing differs under tr-TR.
        var random = new Random(20261218);
        const string alphabet = "abc ,,,\"\"\n\n\r[]()'!?-_0Ilıİşğ Дд\t";
        for (int i = 0; i < 3000; i++)
        {
            string sheet = RandomText(random, alphabet, random.Next(0, 200));
            string question = RandomText(random, alphabet, random.Next(0, 40));
            int calls = 0;
            bool? success = null;
            string? text = null;

            Exception? escaped = Record.Exception(() => SheetAssistant.TryHeuristics(question, sheet, (ok, t) =>
            {
                calls++;
                success = ok;
                text = t;
            }, CultureInfo.GetCultureInfo("tr-TR")));

            Assert.Null(escaped);
            Assert.Equal(1, calls);
            Assert.NotNull(text);
            Assert.NotNull(success);
        }
    }

    [Fact]
    public void A_callback_that_throws_is_not_called_a_second_time()
    {
        int calls = 0;

        // The exception has to reach the caller; catching it and reporting a failure through the
        // same callback would raise the count to two.
        Assert.Throws<InvalidOperationException>(() => SheetAssistant.TryHeuristics("x", Sheet, (_, _) =>
        {
            calls++;
            throw new InvalidOperationException("screen gone");
        }));

        Assert.Equal(1, calls);
    }

    private static (bool Success, string Text) Ask(string question, string sheet)
    {
        (bool, string)? result = null;
        // The result is read as soon as TryHeuristics returns, so the callback must run within the
        // call, or the null check below fails.
        SheetAssistant.TryHeuristics(question, sheet, (ok, text) => result = (ok, text), CultureInfo.InvariantCulture);
        Assert.NotNull(result);
        return result.Value;
    }

    private static string RandomText(Random random, string alphabet, int length)
    {
        var text = new StringBuilder(length);
        for (int i = 0; i < length; i++)
        {
            text.Append(alphabet[random.Next(alphabet.Length)]);
        }

        return text.ToString();
    }
}
