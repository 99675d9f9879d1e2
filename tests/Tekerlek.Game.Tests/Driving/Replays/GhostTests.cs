/*
 * Checks the ghost car by driving the exam more than once over the same data folder. Drive plays
 * the expert script in its own game, which leaves a best run in that folder, and a game started
 * later over it can then show the ghost. Each test therefore calls Drive first, then compares a
 * second drive, lets the player wait, or starts with the ghost setting off.
 */
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Replays;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Driving.Replays;

/// <summary>The ghost of the best run in the exam: it drives that run beside the player without touching anything, the gap says how far behind the player is, and a setting turns it off.</summary>
public sealed class GhostTests
{
    [Fact]
    public void The_same_drive_again_keeps_level_with_the_ghost_which_changes_nothing_of_the_run()
    {
        using var data = new TempFolder();
        ExamRun first = Drive(data.Path, out _);

        // The shared folder carries the first run into this game. The first drive had no earlier
        // run to follow, so its gaps are discarded.
        ExamRun second = Drive(data.Path, out List<float> gaps);

        // No tolerance is allowed, since even a slight touch from the ghost would move the finish.
        Assert.Equal(first.Finish, second.Finish);
        Assert.Equal(first.GradeRank, second.GradeRank);
        // The range check below passes on an empty list, so the gaps must first be shown to exist.
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.InRange(gap, -0.11f, 0.11f));
    }

    [Fact]
    public void The_ghost_has_no_body_and_the_gap_grows_while_the_player_waits_allocating_nothing_in_the_language_spoken()
    {
        using var data = new TempFolder();
        Drive(data.Path, out _);
        using HeadlessGame game = HeadlessGame.Start(ExamScene.SceneName, data: data.Path);
        SceneObject ghost = game.Object(GhostCar.ObjectName);
        // Inactive children are searched as well, so a collider that is merely switched off also
        // fails the test.
        Assert.Empty(ghost.GetAllInChildren<Collider>(includeInactive: true));
        Assert.Null(ghost.Get<Rigidbody>());
        Assert.False(game.IsShown(GhostCar.PanelName));

        game.RunFor(0.5);
        game.Key(Key.Enter);
        // No driving key is pressed, so the ghost leaves while the player stands and the gap
        // becomes positive, shown with a plus sign.
        game.RunFor(3);
        Assert.True(game.IsShown(GhostCar.LabelName));
        Assert.StartsWith("+", game.Text(GhostCar.LabelName), StringComparison.Ordinal);
        float before = ghost.Get<GhostDriver>()!.GapSeconds;
        Assert.True(before > 1f, $"the gap is {before} s after standing 3 s");

        // The health is logged every frame; let the log's memory of recent lines grow to its full size first.
        game.RunFrames(4200);
        // The gap is read again after the long warm-up, so the growth checked below comes from the
        // measured frames and shows that the gap was still being updated in them.
        before = ghost.Get<GhostDriver>()!.GapSeconds;
        Assert.Equal(0, SteadyAllocation.Least(() => game.RunFrames(120)));
        Assert.True(ghost.Get<GhostDriver>()!.GapSeconds > before);

        LanguageChange.To(game.Host, "tr");
        Assert.EndsWith(" sn", game.Text(GhostCar.LabelName), StringComparison.Ordinal);
    }

    [Fact]
    public void The_setting_turned_off_leaves_the_ghost_out()
    {
        using var data = new TempFolder();
        // With a best run in the folder, the missing ghost can only be due to the setting.
        Drive(data.Path, out _);
        var save = new MemoryPreferences();
        save.SetInt(SavedKeys.ExamGhost.Name, 0);

        using HeadlessGame game = HeadlessGame.Start(ExamScene.SceneName, save, data: data.Path);

        Assert.Null(game.Find(GhostCar.ObjectName));
        Assert.Null(game.Find(GhostCar.LabelName));
    }

    /// <summary>The expert drive in a game of its own over <paramref name="data"/>, with the gap it showed every few frames.</summary>
    private static ExamRun Drive(string data, out List<float> gaps)
    {
        using HeadlessGame game = HeadlessGame.Start(ExamScene.SceneName, frameSeconds: 0.02f, data: data);
        var runner = new ScriptRunner(game.Host, PlayScript.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Driving", "Exam", "Scripts", "exam-expert.play")), "x"), new StringWriter(), _ => "no screen");
        // This is null when the folder held no run at the start, and then no gaps are collected.
        GhostDriver? ghost = game.Find(GhostCar.ObjectName)?.Get<GhostDriver>();
        gaps = [];
        ExamReplays replays = ExamReplays.Of(game.Host);
        for (int frame = 0; frame < 30_000 && !(runner.IsFinished && replays.LastRun is not null); frame++)
        {
            game.RunFrames(1);
            // At 0.02 s a frame, every tenth frame gives a sample each 0.2 s, and only while the
            // label shows, so values from before the start are left out.
            if (ghost is not null && frame % 10 == 0 && game.IsShown(GhostCar.LabelName))
            {
                gaps.Add(ghost.GapSeconds);
            }
        }

        Assert.True(runner.ExitCode == 0);
        return replays.LastRun!;
    }
}
