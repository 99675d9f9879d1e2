/*
 * Tests how a question is answered from a downloaded, cached or built-in sheet, using a loopback
 * HTTP server and a headless rig with a fake clock. A test sets the server's reply, asks through a
 * new assistant and runs frames until the callback, the log or the store shows the result. The
 * cache lives in the rig's preferences, so separate assistants in one test share it. The sheets
 * give different answers to the same question, which lets the answer text reveal its source.
 */
using System.Globalization;
using System.Text;
using Tekerlek.Game.Assistant;
using SheetAssistant = Tekerlek.Game.Assistant.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

public sealed class AssistantAskTests : IDisposable
{
    /// <summary>
    /// Rows end in a carriage return and line feed here, and the expected answers keep the carriage
    /// return: rows are split at the line feed alone. The quotes let the answer contain a comma.
    /// The other two sheets use bare line feeds, so their answers end cleanly.
    /// </summary>
    private const string ServedSheet = "Question,Tags,Answer\r\nHow do I drive?,\"drive,steer\",\"W and S, A and D.\"\r\nDefault,help,Ask about driving.\r\n";
    private const string NewerSheet = "Question,Tags,Answer\nHow do I drive?,\"drive,steer\",Use the joystick.\nDefault,help,Ask again.\n";
    private const string BuiltIn = "Question,Tags,Answer\nHow do I drive?,drive,From the built-in sheet.\nDefault,help,Built-in default.\n";

    /// <summary>
    /// Not readonly, because ShortenTheWebTimeLimitFor replaces it. An assistant made earlier would
    /// still hold the disposed rig's host.
    /// </summary>
    private AssistantRig rig = new();
    private readonly LoopbackHttpServer server;

    /// <summary>
    /// This is the default reply; tests that need another one assign the server's Handler, even
    /// between two questions.
    /// </summary>
    public AssistantAskTests() => server = new LoopbackHttpServer(_ => ServerReply.Ok(ServedSheet));

    [Fact]
    public void The_first_question_downloads_the_sheet_caches_it_and_answers_in_a_later_frame()
    {
        SheetAssistant assistant = NewAssistant(BuiltIn);
        var answer = new Answers();

        assistant.Ask("how do I drive", answer.Take);

        // With nothing cached, the callback must not run inside Ask; the answer needs later
        // frames.
        Assert.Equal(0, answer.Count);
        rig.RunUntil(() => answer.Count > 0, "the answer");
        Assert.Equal((true, "W and S, A and D.\r"), answer.Last);
        Assert.Equal(ServedSheet, rig.Preferences.GetString(assistant.DataKey));
        // The rig's clock starts at this moment and the test never advances it. The stored form is
        // month first, in UTC.
        Assert.Equal("12/18/2026 07:58:53", rig.Preferences.GetString(assistant.TimestampKey));
        Assert.Equal(1, server.RequestCount);
        Assert.Equal("/spreadsheets/d/doc/export?format=csv&gid=0", new Uri(assistant.Url).PathAndQuery);
        Assert.True(rig.Log.Contains($"downloading {assistant.Url}"));
        Assert.True(rig.Log.Contains(
            $"downloaded {assistant.Url}, www.text = {ServedSheet.Length} characters, first line \"Question,Tags,Answer\", www.error = "));
        Assert.NotNull(rig.Host.Find("Downloader"));
    }

    /// <summary>
    /// The length counts the whole raw body, while the quoted part is only the first line without
    /// tabs. In the first case 20 header characters, 2 for the line end and 5 for the row make 27;
    /// in the second the tab counts towards the 8 but is not shown.
    /// </summary>
    [Theory]
    [InlineData("Question,Tags,Answer\r\nq,t,a", "27 characters, first line \"Question,Tags,Answer\"")]
    [InlineData("one\tline", "8 characters, first line \"oneline\"")]
    [InlineData("", "0 characters, first line \"\"")]
    public void The_log_says_how_long_a_body_is_and_how_it_begins(string body, string described) =>
        Assert.Equal(described, Downloader.Described(body));

    [Fact]
    public void A_body_of_megabytes_is_logged_in_a_short_line()
    {
        // 500 + 1 + 6 × 1,300,000 gives 7,800,501 characters. The length is reported in full, but
        // the first line is cut to 120 characters and an ellipsis.
        string body = new string('x', 500) + "\n" + string.Concat(Enumerable.Repeat("q,t,a\n", 1_300_000));

        string described = Downloader.Described(body);

        Assert.Equal($"{body.Length} characters, first line \"{new string('x', 120)}…\"", described);
    }

