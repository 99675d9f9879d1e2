/*
 * Records exam runs by playing key scripts and then checks how the replay scene plays them. Record
 * drives the exam and returns the run that ExamReplays kept; Replay hands a run to a new game and
 * opens the replay scene on it. The tests follow playback through the ExamRunPlayer on the
 * player's car, reading its step, seeking state and end pose. One test enters the replay from the
 * result page instead, and another measures the recorder's allocations.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Content.Rigs.Replays;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.Scenes.ExamReplay;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;

namespace Tekerlek.Game.Tests.Driving.Replays;

/// <summary>
/// An exam run recorded as it is driven and played again: in another game, through its file, on frames of
/// another length, the car drives the same path to the same spot with the same lives and the same grade.
/// </summary>
public sealed class ExamReplayTests
{
    /// <summary>
    /// Each row pairs a script's grade with the result page and the lives left at the end, so the
    /// expert run must end with 3 and the novice run with 1.
    /// </summary>
    public static TheoryData<string, string, string> Drives() => new()
    {
        { "expert", ExamResultPanel.ExpertPageName, "3" },
        { "novice", ExamResultPanel.NovicePageName, "1" },
    };

    [Theory]
    [MemberData(nameof(Drives))]
    public void A_recorded_run_played_again_ends_where_it_did_with_the_same_lives_and_grade(string grade, string page, string lives)
    {
        ExamRun recorded = Record(grade);
        Assert.Equal(ExamRunEnd.Graded, recorded.End);
        Assert.Equal(int.Parse(lives, System.Globalization.CultureInfo.InvariantCulture), recorded.Lives);

        // Passing through bytes means the replay knows only what the file holds. A refused file
        // gives null, and its reason becomes the exception's message.
        ExamRun fromFile = ExamRunFile.Read(ExamRunFile.Write(recorded), VehicleCatalog.All.Count, out string reason) ?? throw new InvalidOperationException(reason);
        using HeadlessGame replay = Replay(fromFile);
        ExamRunPlayer player = replay.Object(PlayerCar.ObjectName).Get<ExamRunPlayer>()!;
        Assert.True(replay.RunUntil(() => player.EndPose is not null, 30_000), "the replay never ended");

        // The run was recorded on frames of 0.02 s and is replayed on frames of 1/60 s, so
        // playback tied to frame length would miss this tolerance.
        Assert.True(Vector3.Distance(recorded.Finish.Position, player.EndPose!.Value.Position) <= 0.001f, $"the replay ended at {player.EndPose.Value.Position}, the run at {recorded.Finish.Position}");
        // Guards the check above: if the car had hardly moved, a replay that stood still would
        // match too.
        Assert.True(Vector3.Distance(recorded.Start.Position, recorded.Finish.Position) > 20f, "the run went nowhere");
        Assert.Equal(lives, replay.Text(LivesCounter.LabelName));
        Assert.True(replay.IsShown(page), $"the replay did not show {page}");
        // Watching a run reaches the same grade page but must not log a prize.
        Assert.DoesNotContain(replay.Log.RecentLines(), line => line.Contains("Exam prize", StringComparison.Ordinal));
    }

    [Fact]
    public void The_replay_pauses_changes_speed_and_jumps_on_its_timeline_and_the_grade_page_plays_the_run_again()
    {
        using HeadlessGame game = HeadlessGame.Start(ExamScene.SceneName, frameSeconds: 0.02f);
        var runner = new ScriptRunner(game.Host, PlayScript.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Driving", "Exam", "Scripts", "exam-expert.play")), "x"), new StringWriter(), _ => "no screen");
        Assert.True(game.RunUntil(() => runner.IsFinished, 30_000));
        game.Click($"HUD/{ExamResultPanel.PanelName}/{ExamResultPanel.ExpertPageName}/ExamButtons/{RetryAndMenuButtons.ReplayButtonName}");
        game.RunFrames(1);
        Assert.Equal(ExamReplayScene.SceneName, game.Host.Scenes.Active.Name);
        // The component is looked up on each call instead of being held, so every check reads the
        // one in the scene loaded at that moment.
        ExamRunPlayer Player() => game.Object(PlayerCar.ObjectName).Get<ExamRunPlayer>()!;
        Assert.True(game.RunUntil(() => !Player().IsSeeking && Player().Step > 0, 200), "the run did not start");

        game.Click(ReplayHud.PauseButtonName);
        int before = Player().Step;
        game.RunFrames(20);
        Assert.Equal(before, Player().Step);
        Assert.Equal("Play", game.Text($"{ReplayHud.CanvasName}/ReplayBar/ReplayButtons/{ReplayHud.PauseButtonName}/Label"));
        // Space resumes what the button paused, so both act on the same state. The speed check
        // below would fail if playback were still stopped.
        game.Key(Key.Space);

        game.Click(ReplayHud.FasterButtonName);
        Assert.Equal("2×", game.Text(ReplayHud.SpeedLabelName));
        before = Player().Step;
        game.RunFrames(50);
        // A frame of 0.02 s is one step at normal speed, so 50 frames at double speed make 100
        // steps, with one step allowed either way.
        Assert.InRange(Player().Step - before, 99, 101);

        Player().Seek(2000);
        Assert.True(game.RunUntil(() => !Player().IsSeeking, 200), "the jump forward never landed");
        // Playback carries on after landing, so a few steps beyond the target are accepted, but
        // landing short is not.
        Assert.InRange(Player().Step, 2000, 2010);

        Player().Seek(500);
        game.RunFrames(1);
        // Asking for step 500 as well as the end of seeking keeps a player that is still at an
        // early step from counting as landed.
        Assert.True(game.RunUntil(() => !Player().IsSeeking && Player().Step >= 500, 200), "the jump back never landed");
        Assert.InRange(Player().Step, 500, 510);
        // Step 500 at 0.02 s a step is 10 s, and step 510 is 10.2 s, so the label begins with
        // 0:10. across the accepted range.
        Assert.Contains("0:10.", game.Text(ReplayHud.TimeLabelName), StringComparison.Ordinal);
    }

    [Fact]
    public void Recording_the_run_allocates_nothing_in_a_steady_frame()
    {
        using HeadlessGame game = HeadlessGame.Start(ExamScene.SceneName);
        game.RunFor(0.5);
        game.Key(Key.Enter);
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(1);
        game.Key(Key.W, KeyAction.Up);
        // A long run first lets buffers such as the log's recent lines grow to full size, so that
        // their growth is not counted against the recorder.
        game.RunFrames(4200);
        ExamRunRecorder recorder = game.Object(PlayerCar.ObjectName).Get<ExamRunRecorder>()!;
        Assert.True(recorder.IsRecording);

        Assert.Equal(0, SteadyAllocation.Least(() => game.RunFrames(120)));
        // Recording is checked on both sides of the measurement, because a recorder that had
        // stopped would also allocate nothing.
        Assert.True(recorder.IsRecording);
    }

    /// <summary>Drives the exam with the recorded keys of a grade, on frames of one physics step, and gives the run kept.</summary>
    internal static ExamRun Record(string grade)
    {
        string script = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Driving", "Exam", "Scripts", $"exam-{grade}.play"));
        using HeadlessGame game = HeadlessGame.Start(ExamScene.SceneName, frameSeconds: 0.02f);
        var output = new StringWriter();
        var runner = new ScriptRunner(game.Host, PlayScript.Parse(script, $"exam-{grade}.play"), output, _ => "no screen");
        ExamReplays replays = ExamReplays.Of(game.Host);
        // Both conditions are needed: the exit code is only worth reading once the script has
        // finished, and the run is only there once it has been kept. The script's output goes into
        // the failure message.
        Assert.True(game.RunUntil(() => runner.IsFinished && replays.LastRun is not null, 30_000), "the run was not kept: " + output);
        Assert.True(runner.ExitCode == 0, output.ToString());
        return replays.LastRun!;
    }

    /// <summary>A new game that plays <paramref name="run"/> in the replay scene, on frames of 1/60 s.</summary>
    internal static HeadlessGame Replay(ExamRun run, float frame = 1f / 60f)
    {
        HeadlessGame game = HeadlessGame.Start(MainMenuScene.SceneName, frameSeconds: frame);
        // The run must be chosen before the replay scene is loaded, which is why the game starts
        // in the main menu. The caller owns the returned game and disposes it.
        ExamReplays.Of(game.Host).Chosen = run;
        game.Host.Scenes.Load(ExamReplayScene.SceneName);
        Assert.True(game.RunUntil(() => game.Host.Scenes.Active.Name == ExamReplayScene.SceneName, 100));
        return game;
    }
}
