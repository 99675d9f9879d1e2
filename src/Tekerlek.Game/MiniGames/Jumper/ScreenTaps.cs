using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.Jumper;

/// <summary>What lies under the pointer in the side view's 2D world.</summary>
public static class ScreenTaps
{
    /// <summary>The 2D collider on <paramref name="layers"/> under the pointer, seen through the main camera; null when none is (or there is no camera).</summary>
    public static Collider2D? ColliderUnderPointer(Host host, int layers)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (Camera.Main(host) is not { } camera)
        {
            return null;
        }

        Vector3 world = camera.ScreenToWorldPoint(new Vector3(host.Input.PointerPosition, camera.NearClip));
        return PhysicsWorld2D.Of(host).OverlapPoint(new Vector2(world.X, world.Y), layers);
    }
}
