using System.Numerics;
using Tekerlek.Game.MiniGames.TowerBall;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Scenes.TowerBall;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.MiniGames;

public sealed class TowerBallTests
{
    private const int GroundPiece = 4;
    /// <summary>
    /// The object name Base1/Ring/Hazard6 used below carries the same number, so the two must
    /// change together.
    /// </summary>
    private const int HazardPiece = 6; // a red piece of the second base

    [Fact]
    public void The_ball_springs_up_each_time_it_lands_on_a_platform()
    {
        using HeadlessGame game = Start(GroundPiece);
        Rigidbody ball = Ball(game);
        float lowest = float.MaxValue;
        float fastestUp = 0f;
        // Height and speed are sampled after each frame, so the extremes cover the whole run and
        // not just its end.
        for (int i = 0; i < 300; i++)
        {
            game.RunFrames(1);
            lowest = MathF.Min(lowest, ball.Position.Y);
            fastestUp = MathF.Max(fastestUp, ball.Velocity.Y);
        }

        Assert.InRange(lowest, 0f, 0.6f);
        // One impulse gives a resting body a speed of jumpForce / Mass. Anything faster would mean
        // that a landing had added the impulse more than once.
        Assert.InRange(fastestUp, 8f, (Tekerlek.Game.MiniGames.TowerBall.Ball.jumpForce / ball.Mass) + 0.01f);
        Assert.Equal("0", game.Text("TowerScoreLabel"));
        Assert.InRange(ball.Position.Y, 0f, 5f);
    }

    [Fact]
    public void A_mouse_drag_to_the_right_turns_the_whole_tower_the_negative_way()
    {
        using HeadlessGame game = Start(GroundPiece);
        Quaternion[] before = [.. Bases(game).Select(b => b.Transform.Rotation)];

        game.Drag("Ball", 300f, 0f, 20);

        // Each base is measured against its own starting rotation, then compared with the first,
        // so the bases may start at different angles.
        float[] turned = [.. Bases(game).Select((b, i) => Turn(before[i], b.Transform.Rotation))];
        Assert.All(turned, t => Assert.Equal(turned[0], t, 3));
        Assert.True(turned[0] < -5f, $"turned {turned[0]} degrees");
    }

    [Fact]
    public void On_a_phone_fingers_turn_the_tower_only_one_at_a_time_and_only_after_a_touch_began()
    {
        using HeadlessGame game = Start(GroundPiece, platform: RuntimePlatform.Android);
        BaseControl first = Bases(game)[0];
        Quaternion start = first.Transform.Rotation;

        // A finger that moves without its beginning having been seen turns nothing.
        game.Run(game.Driver.Touch(0, TouchPhase.Moved, new Vector2(600f, 300f)));
        game.Run(game.Driver.Touch(0, TouchPhase.Moved, new Vector2(700f, 300f)));
        Assert.False(first.swipe);
        Assert.Equal(0f, Turn(start, first.Transform.Rotation), 3);
        game.Run(game.Driver.Touch(0, TouchPhase.Ended, new Vector2(700f, 300f)));
        game.RunFrames(1);

        // A beginning turns by nothing and anchors the drag; moving then turns.
        game.Run(game.Driver.Touch(0, TouchPhase.Began, new Vector2(600f, 300f)));
        Assert.True(first.swipe);
        Assert.Equal(0f, Turn(start, first.Transform.Rotation), 3);
        game.Run(game.Driver.Touch(0, TouchPhase.Moved, new Vector2(700f, 300f)));
        float afterOne = Turn(start, first.Transform.Rotation);
        Assert.True(afterOne < -1f);

        // A second finger: nothing turns, and lifting one of two does not end the drag.
        game.Run(game.Driver.Touch(1, TouchPhase.Began, new Vector2(300f, 300f)));
        game.Run(game.Driver.Touch(0, TouchPhase.Moved, new Vector2(900f, 300f)));
        game.Run(game.Driver.Touch(1, TouchPhase.Ended, new Vector2(300f, 300f)));
        Assert.Equal(afterOne, Turn(start, first.Transform.Rotation), 3);
        Assert.True(first.swipe);
    }

