using System.Numerics;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Driving.Car;

public sealed class CarRecoveryTests
{
    /// <summary>A town road running east along z = 0, a crossing road running north along x = 10, and a single place.</summary>
    private static readonly RoadMap Roads = new(
        new RoadMap.Stretch(new Vector3(-20f, 0f, 0f), new Vector3(20f, 0f, 0f)),
        new RoadMap.Stretch(new Vector3(10f, 0f, -30f), new Vector3(10f, 0f, 30f)),
        new RoadMap.Stretch(new Vector3(-50f, 0f, 50f), new Vector3(-50f, 0f, 50f)));

    [Theory]
    [InlineData(3f, 5f, 3f, 0f, 1f, 0f)] // beside the east road: straight across to it
    [InlineData(-35f, 2f, -20f, 0f, 1f, 0f)] // past the road's end: its end
    [InlineData(12f, 25f, 10f, 25f, 0f, 1f)] // beside the north road
    [InlineData(-48f, 47f, -50f, 50f, 0f, 1f)] // by the single place: it, facing +z
    public void The_nearest_road_is_the_nearest_point_of_any_stretch_with_the_stretch_s_direction(float x, float z, float roadX, float roadZ, float alongX, float alongZ)
    {
        (Vector3 position, Vector3 direction) = Roads.Nearest(new Vector3(x, -4f, z));

        Assert.True(Vector3.Distance(new Vector3(roadX, 0f, roadZ), position) < 1e-4f, $"found {position}");
        Assert.True(Vector3.Distance(new Vector3(alongX, 0f, alongZ), direction) < 1e-4f, $"found {direction}");
    }

    /// <summary>
    /// Off the road on its roof, or sunk through the ground: the car is left as it is for three seconds, then
    /// stands on its wheels on the town's nearest road, facing along it the way it faced.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_upside_down_or_below_the_ground_for_three_seconds_is_put_on_the_nearest_road(bool sunk)
    {
        using var game = HeadlessGame.Start("City", frameSeconds: 0.02f);
        game.RunFrames(5);
        SceneObject car = game.Object(PlayerCar.ObjectName);

        // Beside the south road (z = -69), on the grass south of it, heading a little north of east.
        var lost = new Vector3(-40f, sunk ? -6f : 1.5f, -82f);
        car.Get<Rigidbody>()!.PlaceAt(lost, Rotations.Euler(0f, 80f, sunk ? 0f : 180f));
        game.RunFor(2.8);
        Assert.True(Vector3.Distance(new Vector3(-40f, 0f, -82f), car.Transform.Position with { Y = 0f }) < 3f, "it was moved too soon");

        game.RunFor(0.4);
        Vector3 at = car.Transform.Position;
        Assert.InRange(at.Z, -69.5f, -68.5f);
        Assert.InRange(at.X, -42f, -38f);
        Assert.InRange(at.Y, -0.2f, 0.6f);
        Assert.True(Vector3.Dot(car.Transform.Up, Vector3.UnitY) > 0.99f, "not on its wheels");
        Assert.True(Vector3.Dot(car.Transform.Forward, Vector3.UnitX) > 0.99f, "not facing east along the road");

        game.RunFor(1);
        Assert.True(Vector3.Dot(car.Transform.Up, Vector3.UnitY) > 0.9f, "it did not stay on its wheels");
    }

    [Fact]
    public void The_recover_key_stands_a_tipped_car_up_at_once_where_it_lies_and_a_sunk_one_on_the_road()
    {
        using var game = HeadlessGame.Start("City", frameSeconds: 0.02f);
        game.RunFrames(5);
        SceneObject car = game.Object(PlayerCar.ObjectName);

        car.Get<Rigidbody>()!.PlaceAt(new Vector3(-40f, 1f, -82f), Rotations.Euler(0f, 80f, 90f));
        game.RunFrames(20);
        game.Key(Key.R);
        game.RunFrames(1);
        Assert.True(Vector3.Dot(car.Transform.Up, Vector3.UnitY) > 0.99f);
        Assert.True(Vector3.Distance(new Vector3(-40f, 0f, -82f), car.Transform.Position with { Y = 0f }) < 2f, "it was moved away from where it lay");

        car.Get<Rigidbody>()!.PlaceAt(new Vector3(-40f, -6f, -82f), Quaternion.Identity);
        game.RunFrames(2);
        game.Key(Key.R);
        game.RunFrames(1);
        Assert.InRange(car.Transform.Position.Z, -69.5f, -68.5f);
        Assert.InRange(car.Transform.Position.Y, -0.2f, 0.6f);
    }
}