    /// <summary>
    /// Tabs vanish, each line feed becomes a space and carriage returns stay. So in the first case
    /// the tab between a and b leaves no gap, and the line end after c becomes a carriage return
    /// and a space.
    /// </summary>
    [Theory]
    [InlineData("a\tb\nc\r\n\td", "ab c\r d")]
    [InlineData("\n\n\t\t", "  ")]
    [InlineData("", "")]
    public void The_logged_body_is_one_line_with_no_tabs(string body, string logged) =>
        Assert.Equal(logged, Downloader.CleaunupText(body));

    [Fact]
    public void A_question_within_a_day_answers_during_the_press_without_a_download()
    {
        AskAndWait("drive");
        // Exactly one day is still fresh; the next test goes one second further and gets a stale
        // cache.
        rig.Clock.Advance(TimeSpan.FromDays(1));
        var answer = new Answers();

        NewAssistant(BuiltIn).Ask("how to steer", answer.Take);

        Assert.Equal(1, answer.Count);
        Assert.Equal((true, "W and S, A and D.\r"), answer.Last);
        // The extra frames give an unwanted download time to show up before the counts are
        // checked.
        rig.RunFrames(30);
        Assert.Equal(1, rig.DownloadsStarted());
        Assert.Equal(1, server.RequestCount);
    }

    [Fact]
    public void A_stale_cache_answers_at_once_and_is_refreshed_once_for_later_questions()
    {
        AskAndWait("drive");
        rig.Clock.Advance(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));
        server.Handler = _ => ServerReply.Ok(NewerSheet);
        var stale = new Answers();

        SheetAssistant assistant = NewAssistant(BuiltIn);
        // The old answer is read right after this call, with no frame in between: a stale cache
        // still answers during the press, and the download only serves later questions.
        assistant.Ask("drive", stale.Take);

        Assert.Equal((true, "W and S, A and D.\r"), stale.Last);
        // The callback has already run with the old answer, so the store is the place to see the
        // refresh arrive.
        rig.RunUntil(() => rig.Preferences.GetString(assistant.DataKey) == NewerSheet, "the refreshed cache");
        Assert.Equal(CacheTimestampAt(rig.Clock.GetUtcNow()), rig.Preferences.GetString(assistant.TimestampKey));
        rig.RunFrames(30);
        Assert.Equal(2, rig.DownloadsStarted());
        Assert.Equal(2, server.RequestCount);
        // The refresh must not call the same callback again with the newer answer.
        Assert.Equal(1, stale.Count);

