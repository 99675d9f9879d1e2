/*
 * Runs the game while its disk is full, its standard streams are closed or its save is locked, and
 * checks the exit code, the messages and what the save holds. The first two cases go through
 * RunToEnd, which starts a shell that runs the game and prints its exit codes for the test to
 * compare. The third calls Program.Run in the test process while a second connection holds the
 * lock.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Tests.Support;

namespace Tekerlek.Desktop.Tests.Running;

/// <summary>Runs of the game whose disk, save or standard streams fail under it.</summary>
public sealed class SaveFaultTests
{
    [SmallDiskFact]
    public void On_a_full_disk_the_run_goes_on_says_that_its_last_save_failed_and_the_saved_game_is_kept()
    {
        using var work = new TempFolder();
        string data = work.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(work.File("first.txt"), "set pref int Para 500\n");
        File.WriteAllText(work.File("second.txt"), $"set pref string Big \"{new string('x', 300_000)}\"\nframes 5\nset pref int Para 900\nframes 5\n");
        File.WriteAllText(work.File("third.txt"), "expect pref int Para 500\n");

        // One game to make the save, one on the disk filled up, one after room was made again.
        const string trial = """
            set -u
            mount -t tmpfs -o size=1m tmpfs "$1" || exit 90
            dotnet "$2" --headless --data-dir "$1" --script "$3/first.txt" > /dev/null 2>&1; echo "first=$?"
            dd if=/dev/zero of="$1/fill" bs=4k 2> /dev/null
            dotnet "$2" --headless --data-dir "$1" --script "$3/second.txt" > "$3/second.out" 2>&1; echo "second=$?"
            rm "$1/fill"
            dotnet "$2" --headless --data-dir "$1" --script "$3/third.txt" > "$3/third.out" 2>&1; echo "third=$?"
            """;
        // All three runs share one shell because the mount lives only in its private namespace.
        // Scripts and captured output stay in the work folder, off the small disk, so they can be
        // read afterwards. dd has no count and writes until no room is left. A failed mount exits
        // before any echo, so the comparison of codes fails.
        File.WriteAllText(work.File("trial.sh"), trial);

        string codes = RunToEnd(TestMachine.Unshare, ["-m", "sh", work.File("trial.sh"), data, GameProcess.GameDll, work.Path]);

        string second = File.ReadAllText(work.File("second.out"));
        // The third zero carries the check on the save: that run's script expects Para to be 500,
        // the value from before the disk filled, and not 900.
        Assert.Equal($"first=0\nsecond={ExitCodes.SaveFailed}\nthird=0\n", codes);
        Assert.Contains("The game could not be saved", second, StringComparison.Ordinal);
        // A .NET stack trace line begins this way, so the failure must be told as a message
        // without a trace.
        Assert.DoesNotContain("   at ", second, StringComparison.Ordinal);
        Assert.Contains("Quit.", second, StringComparison.Ordinal);
    }

    [LinuxFact]
    public void With_its_standard_streams_closed_the_game_runs_its_script_and_closes_its_save()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("play.txt"), "print active MainCamera\nset pref int Para 321\nframes 3\nprint pref Para\n");

        // After sh -c the first argument is $0, here the game, and the second is $1, the data
        // folder. Only the game's streams are closed; echo still writes to the shell's own output.
        string codes = RunToEnd("/bin/sh", ["-c", "dotnet \"$0\" --headless --data-dir \"$1\" --script \"$1/play.txt\" >&- 2>&-; echo \"$?\"", GameProcess.GameDll, data.Path]);

        Assert.Equal("0\n", codes);
        Assert.EndsWith("Quit.\n", File.ReadAllText(data.File(GameSession.LogFileName)), StringComparison.Ordinal);
        // SQLite removes its write-ahead log when the last connection closes cleanly, so a
        // leftover one means the save was left open.
        Assert.False(File.Exists(data.File(GameSession.PreferencesFileName + "-wal")), "the save was not closed");
        using var connection = new SqliteConnection($"Data Source={data.File(GameSession.PreferencesFileName)};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT value FROM preferences WHERE key = 'Para';";
        Assert.Equal(321L, select.ExecuteScalar());
    }

    [Fact]
    public void A_save_held_by_another_program_holds_up_no_frame_and_a_last_save_that_fails_is_said()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("play.txt"), "set pref int Para 1\nframes 2\nset pref int Para 2\nframes 2\nset pref int Para 3\nframes 2\nexpect log \"is busy\"\n");
        // This first run creates the save and its table, without which the DELETE below would
        // fail.
        Assert.Equal(ExitCodes.Success, Program.Run(["--headless", "--frames", "1", "--data-dir", data.Path], TextWriter.Null, TextWriter.Null));

        using var other = new SqliteConnection($"Data Source={data.File(GameSession.PreferencesFileName)};Pooling=False");
        other.Open();
        using (SqliteCommand hold = other.CreateCommand())
        {
            // BEGIN IMMEDIATE takes the write lock at once. Nothing commits, so the lock lasts
            // until the connection is disposed at the end of the test, after the game's last save.
            hold.CommandText = "BEGIN IMMEDIATE; DELETE FROM preferences WHERE key = 'nothing';";
            hold.ExecuteNonQuery();
        }

        using var output = new StringWriter();
        using var error = new StringWriter();
        var watch = Stopwatch.StartNew();
        int code = Program.Run(["--headless", "--fixed-dt", "0.02", "--data-dir", data.Path, "--script", data.File("play.txt")], output, error);

        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(15), $"the run took {watch.Elapsed}");
        Assert.True(code == ExitCodes.SaveFailed, $"exit code {code}: {output}{error}");
        Assert.Contains("The game could not be saved", error.ToString(), StringComparison.Ordinal);
    }

    /// <summary>Runs a program to its end (bounded) and returns what it wrote on standard output.</summary>
    private static string RunToEnd(string program, string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        // Reading starts before the wait, since a child that fills the pipe would otherwise block
        // and never exit.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            // Killing the shell alone would leave the game it started running.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not end in time");
        }

        return output.Result;
    }
}
