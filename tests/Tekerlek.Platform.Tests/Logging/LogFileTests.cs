using Tekerlek.Platform.Logging;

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
        File.WriteAllText(LogPath + ".old", "older still");
        File.WriteAllText(LogPath, new string('x', (int)Log.RolloverBytes + 1));

        WriteRun("fresh run");

        Assert.Equal(["fresh run"], File.ReadAllLines(LogPath));
        Assert.Equal(Log.RolloverBytes + 1, new FileInfo(LogPath + ".old").Length);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void WriteRun(string line)
    {
        using var log = new Log(echoToConsole: false);
        log.OpenFile(LogPath);
        log.Info(line);
    }
}
