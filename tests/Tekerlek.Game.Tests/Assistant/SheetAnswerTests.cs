/*
 * Checks the built-in help sheets of three languages from two sides: what the answers say, and
 * which answer a question gets. The first two tests compare the wording of the answers with the
 * lists in SheetVocabulary, and the third compares the names in SheetVocabulary with the labels of
 * the running scenes. A renamed label therefore has to be followed in the vocabulary as well as in
 * the sheet. The last test passes typed questions and the vocabulary's sheet text to TryHeuristics
 * and compares the answer that comes back with the one stored under the expected question.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tekerlek.Game.Assistant;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using SheetAssistant = Tekerlek.Game.Assistant.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

/// <summary>The built-in sheets describe the game as it is, and the questions players ask find their answers.</summary>
public sealed class SheetAnswerTests
{
    /// <summary>
    /// Each code serves both as the key into SheetVocabulary.All and as a culture name, so a code
    /// added here needs a vocabulary of its own and must be one that CultureInfo accepts.
    /// </summary>
    public static TheoryData<string> Languages => ["tr", "en", "ru"];

    /// <summary>
    /// A quoted name passes only if Quotable lists it, so an answer that quotes a new name fails
    /// until the vocabulary has that name too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Answers_quote_only_names_of_the_vocabulary(string language)
    {
        SheetVocabulary vocabulary = SheetVocabulary.All[language];
        // Ordinal comparison demands the exact spelling: an answer quoting "store" does not pass
        // because "Store" is listed.
        var names = new HashSet<string>(vocabulary.Quotable, StringComparer.Ordinal);
        var unknown = new List<string>();
        foreach (FaqEntry entry in vocabulary.Entries())
        {
            foreach (Match quoted in vocabulary.QuotedName.Matches(entry.Answer))
            {
                // Group 1 of the pattern is what gets looked up, while the whole match goes into
                // the message. A changed pattern must still capture exactly the listed name in
                // that group.
                if (!names.Contains(quoted.Groups[1].Value))
                {
                    unknown.Add($"{quoted.Value} in the answer to '{entry.Question}'");
                }
            }
        }

        // Names are gathered first and asserted once, so a single run reports all the unknown ones
        // with the questions they belong to.
        Assert.Empty(unknown);
    }

    /// <summary>
    /// Two kinds of fault end up in one list: a text from Missing found in an answer, and a word
    /// from SceneBound used without its scene.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Answers_name_nothing_the_game_does_not_have(string language)
    {
        SheetVocabulary vocabulary = SheetVocabulary.All[language];
        var faults = new List<string>();
        foreach (FaqEntry entry in vocabulary.Entries())
        {
            // This is a substring search that ignores case, so a listed text also hits inside a
            // longer word. Very short entries in Missing would flag harmless answers.
            faults.AddRange(vocabulary.Missing
                .Where(text => entry.Answer.Contains(text, StringComparison.OrdinalIgnoreCase))
                .Select(text => $"'{text}' in the answer to '{entry.Question}'"));
            // The word alone is no fault; it becomes one when the same answer leaves out the
            // scene. With the word "lift" bound to "Garage", "Use the lift" is reported and "Use
            // the lift in the garage" passes, wherever in the answer the scene stands.
            faults.AddRange(vocabulary.SceneBound
                .Where(bound => entry.Answer.Contains(bound.Word, StringComparison.OrdinalIgnoreCase) && !entry.Answer.Contains(bound.Scene, StringComparison.OrdinalIgnoreCase))
                .Select(bound => $"'{bound.Word}' outside {bound.Scene} in the answer to '{entry.Question}'"));
        }

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_game_shows_every_name_the_answers_quote(string language)
    {
        // The scenes run under the tested culture because the labels are compared with the names
        // in that language. A name for which In gives null has no wording to look for and is
        // skipped by the pattern below.
        IReadOnlyCollection<string> shown = LabelsOfEveryScene(CultureInfo.GetCultureInfo(language));

        // A label not yet translated still shows its Turkish name; one translated otherwise than the answers say fails.
        List<string?> missing = [.. SheetVocabulary.Names
            .Where(name => name.In(language) is { } quoted && !name.IsShownIn(shown, quoted) && !name.IsShownIn(shown, name.Turkish))
            .Select(name => name.In(language))];

        Assert.Empty(missing);
    }

    /// <summary>Questions as players type them, and the sheet question whose answer they should get.</summary>
    public static TheoryData<string, string, string> TypicalQuestions => new()
    {
        { "tr", "nasıl para kazanırım", "Nasıl para kazanırım?" },
        { "tr", "jeton ne işe yarar", "Jeton ne işe yarar?" },
        { "tr", "nasıl araba alırım", "Nasıl yeni araç alırım?" },
        { "tr", "mağazada sonraki sayfa", "Mağazada sayfa nasıl çevrilir?" },
        { "tr", "kamerayı nasıl değiştiririm", "Kamerayı nasıl değiştiririm?" },
        { "tr", "oyunu nasıl durdururum", "Oyunu nasıl durdururum?" },
        { "tr", "dili nasıl değiştiririm", "Dili nasıl değiştiririm?" },
        { "tr", "sesi nasıl kapatırım", "Sesi nasıl kapatırım?" },
        { "tr", "oyunu nasıl kaydederim", "Oyunu nasıl kaydederim?" },
        { "tr", "görevleri nasıl yaparım", "Görevler nasıl yapılır?" },
        { "tr", "sınavda dubaya çarptım", "Dubaya çarparsam ne olur?" },
        { "tr", "benzin nerede", "Benzini nereden alırım?" },
        { "tr", "garajda arabayı döndürmek", "Garajda arabayı nasıl döndürürüm?" },
        { "tr", "roketli kuş nasıl oynanır", "Roketli Kuş nasıl oynanır?" },
        { "tr", "firma adımı nasıl değiştiririm", "Adımı nasıl değiştiririm?" },
        { "en", "how do I earn money", "How do I earn money?" },
        { "en", "what are coins for", "What are coins for?" },
        { "en", "how can I buy a car", "How do I buy a new vehicle?" },
        { "en", "next page in the store", "How do I turn the pages of the store?" },
        { "en", "how do I change the camera view", "How do I switch the camera?" },
        { "en", "how do I pause", "How do I pause the game?" },
        { "en", "change language", "How do I change the language?" },
        { "en", "how do I mute the sound", "How do I turn off the sound?" },
        { "en", "how do I save my game", "How do I save my game?" },
        { "en", "how do missions work", "How do missions work?" },
        { "en", "I hit a cone in the exam", "What happens when I hit a cone?" },
        { "en", "where can I get petrol", "Where do I get fuel?" },
        { "en", "rotate the car in the garage", "How do I turn the car in the garage?" },
        { "en", "how to play rocket bird", "How do I play Rocket Bird?" },
        { "en", "change my company name", "How do I change my name?" },
        { "ru", "как заработать деньги", "Как заработать деньги?" },
        { "ru", "зачем монеты", "Зачем нужны монеты?" },
        { "ru", "как купить машину", "Как купить новую машину?" },
        { "ru", "как листать магазин", "Как листать страницы магазина?" },
        { "ru", "как сменить камеру", "Как сменить камеру?" },
        { "ru", "как поставить паузу", "Как поставить игру на паузу?" },
        { "ru", "как сменить язык", "Как сменить язык?" },
        { "ru", "как выключить звук", "Как выключить звук?" },
        { "ru", "как сохранить игру", "Как сохранить игру?" },
        { "ru", "как выполнять миссии", "Как выполнять миссии?" },
        { "ru", "я сбил конус на экзамене", "Что будет, если задеть конус?" },
        { "ru", "где заправка", "Где заправиться?" },
        { "ru", "как повернуть машину в гараже", "Как повернуть машину в гараже?" },
        { "ru", "как играть в птицу с ракетой", "Как играть в «Птицу с ракетой»?" },
        { "ru", "как изменить название компании", "Как изменить имя и название компании?" },

        // Every key the game has is answered; a key's own letter is too short to match, the word "key" is not.
        { "en", "what does K do", "What does each key do?" },
        { "en", "what does the T key do", "What does each key do?" },
        { "en", "what does M do", "What does each key do?" },
        { "en", "how do I open the save menu", "How do I save my game?" },
        { "en", "how do I go full screen", "What is in the settings?" },
        { "en", "how do I take a screenshot", "How do I take a photo?" },
        { "tr", "K tuşu ne işe yarar", "Hangi tuş ne işe yarar?" },
        { "tr", "F tuşu ne yapar", "Hangi tuş ne işe yarar?" },
        { "tr", "kayıt menüsünü nasıl açarım", "Oyunu nasıl kaydederim?" },
        { "ru", "что делает клавиша K", "Что делают клавиши?" },
        { "ru", "зачем клавиша T", "Что делают клавиши?" },
        { "ru", "как открыть меню сохранений", "Как сохранить игру?" },

        // A player in trouble is helped on the spot, never sent to the full reset, which cannot be undone.
        { "en", "my car flipped over", "My car flipped over or is stuck" },
        { "en", "I'm stuck", "My car flipped over or is stuck" },
        { "en", "I'm stuck behind a truck", "My car flipped over or is stuck" },
        { "en", "the car is upside down", "My car flipped over or is stuck" },
        { "en", "I want to start over from scratch", "How do I start again from scratch?" },
        { "tr", "arabam ters döndü", "Arabam ters döndü ya da sıkıştı" },
        { "tr", "sıkıştım", "Arabam ters döndü ya da sıkıştı" },
        { "tr", "kamyonun arkasında kaldım", "Arabam ters döndü ya da sıkıştı" },
        { "tr", "oyuna baştan başlamak istiyorum", "Oyuna baştan nasıl başlarım?" },
        { "ru", "машина перевернулась", "Машина перевернулась или застряла" },
        { "ru", "я застрял", "Машина перевернулась или застряла" },
        { "ru", "застрял позади грузовика", "Машина перевернулась или застряла" },
        { "ru", "хочу начать заново", "Как начать игру с нуля?" },
    };

    /// <summary>
    /// Answers are compared, not questions, because the callback hands back only text. Two entries
    /// with the same answer would be indistinguishable here.
    /// </summary>
    [Theory]
    [MemberData(nameof(TypicalQuestions))]
    public void A_typical_question_gets_its_answer(string language, string question, string expectedQuestion)
    {
        SheetVocabulary vocabulary = SheetVocabulary.All[language];
        // Single throws when no entry, or more than one, has exactly this question, so rewording a
        // question in the sheet means changing the expected question in the rows above too.
        string expected = vocabulary.Entries().Single(entry => entry.Question == expectedQuestion).Answer;
        string? answer = null;

        // The answer is read right after this call, so the callback has to run before
        // TryHeuristics returns; otherwise it is still null and the assertion fails. A refusal is
        // kept with the prefix "failed: ", which puts its reason into the assertion message.
        SheetAssistant.TryHeuristics(question, vocabulary.Sheet, (ok, text) => answer = ok ? text : "failed: " + text, CultureInfo.GetCultureInfo(language));

        Assert.Equal(expected, answer);
    }

    /// <summary>
    /// Starts each scene of the build list in turn and merges the label texts into one set, so a
    /// name counts as shown if any scene has it. The scenes are started anew for each language,
    /// which makes this the costly part of the test.
    /// </summary>
    private static HashSet<string> LabelsOfEveryScene(CultureInfo language)
    {
        var labels = new HashSet<string>(StringComparer.Ordinal);
        foreach (SceneDefinition scene in BuildList.Create().Scenes)
        {
            using HeadlessGame game = HeadlessGame.Start(scene.Name, culture: language);
            // Labels are read after two frames, so text that is set during those frames is
            // collected as well.
            game.RunFrames(2);
            // Inactive objects are included, so labels on panels that are still closed count as
            // shown. UnionWith runs the lazy query at once, which it must, because the game is
            // disposed at the end of each pass.
            labels.UnionWith(game.Host.Scenes.Active.Roots
                .SelectMany(root => root.GetAllInChildren<Text>(includeInactive: true))
                .Select(label => label.Content));
        }

        return labels;
    }
}
