/*
 * Drives the testbed scene through simulated keys and checks its physics gate, its repeatability,
 * its cones and the way into it from the main menu. Keys sent as Down stay held until a matching
 * Up, so the driving tests release what they pressed before they go on. Time advances only through
 * RunFrames and RunFor, which lets a test read positions and angles at exact frames.
 */
using System.Numerics;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Scenes.Testbed;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class TestbedSceneTests
{
    [Fact]
    public void The_car_pushes_the_gate_open_and_its_motor_swings_it_back_shut()
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);
        // Lets the joint settle before its closed angle is read.
        game.RunFor(0.5);
        HingeJoint gate = game.Find("GateDoor")!.Get<HingeJoint>()!;
        Transform car = game.Find(PlayerCar.ObjectName)!.Transform;
        Assert.Equal(0f, gate.Angle, 0.5f);

        // In line with the gate's free half, a few metres short of it.
        car.Position = new Vector3(11.8f, 0.05f, 3f);
        game.RunFor(0.5);
        game.Key(Key.W, KeyAction.Down);
        float widest = 0f;
        for (int i = 0; i < 150; i++)
        {
            game.RunFrames(1);
            // The motor pulls the gate back once the car is through, so the angle at the end of
            // the run may be small again. The largest swing is therefore kept frame by frame,
            // regardless of direction.
            widest = MathF.Max(widest, MathF.Abs(gate.Angle));
        }

        game.Key(Key.W, KeyAction.Up);
        // The car starts at Z 3, so passing 12 means it drove on through the gate and did not
        // merely lean on it.
        Assert.True(car.Position.Z > 12f, $"the car stopped at {car.Position}");
        Assert.True(widest > 45f, $"the gate opened only {widest} degrees");

        game.RunFor(5);
        Assert.InRange(gate.Angle, -4f, 4f);
    }

    [Fact]
    public void The_testbed_loaded_again_drives_the_same_path_every_time()
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName, seed: 5);
        var paths = new List<List<Vector3>>();
        for (int load = 0; load < 3; load++)
        {
            // The first pass uses the scene as started. Later passes reload it within the same
            // running game, so anything carried over from an earlier load would bend the path.
            if (load > 0)
            {
                game.Host.Scenes.Load(TestbedScene.SceneName);
                game.RunFrames(1);
            }

            game.RunFrames(10);
            var path = new List<Vector3>();
            game.Key(Key.W, KeyAction.Down);
            game.Key(Key.A, KeyAction.Down);
            for (int i = 0; i < 150; i++)
            {
                game.RunFrames(1);
                // Samples at frames 0, 10 and so on to 140, which gives 15 points a load.
                if (i % 10 == 0)
                {
                    path.Add(game.Find(PlayerCar.ObjectName)!.Transform.Position);
                }
            }

            game.Key(Key.A, KeyAction.Up);
            game.Key(Key.W, KeyAction.Up);
            paths.Add(path);
        }

        // Three paths of a car standing still would also be equal, so movement is checked first.
        // The comparisons below are exact, with no tolerance.
        Assert.True(Vector3.Distance(paths[0][0], paths[0][^1]) > 3f, "the car did not move");
        Assert.Equal(paths[0], paths[1]);
        Assert.Equal(paths[0], paths[2]);
    }

    [Fact]
    public void The_main_menu_opens_the_testbed_from_the_development_view()
    {
        using var game = HeadlessGame.Start(MainMenuScene.SceneName);
        game.RunFrames(2);
        game.Key(Key.F3);
        game.RunFrames(1);

        // The button's name is the shared prefix followed by the name of the scene it opens.
        game.Click(MainMenuScene.SceneButtonPrefix + TestbedScene.SceneName);
        game.RunFrames(2);

        Assert.Equal(TestbedScene.SceneName, game.Host.Scenes.Active.Name);
        Assert.True(game.IsShown(PlayerCar.ObjectName));
    }

    [Fact]
    public void The_cones_are_trigger_volumes_tagged_for_the_course()
    {
        using var game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFrames(2);

        for (int i = 1; i <= 6; i++)
        {
            SceneObject cone = game.Find("Cone" + i)!;
            Assert.Equal(TestbedScene.ConeTag, cone.Tag);
            Assert.True(cone.Get<BoxCollider>()!.IsTrigger);
        }

        Assert.True(game.IsShown("SpeedLabel"));
    }
}
