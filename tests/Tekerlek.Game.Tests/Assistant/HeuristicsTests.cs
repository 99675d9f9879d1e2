/*
 * Tests the matcher behind the assistant from the bottom up: cleaning a text, splitting it into
 * words, finding the longest run two words share, and scoring an entry against a question from
 * those steps. Random and very long inputs check that cleaning agrees with plain regular
 * expressions and stays linear in work. The last tests fix the limits on question and word length.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tekerlek.Game.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

public sealed class HeuristicsTests
{
    /// <summary>
    /// A bracketed span becomes one space and needs at least one character inside, so "[]]" is a
    /// whole span; a line feed breaks it, as in the third row. The car emoji is two UTF-16 units
    /// and leaves two spaces, four with its neighbours.
    /// </summary>
    [Theory]
    [InlineData("[tip] fuel", "  fuel")]
    [InlineData("Don't STOP!", "don t stop ")]
    [InlineData("a[b\n]c", "a b\n c")]
    [InlineData("[]] x", "  x")]
    [InlineData("Şoför_1 ДОРОГА 🚗 ok", "şoför_1 дорога    ok")]
    [InlineData("naïve café", "naïve café")]
    public void CleanText_drops_bracketed_spans_and_punctuation_and_lower_cases(string text, string expected) =>
        Assert.Equal(expected, Heuristics.CleanText(text, CultureInfo.InvariantCulture));

    [Fact]
    public void Random_texts_clean_as_the_bracket_and_punctuation_patterns_define()
    {
        var random = new Random(17);
        const string alphabet = "[[]]\n\r a.b";
        for (int i = 0; i < 40_000; i++)
        {
            char[] text = new char[random.Next(0, 24)];
            for (int c = 0; c < text.Length; c++)
            {
                text[c] = alphabet[random.Next(alphabet.Length)];
            }

            string sample = new(text);
            // The order matters: spans go first, while their brackets are still there, and
            // punctuation second. The dot does not match a line feed, so a span stays on one line.
            string literal = Regex.Replace(Regex.Replace(sample, @"\[.+?\]", " "), @"[^\w\s]", " ").ToLowerInvariant();
            Assert.True(literal == Heuristics.CleanText(sample, CultureInfo.InvariantCulture), $"text: {Regex.Escape(sample)}");
        }
    }

    /// <summary>
    /// Unclosed or repeated opening brackets would make a search for the closing one start over
    /// each time, and the work grow with the square of the length.
    /// </summary>
    public static TheoryData<string> LongBracketTexts => new()
    {
        "[" + new string('a', 1_000_000),
        "[" + new string('a', 1_000_000) + "]",
        new string('[', 1_000_000) + "]",
        string.Concat(Enumerable.Repeat("[ab\n", 250_000)) + "]",
    };

    [Theory]
    [MemberData(nameof(LongBracketTexts))]
    public void CleanText_reads_a_long_bracketed_or_unclosed_span_in_one_pass(string text) =>
        WorkMeter.AssertLinear(text, sample => Heuristics.CleanText(sample, CultureInfo.InvariantCulture));

    [Fact]
    public void CleanText_lower_cases_by_the_given_culture() =>
        Assert.Equal("ıstanbul", Heuristics.CleanText("ISTANBUL", CultureInfo.GetCultureInfo("tr-TR")));

    [Fact]
    public void SplitText_keeps_words_of_three_or_more_characters_in_order() =>
        Assert.Equal(["how", "buy", "car", "şoför"], Heuristics.SplitText("how do I\tbuy  a car\n\u00A0şoför"));

    /// <summary>
    /// On a tie the run that starts first in the first word wins: "abcxyz" and "xyzabc" share two
    /// runs of three, and "abc" is returned.
    /// </summary>
    [Theory]
    [InlineData("cars", "car", "car")]
    [InlineData("abcxyz", "xyzabc", "abc")]
    [InlineData("garage", "mirage", "rage")]
    [InlineData("abc", "def", "")]
    [InlineData("", "abc", "")]
    [InlineData("aab", "ab", "ab")]
    public void GetLongestCommonSubstring_finds_the_leftmost_longest_shared_run(string a, string b, string expected) =>
        Assert.Equal(expected, Heuristics.GetLongestCommonSubstring(a, b));

    /// <summary>
    /// A shared piece scores its length squared, and pieces under three characters add nothing:
    /// "are" and "Car" share "ar", yet the second row stays at 9 and not 13.
    /// </summary>
    public static TheoryData<string, string, string, int> Scores => new()
    {
        // Words of one or two characters never count.
        { "How do I buy a car?", "", "is it ok to go", 0 },

        // Lower-cased on both sides: the shared piece is "car".
        { "Where are the cars?", "", "Car", 9 },

        // The same piece from two word pairs counts once.
        { "car", "", "car cars", 9 },

        // Punctuation splits: "don't" leaves "don".
        { "London", "", "don't", 9 },

        // Bracketed spans vanish from both texts.
        { "[fuel] tank", "", "[tank] fuel", 0 },
        { "[tip] fuel", "", "fuel", 16 },

        // Tags take part like question words, commas included.
        { "Money", "cash,coins", "how many coins?", 25 },

        // Distinct pieces add up: "money" (25) and "earn" (16).
        { "How to earn money", "", "money earn", 41 },
    };

    [Theory]
    [MemberData(nameof(Scores))]
    public void Evaluate_sums_squares_of_distinct_shared_pieces(string entryQuestion, string tags, string question, int expected) =>
        Assert.Equal(expected, Heuristics.Evaluate(new FaqEntry(entryQuestion, tags, "answer"), question, CultureInfo.InvariantCulture));

    [Fact]
    public void A_huge_question_is_cut_to_its_first_thousand_characters()
    {
        var entry = new FaqEntry("How do I drive the truck?", "drive,steer", "W and S.");
        string hugeWord = new('x', 2_000_000);
        // The cut falls inside the long word, after "drive " and 994 of its characters, so "truck"
        // and "steer" are never seen; each would have added 25.
        string question = "drive " + hugeWord + " " + string.Concat(Enumerable.Repeat("truck steer ", 100_000));

        int score = Heuristics.Evaluate(entry, question, CultureInfo.InvariantCulture);

        // How fast this is answered is measured by the matcher benchmark. Only the first 1,000 characters are read: "drive" and a 64-character start of the long word.
        Assert.Equal(25, score);
    }

    [Fact]
    public void Within_the_bounds_a_long_word_scores_as_before()
    {
        // At 63 characters the word is one short of the 64-character limit, so it is compared
        // whole and scores 63 squared.
        string word = new string('a', 60) + "bcd";
        var entry = new FaqEntry(word, "", "");

        Assert.Equal(63 * 63, Heuristics.Evaluate(entry, word, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Longer_words_compare_by_their_first_64_characters()
    {
        string prefix = new('q', 64);
        var entry = new FaqEntry(prefix + "tail", "", "");

        Assert.Equal(64 * 64, Heuristics.Evaluate(entry, prefix + "other", CultureInfo.InvariantCulture));
    }
}
