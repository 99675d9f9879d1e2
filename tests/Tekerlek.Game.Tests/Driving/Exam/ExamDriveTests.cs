using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>
/// The exam driven with the keys through the real car, stage by stage, for each grade. Each drive is also
/// written down as the play script "Scripts/exam-GRADE.play", which the desktop tests play again in a game
/// of its own: after a change to the course or to the car's handling, record them again with
/// <c>TEKERLEK_RECORD_EXAM_DRIVES=1 dotnet test tests/Tekerlek.Game.Tests --filter "FullyQualifiedName~ExamDriveTests&amp;DisplayName~GRADE"</c>,
/// one grade a run, so that each drive is the first exam of its game as it is in the desktop test.
/// </summary>
public sealed class ExamDriveTests
{
    public static TheoryData<string, string, string> Grades() => new()
    {
        { "expert", ExamResultPanel.ExpertPageName, "3" },
        { "beginner", ExamResultPanel.BeginnerPageName, "2" },
        { "novice", ExamResultPanel.NovicePageName, "1" },
    };

    [Theory]
    [MemberData(nameof(Grades))]
    public void The_course_driven_stage_by_stage_gets_the_grade_for_the_cones_touched(string grade, string page, string lives)
    {
        using HeadlessGame game = HeadlessGame.Start(ExamScene.SceneName, new MemoryPreferences(), frameSeconds: 0.02f);
        var pilot = new ExamPilot(game);
        pilot.Comment($"The exam driven for the {grade} grade, from its start: recorded by ExamDriveTests, played with --fixed-dt 0.02 from \"Exam\".");
        pilot.Wait(50);
        pilot.Expect("expect active ExamBriefingPanel true");
        pilot.Tap(Key.Enter);
        foreach (ExamPilot.Leg leg in ExamDrives.For(grade))
        {
            pilot.Drive(leg);
            Assert.Equal(ExamScene.SceneName, game.Host.Scenes.Active.Name);
        }

        pilot.Expect($"expect active {page} true");
        pilot.Expect($"expect text LivesLabel \"{lives}\"");
        Assert.True(game.IsShown(page), $"{page} is not shown after the {grade} drive");
        Assert.Equal(lives, game.Text(LivesCounter.LabelName));
        Assert.True(game.Object("ExamStage4Tick").ActiveSelf);
        if (Environment.GetEnvironmentVariable("TEKERLEK_RECORD_EXAM_DRIVES") == "1")
        {
            File.WriteAllText(Path.Combine(SourceFolder(), "Scripts", $"exam-{grade}.play"), pilot.Script);
        }
    }

    private static string SourceFolder([System.Runtime.CompilerServices.CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
