using Tekerlek.Desktop.Running;

namespace Tekerlek.Desktop.Tests.Running;

/// <summary><c>--audio-out</c>: a run without a sound card records what a player would hear.</summary>
public sealed class SoundRecordingTests
{
    private static (int ExitCode, string Error) Run(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        int code = Program.Run(args, output, error);
        return (code, error.ToString());
    }

    [Fact]
    public void A_headless_run_records_its_frames_real_time_into_the_file()
    {
        using var data = new TempFolder();
        string file = data.File("menu.wav");

        (int code, string error) = Run("--headless", "--frames", "150", "--fixed-dt", "0.02", "--data-dir", data.Path, "--audio-out", file);

        Assert.True(code == ExitCodes.Success, error);
        WavFile wav = WavFile.Read(file);
        Assert.Equal(3.0, wav.Seconds, 2);
    }

    [Fact]
    public void A_recording_that_cannot_be_written_is_one_message_and_the_usage_exit_code()
    {
        using var data = new TempFolder();

        (int code, string error) = Run("--headless", "--frames", "1", "--data-dir", data.Path, "--audio-out", data.File("no/such/folder/run.wav"));

        Assert.Equal(ExitCodes.UsageError, code);
        Assert.Contains("The sound cannot be recorded into", error, StringComparison.Ordinal);
    }
}
