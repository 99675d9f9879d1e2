using System.Numerics;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Vehicles;

/// <summary>A parked car: the car model on a solid body that does not move, tagged "Car" like traffic.</summary>
public static class ParkedCar
{
    public static SceneObject Build(Transform parent, string name, CarStyle style, Vector3 position, float heading)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(style);
        SceneObject car = ModelBuilder.Group(parent, name, position, new Vector3(0f, heading, 0f));
        car.Tag = Tags.TrafficCar;
        Vector3 size = CarModel.Build(car.Transform, style).Size;

        // On the tagged root itself, so whatever the car is hit by finds it is a car.
        Solid.Box(car, new Vector3(0f, size.Y / 2f, 0f), new Vector3(size.X - 0.5f, size.Y, size.Z - 0.3f));
        return car;
    }
}
