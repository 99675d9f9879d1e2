using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs.Vehicles;

/// <summary>
/// A traffic car: a root tagged "Car" with the car model, a solid body moved only by its
/// <see cref="WaypointController"/>, and a trigger volume "StopVolume" ahead of its nose whose
/// <see cref="trafficcarcontrol"/> holds the car while the player is in the way; its <see cref="TrafficYield"/>
/// sets its pace for the road ahead. The body and the volume are on <see cref="Layer"/>, which the volumes
/// leave out: a town of hundreds of cars in queues tests no car against the cars around it.
/// </summary>
public static class TrafficCar
{
    public const string StopVolumeName = "StopVolume";

    /// <summary>How far ahead of the nose the car looks for the player.</summary>
    public const float LookAhead = 5f;

    /// <summary>The layer of the traffic's bodies and volumes.</summary>
    public const int Layer = 10;

    public static WaypointController Build(Transform parent, string name, CarStyle style, Vector3 position, float heading, IEnumerable<Transform> loop, float speed)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(style);
        SceneObject car = ModelBuilder.Group(parent, name, position, new Vector3(0f, heading, 0f));
        car.Tag = Tags.TrafficCar;
        car.Layer = Layer;
        Vector3 size = CarModel.Build(car.Transform, style).Size;
        float length = size.Z - 0.3f;
        float width = size.X - 0.5f;

        car.Add<Rigidbody>().IsKinematic = true;

        // The body starts clear of the road and the kerbs (its box in the engine reaches a little further than
        // the box itself), so it never pairs with the ground or a pavement it cannot touch.
        const float Clearance = 0.35f;
        BoxCollider body = car.Add<BoxCollider>();
        body.Center = new Vector3(0f, (size.Y + Clearance) / 2f, 0f);
        body.Size = new Vector3(width, size.Y - Clearance, length);

        WaypointController driver = car.Add<WaypointController>();
        driver.waypoints.AddRange(loop);
        driver.movementSpeed = speed;
        driver.rotationSpeed = 4f;
        TrafficYield pace = car.Add<TrafficYield>();
        pace.waypointController = driver;
        pace.cruiseSpeed = speed;
        pace.halfLength = size.Z / 2f;

        // The volume floats clear of the road and kerbs, so it never rests on the ground and costs a test each step.
        SceneObject ahead = ModelBuilder.Group(car.Transform, StopVolumeName, new Vector3(0f, 1f, (length / 2f) + (LookAhead / 2f)));
        ahead.Layer = Layer;
        BoxCollider volume = ahead.Add<BoxCollider>();
        volume.IsTrigger = true;
        volume.ReportsLayers = ~LayerMask.Of(Layer);
        volume.Size = new Vector3(width, 1.4f, LookAhead);
        ahead.Add<trafficcarcontrol>().waypointController = driver;
        return driver;
    }
}
