/*
 * Both tests start the game as a separate process and judge it by its exit code and standard
 * error. The first feeds the opening of a stored drive to a windowed run, takes the replay file
 * left in that run's data folder and hands it to a headless run with a folder of its own. The
 * second writes its bad file by hand and needs no window, so it is a plain Fact.
 */
using System.Globalization;
using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.Scenes.Exam;

namespace Tekerlek.Desktop.Tests.Window;

/// <summary>An exam run recorded in the window plays again the same in a headless game; a damaged replay file is refused.</summary>
[Collection(WindowCollection.Name)]
public sealed class ReplayWindowTests
{
    [WindowFact]
    public void A_run_recorded_in_the_window_replays_the_same_headless()
    {
        using var recorded = new TempFolder();
        using var replayed = new TempFolder();
        File.WriteAllText(recorded.File("drive.play"), Slalom(frames: 400) + "key tap Escape\nframes 5\n");

        GameProcess.Result window = GameProcess.Run(["--width", "900", "--height", "700", "--fixed-dt", "0.02", "--data-dir", recorded.Path, "--scene", ExamScene.SceneName, "--script", recorded.File("drive.play")], VirtualDisplay.Display, TimeSpan.FromSeconds(120));
        Assert.True(window.ExitCode == ExitCodes.Success, window.Output + window.Error);
        // Fails on no replay file as well as on two, so the script has to record exactly one run.
        string file = Assert.Single(Directory.GetFiles(Path.Combine(recorded.Path, ExamReplays.FolderName), "*" + ExamRunFile.Extension));

        GameProcess.Result headless = GameProcess.Run(["--headless", "--data-dir", replayed.Path, "--replay", file, "--frames", "1500"]);
        Assert.True(headless.ExitCode == ExitCodes.Success, headless.Output + headless.Error);
        Assert.Contains("The replay ended where its run did.", headless.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_damaged_replay_file_is_refused_with_one_line()
    {
        using var data = new TempFolder();
        // The real version line comes first, so it is the text after it that has to be refused.
        File.WriteAllText(data.File("exam-bad.tkr"), ExamRunFile.VersionLine + "not a run");

        GameProcess.Result run = GameProcess.Run(["--headless", "--data-dir", data.Path, "--replay", data.File("exam-bad.tkr"), "--frames", "5"]);

        Assert.Equal(ExitCodes.UsageError, run.ExitCode);
        Assert.Single(run.Error.Split('\n'), line => line.Contains("refused", StringComparison.Ordinal));
    }

    /// <summary>The start of the recorded expert drive: its lines until <paramref name="frames"/> frames have passed.</summary>
    private static string Slalom(int frames)
    {
        var lines = new List<string>();
        int passed = 0;
        foreach (string line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Scripts", "exam-expert.play")))
        {
            lines.Add(line);
            // Only lines starting with "frames " count, and line[7..] is the number behind those
            // seven characters. The line that reaches the limit is kept whole: 150, 200 and 100
            // stop at 450 for a limit of 400. A shorter script is taken to its end.
            if (line.StartsWith("frames ", StringComparison.Ordinal) && (passed += int.Parse(line[7..], CultureInfo.InvariantCulture)) >= frames)
            {
                break;
            }
        }

        return string.Join('\n', lines) + "\n";
    }
}
