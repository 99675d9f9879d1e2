/*
 * Forces unhandled errors in the game and checks what they leave behind: the exit code, one report
 * file, the message naming it and the saved preferences. The frame-loop error goes through
 * Program.Run inside the test process, while the error on another thread goes through GameProcess,
 * because it ends the process it happens in. CrashReport is also called directly with a made-up
 * log and clock, so that its cut-off and file names are exact. The search for report files relies
 * on a fresh data folder per test.
 */
using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Content;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Desktop.Tests.Running;

/// <summary>An error nothing handled: the report a player can send, the exit code, and the saved game kept.</summary>
public sealed class CrashReportTests
{
    [Fact]
    public void An_error_on_the_frame_loop_leaves_a_report_says_where_it_is_and_keeps_the_saved_game()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("play.txt"), "set pref int Para 4321\nwait 1\n");
        using var output = new StringWriter();
        using var error = new StringWriter();

        int code = Program.Run(["--headless", "--fixed-dt", "0.02", "--data-dir", data.Path, "--script", data.File("play.txt"), "--force-error", "frame"], output, error);

        Assert.Equal(ExitCodes.Crashed, code);
        // Fails on no report as well as on two; the full path it returns is compared with the path
        // in the error message.
        string report = Assert.Single(Directory.GetFiles(data.Path, CrashReport.FilePrefix + "*.txt"));
        Assert.Matches(@"crash-\d{8}T\d{6}Z\.txt$", report);
        Assert.Contains($"The report is {report}", error.ToString(), StringComparison.Ordinal);
        string text = File.ReadAllText(report);
        Assert.StartsWith($"{GameVersion.Title} stopped on an unexpected error", text, StringComparison.Ordinal);
        Assert.Contains("System: ", text, StringComparison.Ordinal);
        Assert.Contains("Scene 'MainMenu' loaded.", text, StringComparison.Ordinal);
        Assert.Contains("InvalidOperationException: A forced error", text, StringComparison.Ordinal);
        Assert.Contains("GameSession.", text, StringComparison.Ordinal);

        // The file is opened anew after the run has returned, so 4321 comes from disk; the folder
        // began empty, so only the crashed run can have written it.
        using var log = new Log(echoToConsole: false);
        using SqlitePreferences saved = SqlitePreferences.Open(data.File(GameSession.PreferencesFileName), log);
        Assert.Equal(4321, saved.GetInt("Para"));
    }

    [Fact]
    public void A_report_holds_only_the_last_lines_of_the_log_and_a_second_one_in_the_same_second_gets_its_own_name()
    {
        using var data = new TempFolder();
        string[] lines = [.. Enumerable.Range(1, 500).Select(i => $"line {i}")];
        var now = new DateTimeOffset(2027, 1, 4, 10, 20, 30, TimeSpan.Zero);

        string text = CrashReport.Compose(lines, new InvalidOperationException("boom"), now);
        string first = CrashReport.Write(data.Path, text, now);
        // The same clock value as the first write forces the name clash, which the second file
        // answers with the suffix -2.
        string second = CrashReport.Write(data.Path, "other", now);

        Assert.Contains($"The last {CrashReport.LogLines} lines of the log:", text, StringComparison.Ordinal);
        Assert.DoesNotContain("line 300\n", text.ReplaceLineEndings("\n"), StringComparison.Ordinal);
        Assert.Contains("line 301\n", text.ReplaceLineEndings("\n"), StringComparison.Ordinal);
        Assert.Contains("line 500\n", text.ReplaceLineEndings("\n"), StringComparison.Ordinal);
        Assert.Equal(data.File("crash-20270104T102030Z.txt"), first);
        Assert.Equal(data.File("crash-20270104T102030Z-2.txt"), second);
        // Shows that the second write did not replace the first report.
        Assert.Equal(text, File.ReadAllText(first));
    }

    [Fact]
    public void An_error_on_another_thread_ends_the_process_with_the_crash_code_and_a_report()
    {
        using var data = new TempFolder();

        GameProcess.Result result = GameProcess.Run(["--headless", "--frames", "30", "--data-dir", data.Path, "--force-error", "thread"]);

        Assert.True(result.ExitCode == ExitCodes.Crashed, $"exit code {result.ExitCode}: {result.Error}");
        string report = Assert.Single(Directory.GetFiles(data.Path, CrashReport.FilePrefix + "*.txt"));
        Assert.Contains($"The report is {report}", result.Error, StringComparison.Ordinal);
        Assert.Contains("A forced error", File.ReadAllText(report), StringComparison.Ordinal);
    }
}
