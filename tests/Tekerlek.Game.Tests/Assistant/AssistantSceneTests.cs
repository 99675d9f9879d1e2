/*
 * Plays the help screen as a user would, by clicking, typing and pressing Enter in a headless
 * game, and reads the answer label. StartOffline opens the scene and removes any sheet address, so
 * answers come from the built-in sheets unless a test sets a loopback server. Some tests reach
 * past the controls through Demo, the screen's controller, to swap the sheet or URL opener or to
 * hand it a result directly. The language cases depend on the culture and the saved choice given
 * at the start.
 */
using System.Globalization;
using Tekerlek.Game.Assistant;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Net;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Assistant;

public sealed class AssistantSceneTests
{
    private const string SaveAnswer = "Everything you earn, buy and choose is saved by itself as you play.";

    [Fact]
    public void A_typed_question_is_answered_from_the_built_in_sheet()
    {
        using HeadlessGame game = StartOffline();

        game.Click("QuestionInput");
        game.Type("How do I save my game?");
        game.Click("AskButton");

        Assert.StartsWith(SaveAnswer, game.Text("AnswerLabel"), StringComparison.Ordinal);
        // The opening alone would also match a cut answer; the line break shows that the following
        // lines arrived too.
        Assert.Contains("\n", game.Text("AnswerLabel"), StringComparison.Ordinal);
    }

    [Fact]
    public void An_answer_longer_than_the_box_holds_is_cut_and_ends_in_an_ellipsis()
    {
        using HeadlessGame game = StartOffline();
        // Ten characters 100,000 times make an answer of a million. It contains commas, so the
        // sheet below has to quote it.
        string answer = string.Concat(Enumerable.Repeat("Drive on, ", 100_000));
        Demo(game).PreloadedDataEnglish = "Question,Tags,Answer\nlong,long,\"" + answer + "\"\nDefault,x,y\n";

        game.Click("QuestionInput");
        game.Type("long");
        game.Click("AskButton");

        // A sheet this long is read off the frame: the answer comes a few frames later.
        Assert.True(game.RunUntil(() => game.Text("AnswerLabel") != AssistantDemo.WaitingMark, TimeSpan.FromSeconds(10)));
        // Lets the label lay out the new text before its lines are counted.
        game.RunFrames(2);
        string shown = game.Text("AnswerLabel");
        // The cut comes first, then trailing spaces go, then the ellipsis is added, so no space
        // stands before it when the cut falls after a comma and a space.
        Assert.Equal(answer[..AssistantDemo.LongestShownAnswer].TrimEnd() + "…", shown);
        Assert.True(game.Object("AnswerLabel").Get<Text>()!.Lines.Count < 200);
    }

    [Fact]
    public void Enter_in_the_question_field_asks_too()
    {
        using HeadlessGame game = StartOffline();

        game.Click("QuestionInput");
        game.Type("what are coins for");
        game.Key(Key.Enter);

        Assert.StartsWith("Coins are a second balance", game.Text("AnswerLabel"), StringComparison.Ordinal);
    }

    [Fact]
    public void After_a_question_the_field_is_empty_and_still_takes_the_next_one()
    {
        using HeadlessGame game = StartOffline();
        InputField field = game.Object("QuestionInput").Get<InputField>()!;

        game.Click("QuestionInput");
        game.Type("what are coins for");
        game.Key(Key.Enter);
        Assert.Equal("", field.Text);
        Assert.True(field.IsFocused);

        // Typed without another click, so this works only if the field kept its focus after Enter.
        game.Type("my car flipped over");
        game.Key(Key.Enter);

        Assert.StartsWith("Press R", game.Text("AnswerLabel"), StringComparison.Ordinal);
        Assert.Equal("", field.Text);
        Assert.True(field.IsFocused);
    }

