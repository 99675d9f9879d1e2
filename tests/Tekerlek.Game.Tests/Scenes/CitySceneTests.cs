/*
 * Drives the town scene in a headless game and checks what a player would meet there: moving
 * traffic, solid props, the compass, the way back to the menu and the loading of the scene. Each
 * test starts its own game, runs some frames so that the scene is up, then presses keys, moves
 * objects or loads scenes, and reads positions, labels and components back by object name.
 * Simulated time moves on just when a test runs frames, so the order of input, run and assertion
 * matters. LoadInTheBackground is the shared helper that times a background load, and there the
 * clock is real time.
 */
using System.Diagnostics;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Vehicles;
using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Game.Scenes.City;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Tests.Driving.Exam;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class CitySceneTests
{
    [Fact]
    public void Traffic_drives_round_at_least_four_loops_at_town_speeds_each_car_with_its_stopping_volume()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);
        // Tagged objects without a WaypointController are left out, because the lines below take
        // that component for granted. The list is built at once, so its indexes stay in step with
        // the positions recorded later.
        List<SceneObject> cars = game.Host.FindAllWithTag(Tags.TrafficCar).Where(c => c.Get<WaypointController>() is not null).ToList();
        Assert.True(cars.Count >= 24, $"{cars.Count} traffic cars");
        // Cars on the same loop follow waypoints under one parent, so counting the distinct
        // parents of the first waypoints counts the loops in use.
        Assert.True(cars.Select(c => c.Get<WaypointController>()!.waypoints[0].Parent).Distinct().Count() >= 4);
        Assert.True(cars.Select(c => c.Get<WaypointController>()!.movementSpeed).Distinct().Count() >= 2);
        foreach (SceneObject car in cars)
        {
            trafficcarcontrol stop = car.Transform.Find(TrafficCar.StopVolumeName)!.Object.Get<trafficcarcontrol>()!;
            // The stopping volume must hold the very controller of the car it hangs on, hence
            // Same: a volume tied to another car would halt the wrong one.
            Assert.Same(car.Get<WaypointController>(), stop.waypointController);
            // It has to be a trigger: a solid box ahead of the car would push things away instead
            // of noticing them.
            Assert.True(stop.Object.Get<BoxCollider>()!.IsTrigger);
        }

        // Vector3 is a value type, so this array keeps the old positions while the cars drive on.
        Vector3[] before = [.. cars.Select(c => c.Transform.Position)];
        game.RunFor(2);
        for (int i = 0; i < cars.Count; i++)
        {
            // Straight-line distance over the two seconds run above, so a car that turned a corner
            // measures slower than it drove. The range of 5 to 12 means a car must end 10 to 24
            // units from where it was.
            float speed = Vector3.Distance(before[i], cars[i].Transform.Position) / 2f;
            Assert.InRange(speed, 5f, 12f);
        }
    }

    [Fact]
    public void A_traffic_car_waits_while_the_player_stands_in_front_of_it()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFor(0.5);
        SceneObject car = game.Find("TrafficCar1")!;
        Transform player = game.Find(PlayerCar.ObjectName)!.Transform;

        // The player is put 5.5 units ahead along the car's own forward direction, whichever way
        // its road runs, and turned the same way. The small lift keeps it from starting inside the
        // ground.
        player.Position = car.Transform.Position + (car.Transform.Forward * 5.5f) + new Vector3(0f, 0.05f, 0f);
        player.Rotation = car.Transform.Rotation;
        // The car gets 0.3 seconds to notice the player and stop before its resting place is
        // recorded. Taken earlier, the position would include the last of its movement and the
        // 0.01 check would fail.
        game.RunFor(0.3);
        Vector3 held = car.Transform.Position;
        game.RunFor(1);

        // Waiting shows as a disabled controller, so the test checks that cause as well as the
        // standstill.
        Assert.False(car.Get<WaypointController>()!.IsEnabled);
        Assert.True(Vector3.Distance(held, car.Transform.Position) < 0.01f);
    }

    [Fact]
    public void The_fixed_objects_are_there_and_every_solid_prop_has_a_collider()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);
        string[] names =
        [
            "CompassStrip", "CompassMarker", "CompassDistance", "CityClockLabel", "ExamGate", "ExamWelcomeZone", "FuelZone",
            "FuelLabel", "GarageSign", "Bay1", "Bay10", "BackButton", "GasPedal", "CarCam", "CameraButton", "LightsButton",
            "LookAroundButton", "ExitButton", "ExitPanel", "ExitYesButton", "ExitNoButton", "MapCamera",
        ];
        foreach (string name in names)
        {
            Assert.True(game.Find(name) is not null, name + " is missing");
        }

        Assert.False(game.IsShown("ExamWelcomePanel"));
        Assert.Equal("Player", game.Find(PlayerCar.ObjectName)!.Tag);
        Assert.Equal("Durak", game.Find("BusStop")!.Tag);

        int solids = 0;
        // Walks the whole tree under Town and picks the solid props by name prefix, so a new kind
        // of prop is checked after its prefix is added here.
        game.Find("Town")!.VisitTree(obj =>
        {
            if (obj.Name.StartsWith("Building", StringComparison.Ordinal) || obj.Name.StartsWith("Lamp", StringComparison.Ordinal) ||
                obj.Name.StartsWith("Tree", StringComparison.Ordinal) || obj.Name.StartsWith("ParkTree", StringComparison.Ordinal) ||
                obj.Name.StartsWith("ParkedCar", StringComparison.Ordinal) || obj.Name.StartsWith("Fence", StringComparison.Ordinal) ||
                obj.Name.StartsWith("ExamSign", StringComparison.Ordinal) || obj.Name.StartsWith("ExamRoadRail", StringComparison.Ordinal) ||
                obj.Name is "BusStop" or "Fountain" or "Garage" or "Shop")
            {
                // The pattern fails both when no collider is found and when the one found is a
                // trigger. Looking in inactive children too lets a prop pass whose collider is
                // switched off at this moment.
                Assert.True(obj.GetInChildren<Collider>(includeInactive: true) is { IsTrigger: false }, obj.Path + " has no collider");
                solids++;
            }
        });
        // Guards against an empty pass: if the props were renamed, the visitor would match nothing
        // and its assertions would never run.
        Assert.True(solids > 60, $"{solids} solid props");
    }

    /// <summary>
    /// A curious player holds the gas from the start, with or without steering: the start is in the town, not
    /// before the exam's gate, so a minute of it never takes the car into the exam.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Platform.Input.Key.A)]
    [InlineData(Platform.Input.Key.D)]
    public void A_minute_of_held_gas_from_the_start_never_reaches_the_exam_gate(Platform.Input.Key? steering)
    {
        // Coarse frames keep the minute cheap: 1200 frames of 0.05 seconds are 60 seconds of
        // driving.
        using var game = HeadlessGame.Start(CityScene.SceneName, frameSeconds: 0.05f);
        game.RunFrames(2);
        // Down with no matching Up keeps the key held for the rest of the test.
        game.Key(Platform.Input.Key.W, Platform.Automation.KeyAction.Down);
        if (steering is { } key)
        {
            game.Key(key, Platform.Automation.KeyAction.Down);
        }

        // Success is a false result: RunUntil gives true as soon as another scene is active, and
        // the name of that scene goes into the failure message.
        bool left = game.RunUntil(() => game.Host.Scenes.Active.Name != CityScene.SceneName, maxFrames: 1200);

        Assert.False(left, "the car reached " + game.Host.Scenes.Active.Name);
        Assert.False(game.IsShown("ExamWelcomePanel"));
    }

    [Theory]
    [InlineData(Platform.Input.Key.M)] // the map view hides the driving interface
    [InlineData(Platform.Input.Key.F)] // so does photo mode
    public void Escape_goes_back_to_the_menu_while_the_driving_interface_is_hidden(Platform.Input.Key view)
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);
        game.Key(view);
        game.RunFrames(1);
        // Proves the precondition first. With the driving interface still showing, the Escape
        // below would not test the hidden case.
        Assert.False(game.IsShown("GasPedal"));

        game.Key(Platform.Input.Key.Escape);
        Assert.True(game.RunUntil(() => game.Host.Scenes.Active.Name == MainMenuScene.SceneName, 10), "Escape never led to the main menu");
    }

    [Fact]
    public void The_compass_shows_the_way_to_the_gate_and_the_distance_falls_as_the_player_drives_there()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);
        // The label must be a bare whole number. A unit or a decimal point in it would make the
        // parse throw.
        int start = int.Parse(game.Text("CompassDistance"), System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(start, 60, 75);

        // From the south road heading east, the gate lies ahead and to the right, some 43 degrees round.
        Assert.InRange(game.Find("CompassMarker")!.Get<Platform.UI.RectTransform>()!.AnchoredPosition.X, 250f, 350f);

        game.Key(Platform.Input.Key.W, Platform.Automation.KeyAction.Down);
        game.RunFor(2);
        game.Key(Platform.Input.Key.W, Platform.Automation.KeyAction.Up);

        // With a start of 67, for example, the label must read 61 or less after two seconds of
        // gas.
        Assert.True(int.Parse(game.Text("CompassDistance"), System.Globalization.CultureInfo.InvariantCulture) < start - 5);
    }

    [Fact]
    public void Back_from_the_exam_the_car_stands_on_the_exam_road_facing_the_town_and_no_traffic_comes_near_it()
    {
        using HeadlessGame game = ExamSceneDriver.Start();
        // The stages must be completed before the finish is crossed; the return to the town then
        // comes by itself while the frames below run.
        ExamSceneDriver.CompleteStages(game);
        ExamSceneDriver.DriveOverTheFinish(game);
        // The loop ends on the town or after 800 frames, whichever comes first, so the assertion
        // after it is what tells the two apart.
        for (int i = 0; i < 800 && game.Host.Scenes.Active.Name != CityScene.SceneName; i++)
        {
            game.RunFrames(1);
        }

        Assert.Equal(CityScene.SceneName, game.Host.Scenes.Active.Name);
        Transform player = game.Find(PlayerCar.ObjectName)!.Transform;
        Assert.True(Vector3.Distance(CityScene.ExamReturnStart, player.Position) < 1f, $"the car stands at {player.Position}");
        // A dot product above 0.99 allows about 8 degrees between the car's heading and the +Z
        // axis.
        Assert.True(Vector3.Dot(player.Forward, Vector3.UnitZ) > 0.99f, $"the car faces {player.Forward}");

        // In the lane of the usual start a bus comes up to the car's side within seconds; here none comes near.
        float nearest = float.MaxValue;
        // Thirty steps of half a second watch the parked car for 15 seconds. Distances are sampled
        // between steps; a car at 12 units a second covers 6 units from one sample to the next.
        for (int i = 0; i < 30; i++)
        {
            game.RunFor(0.5);
            foreach (SceneObject car in game.Host.FindAllWithTag(Tags.TrafficCar))
            {
                nearest = MathF.Min(nearest, Vector3.Distance(car.Transform.Position, player.Position));
            }
        }

        Assert.True(nearest > 10f, $"a traffic car came within {nearest:0.0} m");

        // The next arrival, from the menu, is the usual start again.
        game.Host.Scenes.Load(CityScene.SceneName);
        // The new scene is given two frames to come up before the player is looked for in it.
        game.RunFrames(2);
        Assert.True(Vector3.Distance(CityScene.PlayerStart, game.Find(PlayerCar.ObjectName)!.Transform.Position) < 1f);
    }

    [Fact]
    public void Built_in_the_background_the_town_moves_the_progress_through_many_values_with_no_long_frame()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);

        // Timings on a shared machine: the best of three loads is the one other work got in the way of least.
        (List<float> Progress, double Longest, double Whole) best = (new List<float>(), double.MaxValue, double.MaxValue);
        // The starting values of MaxValue force a first attempt. Further attempts run just while
        // the best one so far misses either limit, at most three in all.
        for (int attempt = 0; attempt < 3 && (best.Longest >= 50 || best.Whole >= 1000); attempt++)
        {
            // Going back to the menu first makes each attempt build the town again from the same
            // starting scene.
            game.Host.Scenes.Load(MainMenuScene.SceneName);
            game.RunFrames(2);
            (List<float> Progress, double Longest, double Whole) load = LoadInTheBackground(game);
            Assert.Equal(CityScene.SceneName, game.Host.Scenes.Active.Name);
            // Loads are compared by their longest frame; the progress values and the whole time
            // are then taken from that same load, so the three figures belong together.
            if (load.Longest < best.Longest)
            {
                best = load;
            }
        }

        Assert.True(best.Progress.Distinct().Count() >= 10, string.Join(", ", best.Progress));
        Assert.True(best.Longest < 50, $"a frame of the load took {best.Longest:0.0} ms");
        Assert.True(best.Whole < 1000, $"the load took {best.Whole:0} ms");
    }

    [Fact]
    public void The_menus_town_tile_shows_the_loading_bar_filling_while_the_town_is_built()
    {
        using var game = HeadlessGame.Start(MainMenuScene.SceneName);
        game.RunFrames(2);

        game.Click(MainMenuScene.SceneButtonPrefix + CityScene.SceneName);
        var shown = new List<string>();
        for (int i = 0; i < 120 && game.Host.Scenes.Active.Name != CityScene.SceneName; i++)
        {
            game.RunFrames(1);
            // Checked after the frame has run, because that frame may have been the one in which
            // the town took over and the menu's label went away.
            if (game.Host.Scenes.Active.Name == MainMenuScene.SceneName && game.IsShown("LoadingScreen"))
            {
                shown.Add(game.Text("LoadingText"));
            }
        }

        Assert.Equal(CityScene.SceneName, game.Host.Scenes.Active.Name);
        Assert.True(shown.Distinct().Count() >= 10, string.Join(" ", shown));
        // The last text read before the menu gave way. The count above already rules out an empty
        // list, so the index is valid here.
        Assert.Equal("%90", shown[^1]);
    }

    [Fact]
    public void Driving_through_the_moving_traffic_allocates_nothing_frame_after_frame()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);

        // In the northbound lane between the first two columns of blocks, with the town's traffic about.
        game.Find(PlayerCar.ObjectName)!.Transform.SetPositionAndRotation(new Vector3(-21f, 0.05f, -40f), Quaternion.Identity);
        // The key stays down through the measurement too, so the frames measured are frames of
        // driving and not of a standing car.
        game.Key(Platform.Input.Key.W, Platform.Automation.KeyAction.Down);
        game.RunFor(4); // Warm: the first contacts with the road's traffic set the physics engine's stores up.

        long allocated = SteadyAllocation.Least(() => game.RunFor(3));

        Assert.Equal(0, allocated);
    }

    /// <summary>Loads the town in the background from the menu: the progress each frame, the longest frame and the whole load, in milliseconds.</summary>
    private static (List<float> Progress, double Longest, double Whole) LoadInTheBackground(HeadlessGame game)
    {
        SceneLoad load = game.Host.Scenes.LoadInBackground(CityScene.SceneName)!;
        // Holds the finished town back, so the menu stays active and the loop below can watch
        // progress climb to 0.9 without the scene changing under it.
        load.AllowTakeOver = false;
        var progress = new List<float>();
        var frame = new Stopwatch();
        // Started after LoadInBackground has returned, so the time of that call itself is in
        // neither the longest frame nor the whole.
        var whole = Stopwatch.StartNew();
        double longest = 0;
        // The cap of 200 frames ends the loop if progress stalls; the caller then finds out from
        // its check that the town is active.
        for (int i = 0; i < 200 && load.Progress < 0.9f; i++)
        {
            frame.Restart();
            game.RunFrames(1);
            longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
            progress.Add(load.Progress);
        }

        // The frame it takes over in, and the first frame of the town.
        load.AllowTakeOver = true;
        // These two frames count towards the longest frame and the whole time but add no progress
        // value.
        for (int i = 0; i < 2; i++)
        {
            frame.Restart();
            game.RunFrames(1);
            longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
        }

        return (progress, longest, whole.Elapsed.TotalMilliseconds);
    }
}
