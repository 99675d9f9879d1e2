/*
 * Plays the archery game through its mouse input and checks the draw, the flight, the scoring, the
 * camera and the end of a round. Most tests start a round through a helper, then hold and release
 * the left button, and wait for the bow's state to come back to aiming before the next shot. The
 * bow holds the state and the arrow last shot, so the tests read speed and position from there.
 * Shots that must hit are put on course by hand, and those that must miss are aimed at the ground.
 */
using System.Numerics;
using Tekerlek.Game.MiniGames.Archery;
using Tekerlek.Game.Scenes.Archery;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.MiniGames;

public sealed class ArcheryTests
{
    [Fact]
    public void The_start_panel_explains_and_its_button_puts_the_first_of_ten_arrows_on_the_string()
    {
        using HeadlessGame game = HeadlessGame.Start(ArcheryScene.SceneName);
        game.RunFrames(2);
        Assert.True(game.IsShown("ArcheryStartPanel"));
        Assert.False(game.IsShown("ArcheryGameOverPanel"));
        Assert.Equal("Arrows: 10", game.Text("ArrowsLabel"));
        Assert.Equal("Score: 0", game.Text("ArcheryScoreLabel"));

        game.Click("ArcheryStartButton");
        Assert.False(game.IsShown("ArcheryStartPanel"));
        Assert.Equal(BowState.Aiming, Bow(game).State);
        Assert.NotNull(Bow(game).Arrow);
    }

    [Fact]
    public void Holding_draws_the_string_and_fills_the_bar_and_the_arrow_flies_faster_the_longer_it_was_drawn()
    {
        using HeadlessGame game = Started();
        BowController bow = Bow(game);
        Transform nock = game.Object("Bow/Pivot/UpperString").Transform;
        // The string's resting place; drawing pulls it back along negative x.
        float restX = nock.LocalPosition.X;

        // Half a second fills half the bar, so a full draw takes one second and the 1.5 s hold
        // below checks that the power stops at 1.
        Hold(game, 0.5);
        Assert.InRange(Power(game), 0.45f, 0.55f);
        Assert.True(nock.LocalPosition.X < restX - 0.1f, "the string comes back with the draw");
        float half = Release(game);

        // A new arrow is on the string only when the bow aims again; holding before that would not
        // start a draw.
        Assert.True(game.RunUntil(() => bow.State == BowState.Aiming, 600));
        Hold(game, 1.5);
        Assert.Equal(1f, Power(game));
        float full = Release(game);

        // The speed grows evenly with the draw from the lowest to the highest. The margin of 0.6
        // allows for the hold not being exactly half a second.
        Assert.Equal(BowController.MinSpeed + (0.5f * (BowController.MaxSpeed - BowController.MinSpeed)), half, 0.6f);
        Assert.Equal(BowController.MaxSpeed, full, 0.1f);
        Assert.Equal("Arrows: 8", game.Text("ArrowsLabel"));
        Assert.Equal(0f, Power(game));
    }

    [Fact]
    public void A_tap_too_short_to_draw_shoots_nothing()
    {
        using HeadlessGame game = Started();
        // Press and release come without any held time between them, so the draw stays too small
        // to count and the arrow must not be used up.
        game.Run(game.Driver.MouseButton(PointerButton.Left, true));
        game.Run(game.Driver.MouseButton(PointerButton.Left, false));
        game.RunFrames(5);

        Assert.Equal(BowState.Aiming, Bow(game).State);
        Assert.Equal("Arrows: 10", game.Text("ArrowsLabel"));
    }

    [Fact]
    public void The_camera_follows_the_arrow_out_and_comes_back_for_the_next_shot()
    {
        using HeadlessGame game = Started();
        Transform camera = game.Object("MainCamera").Transform;
        Vector3 home = camera.Position;
        AimAt(game, new Vector3(12f, 8f, 0f));
        Hold(game, 0.7);
        Release(game);
        game.RunFor(0.8);

        SceneObject arrow = Bow(game).Arrow!;
        // The camera may trail the arrow by up to 3 m but lead it by no more than 0.5 m.
        Assert.InRange(camera.Position.X, arrow.Transform.Position.X - 3f, arrow.Transform.Position.X + 0.5f);
        Assert.True(camera.Position.Z > home.Z + 3f, "the camera comes closer to follow");

        Assert.True(game.RunUntil(() => Bow(game).State == BowState.Aiming, 600));
        // The bow is ready before the camera is home, so the camera gets two more seconds to
        // settle.
        game.RunFor(2);
        Assert.True(Vector3.Distance(home, camera.Position) < 0.5f);
    }

