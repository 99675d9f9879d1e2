/*
 * Drives the player's car around the testbed scene with keys and touches, and checks both its
 * physics and what the labels and dial show. Each test starts its own game, lets the car settle on
 * its wheels, holds or taps controls for a set time and then reads the controller, the transform
 * or the label text. The car starts facing +z, so travel is measured along z and a swing to either
 * side shows in x. Tilt gives the lean for the tests that must keep the car upright.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Scenes.Testbed;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Content.Rigs;

public sealed class PlayerCarTests
{
    private static Transform Car(HeadlessGame game) => game.Find(PlayerCar.ObjectName)!.Transform;

    private static CarController Controller(HeadlessGame game) => game.Find(PlayerCar.ObjectName)!.Get<CarController>()!;

    /// <summary>How far the car leans or pitches away from upright, in degrees.</summary>
    private static float Tilt(Transform car) => MathF.Acos(System.Math.Clamp(Vector3.Dot(car.Up, Vector3.UnitY), -1f, 1f)) * (180f / MathF.PI);

    [Fact]
    public void The_car_settles_on_its_wheels_and_stays_put_with_no_input()
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);

        game.RunFor(3);

        Transform car = Car(game);
        Assert.Equal(Tags.Player, car.Object.Tag);
        Assert.Equal(4, Controller(game).GroundedWheels);
        Assert.InRange(car.Position.Y, -0.08f, 0.1f);
        // Height is set to zero on both points, so settling on the springs does not count as
        // drift.
        Assert.True(Vector3.Distance(new Vector3(TestbedScene.CarStart.X, 0f, TestbedScene.CarStart.Z), car.Position with { Y = 0f }) < 0.05f, $"drifted to {car.Position}");
        Assert.True(Tilt(car) < 1f);
        Assert.Equal("0", game.Text("SpeedLabel"));
        Assert.Equal("N", game.Text("GearLabel"));
        // At standstill the needle rests at the start of its sweep and the coloured arc is empty.
        Assert.Equal(GaugePictures.Start, DialPart(game, "DialNeedle").Rotation, 1f);
        Assert.Equal(0f, DialPart(game, "DialSweep").FillAmount, 0.005f);
    }

    [Fact]
    public void Full_throttle_drives_the_car_forward_and_the_dial_shows_its_speed()
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFor(1);

        game.Key(Key.W, KeyAction.Down);
        game.RunFor(3);

        Transform car = Car(game);
        float travelled = car.Position.Z - TestbedScene.CarStart.Z;
        Assert.True(travelled > 10f, $"only {travelled} m in 3 s");
        // With no steering the car should track straight, so an uneven pull between the wheels
        // would show up here.
        Assert.True(MathF.Abs(car.Position.X) < 0.5f, $"pulled aside to x = {car.Position.X}");
        float kmh = Controller(game).SpeedKmh;
        Assert.InRange(kmh, 35f, 110f);
        Assert.Equal($"{MathF.Round(kmh):0}", game.Text("SpeedLabel"));
        Assert.Equal("D", game.Text("GearLabel"));
        float fraction = kmh / Speedometer.FullScaleKmh;
        // Speed is a share of full scale, and the needle turns by that share of its sweep: at half
        // scale it has gone half the way from the start angle.
        Assert.Equal(GaugePictures.Start + (GaugePictures.Sweep * fraction), DialPart(game, "DialNeedle").Rotation, 0.5f);
        // The arc covers three quarters of a full circle at full scale, so half scale fills 0.375
        // of the image.
        Assert.Equal(fraction * 0.75f, DialPart(game, "DialSweep").FillAmount, 0.005f);
    }

    [Fact]
    public void Braking_stops_the_car_and_holding_the_pedal_then_reverses_it()
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFor(1);
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(2);
        // The throttle is let go first, so the brake is tested without the engine working against
        // it.
        game.Key(Key.W, KeyAction.Up);

        game.Key(Key.S, KeyAction.Down);
        game.RunFor(1.5);
        float stoppedAt = Car(game).Position.Z;
        // ForwardSpeed is signed. The range allows a car that is almost stopped or has just begun
        // to roll backwards, because S brakes first and reverses once the car has stopped.
        Assert.InRange(Controller(game).ForwardSpeed, -3f, 1f);
        game.RunFor(2);

        Assert.True(Controller(game).ForwardSpeed < -2f, $"reversing at {Controller(game).ForwardSpeed}");
        Assert.True(Car(game).Position.Z < stoppedAt - 1f);
        Assert.Equal("R", game.Text("GearLabel"));
    }

    [Theory]
    [InlineData(Key.D, 1f)]
    [InlineData(Key.A, -1f)]
    public void Steering_turns_the_car_that_way_and_it_stays_upright_through_the_corner(Key key, float side)
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFor(1);
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(2);

        game.Key(key, KeyAction.Down);
        float worstTilt = 0f;
        for (int i = 0; i < 90; i++)
        {
            game.RunFrames(1);
            // The largest lean may come and go in mid-corner, so it is gathered every frame rather
            // than read at the end.
            worstTilt = MathF.Max(worstTilt, Tilt(Car(game)));
        }

        Transform car = Car(game);

        // Turning right (D) swings the nose from +z towards +x; left towards −x.
        Assert.True(car.Forward.X * side > 0.5f, $"heading {car.Forward}");
        Assert.True(worstTilt < 12f, $"leaned {worstTilt} degrees");
        Assert.Equal(4, Controller(game).GroundedWheels);
    }

    [Fact]
    public void The_handbrake_lets_the_rear_slide_out_in_a_turn()
    {
        // Both runs repeat the same drive from a fresh game and differ only in the handbrake, so
        // any gap between the results comes from it.
        static float RearSlip(bool handbrake)
        {
            using var game = HeadlessGame.Start(TestbedScene.SceneName);
            game.RunFor(1);
            game.Key(Key.W, KeyAction.Down);
            game.RunFor(2.5);
            game.Key(Key.D, KeyAction.Down);
            game.RunFor(0.4);
            if (handbrake)
            {
                game.Key(Key.Space, KeyAction.Down);
            }

            float slip = 0f;
            for (int i = 0; i < 45; i++)
            {
                game.RunFrames(1);
                // The slide can go to either side and peaks briefly, so the greatest absolute
                // value is kept.
                slip = MathF.Max(slip, MathF.Abs(Controller(game).Wheels[2].SideSlip));
            }

            Assert.True(Tilt(Car(game)) < 15f);
            return slip;
        }

        float gripping = RearSlip(handbrake: false);
        float sliding = RearSlip(handbrake: true);

        Assert.True(sliding > gripping + 1f, $"rear slides at {sliding} m/s with the handbrake, {gripping} without");
    }

    [Fact]
    public void After_the_first_touch_the_on_screen_gas_pedal_and_arrow_drive_the_car_like_the_keys()
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFor(1);
        Assert.False(game.IsShown("GasPedal"));
        // The pedals stay hidden until the screen is touched. A tap in the middle reveals them
        // without pressing one.
        game.Run(game.Driver.Touch(1, TouchPhase.Began, new Vector2(640f, 360f)));
        game.Run(game.Driver.Touch(1, TouchPhase.Ended, new Vector2(640f, 360f)));
        Assert.True(game.IsShown("GasPedal"));

        game.Press("GasPedal");
        game.RunFor(2);
        game.Release("GasPedal");
        Assert.True(Car(game).Position.Z - TestbedScene.CarStart.Z > 5f);
        // Letting go must bring the throttle fully back to zero, or the car would creep on.
        Assert.Equal(0f, Controller(game).Throttle);

        game.Press("SteerLeft");
        game.RunFor(1);
        // Left is negative. The wheel has a second to come close to full lock, and after release
        // another second to return to exactly zero.
        Assert.True(Controller(game).Steering < -0.9f, $"steering {Controller(game).Steering}");
        Assert.True(Car(game).Forward.X < -0.05f, $"heading {Car(game).Forward}");
        game.Release("SteerLeft");
        game.RunFor(1);
        Assert.Equal(0f, Controller(game).Steering);
    }

    [Fact]
    public void Driving_through_a_cone_names_it_as_the_last_trigger()
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFor(0.5);
        SceneObject cone = game.Find("Cone2")!;
        Assert.Equal(TestbedScene.ConeTag, cone.Tag);

        // Put the car just behind the cone, facing it, and drive over it.
        Transform car = Car(game);
        // The car still faces +z from its start, so placing it 6 m lower in z points it at the
        // cone. The half second that follows lets it settle before it drives.
        car.Position = cone.Transform.Position + new Vector3(0f, 0.05f, -6f);
        game.RunFor(0.5);
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(2);

        Assert.Equal("Last trigger: Cone2", game.Text("TriggerLabel"));
    }

    /// <summary>R stands it up where it lies, as it faced; left alone, it is put on the pad's lane, facing along it.</summary>
    [Theory]
    [InlineData(false, 3.5, 0f)]
    [InlineData(true, 0.5, 30f)]
    public void A_car_on_its_roof_is_put_back_on_its_wheels(bool pressR, double seconds, float heading)
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFor(0.5);
        Transform car = Car(game);
        // The roll of 180 degrees puts the car on its roof, and the yaw of 30 gives it a heading
        // that tells the two recoveries apart. It is lifted 1.5 m so that the turned body does not
        // begin inside the ground.
        car.SetPositionAndRotation(car.Position + new Vector3(0f, 1.5f, 0f), Platform.Math.Rotations.Euler(0f, 30f, 180f));
        game.RunFor(0.2);

        if (pressR)
        {
            game.Key(Key.R);
        }

        // With R the car is up within half a second and keeps its 30 degrees; without it, the
        // timed recovery needs longer and resets the heading to 0.
        game.RunFor(seconds);

        Assert.True(Tilt(car) < 5f, $"still tilted {Tilt(car)} degrees");
        Assert.Equal(heading, car.EulerAngles.Y, 2f);
    }

    [Fact]
    public void A_steady_drive_formats_no_new_label_text_while_the_speed_holds()
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFor(2);
        string before = game.Text("SpeedLabel");

        game.RunFor(1);

        // This compares references, not text: a label formatted again to an equal string would
        // fail. No key is held, so the speed has no reason to change.
        Assert.Same(before, game.Text("SpeedLabel"));
    }

    private static Platform.UI.Image DialPart(HeadlessGame game, string name) =>
        game.Object(name).Get<Platform.UI.Image>()!;
}
