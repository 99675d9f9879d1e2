using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>The main camera slowly circling a parked car, as the menu screens show one off.</summary>
internal static class MenuOrbit
{
    /// <summary>
    /// Circles <paramref name="car"/> at <paramref name="radius"/> metres and <paramref name="height"/> above its
    /// target, which is <paramref name="lift"/> of the car's height above the ground.
    /// </summary>
    public static OrbitingCamera Build(Scene scene, CarParts car, float fieldOfView, float radius, float height, float lift, float degreesPerSecond = 6f)
    {
        ArgumentNullException.ThrowIfNull(car);
        OrbitingCamera orbit = MainCamera.Create(scene, fieldOfView, farClip: 600f).Object.Add<OrbitingCamera>();
        orbit.Target = car.Root.Transform.Position + new Vector3(0f, car.Size.Y * lift, 0f);
        orbit.Radius = radius;
        orbit.Height = height;
        orbit.DegreesPerSecond = degreesPerSecond;
        return orbit;
    }
}
