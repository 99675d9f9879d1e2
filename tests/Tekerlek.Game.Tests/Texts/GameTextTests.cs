/*
 * Checks the game's text tables and the choice of language. One test compares each area's table in
 * every shipped language with the English one; the others cover lookup by "Area.Name" key, the
 * fallbacks for unknown keys and languages, and how a saved choice ranks against the system
 * culture.
 */
using Tekerlek.Game.SavedData;
using System.Globalization;
using System.Text.RegularExpressions;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Texts;

public sealed partial class GameTextTests
{
    public static TheoryData<string> Areas => [.. GameText.AreaNames];

    [Theory]
    [MemberData(nameof(Areas))]
    public void Every_text_exists_in_every_language_with_the_same_placeholders(string area)
    {
        IReadOnlyDictionary<string, string> english = GameText.AreaIn(area, CultureInfo.GetCultureInfo(GameLanguage.English));
        Assert.NotEmpty(english);
        foreach (string code in GameLanguage.All)
        {
            IReadOnlyDictionary<string, string> texts = GameText.AreaIn(area, CultureInfo.GetCultureInfo(code));
            // Keys are sorted on both sides, so only a missing or extra key fails and not a
            // different order in the table.
            Assert.Equal(english.Keys.Order(StringComparer.Ordinal), texts.Keys.Order(StringComparer.Ordinal));
            foreach ((string key, string text) in texts)
            {
                Assert.False(string.IsNullOrWhiteSpace(text), $"{area}.{key} is empty in {code}");
                Assert.Equal(Placeholders(english[key]), Placeholders(text));
            }
        }
    }

    [Fact]
    public void A_text_reads_in_the_language_asked_for_and_an_unknown_key_reads_as_itself()
    {
        Assert.Equal("Geri", GameText.In(CultureInfo.GetCultureInfo("tr"), "Common.Back"));
        Assert.Equal("Назад", GameText.In(CultureInfo.GetCultureInfo("ru"), "Common.Back"));
        Assert.Equal("Back", GameText.In(CultureInfo.GetCultureInfo("en"), "Common.Back"));
        // German is not shipped, so the lookup falls back to English.
        Assert.Equal("Back", GameText.In(CultureInfo.GetCultureInfo("de"), "Common.Back"));
        // An unknown name, an unknown area and a key without a dot each come back unchanged
        // instead of throwing.
        Assert.Equal("Common.NoSuchText", GameText.In(CultureInfo.GetCultureInfo("tr"), "Common.NoSuchText"));
        Assert.Equal("NoSuchArea.Back", GameText.In(CultureInfo.GetCultureInfo("tr"), "NoSuchArea.Back"));
        Assert.Equal("nodot", GameText.In(CultureInfo.GetCultureInfo("tr"), "nodot"));
    }

    /// <summary>
    /// An empty or unknown saved code, such as "xx", gives way to the system culture. If that is
    /// not shipped either, as with de-DE or the invariant culture, the result is English.
    /// </summary>
    [Theory]
    [InlineData("", "tr-TR", "tr")]
    [InlineData("", "ru-RU", "ru")]
    [InlineData("", "en-GB", "en")]
    [InlineData("", "de-DE", "en")]
    [InlineData("", "", "en")]
    [InlineData("ru", "tr-TR", "ru")]
    [InlineData("en", "ru-RU", "en")]
    [InlineData("xx", "tr-TR", "tr")]
    public void The_chosen_language_wins_over_the_system_one(string saved, string system, string expected)
    {
        var preferences = new MemoryPreferences();
        preferences.SetString(GameLanguage.Key, saved);
        Assert.Equal(expected, GameLanguage.Code(preferences, CultureInfo.GetCultureInfo(system)));
    }

    [Fact]
    public void Only_a_shipped_language_can_be_chosen()
    {
        var preferences = new MemoryPreferences();
        GameLanguage.Choose(preferences, "ru");
        Assert.Throws<ArgumentException>(() => GameLanguage.Choose(preferences, "de"));
        // The refused choice must leave the earlier one in the store.
        Assert.Equal("ru", preferences.GetString(GameLanguage.Key));
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat its placeholders. The
    /// format counts as part of each one: "{0}" and "{0:N0}" are different.
    /// </summary>
    private static string[] Placeholders(string text) =>
        [.. PlaceholderPattern().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal)];

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex PlaceholderPattern();
}
