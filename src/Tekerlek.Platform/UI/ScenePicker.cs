using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Finds the scene object under a screen point through the main camera, so that objects outside the interface
/// get pointer events too: the nearest 3D collider the pointer's ray meets, else the 2D collider where the
/// ray crosses the plane z = 0. Only a world the scene already has is asked, so picking never makes one.
/// </summary>
internal static class ScenePicker
{
    public static SceneObject? At(Host host, Vector2 screenPoint)
    {
        if (Camera.Main(host) is not { } camera)
        {
            return null;
        }

        Ray ray = camera.ScreenPointToRay(screenPoint);
        if (PhysicsWorld.Of(host) is { } world && world.Raycast(ray, out RaycastHit hit, camera.FarClip))
        {
            return hit.Collider.Object;
        }

        if (PhysicsWorld2D.Of(host) is { } world2D && MathF.Abs(ray.Direction.Z) > 1e-6f)
        {
            float along = -ray.Origin.Z / ray.Direction.Z;
            if (along >= 0f)
            {
                Vector3 onPlane = ray.Origin + (ray.Direction * along);
                return world2D.OverlapPoint(new Vector2(onPlane.X, onPlane.Y))?.Object;
            }
        }

        return null;
    }
}
