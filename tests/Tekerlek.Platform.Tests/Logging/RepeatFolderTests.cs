using System.Text;
using Tekerlek.Platform.Logging;

namespace Tekerlek.Platform.Tests.Logging;

public sealed class RepeatFolderTests
{
    public static TheoryData<string, string> Runs => new()
    {
        // Lines that do not repeat pass as they are.
        { "a b c", "a b c" },

        // One line said again and again: written once, then counted.
        { "a a a a a b", "a (the line above repeated 4 more times) b" },

        // Two lines taking turns (two per-frame lines in one frame) fold as a pair.
        { "5 k 5 k 5 k 5 k x", "5 k (the 2 lines above repeated 3 more times) x" },

        // A single repeat takes no more room written out.
        { "a b a b c", "a b a b c" },

        // A repeat cut short in the middle: its whole repeats are counted, the lines of the cut one written.
        { "a b a b a b a c", "a b (the 2 lines above repeated 2 more times) a c" },

        // A line seen a few lines back that does not go on repeating is written where it came.
        { "a b a c a", "a b a c a" },

        // The end of the log writes the count of the repeat under way.
        { "x a a a", "x a (the line above repeated 2 more times)" },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Repeats_are_written_once_and_counted(string said, string written) =>
        Assert.Equal(written, Fold(said.Split(' ')));

    [Fact]
    public void A_line_repeated_at_another_level_is_another_line()
    {
        var lines = new List<string>();
        var folder = new RepeatFolder((level, message) => lines.Add(level + ":" + message));

        folder.Add(LogLevel.Info, "a");
        folder.Add(LogLevel.Warning, "a");
        folder.Add(LogLevel.Warning, "a");
        folder.Add(LogLevel.Warning, "a");
        folder.Finish();

        Assert.Equal(["Info:a", "Warning:a", "Info:(the line above repeated 2 more times)"], lines);
    }

    [Fact]
    public void An_hour_of_a_line_every_frame_between_other_lines_leaves_a_small_log_with_the_other_lines_in_it()
    {
        using var console = new MemoryStream();
        var log = new Log(console);
        for (int frame = 0; frame < 216_000; frame++)
        {
            log.Info("5");
            log.Info("kerb 3");
            if (frame % 54_000 == 0)
            {
                log.Warning("store busy " + frame);
            }
        }

        log.Dispose();

        string[] written = Encoding.UTF8.GetString(console.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(written.Length < 40, string.Join('\n', written));
        Assert.Equal(4, written.Count(l => l.StartsWith("[warn] store busy ", StringComparison.Ordinal)));
        Assert.Equal("(the 2 lines above repeated 53998 more times)", written[^1]);
    }

    private static string Fold(string[] said)
    {
        var written = new List<string>();
        var folder = new RepeatFolder((_, message) => written.Add(message));
        foreach (string line in said)
        {
            folder.Add(LogLevel.Info, line);
        }

        folder.Finish();
        return string.Join(' ', written);
    }
}
