/*
 * Each test opens a scene through Start, brings the label in question onto the screen and passes
 * its text to AssertSpeaks. That method combines LanguageCheck with two stricter searches, for
 * Turkish letters and for words from a list worked out from the game's own text tables. Some tests
 * also sweep the whole scene with LanguageCheck.Check, and the last one holds the Turkish wording
 * in place.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Texts;

/// <summary>
/// The screens that once showed Turkish whatever the language — the office's countdown, the empty save slots,
/// the location question and the development view's heading — in English and Russian.
/// </summary>
public sealed partial class FixedWordingTests
{
    /// <summary>Words the Turkish texts use and no English or Russian text does: a Turkish screen's words.</summary>
    private static readonly Lazy<HashSet<string>> TurkishOnlyWords = new(() =>
    {
        // Words are cut and lowercased exactly as in AssertSpeaks; if the two differed, lookups in
        // the set would miss.
        HashSet<string> Words(string language) => GameText.AreaNames
            .SelectMany(area => GameText.AreaIn(area, CultureInfo.GetCultureInfo(language)).Values)
            .SelectMany(text => Word().Matches(text.ToLowerInvariant()).Select(m => m.Value))
            .ToHashSet(StringComparer.Ordinal);

        HashSet<string> turkish = Words(GameLanguage.Turkish);
        // Words that English or Russian texts also use are taken out, so a word spelled alike in
        // two languages is not reported as Turkish.
        turkish.ExceptWith(Words(GameLanguage.English));
        turkish.ExceptWith(Words(GameLanguage.Russian));
        return turkish;
    });

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Russian)]
    public void The_office_countdown_speaks_the_players_language(string language)
    {
        using HeadlessGame office = Start("Office", language);
        office.Click("SendButton_isci3131");
        office.RunFor(0.6);

        AssertSpeaks(language, office.Text("RemainingText_isci3131"), "500");
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Russian)]
    public void The_yards_save_slots_speak_the_players_language(string language)
    {
        using HeadlessGame yard = Start("Career", language);

        foreach (string slot in (string[])["Slot1", "Slot2", "Slot3"])
        {
            AssertSpeaks(language, yard.Text("Canvas/SaveMenu/" + slot + "/Label"));
        }

        // Includes hidden panels, so labels that have not been opened yet are checked as well.
        Assert.Empty(LanguageCheck.Check(yard.Host, language, includeHidden: true));
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Russian)]
    public void The_location_question_speaks_the_players_language(string language)
    {
        using HeadlessGame game = Start("Career", language);

        // The photo page's location button asks the device's question.
        game.Click("PhotoButton");
        game.Click("GpsButton");
        game.RunFrames(1);

        foreach (string part in (string[])["LocationDialog/Shade/Card/Title", "LocationDialog/Shade/Card/Question", "LocationDialog/Shade/Card/LocationAllowButton/Label", "LocationDialog/Shade/Card/LocationDenyButton/Label"])
        {
            AssertSpeaks(language, game.Text(part));
        }

        Assert.Empty(LanguageCheck.Check(game.Host, language));
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Russian)]
    public void The_development_views_heading_speaks_the_players_language(string language)
    {
        using HeadlessGame menu = Start("MainMenu", language);

        AssertSpeaks(language, menu.Text("DevelopmentHeading"));
    }

    [Fact]
    public void The_turkish_screens_keep_their_wordings()
    {
        using HeadlessGame yard = Start("Career", GameLanguage.Turkish);

        Assert.Equal("Kayıt Et", yard.Text("Canvas/SaveMenu/Slot1/Label"));
        Assert.Equal("LV0", yard.Text("Canvas/TopBar/MiddleItems/LevelBar/LevelText"));
    }

    private static HeadlessGame Start(string scene, string language)
    {
        var preferences = new MemoryPreferences();
        // The language is saved before the scene starts, so the labels are built in it from the
        // beginning.
        GameLanguage.Choose(preferences, language);

        // A clock that stands still, so the office's 500-minute job shows its whole length.
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 10, 10, 15, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        HeadlessGame game = HeadlessGame.Start(scene, preferences, clock);
        game.RunFrames(3);
        return game;
    }

    /// <summary>The text is shown, holds <paramref name="number"/> when one is given, and has no Turkish letter or word.</summary>
    private static void AssertSpeaks(string language, string text, string? number = null)
    {
        // An empty text has to be ruled out first, because it would pass each of the language
        // checks below.
        Assert.False(string.IsNullOrWhiteSpace(text), "nothing is shown");
        if (number is not null)
        {
            Assert.Contains(number, text, StringComparison.Ordinal);
        }

        Assert.Null(LanguageCheck.Reason(text, language));
        // Wider than the letters LanguageCheck looks for: on an English screen that check lets ç,
        // ö and ü through.
        Assert.DoesNotMatch("[çğıöşüÇĞİÖŞÜ]", text);
        // Catches Turkish words in plain letters. LanguageCheck compares whole texts with the
        // tables, so a text whose placeholder has been filled with a number no longer matches its
        // entry there.
        string[] turkish = [.. Word().Matches(text.ToLowerInvariant()).Select(m => m.Value).Where(TurkishOnlyWords.Value.Contains)];
        Assert.True(turkish.Length == 0, $"\"{text}\" in {language} has the Turkish words {string.Join(", ", turkish)}");
    }

    /// <summary>
    /// Takes runs of three or more letters of any alphabet, so "Kayıt Et" yields only "Kayıt" and
    /// short pieces such as "LV" are passed over.
    /// </summary>
    [GeneratedRegex(@"\p{L}{3,}")]
    private static partial Regex Word();
}
