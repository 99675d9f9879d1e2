using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Platform.Automation;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>
/// The exam loaded three times in one game, the first time as the scene the game starts in and then by the
/// script's load, each time driven by the same recorded keys: the car ends each drive at the same spot.
/// </summary>
public sealed class ExamReloadTests
{
    [Fact]
    public void The_same_keys_drive_the_same_path_on_every_load_of_the_exam()
    {
        string drive = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Driving", "Exam", "Scripts", "exam-beginner.play"));
        string check = $"print position {PlayerCar.ObjectName}\nexpect active {ExamResultPanel.BeginnerPageName} true\n";
        string script = drive + check + $"load {ExamScene.SceneName}\n" + drive + check + $"load {ExamScene.SceneName}\n" + drive + check;
        using var game = HeadlessGame.Start(ExamScene.SceneName, frameSeconds: 0.02f);
        var output = new StringWriter();
        var runner = new ScriptRunner(game.Host, PlayScript.Parse(script, "three-exams.play"), output, _ => "no screen");

        Assert.True(game.RunUntil(() => runner.IsFinished, 30_000), "the drives did not end: " + output);

        Assert.True(runner.ExitCode == 0, output.ToString());
        string[] ends = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(3, ends.Length);
        Assert.All(ends, end => Assert.Equal(ends[0], end));
    }
}