    [Fact]
    public void On_a_desktop_a_finger_turns_nothing_the_mouse_turns_the_tower()
    {
        using HeadlessGame game = Start(GroundPiece, platform: RuntimePlatform.Linux);
        BaseControl first = Bases(game)[0];
        Quaternion start = first.Transform.Rotation;

        game.Run(game.Driver.Touch(3, TouchPhase.Began, new Vector2(600f, 300f)));
        game.Run(game.Driver.Touch(3, TouchPhase.Moved, new Vector2(700f, 300f)));
        game.Run(game.Driver.Touch(3, TouchPhase.Moved, new Vector2(800f, 300f)));
        Assert.Equal(0f, Turn(start, first.Transform.Rotation), 3);
        Assert.False(first.swipe);

        game.Drag("Ball", 300f, 0f, 20);
        Assert.True(Turn(start, first.Transform.Rotation) < -5f);
    }

    [Fact]
    public void Rings_are_set_to_whole_degrees_from_0_to_359()
    {
        using HeadlessGame game = HeadlessGame.Start(TowerBallScene.SceneName, seed: 11);
        game.RunFrames(1);
        BaseControl tower = Bases(game)[0];
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            tower.RandomRotation();
            float y = Rotations.ToEuler(tower.cylinders[0].Rotation).Y;
            int whole = (int)MathF.Round(y) % 360;
            // Compares the angle with its rounded value to two decimals: 137.001 passes as 137,
            // while 137.4 fails.
            Assert.Equal(whole, y % 360f, 2);
            seen.Add(whole);
        }

