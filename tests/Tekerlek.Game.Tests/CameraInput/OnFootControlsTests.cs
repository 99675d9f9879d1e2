/*
 * Drives the depot's touch controls with numbered fingers and checks what the walker does: the
 * stick gives a movement vector, the look pad turns the body and tips the head, and the jump locks
 * itself out for a while. Stick and look pad are also reachable through static fields, which must
 * follow the game currently running. The order in which fingers land matters, because it decides
 * which finger the look follows and whether the stick starts at all.
 */
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Tests.MiniGames;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.CameraInput;

/// <summary>The stick, the look area and the jump as the depot wires them to its walker.</summary>
public sealed class OnFootControlsTests : IDisposable
{
    private readonly HeadlessGame game = DepotRig.Start();

    private MyJoystick Stick => game.Joystick();

    private Vector2 StickCentre => game.Object("Joystick").Get<RectTransform>()!.ScreenRect.Center;

    private Vector2 LookCentre => game.Object("LookPad").Get<RectTransform>()!.ScreenRect.Center;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_stick_and_the_look_pad_belong_to_the_game_that_made_them()
    {
        Assert.Same(Stick, MyJoystick.js);
        Assert.Same(game.LookPad(), MyRotationTouchpad.mrt);

        // Disposing the game has to clear the static reference, or the next game could meet a
        // stick from a scene that is gone. The class disposes the same game again after the test,
        // so a second call must be harmless.
        game.Dispose();
        Assert.Null(MyJoystick.js);
        using HeadlessGame next = DepotRig.Start();
        Assert.Same(next.Joystick(), MyJoystick.js);
    }

    /// <summary>
    /// An offset of 115 from the centre is full deflection, so 57.5 gives 0.5. The value counts
    /// from the press itself, without a drag, and vertical screen distance lands in Z.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(57.5f, 0f, 0.5f, 0f)]
    [InlineData(0f, -115f, 0f, -1f)]
    public void A_press_on_the_stick_gives_its_value_across_the_background(float dx, float dy, float x, float z)
    {
        Touch(1, TouchPhase.Began, StickCentre + new Vector2(dx, dy));

        Assert.Equal(x, Stick.inputVector.X, 0.0001f);
        Assert.Equal(z, Stick.inputVector.Z, 0.0001f);
        Assert.True(Stick.started);
    }

    [Fact]
    public void A_drag_past_the_stick_s_edge_gives_length_exactly_one_with_the_knob_on_the_rim_and_letting_go_centres_both()
    {
        Touch(1, TouchPhase.Began, StickCentre);
        // The offset (400, 300) is 500 long, far past the rim, and is scaled down to (0.8, 0.6) so
        // that its direction survives.
        Touch(1, TouchPhase.Moved, StickCentre + new Vector2(400f, 300f));

        Assert.Equal(1f, Stick.inputVector.Length(), 0.00001f);
        Assert.Equal(0.8f, Stick.inputVector.X, 0.0001f);
        Assert.Equal(0.6f, Stick.inputVector.Z, 0.0001f);
        RectTransform knob = game.Object("JoystickKnob").Get<RectTransform>()!;
        float radius = game.Object("Joystick").Get<RectTransform>()!.Size.X / 2f;
        Assert.Equal(radius, knob.AnchoredPosition.Length(), 0.01f);

        // The finger lifts well outside the stick, and the stick must still let go of it.
        Touch(1, TouchPhase.Ended, StickCentre + new Vector2(400f, 300f));
        Assert.Equal(Vector3.Zero, Stick.inputVector);
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
        Assert.False(Stick.started);
    }

    [Fact]
    public void The_keyboard_walks_an_axis_the_stick_holds_at_exactly_zero()
    {
        Vector3 start = game.Walker().Position;
        // Half deflection to the right leaves the stick's Z at exactly 0, which lets W supply the
        // forward axis at full strength. Hence the walker covers about half as much ground in X as
        // in Z.
        Touch(1, TouchPhase.Began, StickCentre + new Vector2(57.5f, 0f));
        game.Host.Input.SetKey(Key.W, true);
        game.RunFor(1);

        Vector3 moved = game.Walker().Position - start;
        Assert.InRange(moved.X, 1.5f, 1.8f);
        Assert.InRange(moved.Z, 2.5f, 3.5f);
    }

    [Fact]
    public void The_stick_pressed_while_the_look_pad_is_held_is_not_started_and_the_look_follows_the_first_finger()
    {
        // Finger 1 holds the look pad before finger 2 reaches the stick, and that order alone
        // keeps the stick from starting.
        Touch(1, TouchPhase.Began, LookCentre);
        Touch(2, TouchPhase.Began, StickCentre);
        Assert.False(Stick.started);

        Touch(2, TouchPhase.Moved, StickCentre + new Vector2(60f, 0f));
        Assert.Equal(0f, Yaw(), 0.01f);

        // A drag of 100 turns the body by 10 degrees, a tenth of a degree a unit.
        Touch(1, TouchPhase.Moved, LookCentre + new Vector2(100f, 0f));
        Assert.Equal(10f, Yaw(), 0.01f);
    }