        var fresh = new Answers();
        NewAssistant(BuiltIn).Ask("drive", fresh.Take);
        Assert.Equal((true, "Use the joystick."), fresh.Last);
    }

    [Fact]
    public void A_failed_refresh_of_a_stale_cache_leaves_the_cache_as_it_was()
    {
        SheetAssistant assistant = NewAssistant(BuiltIn);
        // Asks through another assistant, but one with the same address and document, so the cache
        // it fills is the one under this assistant's keys.
        AskAndWait("drive");
        string stamp = rig.Preferences.GetString(assistant.TimestampKey);
        rig.Clock.Advance(TimeSpan.FromDays(2));
        // The error reply carries a perfectly readable newer sheet. Code that looked at the body
        // and ignored the status would cache it, and the checks below would catch that.
        server.Handler = _ => ServerReply.WithStatus(500, NewerSheet);
        var answer = new Answers();

        assistant.Ask("drive", answer.Take);
        // The player already has an answer, so the log is what tells that the refresh has ended.
        rig.RunUntil(() => rig.Log.Contains("www.error = HTTP 500"), "the failed refresh");
        rig.RunFrames(30);

        Assert.Equal(1, answer.Count);
        Assert.Equal((true, "W and S, A and D.\r"), answer.Last);
        Assert.Equal(ServedSheet, rig.Preferences.GetString(assistant.DataKey));
        Assert.Equal(stamp, rig.Preferences.GetString(assistant.TimestampKey));
        // One download filled the cache and one failed to refresh it; the failure is not followed
        // by another try.
        Assert.Equal(2, rig.DownloadsStarted());
        Assert.Equal(2, server.RequestCount);
    }

    /// <summary>
    /// Three kinds of failure: an error status whose body would pass as a sheet, a closed
    /// connection, and a server that never replies, which ends only at the web time limit.
    /// </summary>
    public static TheoryData<ServerReply> FailingServers => new()
    {
        ServerReply.WithStatus(500, "Question,Tags,Answer\nDefault,x,Not this one."),
        ServerReply.Closed,
        ServerReply.Silent,
    };

    [Theory]
    [MemberData(nameof(FailingServers))]
    public void A_failed_first_download_answers_from_the_built_in_sheet_and_caches_nothing(ServerReply reply)
    {
        // Must come before NewAssistant, since it may swap the rig whose host the assistant
        // receives.
        ShortenTheWebTimeLimitFor(reply);
        server.Handler = _ => reply;
        SheetAssistant assistant = NewAssistant(BuiltIn);
        var answer = new Answers();

        assistant.Ask("drive", answer.Take);
        rig.RunUntil(() => answer.Count > 0, "the answer");

        Assert.Equal((true, "From the built-in sheet."), answer.Last);
        Assert.False(rig.Preferences.HasKey(assistant.DataKey));
        Assert.False(rig.Preferences.HasKey(assistant.TimestampKey));

        // Nothing was cached, so the next question tries the download again. (The HTTP client itself may
        // retry a dropped connection, so the first question's request count is its own business.)
        int requestsBefore = server.RequestCount;
        server.Handler = _ => ServerReply.Ok(ServedSheet);
        var next = new Answers();
        NewAssistant(BuiltIn).Ask("drive", next.Take);
        rig.RunUntil(() => next.Count > 0, "the second answer");
        Assert.Equal((true, "W and S, A and D.\r"), next.Last);
        Assert.Equal(requestsBefore + 1, server.RequestCount);
    }

    [Theory]
    [MemberData(nameof(FailingServers))]
    public void Without_a_built_in_sheet_a_failed_download_reports_its_error_exactly_once(ServerReply reply)
    {
        ShortenTheWebTimeLimitFor(reply);
        server.Handler = _ => reply;
        var answer = new Answers();

        // With neither a cache nor a built-in sheet there is nothing to answer from, so the error
        // itself has to reach the callback.
        NewAssistant(preloaded: null).Ask("drive", answer.Take);
        rig.RunUntil(() => answer.Count > 0, "the failure");
        rig.RunFrames(60);

        // One download, whose request has ended: no other report can come.
        Assert.Equal(1, rig.DownloadsStarted());
        Assert.Equal(1, answer.Count);
        Assert.False(answer.Last.Success);
        Assert.False(string.IsNullOrWhiteSpace(answer.Last.Text));
        // The callback receives the same error text that the log shows, so what a player sees can
        // be found there.
        Assert.True(rig.Log.Contains($"www.error = {answer.Last.Text}"));
    }

    /// <summary>
    /// These bodies arrive with a success status, so only their content can rule them out. The last
    /// one shows that a correct header without a single row is not enough.
    /// </summary>
    public static TheoryData<string> NotSheets => new()
    {
        "<!DOCTYPE html>\n<html><head><title>Sign in</title></head>\n<body><p>Please sign in, then try again.</p></body></html>\n",
        "",
        "abc",
        "\uFFFD\uFFFD(\uFFFD\u0001\uFFFD\uFFFD", // what a body of invalid UTF-8 reads as
        "Question,Tags,Answer\r\n",
    };

    [Theory]
    [MemberData(nameof(NotSheets))]
    public void A_body_that_is_no_question_sheet_counts_as_a_failed_download_and_is_not_cached(string body)
    {
        server.Handler = _ => ServerReply.Ok(body);
        SheetAssistant assistant = NewAssistant(BuiltIn);
        var answer = new Answers();

        assistant.Ask("drive", answer.Take);
        rig.RunUntil(() => answer.Count > 0, "the answer");

        Assert.Equal((true, "From the built-in sheet."), answer.Last);
        Assert.False(rig.Preferences.HasKey(assistant.DataKey) || rig.Preferences.HasKey(assistant.TimestampKey));

        // The same body again, now without a fallback, so that the reason for the refusal comes
        // out instead of a built-in answer.
        var bare = new Answers();
        NewAssistant(preloaded: null).Ask("drive", bare.Take);
        rig.RunUntil(() => bare.Count > 0, "the failure");
        Assert.False(bare.Last.Success);
        Assert.Contains("question sheet", bare.Last.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_stale_cache_stays_when_its_refresh_brings_no_question_sheet()
    {
        SheetAssistant assistant = NewAssistant(BuiltIn);
        AskAndWait("drive");
        string stamp = rig.Preferences.GetString(assistant.TimestampKey);
        rig.Clock.Advance(TimeSpan.FromDays(2));
        // The status is a success, so unlike the HTTP 500 test this one depends on the check of
        // the content to protect the cache.
        server.Handler = _ => ServerReply.Ok("<html><body>Moved, sorry</body></html>");

        assistant.Ask("drive", new Answers().Take);
        rig.RunUntil(() => rig.Log.Contains("is no question sheet"), "the refresh");

        Assert.Equal(ServedSheet, rig.Preferences.GetString(assistant.DataKey));
        Assert.Equal(stamp, rig.Preferences.GetString(assistant.TimestampKey));
    }

    [Fact]
    public void A_redirect_of_the_export_address_is_followed_to_the_sheet()
    {
        // The first request, for the export path, is sent on to a second path that serves the
        // sheet, hence two requests for one question.
        server.Handler = path => path.StartsWith("/spreadsheets/", StringComparison.Ordinal)
            ? ServerReply.Redirect(307, "/published/sheet.csv")
            : ServerReply.Ok(ServedSheet);
        SheetAssistant assistant = NewAssistant(BuiltIn);
        var answer = new Answers();

        assistant.Ask("drive", answer.Take);
        rig.RunUntil(() => answer.Count > 0, "the answer");

        Assert.Equal((true, "W and S, A and D.\r"), answer.Last);
        Assert.Equal(ServedSheet, rig.Preferences.GetString(assistant.DataKey));
        Assert.Equal(2, server.RequestCount);
    }

    /// <summary>
    /// In each case the client ends up holding a 3xx reply, which must not pass for a sheet. The
    /// first even has a good sheet as its body, and the last points back at the address the
    /// assistant asks for.
    /// </summary>
    public static TheoryData<ServerReply> FinalRedirects => new()
    {
        ServerReply.WithStatus(302, ServedSheet), // nowhere to go
        ServerReply.WithStatus(304),
        ServerReply.Redirect(302, "/spreadsheets/d/doc/export?format=csv&gid=0"), // round and round, until the client gives up
    };

    [Theory]
    [MemberData(nameof(FinalRedirects))]
    public void A_redirect_status_that_ends_the_download_is_a_failure(ServerReply reply)
    {
        server.Handler = _ => reply;
        SheetAssistant assistant = NewAssistant(preloaded: null);
        var answer = new Answers();

        assistant.Ask("drive", answer.Take);
        rig.RunUntil(() => answer.Count > 0, "the failure");

        Assert.False(answer.Last.Success);
        // The prefix covers both 302 and 304, the statuses in the data above.
        Assert.StartsWith("HTTP 30", answer.Last.Text, StringComparison.Ordinal);
        Assert.False(rig.Preferences.HasKey(assistant.DataKey) || rig.Preferences.HasKey(assistant.TimestampKey));
    }

    [Fact]
    public void An_unreadable_cache_time_answers_from_the_cache_and_refreshes_it()
    {
        SheetAssistant assistant = NewAssistant(BuiltIn);
        // The cache is seeded by hand with a different sheet from the one served, so "Use the
        // joystick." can only come from the cache.
        rig.Preferences.SetString(assistant.DataKey, NewerSheet);
        rig.Preferences.SetString(assistant.TimestampKey, "yesterday-ish");
        var answer = new Answers();

        assistant.Ask("drive", answer.Take);

        // No frame has run yet, so a time that cannot be parsed is treated like a stale one:
        // answer now, refresh afterwards.
        Assert.Equal((1, true, "Use the joystick."), (answer.Count, answer.Last.Success, answer.Last.Text));
        rig.RunUntil(() => rig.Preferences.GetString(assistant.DataKey) == ServedSheet, "the refreshed cache");
        Assert.Equal("12/18/2026 07:58:53", rig.Preferences.GetString(assistant.TimestampKey));
        Assert.Equal(1, server.RequestCount);
    }

    [Fact]
    public void A_cache_time_in_the_future_counts_as_fresh()
    {
        SheetAssistant assistant = NewAssistant(BuiltIn);
        rig.Preferences.SetString(assistant.DataKey, NewerSheet);
        // A stamp 30 days ahead gives a negative age, which must not start a refresh.
        rig.Preferences.SetString(assistant.TimestampKey, CacheTimestamp.Write(rig.Clock.GetUtcNow().AddDays(30)));
        var answer = new Answers();

        assistant.Ask("drive", answer.Take);
        rig.RunUntil(() => answer.Count > 0, "the answer");

        Assert.Equal((1, true, "Use the joystick."), (answer.Count, answer.Last.Success, answer.Last.Text));
        Assert.Equal(0, rig.DownloadsStarted());
        Assert.Equal(0, server.RequestCount);
    }

    [Fact]
    public void A_scene_load_during_a_download_drops_it_and_the_next_question_downloads_afresh()
    {
        // The server stays silent so that the request is surely still open when the scene is
        // loaded.
        server.Handler = _ => ServerReply.Silent;
        SheetAssistant assistant = NewAssistant(BuiltIn);
        var lost = new Answers();
        assistant.Ask("drive", lost.Take);
        rig.RunUntil(() => server.RequestCount == 1, "the request");

        // Loads the current scene anew by its own name. One frame later the object that carried
        // the download is gone, and its callback with it.
        rig.Host.Scenes.Load(rig.Host.Scenes.Loaded.First().Name);
        rig.RunFrames(1);
        Assert.Null(rig.Host.Find("Downloader"));
        server.Handler = _ => ServerReply.Ok(ServedSheet);
        rig.RunFrames(15);
        Assert.Equal(0, lost.Count);
        Assert.False(rig.Preferences.HasKey(assistant.DataKey));

        var next = new Answers();
        // The same assistant is used again, so it must not cling to the downloader that went away
        // with the scene.
        assistant.Ask("drive", next.Take);
        rig.RunUntil(() => next.Count > 0, "the answer");
        Assert.Equal((true, "W and S, A and D.\r"), next.Last);
    }

    [Fact]
    public void A_second_question_on_the_same_cached_sheet_does_not_read_it_again()
    {
        SheetAssistant assistant = NewAssistant(BuiltIn);
        // As long as a sheet read on the frame may be.
        var sheet = new StringBuilder("Question,Tags,Answer\n");
        // Numbers from 1000 keep each row at 1,064 characters. Stopping 2000 short of the limit
        // leaves room for the row that crosses that mark and for the default row. Task 1090 is the
        // 91st row, so the limit must stay above roughly 98,000 characters for the question below
        // to find it.
        for (int i = 1000; sheet.Length < LastReadSheet.LongestOnTheFrame - 2000; i++)
        {
            sheet.Append(CultureInfo.InvariantCulture, $"How do I finish task {i}?,\"task,job\",\"Task {i}: {new string('w', 1000)}, then done.\"\n");
        }

        rig.Preferences.SetString(assistant.DataKey, sheet.Append("Default,help,Ask.\n").ToString());
        rig.Preferences.SetString(assistant.TimestampKey, CacheTimestamp.Write(rig.Clock.GetUtcNow()));
        var first = new Answers();
        var second = new Answers();

        long firstBytes = Allocated(() => assistant.Ask("task 1090", first.Take));
        // A new assistant asks the second time, so the sheet already read has to be kept outside
        // the single assistant.
        long secondBytes = Allocated(() => NewAssistant(BuiltIn).Ask("task 1090", second.Take));

        Assert.StartsWith("Task 1090: w", first.Last.Text, StringComparison.Ordinal);
        Assert.Equal(first.Last, second.Last);
        // Finding the answer may still allocate a little, so the second question is held to less
        // than an eighth of the first rather than to zero.
        Assert.True(secondBytes * 8 < firstBytes, $"the first question allocated {firstBytes:N0} bytes, the second {secondBytes:N0}");

        // Another text is read afresh.
        rig.Preferences.SetString(assistant.DataKey, NewerSheet);
        var third = new Answers();
        assistant.Ask("drive", third.Take);
        Assert.Equal((true, "Use the joystick."), third.Last);
    }

    [Fact]
    public void Two_quick_presses_before_any_cache_both_answer()
    {
        var first = new Answers();
        var second = new Answers();

        // Neither press waits for or joins the other: each starts its own download and gets the
        // answer to its own question. "help" finds the default row through its tag.
        NewAssistant(BuiltIn).Ask("drive", first.Take);
        NewAssistant(BuiltIn).Ask("help", second.Take);
        rig.RunUntil(() => first.Count > 0 && second.Count > 0 && server.RequestCount == 2, "both answers");
        rig.RunFrames(30);
        Assert.Equal(2, rig.DownloadsStarted());

        Assert.Equal((1, true, "W and S, A and D.\r"), (first.Count, first.Last.Success, first.Last.Text));
        Assert.Equal((1, true, "Ask about driving.\r"), (second.Count, second.Last.Success, second.Last.Text));
        Assert.Equal(2, server.RequestCount);
    }

    [Fact]
    public void A_download_whose_host_is_destroyed_never_reports_and_the_next_one_gets_a_new_host()
    {
        server.Handler = _ => ServerReply.Silent;
        var lost = new Answers();
        NewAssistant(BuiltIn).Ask("drive", lost.Take);
        rig.RunUntil(() => server.RequestCount == 1, "the request to reach the server");
        Downloader first = Downloader.Instance(rig.Host);

        // Destroys the downloader's object while its request is still open. The 60 frames that
        // follow give a late report the chance to appear.
        rig.Host.DestroyNow(first.Object);
        rig.RunFrames(60);
        Assert.Equal(0, lost.Count);

        server.Handler = _ => ServerReply.Ok(ServedSheet);
        var next = new Answers();
        NewAssistant(BuiltIn).Ask("drive", next.Take);
        rig.RunUntil(() => next.Count > 0, "the answer");
        Assert.NotSame(first, Downloader.Instance(rig.Host));
    }

    [Fact]
    public void Network_ready_is_raised_before_a_successful_download_completes()
    {
        int raised = 0;
        void Count() => Interlocked.Increment(ref raised);
        // The event is static, so the handler must come off in the finally block or it would go on
        // counting for later tests. For the same reason the check asks for at least one raise:
        // other downloads in the process would count too.
        Downloader.OnNetworkReady += Count;
        try
        {
            // Minus one means not completed. The completion callback stores how often the event
            // had been raised by then, so zero would mean it came too late.
            int raisedBeforeCompletion = -1;
            Downloader.Download(rig.Host, server.BaseAddress + "/", _ => raisedBeforeCompletion = Volatile.Read(ref raised));
            rig.RunUntil(() => raisedBeforeCompletion >= 0, "the completion");

            Assert.True(raisedBeforeCompletion >= 1);
        }
        finally
        {
            Downloader.OnNetworkReady -= Count;
        }
    }

    /// <summary>
    /// xUnit creates a new instance for each test, so this ends one test's rig and server. The rig
    /// goes first, while the server its requests talk to still exists.
    /// </summary>
    public void Dispose()
    {
        rig.Dispose();
        server.Dispose();
    }

    /// <summary>A server that never answers fails its request after a second; other tests keep a roomy limit, so a busy machine cannot fail them.</summary>
    private void ShortenTheWebTimeLimitFor(ServerReply reply)
    {
        // Closed connections and error statuses fail at once, so the rig is rebuilt only for the
        // hanging reply. The new rig starts with an empty store and the clock back at its start.
        if (reply.Action == ServerReply.Kind.Hang)
        {
            rig.Dispose();
            rig = new AssistantRig(webTimeout: TimeSpan.FromSeconds(1));
        }
    }

    /// <summary>
    /// Counts this thread's allocations alone, so work handed to another thread would be missed.
    /// The measured sheet must therefore be short enough to be read on the frame.
    /// </summary>
    private static long Allocated(Action ask)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        ask();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static string CacheTimestampAt(DateTimeOffset time) => CacheTimestamp.Write(time);

    /// <summary>
    /// Document "doc" and sheet "0" are the same for every assistant made here, so they share one
    /// pair of cache keys per rig.
    /// </summary>
    private SheetAssistant NewAssistant(string? preloaded) => new(rig.Host, server.BaseAddress, "doc", "0", preloaded);

    private void AskAndWait(string question)
    {
        var answer = new Answers();
        NewAssistant(BuiltIn).Ask(question, answer.Take);
        rig.RunUntil(() => answer.Count > 0, "the answer");
    }

    /// <summary>Records every call of an answer callback.</summary>
    private sealed class Answers
    {
        private readonly List<(bool Success, string Text)> calls = [];

        public int Count => calls.Count;

        /// <summary>
        /// Throws while no call has been recorded. Reading it straight after Ask therefore also
        /// proves that the answer came during the press.
        /// </summary>
        public (bool Success, string Text) Last => calls[^1];

        public void Take(bool success, string text) => calls.Add((success, text));
    }
}
