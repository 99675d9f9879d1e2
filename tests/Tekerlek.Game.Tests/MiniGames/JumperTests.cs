/*
 * Runs the jumper mini-game headless and checks its controls, flame, obstacles, scoring, crash and
 * the score panel in the main menu. Tests start a scene, press keys or click objects, run game
 * time forward and then read bodies, labels, sounds and the clock. A finished run reaches the menu
 * through the static GameManager.score and GameManager.runEnded, while the best score is kept in
 * the preferences under SetScore.BestKey. Obstacles come from a pool, so the InPlay helper tells
 * those in use from those waiting.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames;
using Tekerlek.Game.MiniGames.Jumper;
using Tekerlek.Game.Scenes.Jumper;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.MiniGames;

public sealed class JumperTests
{
    [Fact]
    public void The_character_floats_until_the_first_tap_then_a_tap_or_Space_pushes_it_up_with_flame_and_sound()
    {
        using HeadlessGame game = HeadlessGame.Start(JumperScene.SceneName);
        game.RunFor(0.5);
        Assert.Equal(JumperScene.PlayerStart.Y, Player(game).Position.Y, 3);
        Assert.False(game.IsShown("JumperPlayer/Fire"));

        game.Click("JumperPlayer");
        game.RunFrames(3);
        Assert.True(Player(game).Velocity.Y > 3f);
        Assert.True(game.IsShown("JumperPlayer/Fire"));
        // Comparing the whole list also shows that the push made exactly one sound, not one in
        // each of the frames run.
        Assert.Equal([GameSounds.JumpId], Sounds(game));

        // Long enough for the first push to be spent, so the upward speed checked next must come
        // from Space.
        game.RunFor(0.6);
        Assert.True(Player(game).Velocity.Y < 0f, "gravity takes over after the first jump");
        game.Key(Key.Space);
        game.RunFrames(2);
        Assert.True(Player(game).Velocity.Y > 3f);
        Assert.Equal([GameSounds.JumpId, GameSounds.JumpId], Sounds(game));
    }

    [Fact]
    public void A_tap_on_the_sprite_button_pauses_instead_of_jumping()
    {
        using HeadlessGame game = HeadlessGame.Start(JumperScene.SceneName);
        game.RunFor(0.2);

        game.Click("JumperPauseButton");
        Assert.Equal(0f, game.Host.Clock.TimeScale);
        Assert.True(game.IsShown("PausedLabel"));
        // The button and the jump both answer to taps, so silence and a hidden flame show that
        // this click was not also taken as a jump.
        Assert.Empty(Sounds(game));
        Assert.False(game.IsShown("JumperPlayer/Fire"));

        game.Click("JumperPauseButton");
        Assert.Equal(1f, game.Host.Clock.TimeScale);
        Assert.False(game.IsShown("PausedLabel"));

        // Leaving while stopped must not leave the rest of the game frozen.
        game.Click("JumperPauseButton");
        game.Key(Key.Escape);
        Assert.True(game.RunUntil(() => game.Host.Scenes.Active.Name == MainMenuScene.SceneName, 10), "Escape never led to the main menu");
        Assert.Equal(1f, game.Host.Clock.TimeScale);
    }

    /// <summary>
    /// The second jump comes about 0.15 seconds after the first and must not restart the flame's
    /// time. If it did, the flame would hide at about 0.45, outside the accepted 0.28 to 0.36.
    /// </summary>
    [Fact]
    public void The_flame_hides_three_tenths_of_a_second_after_the_jump_that_first_showed_it_and_stays_while_time_stands_still()
    {
        using HeadlessGame game = HeadlessGame.Start(JumperScene.SceneName);
        game.RunFor(0.2);
        game.Key(Key.Space);
        double shownAt = game.Host.Clock.TimeExact;
        game.RunFor(0.15);
        game.Key(Key.Space);

        Assert.True(game.RunUntil(() => !game.IsShown("JumperPlayer/Fire"), 60));
        Assert.InRange(game.Host.Clock.TimeExact - shownAt, 0.28, 0.36);

        game.Key(Key.Space);
        // With the time scale at zero the flame's 0.3 seconds do not pass, so it must still show
        // after a run more than three times as long.
        game.Host.Clock.TimeScale = 0f;
        game.RunFor(1);
        Assert.True(game.IsShown("JumperPlayer/Fire"));
        game.Host.Clock.TimeScale = 1f;
    }

    /// <summary>
    /// The spawn edge is 5.2 times the window's width over its height, plus 1, but no less than
    /// GameManager.SpawnX. For 800 by 600 that is 6.933 + 1 = 7.933; for 600 by 800 it would be
    /// 4.9, so SpawnX is used.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 10.244f)] // Just past the edge of the view: 5.2 × 16 / 9 + 1.
    [InlineData(2560, 1080, 13.326f)]
    [InlineData(800, 600, 7.933f)]
    [InlineData(600, 800, GameManager.SpawnX)] // A narrow window still has them come at 7.5.
    public void Obstacles_come_every_two_seconds_at_a_random_height_past_the_views_right_edge_slide_left_and_go_as_far_out_on_the_left(int width, int height, float edge)
    {
        using HeadlessGame game = HeadlessGame.Start(JumperScene.SceneName, seed: 7);
        (game.Host.Screen.Width, game.Host.Screen.Height) = (width, height);
        MoveOutOfTheWay(game);
        // The first obstacle is due at one second: none may be in play just before it, and exactly
        // one just after.
        Assert.True(game.RunUntil(() => game.Host.Clock.TimeExact >= 0.98, 100));
        Assert.Empty(InPlay(game));

        game.RunFor(0.04);
        ObjectMove first = Assert.Single(InPlay(game));
        Assert.InRange(first.Transform.Position.Y, GameManager.LowestGap, GameManager.HighestGap);
        // The range reaches further below the edge than above it, because the obstacle may already
        // have slid left a little since it appeared.
        Assert.InRange(first.Transform.Position.X, edge - 0.1f, edge + 0.01f);

        game.RunFor(2);
        Assert.Equal(2, InPlay(game).Count);
        float x = first.Transform.Position.X;
        // A single frame of 0.02 seconds must move the obstacle by exactly one StepMove.
        game.Host.RunFrame(GameClockStep);
        Assert.Equal(x - ObjectMove.StepMove, first.Transform.Position.X, 4);
        Assert.Equal(0f, first.Transform.Position.Z);

        // A spent obstacle goes back to its pool instead of being destroyed, so its component can
        // still be read here.
        Assert.True(game.RunUntil(() => !first.Object.Get<PoolMember>()!.InUse, 2000));
        Assert.True(first.Transform.Position.X > 50f, "a spent obstacle waits far out of play");
        // The path runs from edge to minus edge, twice the edge in length, at one StepMove per
        // 0.02 seconds. With an edge of 7.5 that is 15 / StepMove steps. The check adds 1 because
        // the obstacle appeared at one second.
        double life = 2 * edge / ObjectMove.StepMove * GameClockStep;
        Assert.InRange(game.Host.Clock.TimeExact, 1f + life - 0.1, 1f + life + 0.1);
    }

    [Fact]
    public void Flying_through_a_gap_scores_once()
    {
        using HeadlessGame game = HeadlessGame.Start(JumperScene.SceneName, seed: 3);
        game.RunFor(1.05);
        ObjectMove obstacle = Assert.Single(InPlay(game));
        Rigidbody2D player = Player(game);
        // No tap has been made, so the character still floats and keeps the height of the gap
        // while the obstacle slides over it.
        player.Position = new Vector2(player.Position.X, obstacle.Transform.Position.Y);

        // The distance divided by StepMove gives the steps needed, and times 0.02 the seconds; the
        // extra half second carries the gap fully past.
        game.RunFor((((obstacle.Transform.Position.X - player.Position.X) / ObjectMove.StepMove) * GameClockStep) + 0.5);
        Assert.False(player.GetComponent<PlayerScript>()!.dead);
        Assert.Equal("1", game.Text("ScoreLabel"));
        Assert.Equal(1, GameManagerScore(game));
        // Passing through strips the gap's tag, which is what stops the same gap from counting
        // twice.
        Assert.Equal(SceneObject.Untagged, obstacle.gap!.Tag);
    }

    [Fact]
    public void A_crash_plays_once_freezes_the_run_and_leads_to_the_menus_score_screen_while_obstacles_keep_coming()
    {
        // A stored best of 4 lets the end of the test show that a run of 0 leaves it alone.
        var store = new MemoryPreferences();
        store.SetInt(SetScore.BestKey, 4);
        using HeadlessGame game = HeadlessGame.Start(JumperScene.SceneName, store);
        game.RunFor(0.2);
        // One jump ends the floating; with no further taps the character falls until it crashes.
        game.Key(Key.Space);
        PlayerScript player = Player(game).GetComponent<PlayerScript>()!;
        Assert.True(game.RunUntil(() => player.dead, 300));
        double diedAt = game.Host.Clock.TimeExact;
        Assert.Equal([GameSounds.JumpId, GameSounds.CrashId], Sounds(game));

        // Input after the crash must do nothing. The effect is checked further down, where the
        // list of sounds still ends with the single crash.
        game.Key(Key.Space);
        game.Click("JumperPlayer");

        // Flown into a gap after the crash, the character scores nothing.
        ObjectMove obstacle = InPlay(game)[0];
        Player(game).Position = new Vector2(obstacle.Transform.Position.X, obstacle.Transform.Position.Y);
        game.RunFrames(3);
        // The gap keeps its score tag, unlike one flown through alive, so nothing has counted it.
        Assert.Equal(PlayerScript.ScoreTag, obstacle.gap!.Tag);
        Assert.Equal("0", game.Text("ScoreLabel"));
        game.RunFor(1.1);
        Assert.Equal([GameSounds.JumpId, GameSounds.CrashId], Sounds(game));
        Assert.False(game.IsShown("JumperPlayer/Fire"));
        Assert.NotEmpty(InPlay(game));
        Assert.Equal(JumperScene.SceneName, game.Host.Scenes.Active.Name);

        Assert.True(game.RunUntil(() => game.Host.Scenes.Active.Name == MainMenuScene.SceneName, 60));
        // The menu follows about 1.5 seconds after the crash. The checks above ran before that,
        // while the jumper scene was still active.
        Assert.InRange(game.Host.Clock.TimeExact - diedAt, 1.5, 1.55);
        Assert.True(game.RunUntil(() => game.IsShown(JumperScorePanel.PanelName), 10), "the score panel never showed");
        Assert.Equal("Score: 0", game.Text("LastScoreLabel"));
        Assert.Equal("HighScore: 4", game.Text("BestScoreLabel"));

        game.Click("JumperScoreCloseButton");
        Assert.False(game.IsShown(JumperScorePanel.PanelName));
    }

    /// <summary>
    /// Equalling the best does not count as beating it, so 5 against 5 writes nothing. With nothing
    /// stored the best counts as 0: a run of 0 leaves the key absent, while a run of 2 is written.
    /// </summary>
    [Theory]
    [InlineData(0, null, null, false)]
    [InlineData(0, 3, 3, false)]
    [InlineData(5, 5, 5, false)]
    [InlineData(4, 5, 5, false)]
    [InlineData(6, 5, 6, true)]
    [InlineData(2, null, 2, true)]
    public void The_score_screen_keeps_a_run_only_when_it_beats_the_best(int run, int? storedBest, int? bestAfter, bool written)
    {
        var store = new CountingPreferences();
        if (storedBest is { } best)
        {
            // The best is set through Inner so that this preparation is not counted among the
            // writes checked below.
            store.Inner.SetInt(SetScore.BestKey, best);
        }

        using HeadlessGame game = HeadlessGame.Start(JumperScene.SceneName, store);
        game.RunFrames(2);
        // Setting the static fields by hand stands in for a played run, since the menu reads its
        // result from them after the scene change.
        GameManager.score = run;
        GameManager.runEnded = true;
        game.Host.Scenes.Load(MainMenuScene.SceneName);
        game.RunFrames(3);

        Assert.Equal("Score: " + run, game.Text("LastScoreLabel"));
        Assert.Equal("HighScore: " + (bestAfter ?? 0), game.Text("BestScoreLabel"));
        // The two sides agree only if the key is missing exactly when no best is expected.
        Assert.Equal(bestAfter is null, !store.HasKey(SetScore.BestKey));
        Assert.Equal(written ? 1 : 0, store.Sets(SetScore.BestKey));
        Assert.Equal(written ? 1 : 0, store.Saves);
        // The menu clears the score once it has shown it, so the same run is not carried further.
        Assert.Equal(0, GameManager.score);
    }

    [Fact]
    public void The_menu_opened_without_a_run_keeps_the_score_screen_closed_on_zero_and_the_saved_best()
    {
        var store = new MemoryPreferences();
        store.SetInt(SetScore.BestKey, 12);
        using HeadlessGame game = HeadlessGame.Start(MainMenuScene.SceneName, store);
        game.RunFrames(2);

        Assert.False(game.IsShown(JumperScorePanel.PanelName));
        Assert.Equal("Score: 0", game.Text("LastScoreLabel"));
        Assert.Equal("HighScore: 12", game.Text("BestScoreLabel"));
    }

    [Fact]
    public void A_steady_run_with_obstacles_coming_and_going_and_a_jump_each_half_second_allocates_nothing()
    {
        using HeadlessGame game = HeadlessGame.Start(JumperScene.SceneName);
        MoveOutOfTheWay(game);

        // Long enough for the sound source's record of what it played to reach its full length.
        Jumps(game, seconds: (AudioSource.RecordLength / 2) + 2);

        // Twelve seconds take in 24 jumps and several obstacles, with the pool and the sound
        // record already warmed up by the run before.
        long allocated = SteadyAllocation.Least(() => Jumps(game, seconds: 12));

        // Had the run ended, the measurement would have covered the menu or a dead character, so
        // both are ruled out before the figure is trusted.
        Assert.Equal(JumperScene.SceneName, game.Host.Scenes.Active.Name);
        Assert.False(Player(game).GetComponent<PlayerScript>()!.dead);
        Assert.Equal(0, allocated);
    }

    /// <summary>Taps Space every half second, through the input state itself so that the test makes no garbage.</summary>
    private static void Jumps(HeadlessGame game, int seconds)
    {
        // Each pass runs 1 + 29 = 30 frames, half a second. Two jumps a second for (RecordLength /
        // 2) + 2 seconds make at least three more sounds than the record holds.
        for (int i = 0; i < seconds * 2; i++)
        {
            game.Host.Input.SetKey(Key.Space, true);
            game.RunFrames(1);
            game.Host.Input.SetKey(Key.Space, false);
            game.RunFrames(29);
        }
    }

    /// <summary>
    /// The seconds in which an obstacle moves one ObjectMove.StepMove; the travel times above are
    /// worked out from it.
    /// </summary>
    private const float GameClockStep = 0.02f;

    private static Rigidbody2D Player(HeadlessGame game) => game.Object("JumperPlayer").Get<Rigidbody2D>()!;

    private static int GameManagerScore(HeadlessGame game) => game.Object("GameManager").Get<GameManager>()!.Score;

    private static List<string> Sounds(HeadlessGame game) =>
        [.. game.Object("JumperPlayer").Get<AudioSource>()!.Played.Select(p => p.ClipName)];

    /// <summary>
    /// Waiting obstacles stay in the scene with their components, so they are left out by the
    /// pool's InUse flag.
    /// </summary>
    private static List<ObjectMove> InPlay(HeadlessGame game) =>
        [.. game.Host.FindComponents<ObjectMove>().Where(o => o.Object.Get<PoolMember>()!.InUse)];

    /// <summary>Puts the character where no obstacle passes, past the end of the ground, so a run goes on as long as a test needs.</summary>
    private static void MoveOutOfTheWay(HeadlessGame game)
    {
        game.RunFrames(1);
        // Obstacles appear no farther right than 13.326 in these tests and slide left, while spent
        // ones wait beyond 50, so x 30 lies clear of both.
        Player(game).Position = new Vector2(30f, 0f);
        game.RunFrames(1);
    }
}
