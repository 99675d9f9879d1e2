using System.Numerics;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Scenes.Career;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.Content.Art;

/// <summary>What stands up from the ground stops a car: the shared props carry their colliders, and the yard's depot is solid.</summary>
public sealed class SolidPropsTests
{
    [Fact]
    public void A_car_driven_at_the_depot_stops_in_front_of_it()
    {
        using HeadlessGame game = HeadlessGame.Start(CareerScene.SceneName);
        game.RunFor(1);

        game.Key(Key.W, KeyAction.Down);
        game.RunFor(9);

        // The depot's front wall is at z = 20; the car's nose reaches it first.
        Vector3 car = game.Find(PlayerCar.ObjectName)!.Transform.Position;
        Assert.True(car.Z < 20f, $"the car went into the depot, to {car}");
        Assert.True(car.Z > 12f, $"the car never reached the depot: {car}");
    }

    [Theory]
    [InlineData("Tree")]
    [InlineData("Fir")]
    [InlineData("Lamp")]
    [InlineData("Crate")]
    public void Shared_props_are_solid_where_a_car_meets_them(string prop)
    {
        using HeadlessHost game = TestScenes.Running(scene => BuildProp(scene, prop));
        game.RunFrames(1);

        // A ray at bumper height, from the side, as a car would come.
        bool hit = PhysicsWorld.Of(game.Host).Raycast(new Vector3(-5f, 0.5f, 0f), Vector3.UnitX, out RaycastHit found, 10f, hitTriggers: false);

        Assert.True(hit, prop + " lets a car through");
        Assert.InRange(found.Point.X, -0.6f, 0f);
    }

    [Fact]
    public void The_roadside_backdrop_is_solid_along_its_road()
    {
        using HeadlessGame game = HeadlessGame.Start(MainMenuScene.SceneName);
        game.RunFrames(2);
        PhysicsWorld world = PhysicsWorld.Of(game.Host);

        // Down the right lane the taxi stands; across the road, a lamp post at each lamp.
        Assert.True(world.Raycast(new Vector3(2.3f, 0.6f, -6f), -Vector3.UnitZ, out RaycastHit taxi, 30f, hitTriggers: false));
        Assert.Equal("CarModel", taxi.Object.Name);
        Assert.True(world.Raycast(new Vector3(0f, 1f, 12f), -Vector3.UnitX, out RaycastHit lamp, 10f, hitTriggers: false));
        Assert.Equal("Pole", lamp.Object.Name);
    }

    private static void BuildProp(Scene scene, string prop)
    {
        Transform root = ModelBuilder.Group(scene, "Root", Vector3.Zero).Transform;
        switch (prop)
        {
            case "Tree":
                TreeModel.Build(root, "Tree", Vector3.Zero, 6f, fir: false);
                break;
            case "Fir":
                TreeModel.Build(root, "Tree", Vector3.Zero, 6f, fir: true);
                break;
            case "Lamp":
                StreetLampModel.Build(root, "Lamp", Vector3.Zero);
                break;
            default:
                // Resting on a floor, so the loose crate stays where it was put.
                ModelBuilder.Group(scene, "Floor", new Vector3(0f, -0.5f, 0f)).Add<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
                CrateModel.Build(root, scene, "Crate", new Vector3(0f, 0.5f, 0f), 25f, CrateModel.Wood);
                break;
        }
    }
}