        // With 2000 draws over 360 values each degree comes up five or six times on average; the
        // margin of 3 allows for a few at the ends being missed.
        Assert.InRange(seen.Min(), 0, 3);
        Assert.InRange(seen.Max(), 356, 359);
    }

    [Fact]
    public void Falling_through_a_gap_scores_once_and_sends_the_base_32_down_with_its_gap_ready_again()
    {
        using HeadlessGame game = Start(TowerRing.GapPiece);
        // Put a platform of the second base under the ball, so it lands there.
        SetRing(game, 1, GroundPiece);
        ScoreTrigger gap = game.Object("Base0/Ring/Gap").Get<ScoreTrigger>()!;

        // A base that has dropped below -1 shows that the fall was counted, since scoring is what
        // sends it down. It starts at height 0, so 32 down leaves it at -32.
        Assert.True(game.RunUntil(() => game.Object("Base0").Transform.Position.Y < -1f, 200));
        Assert.Equal("1", game.Text("TowerScoreLabel"));
        Assert.Equal(-32f, game.Object("Base0").Transform.Position.Y, 3);
        Assert.True(gap.colliders[0].IsEnabled);

        // The ball goes on bouncing on the second base for three seconds, and the score must stay
        // at 1 all that time.
        game.RunFor(3);
        Assert.Equal(1, LevelController.instance!.score);
        Assert.InRange(Ball(game).Position.Y, -8.5f, -3f);
        Assert.InRange(game.Object("CameraRig").Transform.Position.Y, -8.5f, -7f);
    }

    [Fact]
    public void Landing_on_red_ends_the_game_with_the_ball_hanging_above_it_and_the_tower_still()
    {
        var store = new MemoryPreferences();
        store.SetInt(TowerBallScene.BestKey, 3);
        using HeadlessGame game = Start(TowerRing.GapPiece, store);
        SetRing(game, 1, HazardPiece);
        Assert.True(game.RunUntil(() => LevelController.instance!.gameOver, 240));
        game.RunFrames(1);

        Assert.True(game.IsShown("TowerGameOverPanel"));
        Assert.Equal("Score: 1", game.Text("TowerFinalScoreLabel"));
        Assert.Equal("Best: 3", game.Text("TowerBestScoreLabel"));
        float hazardY = game.Object("Base1/Ring/Hazard6").Transform.Position.Y;
        game.RunFor(1);
        Assert.Equal(hazardY + Error.HangAbove, Ball(game).Position.Y, 2);
        Assert.False(Ball(game).UseGravity);

        Quaternion still = Bases(game)[1].Transform.Rotation;
        game.Drag("Ball", 300f, 0f, 10);
        Assert.Equal(0f, Turn(still, Bases(game)[1].Transform.Rotation), 3);

        // Touched again, the red part only puts the ball back above it.
        Ball(game).Position += new Vector3(0f, 1f, 0f);
        game.RunFrames(3);
        Ball(game).Position -= new Vector3(0f, 1f, 0f);
        Assert.True(game.RunUntil(() => LevelController.instance!.gameOver, 20), "the red part never ended the game");
        Assert.True(game.IsShown("TowerGameOverPanel"));
        Assert.Equal(hazardY + Error.HangAbove, Ball(game).Position.Y, 2);
        Assert.Equal(3, store.GetInt(TowerBallScene.BestKey));
    }

    [Fact]
    public void A_game_without_its_label_and_panel_still_counts_and_ends()
    {
        using HeadlessGame game = Start(TowerRing.GapPiece);
        SetRing(game, 1, GroundPiece);
        LevelController level = LevelController.instance!;
        // Detaches the label and panel from the controller while they stay in the scene. The score
        // then reaches 2, one by falling and one by the direct call, yet the label still reads 0
        // and the panel stays hidden.
        level.scoreText = null;
        level.gameOverPanel = null;

        Assert.True(game.RunUntil(() => level.score == 1, 200));
        level.SetScore();
        Assert.Equal(2, level.score);
        level.GameOver();
        Assert.True(level.gameOver);
        Assert.Equal("0", game.Text("TowerScoreLabel"));
        Assert.False(game.IsShown("TowerGameOverPanel"));
    }

    [Fact]
    public void Retry_starts_a_fresh_game_and_a_better_score_is_kept_as_the_best()
    {
        var store = new MemoryPreferences();
        using HeadlessGame game = Start(TowerRing.GapPiece, store);
        Assert.True(game.RunUntil(() => LevelController.instance!.score == 1, 200));
        LevelController.instance!.GameOver();
        game.RunFrames(1);
        Assert.Equal("Score: 1", game.Text("TowerFinalScoreLabel"));
        Assert.True(game.IsShown("TowerNewBestLabel"));
        Assert.Equal(1, store.GetInt(TowerBallScene.BestKey));

        game.Click("TowerRetryButton");
        Assert.True(game.RunUntil(() => game.Host.Scenes.Active.Name == TowerBallScene.SceneName && LevelController.instance is { gameOver: false }, 10), "retrying never started a new game");
        Assert.Equal("0", game.Text("TowerScoreLabel"));
        Assert.False(game.IsShown("TowerGameOverPanel"));

        LevelController.instance!.GameOver();
        game.RunFrames(1);
        Assert.False(game.IsShown("TowerNewBestLabel"));
        game.Click("TowerMenuButton");
        game.RunFrames(1);
        Assert.Equal(MainMenuScene.SceneName, game.Host.Scenes.Active.Name);
    }

    [Fact]
    public void A_steady_game_of_bouncing_allocates_nothing()
    {
        using HeadlessGame game = Start(GroundPiece);
        // These five seconds keep one-time allocations of the first bounces out of the measured
        // run.
        game.RunFor(5);

        long allocated = SteadyAllocation.Least(() => game.RunFor(10));

        // A finished game no longer bounces, so zero allocation would prove nothing if the game
        // had ended.
        Assert.False(LevelController.instance!.gameOver);
        Assert.Equal(0, allocated);
    }

    /// <summary>The game with the first base's ring turned so that <paramref name="piece"/> lies under the ball.</summary>
    private static HeadlessGame Start(int piece, IPreferences? store = null, RuntimePlatform? platform = null)
    {
        HeadlessGame game = HeadlessGame.Start(TowerBallScene.SceneName, store, platform: platform);
        game.RunFrames(1);
        SetRing(game, 0, piece);
        return game;
    }

    /// <summary>
    /// Turning the ring by minus the piece's angle brings that piece to angle 0, under the ball: a
    /// piece at 90 degrees needs the ring at -90.
    /// </summary>
    private static void SetRing(HeadlessGame game, int baseIndex, int piece) =>
        Bases(game)[baseIndex].cylinders[0].Rotation = Rotations.Euler(0f, -TowerRing.AngleOf(piece), 0f);

    private static Rigidbody Ball(HeadlessGame game) => game.Object("Ball").Get<Rigidbody>()!;

    /// <summary>
    /// The array index equals the number in the object's name, so 0 is the base the ball meets
    /// first.
    /// </summary>
    private static BaseControl[] Bases(HeadlessGame game) =>
        [.. Enumerable.Range(0, TowerBallScene.BaseCount).Select(i => game.Object("Base" + i).Get<BaseControl>()!)];

    /// <summary>How far a base has turned about y since <paramref name="from"/>, in degrees from −180 to 180.</summary>
    private static float Turn(Quaternion from, Quaternion to) =>
        Rotations.WrapSigned(Rotations.ToEuler(to * Quaternion.Inverse(from)).Y);
}
