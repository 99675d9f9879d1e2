/*
 * Checks an animator that swings a door between named poses when triggers are set. The constructor
 * builds a one-door scene with a one-second transition each way and steps it once. Each test then
 * sets triggers, steps the game by whole frames of 0.02 s, and reads back the state name, the yaw
 * or the position. xUnit makes a new instance of the class for each test, so no door state carries
 * over.
 */
using System.Numerics;
using Tekerlek.Platform.Animation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Tests.Scenes;

namespace Tekerlek.Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestGame game;
    private readonly Animator door;

    public AnimatorTests()
    {
        // Filled in by the scene callback, which has to run inside Start, since the field is
        // assigned right after it returns.
        Animator? made = null;
        game = TestGame.Start((scene, _) =>
        {
            SceneObject hinge = scene.Create("Door");
            hinge.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
            made = hinge.Add<Animator>();
            made.AddState("Closed", AnimatorPose.Turned(0, 0, 0));
            made.AddState("Open", AnimatorPose.Turned(0, 90, 0));
            made.AddTransition("Closed", "Open", "Door", seconds: 1f);
            made.AddTransition("Open", "Closed", "Door", seconds: 1f);
        });
        door = made!;
        game.Step();
    }

    private float Yaw => door.Transform.LocalEulerAngles.Y;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_trigger_swings_the_door_open_over_the_set_time_and_the_next_one_shuts_it()
    {
        // No state was chosen explicitly, so the animator begins in the first one added.
        Assert.Equal("Closed", door.CurrentState);
        door.SetTrigger("Door");
        // The state name changes to the target as soon as the trigger is taken, before any frame
        // runs; only the pose takes time.
        Assert.Equal("Open", door.CurrentState);
        Assert.True(door.IsInTransition);

        game.Step(25); // Half the time: an eased move is half way too.
        Assert.Equal(45f, Yaw, 0.5f);
        game.Step(26); // A frame past the end: 50 frames of 0.02 s sum to a hair under a second.
        Assert.Equal(90f, Yaw, 0.01f);
        Assert.False(door.IsInTransition);
        Assert.Equal(new Vector3(2f, 0f, 0f), door.Transform.LocalPosition);

        door.SetTrigger("Door");
        game.Step(51);
        Assert.Equal("Closed", door.CurrentState);
        Assert.Equal(0f, Rotations(Yaw), 0.01f);
    }

    [Fact]
    public void A_trigger_set_while_the_door_moves_is_taken_when_it_arrives()
    {
        door.SetTrigger("Door");
        game.Step(10);
        door.SetTrigger("Door");
        Assert.Equal("Open", door.CurrentState);

        // With the 10 frames above this makes 51, enough to end the opening move. The waiting
        // trigger is then used up at once, so the state already reads Closed while the door is
        // still turning.
        game.Step(41);
        Assert.Equal("Closed", door.CurrentState);
        Assert.True(door.IsInTransition);
        game.Step(51);
        Assert.Equal(0f, Rotations(Yaw), 0.01f);
    }

    [Fact]
    public void The_move_runs_on_game_time_so_a_paused_game_holds_the_door()
    {
        door.SetTrigger("Door");
        game.Step(10);
        float held = Yaw;
        game.Host.Clock.TimeScale = 0f;
        game.Step(50);
        Assert.Equal(held, Yaw);
    }

    [Fact]
    public void A_trigger_no_transition_takes_stays_set_until_reset()
    {
        // The pose's vector is the local position itself, not an offset from the hinge at (2, 0,
        // 0), which would end at (4, 0, 1).
        door.AddState("Ajar", AnimatorPose.Moved(new Vector3(2f, 0f, 1f)));
        door.AddTransition("Closed", "Ajar", "Nudge", seconds: 0f);
        door.SetTrigger("Door");
        door.SetTrigger("Nudge"); // The open state has no way out on it.
        game.Step(51);
        Assert.Equal("Open", door.CurrentState);

        // Without the reset, the waiting trigger would carry the door on to Ajar as soon as it
        // reached Closed.
        door.ResetTrigger("Nudge");
        door.SetTrigger("Door");
        game.Step(51);
        Assert.Equal("Closed", door.CurrentState);

        door.SetTrigger("Nudge");
        game.Step();
        Assert.Equal("Ajar", door.CurrentState);
        Assert.Equal(new Vector3(2f, 0f, 1f), door.Transform.LocalPosition);
    }

    [Fact]
    public void Transitions_must_name_states_the_animator_has()
    {
        Assert.Throws<ArgumentException>(() => door.AddTransition("Closed", "Shut", "Door", 1f));
        Assert.Throws<ArgumentException>(() => door.AddState("Open", AnimatorPose.Turned(0, 45, 0)));
    }

    /// <summary>An angle read back in [0, 360) as a signed one, so a shut door reads 0 and not 359.99.</summary>
    private static float Rotations(float degrees) => Platform.Math.Rotations.WrapSigned(degrees);
}
