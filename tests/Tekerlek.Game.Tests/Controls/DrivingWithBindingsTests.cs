/*
 * Drives the testbed car through key, pad and script input to check that bound controls reach it.
 * Each test starts a headless game, runs a second of settling time where it drives by hand, sets
 * input on the host, runs game time and then reads the car's position or its controller. The
 * restart test carries a binding from the bindings page to the testbed through one SQLite file in
 * the temporary folder. Distances are measured along Z from the car's starting place, and sideways
 * drift along X.
 */
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Controls;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Game.Scenes.KeyBindings;
using Tekerlek.Game.Scenes.Testbed;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Controls;

public sealed class DrivingWithBindingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        // Pooled SQLite connections can keep the database file open after they are closed, which
        // on Windows stops the folder from being deleted. The pools are therefore emptied first.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        folder.Dispose();
    }

    private static Transform Car(HeadlessHost game) => game.Find(PlayerCar.ObjectName)!.Transform;

    private static CarController Controller(HeadlessHost game) => game.Find(PlayerCar.ObjectName)!.Get<CarController>()!;

    /// <summary>How far the car has come up the pad from where it started.</summary>
    private static float Travelled(HeadlessHost game) => Car(game).Position.Z - TestbedScene.CarStart.Z;

    [Fact]
    public void A_key_bound_on_the_page_drives_the_car_after_a_restart_and_the_key_it_replaced_no_longer_does()
    {
        using var log = new Log(echoToConsole: false);
        // The block ends the first game before the second opens the same file, so the new key can
        // reach the car only through what was saved.
        using (HeadlessGame page = HeadlessGame.Start(KeyBindingsScene.SceneName, SqlitePreferences.Open(folder.File("preferences.db"), log)))
        {
            page.RunFrames(2);
            page.Click(Tekerlek.Game.Content.Rigs.KeyBindingsPage.KeyBoxName(DrivingAction.Gas, 0));
            page.Key(Key.G);
            page.RunFrames(1);
        }

        using HeadlessGame game = HeadlessGame.Start(TestbedScene.SceneName, SqlitePreferences.Open(folder.File("preferences.db"), log));
        // One second lets the car settle on its wheels before any key goes down.
        game.RunFor(1);
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(2);
        game.Key(Key.W, KeyAction.Up);
        // The unbound key is tried first, while the car is still at its start. Tried after G, its
        // distance would be mixed with the distance G had driven.
        Assert.True(MathF.Abs(Travelled(game)) < 0.2f, $"W still drove the car {Travelled(game)} m");

        game.Key(Key.G, KeyAction.Down);
        game.RunFor(2);
        Assert.True(Travelled(game) > 5f, $"G drove the car only {Travelled(game)} m");
    }

    [Fact]
    public void A_key_bound_while_driving_takes_over_at_once_for_the_handbrake_and_putting_the_car_back()
    {
        using HeadlessGame game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFor(1);
        DrivingBindings bindings = DrivingBindings.Of(game.Host);
        bindings.Bind(DrivingAction.Handbrake, 0, Key.B);
        bindings.Bind(DrivingAction.Recover, 0, Key.Y);

        // Space stays down for the rest of the test, so the handbrake coming on below can only be
        // the work of B.
        game.Key(Key.Space, KeyAction.Down);
        game.RunFor(0.1);
        Assert.False(Controller(game).HandbrakeOn);
        game.Key(Key.B, KeyAction.Down);
        game.RunFor(0.1);
        Assert.True(Controller(game).HandbrakeOn);
        game.Key(Key.B, KeyAction.Up);

        float height = Car(game).Position.Y;
        // The key is taken by the car's next physics step.
        game.Key(Key.R);
        game.RunFrames(1);
        // R must leave the height within 0.05, while Y must raise it by more than 1. The wide gap
        // keeps suspension movement from passing for a recovery.
        Assert.Equal(height, Car(game).Position.Y, 0.05f);
        game.Key(Key.Y);
        game.RunFrames(1);
        Assert.True(Car(game).Position.Y > height + 1f, "Y did not put the car back on its wheels");
    }

    [Fact]
    public void The_right_trigger_drives_the_car_and_the_left_trigger_brakes_it_and_then_reverses()
    {
        using HeadlessGame game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFor(1);
        GamepadState pad = game.Host.Input.Gamepad;

        pad.SetAxis(GamepadAxis.RightTrigger, 1f);
        game.RunFor(2);
        // An axis holds its value until it is set again, so the gas is let go before the brake
        // trigger is pulled.
        pad.SetAxis(GamepadAxis.RightTrigger, 0f);
        Assert.True(Travelled(game) > 8f, $"only {Travelled(game)} m in 2 s");
        Assert.True(MathF.Abs(Car(game).Position.X) < 0.5f, $"pulled aside to x = {Car(game).Position.X}");

        pad.SetAxis(GamepadAxis.LeftTrigger, 1f);
        game.RunFor(1.5);
        // After 1.5 s the car may be almost stopped or already creeping backwards, hence a range
        // on both sides of zero. Two more seconds on the same trigger must bring it below -2.
        Assert.InRange(Controller(game).ForwardSpeed, -3f, 1f);
        game.RunFor(2);
        Assert.True(Controller(game).ForwardSpeed < -2f, $"reversing at {Controller(game).ForwardSpeed}");
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(0.12f, 0f)] // inside the stick's dead zone: straight on
    public void The_left_stick_steers_the_car_that_way_past_its_dead_zone(float lean, float side)
    {
        using HeadlessGame game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFor(1);
        GamepadState pad = game.Host.Input.Gamepad;
        pad.SetAxis(GamepadAxis.RightTrigger, 0.7f);
        pad.SetAxis(GamepadAxis.LeftX, lean);
        game.RunFor(2);

        float x = Car(game).Position.X;
        if (side == 0f)
        {
            // A lean of 0.12 must give a steering value of exactly 0, not just a small one, so no
            // tolerance is allowed here.
            Assert.Equal(0f, Controller(game).Steering);
            Assert.True(MathF.Abs(x) < 0.3f, $"drifted to x = {x}");
        }
        else
        {
            // Multiplying by the side lets one check serve both directions: with side -1, an x of
            // -2.5 becomes 2.5 and passes.
            Assert.True(x * side > 2f, $"steered only to x = {x}");
        }
    }

    [Fact]
    public void A_play_script_drives_the_car_with_the_pad_and_the_lower_face_button_pulls_the_handbrake()
    {
        using HeadlessGame game = HeadlessGame.Start(TestbedScene.SceneName);
        var output = new StringWriter();
        var runner = new ScriptRunner(game.Host, PlayScript.Parse("""
            wait 1
            pad axis RightTrigger 1
            wait 2
            pad axis RightTrigger 0
            pad button FaceDown down
            frames 3
            """, "pad.play"), output, _ => "no screen");
        // The limit makes a script that never finishes fail the test instead of hanging it.
        Assert.True(game.RunUntil(() => runner.IsFinished, 400));

        Assert.Equal(0, runner.ExitCode);
        Assert.True(Travelled(game) > 8f, $"only {Travelled(game)} m");
        // The script never lets the button up, so the handbrake must still be on when it ends.
        Assert.True(Controller(game).HandbrakeOn);
    }
}
