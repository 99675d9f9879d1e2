/*
 * Exercises three camera behaviours in small scenes built in code: the rig that follows a car, the
 * camera that steps through nine viewpoints, and the control that swings a camera around a car.
 * CarWithRig and Viewpoints build the shared scenes, while the look-around test builds its own.
 * Each test then sets speeds, calls the component or moves the mouse, advances the host and
 * compares positions or directions with values worked out by hand. Frame lengths matter: several
 * tests count on a first frame of 0.01 s that only starts the components and on later frames of
 * 0.02 s that each bring one physics step.
 */
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.CameraInput;

public sealed class FollowCameraTests
{
    /// <summary>A car facing +z with no gravity, and a follow rig made as its child 6 m behind it.</summary>
    private static HeadlessHost CarWithRig() => Stage.Start(s =>
    {
        SceneObject car = s.Create("Car");
        car.Transform.Position = new Vector3(0f, 1f, 0f);
        car.Add<BoxCollider>();
        Rigidbody body = car.Add<Rigidbody>();
        // Without gravity, and with no ground in the scene, the car stays at height 1 and the
        // expected positions stay simple.
        body.UseGravity = false;
        SceneObject rig = s.Create("CarCam", car.Transform);
        rig.Transform.LocalPosition = new Vector3(0f, 0f, -6f);
        rig.Add<CarCam>();
    });

    /// <summary>
    /// The rows sit on both sides of the switch: at 0.99 the rig looks along the car's nose (+z),
    /// and at exactly 1.0 already along the travel direction. The -3 row shows that speed counts by
    /// size, so the rig turns toward -x.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 0f, 0f, 1f)]
    [InlineData(1.0f, 1f, 0f, 0f)]
    [InlineData(-3f, -1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 1f)]
    public void The_rig_turns_toward_the_travel_direction_from_one_unit_per_second_and_toward_the_nose_below(float speedAlongX, float x, float y, float z)
    {
        using HeadlessHost game = CarWithRig();
        Rigidbody car = game.Find("Car")!.Get<Rigidbody>()!;
        Transform rig = game.Find("CarCam")!.Transform;

        // The rig turns gradually, so it gets 240 frames to settle. Velocity and spin are set
        // again before each frame so that the simulation cannot change the speed under test or
        // turn the nose away from +z.
        for (int i = 0; i < 240; i++)
        {
            car.Velocity = new Vector3(speedAlongX, 0f, 0f);
            car.AngularVelocity = Vector3.Zero;
            game.RunFrames(1);
        }

        Assert.True(Vector3.Distance(new Vector3(x, y, z), rig.Forward) < 0.01f, $"looks along {rig.Forward}");
    }

    [Fact]
    public void The_rig_leaves_the_car_keeping_its_place_then_closes_a_fifth_of_the_gap_each_physics_step()
    {
        using HeadlessHost game = CarWithRig();
        Transform rig = game.Find("CarCam")!.Transform;
        Rigidbody car = game.Find("Car")!.Get<Rigidbody>()!;
        // A kinematic car stays put, so the rig's own movement is the sole thing that changes the
        // gap.
        car.IsKinematic = true;
        CarCam follow = rig.Object.Get<CarCam>()!;

        // This short frame starts the component, which finds its references and unparents the rig,
        // but brings no follow step yet. The world position stays at the car's (0, 1, 0) plus the
        // local (0, 0, -6).
        game.Host.RunFrame(0.01f);
        Assert.Same(game.Find("Car")!.Transform, follow.car);
        Assert.Same(car, follow.carPhysics);
        Assert.Same(rig, follow.rootNode);
        Assert.Null(rig.Parent);
        Assert.Equal(new Vector3(0f, 1f, -6f), rig.Position);

        // Each 0.02 s frame leaves four fifths of the gap: -6 × 0.8 = -4.8, then -4.8 × 0.8 =
        // -3.84.
        game.Host.RunFrame(0.02f);
        Assert.Equal(-4.8f, rig.Position.Z, 3);
        game.Host.RunFrame(0.02f);
        Assert.Equal(-3.84f, rig.Position.Z, 3);

        // At time scale 0 no physics steps come, so thirty more frames must leave the rig where it
        // is.
        game.Host.Clock.TimeScale = 0f;
        game.RunFrames(30);
        Assert.Equal(-3.84f, rig.Position.Z, 3);
    }

    /// <summary>A camera over nine viewpoints 1 m apart along x, looking at a point far ahead.</summary>
    private static HeadlessHost Viewpoints() => Stage.Start(s =>
    {
        SwitchCameraPosition camera = s.Create("Camera").Add<SwitchCameraPosition>();
        Transform[] points = [.. Enumerable.Range(1, 9).Select(i => s.Create("CameraTarget" + i).Transform)];
        for (int i = 0; i < 9; i++)
        {
            // Viewpoint n stands at x = n, so a camera position tells which viewpoint it is
            // heading for.
            points[i].Position = new Vector3(i + 1, 2f, 0f);
        }

        (camera.cameraTarget1, camera.cameraTarget2, camera.cameraTarget3) = (points[0], points[1], points[2]);
        (camera.cameraTarget4, camera.cameraTarget5, camera.cameraTarget6) = (points[3], points[4], points[5]);
        (camera.cameraTarget7, camera.cameraTarget8, camera.cameraTarget9) = (points[6], points[7], points[8]);
        camera.lookTarget = s.Create("LookPoint").Transform;
        camera.lookTarget.Position = new Vector3(0f, 2f, 100f);
    });

