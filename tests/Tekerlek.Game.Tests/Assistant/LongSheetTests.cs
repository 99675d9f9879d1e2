using System.Diagnostics;
using System.Globalization;
using System.Text;
using Tekerlek.Game.Assistant;
using Tekerlek.Game.Texts;
using SheetAssistant = Tekerlek.Game.Assistant.Assistant;

namespace Tekerlek.Game.Tests.Assistant;

/// <summary>A sheet of megabytes is read and scored off the frame: no frame waits for it, and the answers still come.</summary>
[Collection(LongSheetCollection.Name)]
public sealed class LongSheetTests : IDisposable
{
    /// <summary>
    /// Far above what a frame spends here (a millisecond or two, on a busy machine a few more), far below reading
    /// and scoring such a sheet on the frame (several hundred milliseconds).
    /// </summary>
    private static readonly TimeSpan LongestFrameWork = TimeSpan.FromMilliseconds(50);

    private static readonly Lazy<string> LongSheet = new(() => Sheet(withDefault: true));

    private readonly AssistantRig rig = new();
    private readonly LoopbackHttpServer server = new(_ => ServerReply.Ok(LongSheet.Value));

    [Fact]
    public void A_long_cached_sheet_answers_in_later_frames_that_never_wait_for_it_and_is_read_once()
    {
        SheetAssistant assistant = NewAssistant();
        rig.Preferences.SetString(assistant.DataKey, LongSheet.Value);
        rig.Preferences.SetString(assistant.TimestampKey, CacheTimestamp.Write(rig.Clock.GetUtcNow()));

        (string first, TimeSpan firstFrame, long firstBytes) = AskAndWatchFrames(assistant, "how do I finish task 1999");
        (string second, TimeSpan secondFrame, long secondBytes) = AskAndWatchFrames(NewAssistant(), "how do I finish task 1999");

        Assert.StartsWith("Task 1999: w", first, StringComparison.Ordinal);
        Assert.Equal(first, second);
        Assert.True(firstFrame < LongestFrameWork, $"a frame worked {firstFrame.TotalMilliseconds:F0} ms");
        Assert.True(secondFrame < LongestFrameWork, $"a frame worked {secondFrame.TotalMilliseconds:F0} ms");

        // The second question scores the entries read for the first, without reading the sheet again.
        Assert.True(secondBytes * 4 < firstBytes, $"the first question allocated {firstBytes:N0} bytes, the second {secondBytes:N0}");
        Assert.Equal(0, server.RequestCount);
    }

    [Fact]
    public void A_long_downloaded_sheet_answers_without_a_long_frame_and_is_cached()
    {
        SheetAssistant assistant = NewAssistant();

        (string answer, TimeSpan longest, _) = AskAndWatchFrames(assistant, "task 777");

        Assert.StartsWith("Task 777: w", answer, StringComparison.Ordinal);
        Assert.True(longest < LongestFrameWork, $"a frame worked {longest.TotalMilliseconds:F0} ms");
        Assert.Equal(LongSheet.Value, rig.Preferences.GetString(assistant.DataKey));
    }

    [Fact]
    public void A_long_sheet_that_cannot_answer_says_why_in_the_players_language()
    {
        GameLanguage.Choose(rig.Preferences, GameLanguage.Turkish);
        SheetAssistant assistant = NewAssistant();
        rig.Preferences.SetString(assistant.DataKey, Sheet(withDefault: false));
        rig.Preferences.SetString(assistant.TimestampKey, CacheTimestamp.Write(rig.Clock.GetUtcNow()));

        (string answer, _, _) = AskAndWatchFrames(assistant, "nothing matches this");

        Assert.Equal(GameText.In(CultureInfo.GetCultureInfo(GameLanguage.Turkish), "Assistant.SheetNoDefault"), answer);
    }

    [Fact]
    public void A_reading_under_way_when_the_downloader_goes_never_answers_and_the_next_question_does()
    {
        SheetAssistant assistant = NewAssistant();
        rig.Preferences.SetString(assistant.DataKey, LongSheet.Value);
        rig.Preferences.SetString(assistant.TimestampKey, CacheTimestamp.Write(rig.Clock.GetUtcNow()));
        var lost = new List<string>();

        assistant.Ask("task 333", (_, text) => lost.Add(text));
        rig.Host.DestroyNow(Downloader.Instance(rig.Host).Object);

        // Long enough for the reading to finish and be dropped; the next question then has to read the sheet itself.
        (string answer, _, _) = AskAndWatchFrames(NewAssistant(), "task 333");
        rig.RunFrames(30);

        Assert.Empty(lost);
        Assert.StartsWith("Task 333: w", answer, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        rig.Dispose();
        server.Dispose();
    }

    /// <summary>About 7.5 MiB: twenty thousand rows with quoted tags and quoted answers of two lines.</summary>
    private static string Sheet(bool withDefault)
    {
        var sheet = new StringBuilder("Question,Tags,Answer\n");
        for (int i = 0; sheet.Length < 7_500_000; i++)
        {
            sheet.Append(CultureInfo.InvariantCulture, $"How do I finish task {i}?,\"task,job,{i}\",\"Task {i}: {new string('w', 300)}, then done.\nSecond line.\"\n");
        }

        return withDefault ? sheet.Append("Default,help,Ask about a task.\n").ToString() : sheet.ToString();
    }

    /// <summary>
    /// Asks, then runs frames until the answer comes: the answer, the longest any frame (the asking one too) worked,
    /// and the bytes all threads allocated meanwhile. A frame's work is its time less the collector's pauses in it,
    /// which the worker's reading and the other tests running beside this one bring about.
    /// </summary>
    private (string Answer, TimeSpan LongestFrame, long Allocated) AskAndWatchFrames(SheetAssistant assistant, string question)
    {
        string? answer = null;
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        TimeSpan longest = FrameWork(() => assistant.Ask(question, (_, text) => answer = text));
        var patience = Stopwatch.StartNew();
        while (answer is null)
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(30), "gave up waiting for the answer");
            Thread.Sleep(1);
            TimeSpan frame = FrameWork(() => rig.RunFrames(1));
            longest = frame > longest ? frame : longest;
        }

        return (answer, longest, GC.GetTotalAllocatedBytes(precise: true) - bytesBefore);
    }

    private static TimeSpan FrameWork(Action frame)
    {
        TimeSpan pausedBefore = GC.GetTotalPauseDuration();
        long start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start) - (GC.GetTotalPauseDuration() - pausedBefore);
    }

    private SheetAssistant NewAssistant() => new(rig.Host, server.BaseAddress, "doc", "0", preloadedCsv: null);
}