    [Fact]
    public void With_the_stick_held_first_the_look_follows_the_second_finger()
    {
        Touch(1, TouchPhase.Began, StickCentre);
        Touch(2, TouchPhase.Began, LookCentre);
        Assert.True(Stick.started);

        Touch(1, TouchPhase.Moved, StickCentre + new Vector2(60f, 0f));
        Assert.Equal(0f, Yaw(), 0.01f);

        // Here the look belongs to finger 2: -150 units make -15 degrees, read as 345.
        Touch(2, TouchPhase.Moved, LookCentre + new Vector2(-150f, 0f));
        Assert.Equal(345f, Yaw(), 0.01f);
    }

    [Fact]
    public void With_only_the_stick_s_finger_down_the_look_pad_turns_nothing_even_while_active()
    {
        Touch(1, TouchPhase.Began, StickCentre);
        // The pad is switched on by hand with no finger on it, so the only touch it could follow
        // is the stick's.
        game.LookPad().ActivateTouchpad();
        Touch(1, TouchPhase.Moved, StickCentre + new Vector2(80f, 60f));

        Assert.Equal(0f, Yaw(), 0.01f);
        Assert.Equal(0f, game.Head().LocalEulerAngles.X, 0.01f);
    }

    [Fact]
    public void A_fast_drag_turns_the_body_by_all_of_it_but_tips_the_head_at_most_three_degrees_a_frame()
    {
        Touch(1, TouchPhase.Began, LookCentre);
        // The 250 units across turn the body by the full 25 degrees, while the 300 up would tip
        // the head by 30 and are cut to 3, read as 357.
        Touch(1, TouchPhase.Moved, LookCentre + new Vector2(250f, 300f));

        Assert.Equal(25f, Yaw(), 0.01f);
        Assert.Equal(357f, game.Head().LocalEulerAngles.X, 0.01f);

        Touch(1, TouchPhase.Moved, LookCentre + new Vector2(250f, -300f));
        // The downward drag is cut to 3 degrees as well and brings the head back to level. An
        // angle a hair below level reads as nearly 360, so it is wrapped before the comparison
        // with 0.
        Assert.Equal(0f, Rotations(game.Head().LocalEulerAngles.X), 0.01f);
    }

    [Theory]
    [InlineData(45f, 45f)]
    [InlineData(320f, 320f)]
    [InlineData(10f, 10f)]
    [InlineData(46f, 45f)]
    [InlineData(100f, 45f)]
    [InlineData(300f, 320f)]
    [InlineData(319f, 320f)]
    public void The_head_s_pitch_is_kept_between_45_down_and_40_up(float pitch, float kept)
    {
        // Angles run from 0 to 360, so the allowed range is 0 to 45 downwards and 320 to 360
        // upwards. In between, 100 goes to 45 and 300 to 320. Resting a finger on the pad is
        // enough to apply the limit, with no drag.
        game.Head().LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        Touch(1, TouchPhase.Began, LookCentre);

        Assert.Equal(kept, game.Head().LocalEulerAngles.X, 0.01f);
    }

    [Fact]
    public void A_jump_during_the_lock_out_does_nothing_and_does_not_start_it_again()
    {
        LetsJump jump = game.Walker().Object.Get<LetsJump>()!;
        game.RunFor(0.5);
        game.Key(Key.Space);
        Assert.False(jump.canjump);
        game.RunFor(1);
        // The remaining time is noted before the second press; a lower value afterwards shows that
        // the press did not restart the count.
        float countDown = jump.countDown;

        // Back on its feet, the walker is not lifted again while the lock-out runs, and the lock-out goes on.
        game.Key(Key.Space);
        Assert.True(jump.countDown < countDown);
        Assert.True(jump.rb!.Velocity.Y < 0.5f, $"a second jump lifted the walker at {jump.rb.Velocity.Y} m/s");

        Assert.True(game.RunUntil(() => jump.canjump, maxFrames: 60));
        // Once jumping is allowed again the counter is back at about 2, ready for the next
        // lock-out.
        Assert.InRange(jump.countDown, 1.99f, 2f);
        game.Key(Key.Space);
        Assert.False(jump.canjump);
    }

    private float Yaw() => game.Walker().EulerAngles.Y;

    private static float Rotations(float degrees) => Platform.Math.Rotations.WrapSigned(degrees);

    private void Touch(int finger, TouchPhase phase, Vector2 at) => game.Run(game.Driver.Touch(finger, phase, at));
}