    [Fact]
    public void The_button_steps_through_the_nine_viewpoints_and_from_the_ninth_back_to_the_first()
    {
        using HeadlessHost game = Viewpoints();
        // One frame has to run first, because the component picks viewpoint 1 when it starts.
        game.RunFrames(1);
        SwitchCameraPosition camera = game.Find("Camera")!.Get<SwitchCameraPosition>()!;
        Assert.Equal(1, camera.currenttarget);
        Assert.Equal("CameraTarget1", camera.cameraTarget!.Object.Name);

        var seen = new List<int>();
        for (int i = 0; i < 9; i++)
        {
            camera.SwitchCamera();
            seen.Add(camera.currenttarget);
            Assert.Equal("CameraTarget" + camera.currenttarget, camera.cameraTarget!.Object.Name);
        }

        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 1], seen);
    }

    /// <summary>
    /// The numbers just outside both ends, and a negative one, must be ignored. Starting from
    /// viewpoint 4 rather than the default 1 tells "kept" apart from "reset to the first".
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-1)]
    public void A_viewpoint_number_outside_1_to_9_keeps_the_current_viewpoint(int number)
    {
        using HeadlessHost game = Viewpoints();
        game.RunFrames(1);
        SwitchCameraPosition camera = game.Find("Camera")!.Get<SwitchCameraPosition>()!;
        camera.SetCameraTarget(4);

        camera.SetCameraTarget(number);

        Assert.Equal("CameraTarget4", camera.cameraTarget!.Object.Name);
    }

    [Fact]
    public void The_camera_eases_toward_the_viewpoint_and_its_offset_looking_at_its_target_and_stops_while_paused()
    {
        using HeadlessHost game = Viewpoints();
        SwitchCameraPosition camera = game.Find("Camera")!.Get<SwitchCameraPosition>()!;
        camera.dist = new Vector3(0f, 0f, -5f);
        // The first, shorter frame starts the component without an easing step, so that the next
        // frame brings exactly one.
        game.Host.RunFrame(0.01f);

        game.Host.RunFrame(0.02f);

        // A fifth of the way from the origin toward (1, 2, −5).
        Vector3 position = camera.Transform.Position;
        Assert.True(Vector3.Distance(new Vector3(0.2f, 0.4f, -1f), position) < 1e-4f, $"at {position}");
        // The expected direction is taken from where the camera is now, not from the viewpoint,
        // since the camera must face its target while still on the way.
        Vector3 toTarget = Vector3.Normalize(new Vector3(0f, 2f, 100f) - position);
        Assert.True(Vector3.Distance(toTarget, camera.Transform.Forward) < 1e-4f);

        game.RunFor(3);
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, -5f), camera.Transform.Position) < 1e-3f);

        // Viewpoint 9 lies 8 m away along x, so a camera that still eased while paused would
        // clearly leave (1, 2, -5).
        camera.SetCameraTarget(9);
        game.Host.Clock.TimeScale = 0f;
        game.RunFrames(30);
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, -5f), camera.Transform.Position) < 1e-3f);
    }

    /// <summary>
    /// The threshold is strict: 10 pixels either way do nothing and 11 do. Beyond it the size of dx
    /// does not matter, just its sign.
    /// </summary>
    [Theory]
    [InlineData(10f, 0)]
    [InlineData(11f, 1)]
    [InlineData(-11f, -1)]
    [InlineData(-10f, 0)]
    public void Holding_the_look_control_more_than_10_pixels_aside_swings_the_camera_25_degrees_every_frame(float dx, int direction)
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            SceneObject car = s.Create("Car");
            car.Transform.Position = new Vector3(5f, 0f, 5f);
            SceneObject camera = s.Create("Camera");
            camera.Transform.Position = new Vector3(5f, 2f, -5f);
            kamerarotator rotator = s.Create("LookAround").Add<kamerarotator>();
            rotator.kameram = camera.Transform;
            rotator.araba = car.Transform;
        });
        kamerarotator look = game.Find("LookAround")!.Get<kamerarotator>()!;
        Transform camera = game.Find("Camera")!.Transform;
        game.Run(game.Driver.MoveMouse(new Vector2(600f, 300f)));
        // The pointer is at x = 600 when the hold begins, and sideways travel is measured from
        // there.
        look.StartMove();

        game.Run(game.Driver.MoveMouse(new Vector2(600f + dx, 300f)));
        // The mouse move takes one frame and these are two more, so the swing adds up to 3 × 25 =
        // 75 degrees.
        game.RunFrames(2);

        // The camera's angle around the car at (5, 5), measured from its start straight behind.
        // The start offset (0, -10) gives 180 degrees, so subtracting 180 and wrapping makes no
        // swing read 0.
        float turned = Rotations.WrapSigned(MathF.Atan2(camera.Position.X - 5f, camera.Position.Z - 5f) * Rotations.Rad2Deg - 180f);
        Assert.Equal(direction * 75f, turned, 2);
        Assert.Equal(2f, camera.Position.Y, 4);

        // The pointer is still 10 or 11 pixels aside, so an unchanged angle shows that letting go
        // ends the swing.
        look.StopMove();
        game.RunFrames(3);
        turned = Rotations.WrapSigned(MathF.Atan2(camera.Position.X - 5f, camera.Position.Z - 5f) * Rotations.Rad2Deg - 180f);
        Assert.Equal(direction * 75f, turned, 2);
    }
}
