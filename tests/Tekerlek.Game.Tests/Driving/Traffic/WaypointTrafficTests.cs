/*
 * Checks how a waypoint car runs round its loop, turns toward its target and is held by a volume
 * ahead of it. Each test starts a headless host on a small scene built from its own points, speed
 * and turn rate, fetches the car's controller and compares its position, heading and target after
 * a known number of frames. The car starts at the origin in every test, so the expected distances
 * follow from the speed and the frames of 1/60 s.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Traffic;

public sealed class WaypointTrafficTests
{
    [Fact]
    public void With_three_waypoints_the_targets_run_round_the_loop_and_the_car_follows_the_segments()
    {
        // At 6 m/s the car goes 0.1 m a frame, 20 m in 200 frames. The seventh target comes up
        // after at most 3 + 3 + 3 + 4.24 + 3 + 3, about 19.2 m, so the run is just long enough.
        using var game = Start([new(0f, 0f, 3f), new(3f, 0f, 3f), new(3f, 0f, 0f)], speed: 6f);
        WaypointController car = Car(game);
        var targets = new List<int>();
        for (int i = 0; i < 200; i++)
        {
            game.RunFrames(1);
            // Notes a target only when it differs from the last one, which turns 200 readings into
            // the order of visits.
            if (targets.Count == 0 || targets[^1] != car.targetWaypointIndex)
            {
                targets.Add(car.targetWaypointIndex);
            }

            // Straight segments between the points: the car never leaves the square they span.
            Vector3 at = car.Transform.Position;
            Assert.InRange(at.X, -0.001f, 3.001f);
            Assert.InRange(at.Z, -0.001f, 3.001f);
        }

        Assert.Equal([0, 1, 2, 0, 1, 2, 0], targets.Take(7));
        Assert.Equal(2, car.lastWaypointIndex);
        Assert.Same(car.waypoints[car.targetWaypointIndex], car.targetWaypoint);
    }

    /// <summary>
    /// The radius of 0.1 m counts as arrived, 0.11 m does not. At 0.6 m/s one frame moves the car
    /// 0.01 m, so the axis it moved along tells which point it headed for.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.11f, 0)]
    public void A_car_within_the_arrival_radius_already_heads_for_the_next_waypoint(float distance, int expectedTarget)
    {
        using var game = Start([new(0f, 0f, distance), new(5f, 0f, 0f)], speed: 0.6f);
        WaypointController car = Car(game);

        game.RunFrames(1);

        Assert.Equal(expectedTarget, car.targetWaypointIndex);
        Vector3 at = car.Transform.Position;
        if (expectedTarget == 1)
        {
            // The movement is already along x in the first frame, so choosing the next target and
            // moving toward it happen in the same update.
            Assert.Equal(0.01f, at.X, 3);
        }
        else
        {
            Assert.Equal(0.01f, at.Z, 3);
        }
    }

    [Fact]
    public void A_car_with_no_waypoints_stays_still_and_nothing_fails()
    {
        using var game = Start([], speed: 5f);
        WaypointController car = Car(game);

        game.RunFrames(30);

        Assert.Equal(Vector3.Zero, car.Transform.Position);
        Assert.Equal(Quaternion.Identity, car.Transform.Rotation);
        Assert.Null(car.targetWaypoint);
        // An error caught and logged would leave the car just as still, so the log is searched as
        // well.
        Assert.DoesNotContain(game.Log.RecentLines(), l => l.Contains("failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_car_with_one_waypoint_drives_onto_it_and_stays()
    {
        using var game = Start([new(2f, 0f, 1f)], speed: 5f);
        WaypointController car = Car(game);

        game.RunFor(2);

        // The point is about 2.24 m away, reached in under half a second. The exact match after 2
        // s shows that the car lands on it without overshooting or trembling around it.
        Assert.Equal(new Vector3(2f, 0f, 1f), car.Transform.Position);
        Assert.Equal(0, car.targetWaypointIndex);
    }

    [Fact]
    public void With_the_time_scale_at_zero_the_car_neither_moves_nor_turns()
    {
        using var game = Start([new(5f, 0f, 5f)], speed: 5f);
        WaypointController car = Car(game);
        // One frame at normal speed first, so that the car has begun to move and turn and what is
        // kept is not just the starting pose.
        game.RunFrames(1);
        Vector3 position = car.Transform.Position;
        Quaternion rotation = car.Transform.Rotation;

        game.Host.Clock.TimeScale = 0f;
        game.RunFrames(20);

        Assert.Equal(position, car.Transform.Position);
        Assert.Equal(rotation, car.Transform.Rotation);
    }

    [Fact]
    public void The_heading_eases_toward_the_target_by_the_turn_rate()
    {
        // With a speed of 0 the car stays at the origin, so the direction to the target remains a
        // fixed 90° and only the turning is measured.
        using var game = Start([new(10f, 0f, 0f)], speed: 0f, turnRate: 3f);
        WaypointController car = Car(game);

        game.RunFrames(1);
        float first = car.Transform.EulerAngles.Y;
        // With a twentieth of the remaining angle closed in each frame, three seconds leave less
        // than 0.01° of the 90°, well within the one decimal compared.
        game.RunFor(3);

        // A twentieth of the quarter turn in the first frame (3 × 1/60), all of it in the end.
        Assert.Equal(4.5f, first, 1);
        Assert.Equal(90f, car.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void The_player_in_the_volume_holds_the_car_and_on_leaving_it_drives_on_toward_the_same_waypoint()
    {
        using var game = Start([new(0f, 0f, 40f), new(0f, 0f, -40f)], speed: 2f);
        WaypointController car = Car(game);
        Transform player = game.Find("Visitor")!.Transform;
        game.RunFor(0.5);

        // Another tag neither stops nor releases the car.
        game.Find("Visitor")!.Tag = "Car";
        // Four metres ahead of the car is the centre of the stopping volume, so the visitor is
        // well inside it.
        player.Position = car.Transform.Position + new Vector3(0f, 0.5f, 4f);
        game.RunFor(0.5);
        Assert.True(car.IsEnabled);

        game.Find("Visitor")!.Tag = Tags.Player;
        // Takes the visitor far out before it comes back as the player, so that the volume sees a
        // new entry and not a body that changed its tag while inside.
        player.Position = new Vector3(0f, 0.5f, 100f);
        game.RunFor(0.2);
        player.Position = car.Transform.Position + new Vector3(0f, 0.5f, 4f);
        game.RunFor(0.2);
        // The hold works by switching the controller off, which is why its target survives it.
        Assert.False(car.IsEnabled);
        Vector3 held = car.Transform.Position;
        game.RunFor(1);
        Assert.Equal(held, car.Transform.Position);

        player.Position = new Vector3(30f, 0.5f, 0f);
        game.RunFor(0.5);
        Assert.True(car.IsEnabled);
        Assert.Equal(0, car.targetWaypointIndex);
        // Half a second at 2 m/s is 1 m; asking for more than 0.5 m leaves time for the volume to
        // notice that the player has gone.
        Assert.True(car.Transform.Position.Z > held.Z + 0.5f, $"the car stayed at {car.Transform.Position}");
    }

    /// <summary>
    /// Makes a new host with this one scene for each call; the caller disposes it.
    /// </summary>
    private static HeadlessHost Start(Vector3[] points, float speed, float turnRate = 3f) =>
        new(new SceneRegistry().Add(new Fixture(points, speed, turnRate)), "Loop");

    private static WaypointController Car(HeadlessHost game) => game.Find("TrafficCar")!.Get<WaypointController>()!;

    /// <summary>A traffic car at the origin with a stopping volume 4 m ahead, its loop, and a body to drive into the volume.</summary>
    private sealed class Fixture(Vector3[] points, float speed, float turnRate) : SceneDefinition
    {
        public override string Name => "Loop";

        public override void Build(Scene scene)
        {
            SceneObject car = scene.Create("TrafficCar");
            car.Tag = "Car";
            // Kinematic, so the controller alone moves the car and contacts do not push it.
            car.Add<Rigidbody>().IsKinematic = true;
            car.Add<BoxCollider>().Size = new Vector3(2f, 1.5f, 4f);
            WaypointController controller = car.Add<WaypointController>();
            controller.movementSpeed = speed;
            controller.rotationSpeed = turnRate;
            for (int i = 0; i < points.Length; i++)
            {
                SceneObject point = scene.Create("Waypoint" + i);
                point.Transform.Position = points[i];
                controller.waypoints.Add(point.Transform);
            }

            // A child of the car, so it travels and turns with it. It is 4 m deep around z = 4 and
            // so reaches from 2 to 6 m, starting where the car's own box ends.
            SceneObject volume = scene.Create("StopVolume", car.Transform);
            volume.Transform.LocalPosition = new Vector3(0f, 0.75f, 4f);
            BoxCollider trigger = volume.Add<BoxCollider>();
            trigger.IsTrigger = true;
            trigger.Size = new Vector3(3f, 1.5f, 4f);
            volume.Add<trafficcarcontrol>().waypointController = controller;

            SceneObject visitor = scene.Create("Visitor");
            visitor.Tag = Tags.Player;
            // Far beyond the waypoints used here, so the visitor is out of the volume until a test
            // moves it.
            visitor.Transform.Position = new Vector3(0f, 0.5f, 100f);
            visitor.Add<Rigidbody>().IsKinematic = true;
            visitor.Add<BoxCollider>();
        }
    }
}
