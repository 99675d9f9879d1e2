/*
 * Runs the city scene headless and watches its pedestrians, traffic cars and signals from outside,
 * by reading their components after each step. The first test is a long simulation that adds up
 * distances and looks for collisions, the second samples the lights through a minute, and the
 * third casts rays along the walking paths without waiting for anyone to walk them. Two helpers
 * translate between components and what is asserted: one finds the stop line ahead of a car, the
 * other compares lamp materials with a signal's aspect.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Game.Scenes.City;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Scenes;

/// <summary>The town's people and lights with its traffic, as the game builds them.</summary>
public sealed class TownLifeTests
{
    [Fact]
    public void Over_minutes_of_town_life_everyone_gets_on_no_car_drives_through_a_person_and_steady_frames_allocate_nothing()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);

        // The player's car waits on the grass west of the town, out of the traffic's way.
        game.Find(PlayerCar.ObjectName)!.Get<Rigidbody>()!.PlaceAt(new Vector3(-120f, 0.05f, 0f), Quaternion.Identity);
        // Gives the town time to get going, so that start-up work does not count in the allocation
        // check.
        game.RunFor(10);
        List<Pedestrian> people = game.Host.FindComponents<Pedestrian>();
        List<TrafficYield> cars = game.Host.FindComponents<TrafficYield>();
        Assert.InRange(people.Count, 24, 48);

        // Half a minute takes in every light's change and many crossings.
        Assert.Equal(0, SteadyAllocation.Least(() => game.RunFor(30)));

        // Distances are summed frame by frame. Comparing only start and end would report almost
        // nothing for someone who walked a full round and came back.
        float[] carTravel = new float[cars.Count];
        float[] walked = new float[people.Count];
        Vector3[] carsWere = [.. cars.Select(c => c.Transform.Position)];
        Vector3[] peopleWere = [.. people.Select(p => p.Transform.Position)];
        bool stoodAtRed = false;
        bool stoodForPerson = false;
        // 5400 frames, which is 90 seconds at 60 frames a second.
        for (int frame = 0; frame < 60 * 90; frame++)
        {
            game.RunFrames(1);
            for (int i = 0; i < cars.Count; i++)
            {
                TrafficYield car = cars[i];
                carTravel[i] += Vector3.Distance(carsWere[i], car.Transform.Position);
                carsWere[i] = car.Transform.Position;
                // A standing car counts only if a stop line is close ahead of its nose, so one
                // halted behind another car further back proves nothing about lights or crossings.
                if (car.Speed == 0f && NearestStopAhead(car) is { } line)
                {
                    stoodAtRed |= line is TrafficSignal;
                    stoodForPerson |= line is ZebraCrossing { HasPerson: true };
                }

                // Checking every car against every person is the costly part, so it runs on every
                // sixth frame, ten times a second.
                if (frame % 6 == 0)
                {
                    foreach (Pedestrian person in people)
                    {
                        // In the car's own space X runs across it and Z along it, so one box test
                        // works for any heading. The box is 1.6 m wide and ends 0.2 m short of the
                        // nose and tail, so a close pass does not count as a hit.
                        Vector3 local = car.Transform.InverseTransformPoint(person.Transform.Position);
                        Assert.False(MathF.Abs(local.X) < 0.8f && MathF.Abs(local.Z) < car.halfLength - 0.2f, $"{car.Object.Name} drove through {person.Object.Name} at {person.Transform.Position}, car at {car.Transform.Position} speed {car.Speed}, person next {person.next} way {person.IsOnTheirWay} t {game.Host.Clock.TimeExact}");
                    }
                }
            }

            for (int i = 0; i < people.Count; i++)
            {
                walked[i] += Vector3.Distance(peopleWere[i], people[i].Transform.Position);
                peopleWere[i] = people[i].Transform.Position;
            }
        }

        Assert.True(stoodAtRed, "no car ever stood at a red light");
        Assert.True(stoodForPerson, "no car ever stood for a person on a crossing");
        for (int i = 0; i < cars.Count; i++)
        {
            Assert.True(carTravel[i] > 100f, $"{cars[i].Object.Name} went only {carTravel[i]:0} m in a minute and a half");
        }

        for (int i = 0; i < people.Count; i++)
        {
            // An average of 0.8 m/s over the 90 seconds, so 72 m. Waiting at crossings has to fit
            // within that.
            Assert.True(walked[i] > 90f * 0.8f, $"{people[i].Object.Name} walked only {walked[i]:0} m in a minute and a half");
        }
    }

    [Fact]
    public void The_main_crossroads_lights_change_green_amber_red_one_way_at_a_time_each_head_lighting_one_lamp()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);
        List<TrafficSignal> signals = game.Host.FindComponents<TrafficSignal>();
        Assert.Equal(4, signals.Count);
        // Lit materials are taken from the first signal and compared with the lamps of all four,
        // so the signals have to share the same material objects.
        Material[] lit = [.. Enumerable.Range(0, 3).Select(i => signals[0].litLamps[i])];

        var seen = new List<SignalAspect>[signals.Count];
        for (int i = 0; i < seen.Length; i++)
        {
            seen[i] = [];
        }

        // 240 steps of a quarter second cover one minute, which must hold a full cycle beginning
        // at a green.
        for (int step = 0; step < 4 * 60; step++)
        {
            game.RunFor(0.25);
            for (int i = 0; i < signals.Count; i++)
            {
                TrafficSignal signal = signals[i];
                SignalAspect northSouth = signal.Aspect(northSouth: true);
                SignalAspect eastWest = signal.Aspect(northSouth: false);
                // At least one direction has to be red at each sample. Both being red together is
                // allowed.
                Assert.False(northSouth != SignalAspect.Red && eastWest != SignalAspect.Red, $"{signal.Object.Name} lets both ways go");
                AssertHeadsShow(signal.northSouthLamps, northSouth, lit);
                AssertHeadsShow(signal.eastWestLamps, eastWest, lit);
                // Records an aspect only when it differs from the last one, which turns the
                // samples into a list of changes.
                if (seen[i].Count == 0 || seen[i][^1] != northSouth)
                {
                    seen[i].Add(northSouth);
                }
            }
        }

        foreach (List<SignalAspect> changes in seen)
        {
            // Sampling may begin in mid-cycle, so the order is read from the first green. If no
            // green was seen, the index is -1, Skip drops nothing and the comparison fails.
            int green = changes.IndexOf(SignalAspect.Green);
            Assert.Equal([SignalAspect.Green, SignalAspect.Amber, SignalAspect.Red, SignalAspect.Green], changes.Skip(green).Take(4));
        }

        Assert.True(signals.Select(s => s.Aspect(northSouth: true)).Distinct().Count() > 1 || signals.Select(s => s.offsetSeconds).Distinct().Count() == 4);
        Assert.All(signals, s => Assert.NotNull(s.Object.Transform.Find("PoleSE/Pole")!.Object.Get<Collider>()));
    }

    [Fact]
    public void The_peoples_ways_keep_clear_of_every_solid_thing_and_cross_the_roads_only_on_the_zebra_crossings()
    {
        using var game = HeadlessGame.Start(CityScene.SceneName);
        game.RunFrames(2);

        // Only what stands still is looked for: the people and the cars are taken out of the world.
        foreach (Collider collider in game.Host.FindComponents<Collider>().Where(c => c.Object.CompareTag(Tags.Pedestrian) || c.Object.CompareTag(Tags.TrafficCar) || c.Object.CompareTag(Tags.Player)))
        {
            collider.IsEnabled = false;
        }

        // Runs a frame with those colliders off before any ray is cast.
        game.RunFrames(1);
        PhysicsWorld world = PhysicsWorld.Of(game.Host);
        // People who share one path object are checked once, since their rays would be the same.
        foreach (Pedestrian person in game.Host.FindComponents<Pedestrian>().DistinctBy(p => p.path))
        {
            for (int i = 0; i < person.path.Length; i++)
            {
                Vector3 from = person.path[i];
                // The path is a closed loop: the remainder joins the last point back to the first.
                Vector3 to = person.path[(i + 1) % person.path.Length];
                // A level vector at right angles to the leg, as long as a person's radius. Rays
                // along the middle and both sides, at two heights, stand in for the width and
                // height of a walking body.
                Vector3 side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * Passerby.Radius;
                foreach (float height in (float[])[0.6f, 1.4f])
                {
                    foreach (Vector3 offset in (Vector3[])[Vector3.Zero, side, -side])
                    {
                        Vector3 start = from + offset + new Vector3(0f, height, 0f);
                        // Triggers are ignored because they do not block anyone. The ray ends at
                        // the leg's end point, so things beyond it do not count.
                        bool blocked = world.Raycast(start, to - from, out RaycastHit hit, Vector3.Distance(from, to), hitTriggers: false);
                        if (blocked)
                        {
                            Assert.Fail($"{person.Object.Name}'s way from {from} to {to} runs into {hit.Object.Path}");
                        }
                    }
                }

                // Off the pavement only between the kerbs of a crossing.
                if (person.path[(i + 1) % person.path.Length].Y < 0.1f)
                {
                    // Crossings are stored under the index of the leg's end point: the leg from
                    // point 2 to point 3 is entry 3, and the closing leg is entry 0.
                    Assert.NotNull(person.crossingOfLeg[(i + 1) % person.path.Length]);
                }
            }
        }
    }

    /// <summary>The stop line the car's nose comes to next, within a car's length.</summary>
    private static IStopLine? NearestStopAhead(TrafficYield car)
    {
        TrafficRoute route = car.route!;
        // Progress is measured at the car's position, and the half length moves it forward to the
        // nose.
        float nose = route.Progress(car.Transform.Position, route.IndexOf(car.waypointController!.targetWaypoint!)) + car.halfLength;
        // Takes the first stop in the route's list that lies less than 3 m ahead of the nose, or
        // null if there is none.
        return route.Stops.Where(s => route.Ahead(nose, s.At) < 3f).Select(s => s.Line).FirstOrDefault();
    }

    private static void AssertHeadsShow(MeshRenderer[] lamps, SignalAspect aspect, Material[] lit)
    {
        // Lamps come in threes, one head after another, in the order of the aspect's numeric
        // values. For value 2, lamps 2, 5 and 8 must carry their lit material and the others must
        // not.
        for (int i = 0; i < lamps.Length; i++)
        {
            Assert.Equal(i % 3 == (int)aspect, lamps[i].Material == lit[i % 3]);
        }
    }
}
