/*
 * Plays one script in two runs of the game, first headless and then in a 1280x720 window, and
 * requires both to succeed and print exactly the same output. Scene loads are reported on the
 * error stream, which is not compared but searched for the two scenes the drive passes through.
 */
using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes.City;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.Scenes.LoadingScreenTwo;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class TownToExamScriptTests
{
    private static readonly string Script = Path.Combine(AppContext.BaseDirectory, "Scripts", "town-to-exam.txt");

    [WindowFact]
    public void The_drive_from_the_town_through_the_loading_screen_to_the_started_exam_ends_alike_headless_and_in_a_window()
    {
        using var data = new TempFolder();
        // The 0.02 second step keeps the simulation independent of real frame rate, without which
        // the two outputs could not be compared. Both runs also share this data folder, headless
        // first.
        string[] common = ["--data-dir", data.Path, "--fixed-dt", "0.02", "--scene", CityScene.SceneName, "--script", Script];

        GameProcess.Result headless = GameProcess.Run(["--headless", .. common]);
        GameProcess.Result windowed = GameProcess.Run(["--width", "1280", "--height", "720", .. common], VirtualDisplay.Display);

        Assert.True(headless.ExitCode == ExitCodes.Success, headless.Output + headless.Error);
        Assert.True(windowed.ExitCode == ExitCodes.Success, windowed.Output + windowed.Error);
        Assert.Contains("ExamBriefingPanel = false", headless.Output, StringComparison.Ordinal);
        Assert.Contains("ExamStages = true", headless.Output, StringComparison.Ordinal);
        Assert.Equal(headless.Output, windowed.Output);
        foreach (string scene in new[] { LoadingScreenTwoScene.SceneName, ExamScene.SceneName })
        {
            Assert.Contains($"Scene '{scene}' loaded.", windowed.Error, StringComparison.Ordinal);
        }
    }
}