    [Fact]
    public void Each_strike_scores_and_moves_the_target_once_the_arrow_has_faded_with_arrows_used_again_too()
    {
        using HeadlessGame game = HeadlessGame.Start(ArcheryScene.SceneName, seed: 5);
        game.RunFrames(2);
        game.Click("ArcheryStartButton");
        Transform target = game.Object(rotateArrow.TargetName).Transform;
        // Holds each arrow object once, so fewer entries than strikes means that arrows came back
        // from the pool.
        var arrowsUsed = new HashSet<SceneObject>();
        for (int strike = 1; strike <= 6; strike++)
        {
            Vector3 before = target.Position;
            Hold(game, 0.3);
            Release(game);

            // Put the shot arrow on a flat line to the target's centre.
            SceneObject arrow = Bow(game).Arrow!;
            arrowsUsed.Add(arrow);
            // From 3 m before the centre at 40 m/s the arrow strikes after 0.075 s, about five
            // frames, so neither the draw nor gravity matters and the limit of 30 frames is ample.
            arrow.Get<Rigidbody>()!.PlaceAt(before + new Vector3(-3f, 0f, 0f), Quaternion.Identity);
            arrow.Get<Rigidbody>()!.Velocity = new Vector3(40f, 0f, 0f);
            Assert.True(game.RunUntil(() => Bow(game).State == BowState.Stuck, 30), "strike " + strike);
            Assert.Equal("Score: " + (50 * strike), game.Text("ArcheryScoreLabel"));
            Assert.Equal("+50", game.Text(rotateArrow.LabelName));
            // While the arrow is stuck the target must not have moved; it may do so only once the
            // bow aims again.
            Assert.Equal(before, target.Position);

            Assert.True(game.RunUntil(() => Bow(game).State == BowState.Aiming, 200));
            Vector3 moved = target.Position;
            Assert.NotEqual(before, moved);
            Assert.InRange(moved.X, BowController.NearestDistance, BowController.FarthestDistance);
            // Half a second more shows that the target jumped once and is not drifting.
            game.RunFor(0.5);
            Assert.Equal(moved, target.Position);
        }

        Assert.True(arrowsUsed.Count < 6, "the pool hands out its arrows again");
    }

    [Fact]
    public void Ten_arrows_end_the_round_with_the_score_and_the_best_and_retry_starts_over()
    {
        var store = new MemoryPreferences();
        // Stored before the game starts, so the round has a best to compare with; a score of 0
        // must leave it at 70.
        store.SetInt(ArcheryScene.BestKey, 70);
        using HeadlessGame game = Started(store);
        for (int i = 0; i < BowController.ArrowsPerRound; i++)
        {
            ShootIntoTheGround(game);
            // Waits for the arrow to stop flying and not for the bow to aim, because after the
            // tenth arrow there is no next one to aim with.
            Assert.True(game.RunUntil(() => Bow(game).State != BowState.Flying, 600), "arrow " + i + " never came down");
        }

        game.RunFrames(1);
        Assert.True(game.IsShown("ArcheryGameOverPanel"));
        Assert.Equal("Score: 0", game.Text("ArcheryFinalScoreLabel"));
        Assert.Equal("Best: 70", game.Text("ArcheryBestScoreLabel"));
        Assert.False(game.IsShown("ArcheryNewBestLabel"));
        Assert.Equal("Arrows: 0", game.Text("ArrowsLabel"));
        Assert.Equal(70, store.GetInt(ArcheryScene.BestKey));

        game.Click("ArcheryRetryButton");
        Assert.False(game.IsShown("ArcheryGameOverPanel"));
        Assert.Equal("Arrows: 10", game.Text("ArrowsLabel"));
        Assert.Equal(BowState.Aiming, Bow(game).State);
    }

