/*
 * Runs the game headless with a recording file and measures the sound written to it: its length,
 * its loudness and how well it matches itself at a given delay. A path that cannot be written must
 * instead end in a message and the usage exit code.
 */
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
    public void A_headless_run_of_the_menu_records_its_frames_real_time_and_the_menu_has_a_looping_tune()
    {
        using var data = new TempFolder();
        string file = data.File("menu.wav");

        (int code, string error) = Run("--headless", "--frames", "650", "--fixed-dt", "0.02", "--data-dir", data.Path, "--audio-out", file);

        Assert.True(code == ExitCodes.Success, error);
        WavFile wav = WavFile.Read(file);
        // 650 frames of 0.02 s make 13 s, so the length follows the game's frames and not the time
        // the run took.
        Assert.Equal(13.0, wav.Seconds, 2);
        float[] opening = wav.Slice(0.5, 2.5);
        Assert.True(SoundMeasure.Rms(opening) > 0.03, $"the menu is silent: {SoundMeasure.Rms(opening):0.0000} RMS");

        // The tune comes round again after its ten seconds, and is not the same all through.
        Assert.True(SoundMeasure.Correlation(wav.Slice(0.5, 12.5), wav.SampleRate, 10.0) > 0.95, "the tune does not repeat");
        // A steady sound would also match itself ten seconds on, so a poor match at 3.3 s is
        // needed to show that the tune changes.
        Assert.True(SoundMeasure.Correlation(wav.Slice(0.5, 12.5), wav.SampleRate, 3.3) < 0.5, "the tune is one sound over and over");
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
