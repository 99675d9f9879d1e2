/*
 * Drives a scripted exam to its end in one headless game, then starts a second game on the same
 * data folder and checks that the title screen lists that run and replays it. The temporary folder
 * is what ties the two games together, so the run has to get through it to be found again. The
 * other test starts on an empty folder and expects the hint in place of any row.
 */
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Replays;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.Scenes.ExamReplay;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Automation;

namespace Tekerlek.Game.Tests.Driving.Replays;

/// <summary>The title screen's list of kept runs: a run driven in an earlier game is listed and plays from it.</summary>
public sealed class ReplaysPageTests
{
    [Fact]
    public void A_run_kept_by_an_earlier_game_is_listed_on_the_title_screen_and_plays_from_there()
    {
        // Declared before both games, so it is disposed after them and the folder outlives
        // whatever still uses it.
        using var data = new TempFolder();
        int steps;
        using (HeadlessGame exam = HeadlessGame.Start(ExamScene.SceneName, frameSeconds: 0.02f, data: data.Path))
        {
            var runner = new ScriptRunner(exam.Host, PlayScript.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Driving", "Exam", "Scripts", "exam-novice.play")), "x"), new StringWriter(), _ => "no screen");
            // The limit is 30,000 frames of 0.02 s, ten minutes of game time; a script still
            // unfinished by then fails here.
            Assert.True(exam.RunUntil(() => runner.IsFinished, 30_000));
            // Read while the exam game is still alive; the number is compared with the replay's at
            // the end.
            steps = ExamReplays.Of(exam.Host).LastRun!.StepCount;
        }

        using HeadlessGame game = HeadlessGame.Start(MainMenuScene.SceneName, data: data.Path);
        game.RunFrames(2);
        Assert.False(game.IsShown(ReplaysPage.PageName));
        game.Click("ReplaysTile");

        Assert.True(game.IsShown(ReplaysPage.PageName));
        Assert.False(game.IsShown(ReplaysPage.EmptyName));
        // Rows count from 1, so a shown row 1 and no row 2 mean that just one run is listed.
        string row = $"ReplaysCanvas/{ReplaysPage.PageName}/ReplaysPanel/{ReplaysPage.RowPrefix}1";
        Assert.Contains("NOVICE, lives left: 1", game.Text(row + "/Label"), StringComparison.Ordinal);
        Assert.False(game.IsShown($"ReplaysCanvas/{ReplaysPage.PageName}/ReplaysPanel/{ReplaysPage.RowPrefix}2"));

        game.Click(row + "/" + ReplaysPage.WatchName);
        game.RunFrames(1);
        Assert.Equal(ExamReplayScene.SceneName, game.Host.Scenes.Active.Name);
        // An equal step count ties the replay to the very run driven above, where the scene's name
        // alone would not.
        Assert.Equal(steps, game.Object(PlayerCar.ObjectName).Get<ExamRunPlayer>()!.StepCount);
    }

    [Fact]
    public void With_no_run_kept_the_list_says_how_to_get_one()
    {
        using var data = new TempFolder();
        using HeadlessGame game = HeadlessGame.Start(MainMenuScene.SceneName, data: data.Path);
        game.RunFrames(2);
        game.Click("ReplaysTile");

        Assert.True(game.IsShown(ReplaysPage.EmptyName));
        Assert.False(game.IsShown(ReplaysPage.RowPrefix + "1"));
    }
}
