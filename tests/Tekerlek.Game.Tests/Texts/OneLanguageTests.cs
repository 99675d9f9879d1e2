/*
 * Runs LanguageCheck over each scene of the build list in each shipped language, once for what is
 * shown and once with hidden panels included. The last two tests feed single texts to
 * LanguageCheck.Reason, to pin down what it reports and what it lets through.
 */
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Texts;

public sealed class OneLanguageTests
{
    public static TheoryData<string, string> Screens()
    {
        var screens = new TheoryData<string, string>();
        foreach (string scene in SceneNames())
        {
            foreach (string language in GameLanguage.All)
            {
                screens.Add(scene, language);
            }
        }

        return screens;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_scene_speaks_only_the_chosen_language(string scene, string language)
    {
        var preferences = new MemoryPreferences();
        // The language is chosen before the game starts because hidden panels get their texts when
        // the scene is built.
        GameLanguage.Choose(preferences, language);
        using HeadlessGame game = HeadlessGame.Start(scene, preferences);
        // Sixty frames let labels that are filled in during play show their texts before the
        // check.
        game.RunFrames(60);

        IReadOnlyList<LanguageCheck.Finding> mixed = LanguageCheck.Check(game.Host, language);

        Assert.True(mixed.Count == 0, $"{scene} in {language}:\n" + string.Join('\n', mixed));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_hidden_panels_of_a_scene_speak_the_chosen_language_too(string scene, string language)
    {
        var preferences = new MemoryPreferences();
        GameLanguage.Choose(preferences, language);
        using HeadlessGame game = HeadlessGame.Start(scene, preferences);
        game.RunFrames(1);

        IReadOnlyList<LanguageCheck.Finding> mixed = LanguageCheck.Check(game.Host, language, includeHidden: true);

        Assert.True(mixed.Count == 0, $"{scene} in {language}, hidden panels included:\n" + string.Join('\n', mixed));
    }

    /// <summary>
    /// The first two match a whole table entry, so the key is named. The others match none and are
    /// judged by their letters. Turkish letters are looked for before Latin words, which decides
    /// the reason for "Şoför" on a Russian screen.
    /// </summary>
    [Theory]
    [InlineData("Menü", "en", "the tr text of Common.Menu")]
    [InlineData("Назад", "tr", "the ru text of Common.Back")]
    [InlineData("Геймплей", "en", "Cyrillic letters")]
    [InlineData("Yakıt  37.50 / 100", "en", "Turkish letters")]
    [InlineData("Şoför", "ru", "Turkish letters")]
    [InlineData("Топливо  12.00 / 100 Fuel", "ru", "the Latin word \"Fuel\"")]
    public void A_text_of_another_language_is_reported_with_the_reason(string text, string language, string reason) =>
        Assert.Equal(reason, LanguageCheck.Reason(text, language));

    /// <summary>
    /// Allowed literals are cut out before the letters are judged: "LV3" leaves only the 3. In the
    /// W A S D line, Shift is cut out and single letters are too short to count as a Latin word.
    /// </summary>
    [Theory]
    [InlineData("Menü", "tr")]
    [InlineData("OK", "tr")]
    [InlineData("Score: 12", "ru")]
    [InlineData("HighScore: 40", "ru")]
    [InlineData("LV3", "ru")]
    [InlineData("W/S — ехать, A/D — рулить", "ru")]
    [InlineData("TEKERLEK ЛОГИСТИКА · СКЛАД 2", "ru")]
    [InlineData("Фоторежим  ·  W A S D (Shift — быстрее)", "ru")]
    [InlineData("$1500", "ru")]
    [InlineData("%45", "en")]
    [InlineData("", "ru")]
    public void A_text_of_the_screen_language_or_an_allowed_literal_passes(string text, string language) =>
        Assert.Null(LanguageCheck.Reason(text, language));

    /// <summary>
    /// Taken from the build list, so a scene added there is tested without a change here.
    /// </summary>
    private static IEnumerable<string> SceneNames() => BuildList.Create().Scenes.Select(scene => scene.Name);
}