    [Fact]
    public void An_empty_question_gets_the_default_answer()
    {
        using HeadlessGame game = StartOffline();

        // Nothing is typed, and an empty question must fall through to the sheet's Default row
        // instead of being ignored.
        game.Click("AskButton");

        Assert.StartsWith("Sorry, I have no answer to that yet.", game.Text("AnswerLabel"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_Russian_player_is_answered_from_the_Russian_sheet()
    {
        using HeadlessGame game = StartOffline(CultureInfo.GetCultureInfo("ru-RU"));

        game.Click("QuestionInput");
        game.Type("Как сохранить игру?");
        game.Click("AskButton");

        Assert.StartsWith("Всё, что вы зарабатываете, покупаете и выбираете, сохраняется само", game.Text("AnswerLabel"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_Turkish_player_reads_the_help_screen_and_its_answers_in_Turkish()
    {
        using HeadlessGame game = StartOffline(CultureInfo.GetCultureInfo("tr"));

        Assert.Equal("Yardım", game.Text("Title"));
        Assert.Equal("Sor", Label(game, "AskButton"));
        Assert.Equal("Geri", Label(game, "BackButton"));
        game.Click("QuestionInput");
        game.Type("Nasıl para kazanırım?");
        game.Click("AskButton");

        Assert.StartsWith("“Ofis”te bir işçiyi işe gönder: iş gerçek dakikalar sürer, bitince sürdüğü her dakika için $3 alırsın.", game.Text("AnswerLabel"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_question_is_lower_cased_by_the_game_language_not_the_system_one()
    {
        // The choice must be in the store before the game starts. The system culture is English,
        // so the Turkish result can only come from the saved choice.
        var save = new MemoryPreferences();
        GameLanguage.Choose(save, GameLanguage.Turkish);
        using HeadlessGame game = StartOffline(CultureInfo.GetCultureInfo("en-US"), save);

        // In Turkish the capital I is a dotless ı: "SIFIRLA" is "sıfırla", the reset, not "sifirla".
        game.Click("QuestionInput");
        game.Type("SIFIRLA");
        game.Click("AskButton");

        Assert.StartsWith("Ana menüde “Ayarlar”ı aç, “Her şeyi sıfırla”ya bas", game.Text("AnswerLabel"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each case gives the system culture, the saved choice and the expected opening. A saved
    /// choice beats the system language, "tr" works as well as "tr-TR", and a language without a
    /// sheet, such as German, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", "", "Üzgünüm, buna henüz bir cevabım yok.")]
    [InlineData("tr", "", "Üzgünüm, buna henüz bir cevabım yok.")]
    [InlineData("ru-RU", "", "Извините, на этот вопрос у меня пока нет ответа.")]
    [InlineData("en-US", "", "Sorry, I have no answer to that yet.")]
    [InlineData("de-DE", "", "Sorry, I have no answer to that yet.")]
    [InlineData("", "", "Sorry, I have no answer to that yet.")]
    [InlineData("en-US", "tr", "Üzgünüm, buna henüz bir cevabım yok.")]
    [InlineData("tr-TR", "ru", "Извините, на этот вопрос у меня пока нет ответа.")]
    [InlineData("ru-RU", "en", "Sorry, I have no answer to that yet.")]
    public void The_built_in_sheet_speaks_the_chosen_language_else_the_system_one(string system, string chosen, string defaultAnswer)
    {
        var save = new MemoryPreferences();
        // An empty value stands for a player who has never chosen, so nothing is written to the
        // store.
        if (chosen.Length > 0)
        {
            GameLanguage.Choose(save, chosen);
        }

        using HeadlessGame game = StartOffline(CultureInfo.GetCultureInfo(system), save);

        game.Click("AskButton");

        Assert.StartsWith(defaultAnswer, game.Text("AnswerLabel"), StringComparison.Ordinal);
    }

    [Fact]
    public void With_a_sheet_address_the_label_waits_for_the_download_and_the_sheet_is_cached()
    {
        // The quoted answer spans two lines with a carriage return and line feed inside. The label
        // must show a bare line feed, while the cache keeps the body exactly as served.
        const string sheet = "Question,Tags,Answer\r\nHow do I save?,\"save,slot\",\"Line one,\r\nline two.\"\r\nDefault,help,Nothing here.\r\n";
        using var server = new LoopbackHttpServer(_ => ServerReply.Ok(sheet));
        using HeadlessGame game = StartOffline();
        // Set after the screen has started, so the controller has to look at its sheet settings
        // when a question is asked.
        Demo(game).Sheet = new SheetSettings(server.BaseAddress, "help-sheet");

        game.Click("QuestionInput");
        game.Type("save");
        game.Click("AskButton");

        Assert.Equal(AssistantDemo.WaitingMark, game.Text("AnswerLabel"));
        RunUntil(game, () => game.Text("AnswerLabel") != AssistantDemo.WaitingMark);
        Assert.Equal("Line one,\nline two.", game.Text("AnswerLabel"));
        // Never asked anything: it is built with the same address, document and sheet number only
        // to learn the keys under which the screen stored its download.
        var assistant = new Tekerlek.Game.Assistant.Assistant(game.Host, server.BaseAddress, "help-sheet", "0", null);
        Assert.Equal(sheet, game.Preferences.GetString(assistant.DataKey));
        Assert.True(game.Preferences.HasKey(assistant.TimestampKey));
    }

    [Fact]
    public void A_warm_help_screen_frame_with_an_answer_shown_allocates_nothing()
    {
        using HeadlessGame game = StartOffline();
        game.Click("QuestionInput");
        game.Type("How do I save my game?");
        game.Click("AskButton");
        // Asking and the first layouts of the answer may allocate, so these frames pass before
        // anything is measured.
        game.RunFrames(300);

        Assert.Equal(0, SteadyAllocation.Least(() => game.RunFrames(120)));
    }

    [Fact]
    public void The_main_menu_opens_the_help_screen()
    {
        using HeadlessGame game = HeadlessGame.Start("MainMenu");
        game.RunFrames(2);

        game.Click("SceneButton_Assistant");
        game.RunFrames(2);

        Assert.Equal("Assistant", game.Host.Scenes.Active.Name);
        Assert.True(game.IsShown("QuestionInput"));
        Assert.True(game.IsShown("AskButton"));
        Assert.True(game.IsShown("AnswerLabel"));
    }

    [Fact]
    public void The_back_button_returns_to_the_main_menu()
    {
        using HeadlessGame game = StartOffline();

        game.Click("BackButton");
        game.RunFrames(2);

        Assert.Equal("MainMenu", game.Host.Scenes.Active.Name);
    }

    [Fact]
    public void A_long_answer_shrinks_its_font_to_fit_the_box_and_a_short_one_gets_it_back()
    {
        using HeadlessGame game = StartOffline();
        Text label = game.Find("AnswerLabel")!.Get<Text>()!;

        // Hands the result straight to the controller, so the text needs no sheet. Fourteen lines
        // are too many for the normal font size.
        Demo(game).OnSearchCompleted(true, string.Join("\n", Enumerable.Range(1, 14).Select(i => $"Line {i} of a long answer.")));
        game.RunFrames(1);

        float scale = label.RectTransform.ScaleFactor;
        // Dividing by the scale factor gives the size in layout units, free of the screen's
        // resolution. The upper bound of 23 lies below the normal 24, so the font must really have
        // shrunk.
        Assert.InRange(label.PixelSize / scale, 14f, 23f);
        Assert.False(label.IsTruncated);
        Assert.Equal(14, label.Lines.Count);
        // Tops decrease down the label. The first top minus the last spans thirteen line steps,
        // and one more font size covers the last line, which together must fit the box.
        Assert.True(label.Lines[0].Top - label.Lines[^1].Top + label.PixelSize <= label.RectTransform.ScreenRect.Height);

        // The second result comes through the same label, which shows that the shrunken size is
        // worked out anew and does not stick.
        Demo(game).OnSearchCompleted(true, "Short.");
        game.RunFrames(1);
        Assert.Equal(24f, label.PixelSize / scale);
    }

    /// <summary>
    /// Only http and https addresses reach the opener. A local file, a script, something that looks
    /// like a command line option and an empty text are each refused with one log line.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/help?topic=save", "https://example.com/help?topic=save")]
    [InlineData("http://127.0.0.1:8080/", "http://127.0.0.1:8080/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Navigate_opens_only_web_addresses(string url, string? opened)
    {
        using HeadlessGame game = StartOffline();
        var opener = new RecordingOpener();
        Demo(game).UrlOpener = opener;
        // Remembers how much was logged during the start, so that only refusals from this call are
        // counted.
        int linesBefore = game.Log.RecentLines().Count;

        Demo(game).Navigate(url);

        Assert.Equal(opened is null ? [] : [opened], opener.Opened);
        List<string> refusals = game.Log.RecentLines().Skip(linesBefore).Where(l => l.Contains("Not opening", StringComparison.Ordinal)).ToList();
        Assert.Equal(opened is null ? 1 : 0, refusals.Count);
    }

    /// <summary>
    /// The address is cleared before the first frames run, so no question can be asked while the
    /// environment's setting is still in place. The caller owns the returned game and disposes it.
    /// </summary>
    private static HeadlessGame StartOffline(CultureInfo? culture = null, IPreferences? save = null)
    {
        HeadlessGame game = HeadlessGame.Start("Assistant", save, culture: culture);

        // The sheet address comes from the environment; these runs must not depend on it.
        Demo(game).Sheet = SheetSettings.None;
        game.RunFrames(2);
        return game;
    }

    /// <summary>
    /// Throws with the button's name when the label is missing, which tells more in a failed test
    /// than a comparison with null.
    /// </summary>
    private static string Label(HeadlessGame game, string button) =>
        game.Object(button).Transform.Find("Label")?.Object.Get<Text>()?.Content ?? throw new InvalidOperationException($"{button} has no label");

    private static AssistantDemo Demo(HeadlessGame game) =>
        game.Find("HelpPanel")?.Get<AssistantDemo>() ?? throw new InvalidOperationException("the help screen has no controller");

    /// <summary>
    /// The limit of ten seconds turns a download that never ends into a failed test instead of a
    /// hanging one.
    /// </summary>
    private static void RunUntil(HeadlessGame game, Func<bool> condition) =>
        Assert.True(game.RunUntil(condition, TimeSpan.FromSeconds(10)), "the answer never came");

    /// <summary>
    /// Takes the place of the real opener, so the tests start no browser and can compare the exact
    /// addresses passed on.
    /// </summary>
    private sealed class RecordingOpener : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        public void Open(Uri address) => Opened.Add(address.AbsoluteUri);
    }
}
