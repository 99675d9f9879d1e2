using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.Scenes;

namespace Tekerlek.Desktop.Tests.Running;

/// <summary>
/// The exam's recorded drives, each played headless in a game of its own with the keys a player presses: the
/// course stage by stage to the expert, the beginner and the novice grade, and what each grade pays.
/// </summary>
public sealed class ExamDriveScriptTests
{
    [Theory]
    [InlineData("expert", "Exam prize: $750, 50 XP")]
    [InlineData("beginner", "Exam prize: $400, 30 XP")]
    [InlineData("novice", "Exam prize: $200, 15 XP")]
    public void A_recorded_drive_through_the_stages_gets_its_grade_and_pays_it(string grade, string prize)
    {
        using var data = new TempFolder();
        string script = Path.Combine(AppContext.BaseDirectory, "Scripts", $"exam-{grade}.play");

        GameProcess.Result run = GameProcess.Run(["--headless", "--data-dir", data.Path, "--fixed-dt", "0.02", "--scene", ExamScene.SceneName, "--script", script]);

        Assert.True(run.ExitCode == ExitCodes.Success, run.Output + run.Error);
        Assert.Contains(prize, run.Error, StringComparison.Ordinal);
    }
}
