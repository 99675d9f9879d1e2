/*
 * Sends a car body at a walking person at two speeds and watches both, frame by frame, for twelve
 * seconds. The scene builder sets up the car and the person by hand, with the person watching the
 * same body the test then gives its speed. During the run the test gathers whether the person
 * staggered and how slow the car got; afterwards it checks that the person is upright, solid and
 * back on their line.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art.People;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Traffic;

/// <summary>The player's car, a 1.2 t body sliding north along x = 0 with nothing to slow it, at a person walking slowly across its way 20 m on.</summary>
public sealed class PedestrianAndCarTests
{
    [Theory]
    [InlineData(3f, false)] // slow enough to see coming: they hop aside
    [InlineData(16f, true)] // too fast: knocked staggering out of its way
    public void The_players_car_coming_at_a_person_never_crashes_into_them_and_they_walk_on_afterwards(float speed, bool knocked)
    {
        using HeadlessHost game = Stage.Start(Build);
        Rigidbody car = game.Find("Car")!.Get<Rigidbody>()!;
        Pedestrian person = game.Find("Person")!.Get<Pedestrian>()!;
        game.RunFrames(1);
        car.Velocity = new Vector3(0f, 0f, speed);

        bool staggered = false;
        float slowest = speed;
        Vector3 was = person.Transform.Position;
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            game.RunFrames(1);
            staggered |= person.IsStaggering;
            slowest = MathF.Min(slowest, car.Velocity.Length());
            // At 60 frames a second 0.2 m is 12 m/s. A person carried along by the 16 m/s car
            // would move about 0.27 m in a frame and fail.
            Assert.True(Vector3.Distance(was, person.Transform.Position) < 0.2f, $"the person was flung {Vector3.Distance(was, person.Transform.Position):0.00} m in a frame");
            was = person.Transform.Position;
        }

        Assert.Equal(knocked, staggered);
        // The car may lose at most a twentieth of its speed, so the 16 m/s car must stay above
        // 15.2 m/s: meeting the person must hardly be felt.
        Assert.True(slowest > speed * 0.95f, $"the car was stopped from {speed} to {slowest} m/s");
        Assert.True(person.IsOnTheirWay, "the person never went back to walking");
        Assert.Equal(Quaternion.Identity, person.figure!.LocalRotation);
        Assert.InRange(person.Transform.Position.Z, 19.9f, 20.1f);
        Assert.True(person.body!.IsEnabled, "the person's body stayed open");
    }

    /// <summary>
    /// The fast car's nose, 2.2 m ahead of its centre, reaches z = 20 after 17.8 / 16, about 1.1 s.
    /// By then the person, walking at 0.5 m/s from x = -0.5, is near x = 0.06, right in front of
    /// it.
    /// </summary>
    private static void Build(Scene scene)
    {
        SceneObject car = ModelBuilder.Group(scene, "Car", new Vector3(0f, 1f, 0f));
        car.Tag = Tags.Player;
        Rigidbody body = car.Add<Rigidbody>();
        body.Mass = 1200f;
        // Without gravity the car keeps its height and its speed with no road under it.
        body.UseGravity = false;
        car.Add<BoxCollider>().Size = new Vector3(1.8f, 1f, 4.4f);

        Pedestrian walker = Passerby.Build(scene.Create("Street").Transform, "Person", new Vector3(-0.5f, 0f, 20f), PersonLook.FromSeed(0));
        // The three arrays run in parallel, one entry for each path point, and next is the index
        // of the point being walked to.
        walker.path = [new(-0.5f, 0f, 20f), new(40f, 0f, 20f)];
        walker.crossingOfLeg = [null, null];
        walker.stepsIntoRoad = [false, false];
        walker.next = 1;
        walker.walkSpeed = 0.5f;
        walker.watchedCar = body;
    }
}
