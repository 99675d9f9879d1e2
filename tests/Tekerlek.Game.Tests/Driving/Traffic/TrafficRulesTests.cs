/*
 * Runs waypoint cars up to a zebra crossing or a set of lights and checks, frame by frame, where
 * they stop, how hard they brake and that they go on. Each test builds its scene from the helpers
 * at the end: the crossing or signal first, then the road, which registers it as a stop on the
 * route and puts the cars on it, then a walker if one is needed. The tests then read the car's
 * nose or tail from its position and half length and compare it with the line at z = 40.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art.People;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Traffic;

/// <summary>
/// Waypoint cars on a long straight road heading north (+z) that meets, 40 m on, a zebra crossing (a person
/// walks over it from the west) or a crossroads with traffic lights.
/// </summary>
public sealed class TrafficRulesTests
{
    /// <summary>
    /// The z at which the crossing or the crossroads begins; no car that has to stop may put its
    /// nose past it.
    /// </summary>
    private const float Line = 40f;
    /// <summary>
    /// A car's position is its centre, so its nose is 2.2 m further along z and its tail 2.2 m
    /// behind.
    /// </summary>
    private const float CarHalfLength = 2.2f;

    [Fact]
    public void A_car_stops_short_of_a_crossing_a_person_steps_onto_and_drives_on_once_they_are_over()
    {
        using HeadlessHost game = Stage.Start(scene =>
        {
            ZebraCrossing crossing = Crossing(scene);
            Road(scene, crossing, null, (0f, 8f));
            Walker(scene, crossing, startX: -9f);
        });
        TrafficYield car = Car(game, 0);
        Transform person = game.Find("Person")!.Transform;

        // Set only if the car stands while the person is on the road; without it the test would
        // also pass for a car that merely arrived late.
        bool stoodWhilePersonOnRoad = false;
        float fastestSlowing = 0f;
        float previous = car.Speed;
        float crossedAt = -1f;
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            game.RunFrames(1);
            float nose = car.Transform.Position.Z + CarHalfLength;
            float x = person.Position.X;
            // The road is 8 m wide around x = 0, so these are the moments when the person is
            // between the kerbs.
            if (x is > -4f and < 4f)
            {
                Assert.True(nose < Line, $"the car's nose at {nose} is on the crossing with the person at x {x}");
                stoodWhilePersonOnRoad |= car.Speed == 0f;
            }

            // The loss of speed in one frame times 60 frames a second gives the braking in m/s².
            fastestSlowing = MathF.Max(fastestSlowing, (previous - car.Speed) * 60f);
            previous = car.Speed;
            // Recorded once, when the nose is 5 m past the line; the -1 it starts from means not
            // yet.
            if (crossedAt < 0f && nose > Line + 5f)
            {
                crossedAt = frame / 60f;
            }
        }

        Assert.True(stoodWhilePersonOnRoad, "the car never stood while the person was on the road");
        // The lower bound proves that the car braked at all, the upper one that it kept to its
        // hard braking, with 0.5 m/s² to spare.
        Assert.InRange(fastestSlowing, 0.5f, TrafficYield.HardBraking + 0.5f);
        Assert.True(crossedAt > 0f, "the car never drove on over the crossing");
        Assert.True(car.Speed > 7f, $"the car is at {car.Speed} m/s, not back at its cruising speed");
    }

    [Fact]
    public void A_person_at_the_kerb_waits_while_a_car_too_near_to_stop_goes_over_then_crosses()
    {
        using HeadlessHost game = Stage.Start(scene =>
        {
            ZebraCrossing crossing = Crossing(scene);
            // The nose starts 3.4 m before the line, the centre at z = 34.4. Stopping from 8 m/s
            // in that distance would take 8² / (2 × 3.4), about 9.4 m/s².
            Road(scene, crossing, null, (Line - 3.4f - CarHalfLength, 8f));
            Walker(scene, crossing, startX: -4.4f);
        });
        TrafficYield car = Car(game, 0);
        Transform person = game.Find("Person")!.Transform;

        for (int frame = 0; frame < 60 * 10; frame++)
        {
            game.RunFrames(1);
            float tail = car.Transform.Position.Z - CarHalfLength;
            // Until the tail has left the far edge of the crossing the car must keep its speed and
            // the person must stay behind the kerb at x = -4; the 0.01 allows for rounding.
            if (tail < Line + RoadPaint.CrossingDepth)
            {
                Assert.True(car.Speed > 7f, "the car, too near to stop, braked");
                Assert.True(person.Position.X <= -4f + 0.01f, $"the person stepped into the road at x {person.Position.X} with the car on the crossing");
            }
        }

        // Ten seconds are enough for the car to clear the crossing and the person to reach the far
        // kerb at x = 4.
        Assert.True(person.Position.X > 4f, $"the person never crossed: x {person.Position.X}");
    }

    /// <summary>
    /// The cycle opens with 9 s of green and 3 s of amber, so place 12 is the start of red. The
    /// amber rows take the car's travel time from 9, so that the light turns just as the car gets
    /// there: 3 m from the line its centre has gone 40 - 3 - 2.2 = 34.8 m, which takes 4.35 s at 8
    /// m/s, and the light starts at 4.65.
    /// </summary>
    public static TheoryData<string, float, bool> Arrivals => new()
    {
        // What the light shows when the car comes, the light's place in its cycle at the start, whether the car stops.
        { "red", 12f, true },
        { "green", 0f, false },
        { "amber with the car 3 m from the line", 9f - ((Line - 3f - CarHalfLength) / 8f), false },
        { "amber with the car 20 m from the line", 9f - ((Line - 20f - CarHalfLength) / 8f), true },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void A_car_stops_at_the_line_on_red_or_on_an_amber_it_can_stop_for_and_goes_on_green(string arrival, float offset, bool stops)
    {
        using HeadlessHost game = Stage.Start(scene => Road(scene, null, Signal(scene, offset), (0f, 8f)));
        TrafficYield car = Car(game, 0);
        TrafficSignal signal = game.Host.FindComponents<TrafficSignal>()[0];

        float slowest = float.MaxValue;
        bool stoodOnGreen = false;
        int greenFrames = 0;
        for (int frame = 0; frame < 60 * 35; frame++)
        {
            game.RunFrames(1);
            float nose = car.Transform.Position.Z + CarHalfLength;
            slowest = MathF.Min(slowest, car.Speed);
            // Counts the green frames in a row and falls back to 0 on any other light, so more
            // than 90 means over 1.5 s of unbroken green.
            greenFrames = signal.Aspect(northSouth: true) == SignalAspect.Green ? greenFrames + 1 : 0;
            if (car.Speed == 0f)
            {
                // Wherever the car stands, its nose must be at most 1.5 m short of the line and
                // not over it.
                Assert.InRange(nose, Line - 1.5f, Line);
                stoodOnGreen |= greenFrames > 90;
            }
        }

        // Compared with exactly zero: a car that only slows down for the light does not count as
        // stopped.
        Assert.Equal(stops, slowest == 0f);
        Assert.False(stoodOnGreen, arrival + ": the car still stood more than a moment into the green");
        Assert.True(car.Transform.Position.Z > Line + 30f, arrival + ": the car never went on");
    }

    [Fact]
    public void A_car_behind_one_stopped_at_red_stops_clear_behind_it_and_both_go_on_at_green()
    {
        using HeadlessHost game = Stage.Start(scene => Road(scene, null, Signal(scene, 12f), (12f, 8f), (0f, 8f)));
        TrafficYield first = Car(game, 0);
        TrafficYield second = Car(game, 1);

        float closest = float.MaxValue;
        bool bothStood = false;
        for (int frame = 0; frame < 60 * 25; frame++)
        {
            game.RunFrames(1);
            // The gap from the first car's tail to the second one's nose: the distance between
            // centres less a half length for each car.
            closest = MathF.Min(closest, first.Transform.Position.Z - second.Transform.Position.Z - (2f * CarHalfLength));
            bothStood |= first.Speed == 0f && second.Speed == 0f;
        }

        Assert.True(bothStood);
        Assert.InRange(closest, 1f, 12f);
        Assert.True(second.Transform.Position.Z > Line + 30f, "the second car never went on");
    }

    /// <summary>
    /// The index is the car's place in the list given to the road, so 0 is the one furthest on.
    /// </summary>
    private static TrafficYield Car(HeadlessHost game, int index) => game.Find("Car" + index)!.Get<TrafficYield>()!;

    private static ZebraCrossing Crossing(Scene scene) => scene.Create("Crossing").Add<ZebraCrossing>();

    /// <summary>
    /// The offset is where in its cycle the light starts, in seconds, which lets a test choose what
    /// an arriving car meets.
    /// </summary>
    private static TrafficSignal Signal(Scene scene, float offset)
    {
        TrafficSignal signal = scene.Create("Lights").Add<TrafficSignal>();
        signal.greenSeconds = 9f;
        signal.amberSeconds = 3f;
        signal.clearanceSeconds = 2f;
        signal.offsetSeconds = offset;
        return signal;
    }

    /// <summary>
    /// The road: a long loop north along x = 0 and back, with a car at each of the given starts (z, cruising
    /// speed), the first the furthest on, each following the one before; the crossing over z 40–43, or the
    /// lights' crossroads from z 40 on.
    /// </summary>
    private static void Road(Scene scene, ZebraCrossing? crossing, TrafficSignal? signal, params (float Z, float Speed)[] cars)
    {
        // The first corner is at z = 400 and the longest run, 35 s at 8 m/s, covers 280 m, so the
        // cars stay on the straight. The way back runs at x = 40, outside the areas registered as
        // stops below.
        Vector3[] corners = [new(0f, 0f, 400f), new(40f, 0f, 400f), new(40f, 0f, -40f), new(0f, 0f, -40f)];
        Transform[] waypoints = [.. corners.Select((p, i) => ModelBuilder.Group(scene, "Waypoint" + i, p).Transform)];
        var route = new TrafficRoute(waypoints);
        if (crossing is not null)
        {
            // The leg over the line is the one that closes the loop, from the last corner to the
            // first. Exactly one stop shows that this leg was found and the way back was not.
            Assert.Equal(1, route.AddStops(crossing, new Vector2(-4f, Line), new Vector2(4f, Line + RoadPaint.CrossingDepth)));
        }

        if (signal is not null)
        {
            Assert.Equal(1, route.AddStops(signal, new Vector2(-8f, Line), new Vector2(8f, Line + 15f)));
        }

        // Null for the first car, which has nobody to follow; after that it is the car built just
        // before, which is why the starts must be given from the front backwards.
        TrafficYield? ahead = null;
        for (int i = 0; i < cars.Length; i++)
        {
            SceneObject car = ModelBuilder.Group(scene, "Car" + i, new Vector3(0f, 0f, cars[i].Z));
            WaypointController driver = car.Add<WaypointController>();
            driver.waypoints.AddRange(waypoints);
            driver.movementSpeed = cars[i].Speed;
            TrafficYield pace = car.Add<TrafficYield>();
            pace.waypointController = driver;
            pace.cruiseSpeed = cars[i].Speed;
            pace.halfLength = CarHalfLength;
            pace.route = route;
            pace.carAhead = ahead;
            ahead = pace;
        }
    }

    /// <summary>A person on the pavement west of the road at <paramref name="startX"/>, walking east over the crossing and on.</summary>
    private static void Walker(Scene scene, ZebraCrossing crossing, float startX)
    {
        // Half a crossing's depth past the line, so the person walks along its middle.
        const float Z = Line + 1.5f;
        const float Kerb = 4f;
        Pedestrian walker = Passerby.Build(scene.Create("Street").Transform, "Person", new Vector3(startX, 0.15f, Z), PersonLook.FromSeed(0));
        // The height drops from 0.15 on the pavement to 0.02 on the road within 0.15 m of either
        // kerb; the points between the two kerbs are the walk over the road itself.
        walker.path =
        [
            new(-12f, 0.15f, Z), new(-Kerb - FootpathLoop.ApproachLength, 0.15f, Z), new(-Kerb, 0.15f, Z), new(-Kerb + 0.15f, 0.02f, Z),
            new(Kerb - 0.15f, 0.02f, Z), new(Kerb, 0.15f, Z), new(60f, 0.15f, Z),
        ];
        // Entry by entry these match the path, each for the leg that ends at that point: entries 2
        // to 5 lead from the approach over to the far kerb, and entry 3 is the step down from the
        // near one.
        walker.crossingOfLeg = [null, null, crossing, crossing, crossing, crossing, null];
        walker.stepsIntoRoad = [false, false, false, true, false, false, false];
        // Picks the first path point still ahead of the start. Someone already nearer than the
        // approach point goes straight for the kerb, as aiming for index 1 would send them back
        // west.
        walker.next = startX < -Kerb - FootpathLoop.ApproachLength ? 1 : 2;
    }
}
