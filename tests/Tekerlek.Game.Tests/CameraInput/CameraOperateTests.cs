/*
 * Drives the free camera through simulated pointer, wheel and keys in a headless scene and checks
 * where it ends up. Each test starts with the pointer at Middle and the camera at the origin
 * without rotation, so expected values follow directly from the offsets. Button and Move pass
 * input through the host's driver, while keys are set on the input directly and take effect in the
 * frames run afterwards.
 */
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.CameraInput;

public sealed class CameraOperateTests : IDisposable
{
    private static readonly Vector2 Middle = new(640f, 360f);

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test has its own host and
    /// none inherits a moved camera or a held key.
    /// </summary>
    private readonly HeadlessHost game = Stage.Start(scene =>
    {
        SceneObject rig = scene.Create("FreeCamera");
        rig.Add<Camera>();
        rig.Add<CameraOperate>();
    });

    public CameraOperateTests()
    {
        // Puts the pointer at the known starting point and lets a frame pass, so that later moves
        // are measured from Middle.
        game.Run(game.Driver.MoveMouse(Middle));
        game.RunFrames(1);
    }

    private CameraOperate Operate => game.Object("FreeCamera").Get<CameraOperate>()!;

    private Transform Camera => game.Object("FreeCamera").Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Holding_the_right_button_turns_the_view_with_the_pointer_from_where_the_turn_began()
    {
        Button(PointerButton.Right, true);
        Move(Middle + new Vector2(100f, 50f));

        // Up 50 pixels tilts up 15 degrees; right 100 turns right 30.
        Vector3 angles = Camera.EulerAngles;
        // The turn is 0.3 degrees per pixel: 50 × 0.3 = 15 upwards, read back as 360 − 15 = 345,
        // and 100 × 0.3 = 30 to the right.
        Assert.Equal(345f, angles.X, 0.01f);
        Assert.Equal(30f, angles.Y, 0.01f);

        // With the button still held, returning the pointer must restore the first view, since the
        // turn is measured from where it began and leaves no drift.
        Move(Middle);
        Assert.True(Rotations.Angle(Quaternion.Identity, Camera.Rotation) < 0.01f);
    }

    [Fact]
    public void A_turn_begun_upside_down_goes_the_other_way_for_the_whole_gesture()
    {
        // The roll has to be set before the button goes down, because the direction is settled
        // when the turn begins.
        Camera.Rotation = Rotations.Euler(0f, 0f, 180f);
        Button(PointerButton.Right, true);
        Move(Middle + new Vector2(100f, 0f));

        // The same 100 pixels now turn 30 degrees to the left: 360 − 30 = 330.
        Assert.Equal(330f, Camera.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void The_middle_button_drags_the_camera_against_the_pointer_and_the_wheel_pushes_it_forward()
    {
        Button(PointerButton.Middle, true);
        Move(Middle + new Vector2(50f, -20f));
        // The drag moves 0.1 units per pixel against the pointer: 50 gives −5 and −20 gives +2.
        AssertNear(new Vector3(-5f, 2f, 0f), Camera.Position);
        Button(PointerButton.Middle, false);

        game.Run(game.Driver.Wheel(1f));
        // The push goes along the view, here z, and is scaled by the frame time; x and y keep the
        // values from the drag.
        AssertNear(new Vector3(-5f, 2f, 1000f * 0.1f * HeadlessHost.FrameSeconds), Camera.Position);
    }

    [Fact]
    public void Keys_fly_the_camera_only_from_the_frame_after_the_turn_began_and_opposite_keys_cancel()
    {
        // W is held from the start without the right button, which shows that the key alone moves
        // nothing.
        game.Host.Input.SetKey(Key.W, true);
        game.RunFrames(5);
        Assert.Equal(Vector3.Zero, Camera.Position);

        Button(PointerButton.Right, true);
        Assert.Equal(Vector3.Zero, Camera.Position);

        game.RunFrames(1);
        AssertNear(new Vector3(0f, 0f, 10f * HeadlessHost.FrameSeconds), Camera.Position);

        game.Host.Input.SetKey(Key.LeftShift, true);
        game.RunFrames(1);
        // The sum of two frames: 10 units per second in the first and, with Shift, 20 in the
        // second.
        AssertNear(new Vector3(0f, 0f, 30f * HeadlessHost.FrameSeconds), Camera.Position);

        game.Host.Input.SetKey(Key.S, true);
        game.RunFrames(3);
        // W and S are both down, so three more frames add nothing, even with Shift held.
        AssertNear(new Vector3(0f, 0f, 30f * HeadlessHost.FrameSeconds), Camera.Position);
    }

    [Fact]
    public void Without_key_flying_the_keys_never_move_it()
    {
        Operate.isKeyOperate = false;
        Button(PointerButton.Right, true);
        game.Host.Input.SetKey(Key.D, true);
        game.RunFrames(5);

        Assert.Equal(Vector3.Zero, Camera.Position);
    }

    [Fact]
    public void With_operate_off_nothing_moves_whatever_the_input()
    {
        Operate.operate = false;
        Button(PointerButton.Right, true);
        Button(PointerButton.Middle, true);
        game.Host.Input.SetKey(Key.W, true);
        Move(Middle + new Vector2(80f, 80f));
        game.Run(game.Driver.Wheel(3f));

        Assert.Equal(Vector3.Zero, Camera.Position);
        Assert.Equal(Quaternion.Identity, Camera.Rotation);
    }

    [Fact]
    public void With_the_game_paused_keys_and_wheel_stop_but_the_turn_still_follows_the_pointer()
    {
        // Flying and the wheel are multiplied by frame time, which is zero now; the turn depends
        // on pixels alone, so 100 pixels still give 30 degrees.
        game.Host.Clock.TimeScale = 0f;
        Button(PointerButton.Right, true);
        game.Host.Input.SetKey(Key.W, true);
        Move(Middle + new Vector2(100f, 0f));
        game.Run(game.Driver.Wheel(2f));

        Assert.Equal(Vector3.Zero, Camera.Position);
        Assert.Equal(30f, Camera.EulerAngles.Y, 0.01f);
    }

    private void Button(PointerButton button, bool down) => game.Run(game.Driver.MouseButton(button, down));

    private void Move(Vector2 to) => game.Run(game.Driver.MoveMouse(to));

    /// <summary>
    /// Compares by distance, since positions built from frame times carry rounding errors.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");
}