    [Fact]
    public void A_round_that_beats_the_best_keeps_it()
    {
        var store = new MemoryPreferences();
        using HeadlessGame game = Started(store);
        // Gives the points directly, as the ten shots into the ground add none and the final score
        // is then exactly 30.
        Bow(game).AddPoints(30);
        for (int i = 0; i < BowController.ArrowsPerRound; i++)
        {
            ShootIntoTheGround(game);
            Assert.True(game.RunUntil(() => Bow(game).State != BowState.Flying, 600));
        }

        game.RunFrames(1);
        Assert.Equal("Best: 30", game.Text("ArcheryBestScoreLabel"));
        Assert.True(game.IsShown("ArcheryNewBestLabel"));
        Assert.Equal(30, store.GetInt(ArcheryScene.BestKey));

        game.Click("ArcheryMenuButton");
        game.RunFrames(1);
        Assert.Equal(MainMenuScene.SceneName, game.Host.Scenes.Active.Name);
    }

    [Fact]
    public void Aiming_drawing_and_a_shot_in_flight_allocate_nothing()
    {
        using HeadlessGame game = Started();
        // Aimed high, so that the arrow is still in the air when the measured time ends.
        AimAt(game, new Vector3(14f, 14f, 0f));
        // Three full shots first, so that what is set up only once is done before anything is
        // measured.
        for (int warm = 0; warm < 3; warm++)
        {
            Hold(game, 0.6);
            Release(game);
            Assert.True(game.RunUntil(() => Bow(game).State == BowState.Aiming, 600));
        }

        // The measured block sets the button on the input itself, without the driver's actions, so
        // that their allocations are not counted.
        var input = game.Host.Input;
        long allocated = SteadyAllocation.Least(
            () =>
            {
                input.SetPointerButton(PointerButton.Left, true);
                game.RunFor(0.6);
                input.SetPointerButton(PointerButton.Left, false);
                // Short enough for the shot to be still in flight, which the state check below
                // confirms; the step that follows brings the bow back to aiming so that the block
                // can be repeated.
                game.RunFor(1.2);
            },
            again: () => Assert.True(game.RunUntil(() => Bow(game).State == BowState.Aiming, 600)));

        Assert.Equal(BowState.Flying, Bow(game).State);
        Assert.Equal(0, allocated);
    }

    private static BowController Bow(HeadlessGame game) => game.Object("Bow").Get<BowController>()!;

    private static float Power(HeadlessGame game) => game.Object("DrawPowerBar").Get<Image>()!.FillAmount;

    /// <summary>
    /// Returns a game with the round begun and the first arrow on the string, after a second for
    /// things to settle. The caller disposes it.
    /// </summary>
    private static HeadlessGame Started(IPreferences? store = null)
    {
        HeadlessGame game = HeadlessGame.Start(ArcheryScene.SceneName, store);
        game.RunFrames(2);
        game.Click("ArcheryStartButton");
        game.RunFor(1);
        return game;
    }

    /// <summary>
    /// Leaves the button down, so a release has to follow.
    /// </summary>
    private static void Hold(HeadlessGame game, double seconds)
    {
        game.Run(game.Driver.MouseButton(PointerButton.Left, true));
        game.RunFor(seconds);
    }

    /// <summary>Lets go and returns the speed the arrow left with.</summary>
    private static float Release(HeadlessGame game)
    {
        // Reads the arrow right after the button goes up, before gravity has changed its speed
        // much. It needs a draw long enough to shoot.
        game.Run(game.Driver.MouseButton(PointerButton.Left, false));
        return Bow(game).Arrow!.Get<Rigidbody>()!.Velocity.Length();
    }

    /// <summary>
    /// Turns the world point into a screen point with the camera as it stands now, so it has to be
    /// called while the camera is where the shot will be taken from. The two frames let the bow
    /// follow the mouse.
    /// </summary>
    private static void AimAt(HeadlessGame game, Vector3 world)
    {
        Vector3 screen = Camera.Main(game.Host)!.WorldToScreenPoint(world);
        game.Run(game.Driver.MoveMouse(new Vector2(screen.X, screen.Y)));
        game.RunFrames(2);
    }

    private static void ShootIntoTheGround(HeadlessGame game)
    {
        // Three metres out and three down is a slope of 45° into the ground, so with a short draw
        // the arrow lands well before the target and scores nothing.
        AimAt(game, ArcheryScene.BowPosition + new Vector3(3f, -3f, 0f));
        Hold(game, 0.3);
        Release(game);
    }
}
