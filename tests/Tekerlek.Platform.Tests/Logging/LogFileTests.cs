/*
 * Checks how a Log keeps its file: appending across runs, rolling over by size when opened, and
 * surviving a full disk. Each test works in its own temporary folder, and WriteRun stands for one
 * whole run of the game.
 */
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Tests.Support;

namespace Tekerlek.Platform.Tests.Logging;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tekerlek-log-").FullName;

    private string LogPath => Path.Combine(folder, "tekerlek.log");

    [Fact]
    public void Lines_are_appended_to_the_file_across_runs()
    {
        WriteRun("first run");
        WriteRun("second run");

        Assert.Equal(["first run", "second run"], File.ReadAllLines(LogPath));
        Assert.False(File.Exists(LogPath + ".old"));
    }

    [Fact]
    public void A_file_past_the_rollover_size_is_kept_as_the_one_earlier_log()
    {
        // Must be replaced by the rollover, since only one earlier log is kept.
        File.WriteAllText(LogPath + ".old", "older still");
        // One byte past the limit, as each x takes one byte; the same length found in the old file
        // shows it was moved whole.
        File.WriteAllText(LogPath, new string('x', (int)Log.RolloverBytes + 1));

        WriteRun("fresh run");

        Assert.Equal(["fresh run"], File.ReadAllLines(LogPath));
        Assert.Equal(Log.RolloverBytes + 1, new FileInfo(LogPath + ".old").Length);
    }

    /// <summary>
    /// Writes to /dev/full fail for lack of space, as on a full disk.
    /// </summary>
    [FullDeviceFact]
    public void A_log_whose_console_and_file_are_on_a_full_disk_counts_its_lost_writes_and_carries_on()
    {
        using (var log = new Log(new FileStream("/dev/full", FileMode.Open, FileAccess.Write)))
        {
            log.OpenFile("/dev/full");
            for (int i = 0; i < 2000; i++)
            {
                log.Info($"line {i} of a run that outlives its disk");
                // Flushing after each line makes each one meet the failure, hence at least 2000
                // lost writes.
                log.Flush();
            }

            // The last line can still be found in the log although no write succeeded.
            Assert.True(log.Contains("line 1999 of"));
            Assert.True(log.LostWrites >= 2000, $"{log.LostWrites} lost writes");
        }

        // The file's failure is counted once it is closed too, and a fresh file works again.
        WriteRun("after the disk was freed");
        Assert.Equal(["after the disk was freed"], File.ReadAllLines(LogPath));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void WriteRun(string line)
    {
        // Disposing at the end of the method closes the file, so the next run or the test can open
        // it.
        using var log = new Log(echoToConsole: false);
        log.OpenFile(LogPath);
        log.Info(line);
    }
}
