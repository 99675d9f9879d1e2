using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content;

/// <summary>Makes scenery solid: a box collider that does not move, so cars stop against it.</summary>
public static class Solid
{
    public static BoxCollider Box(SceneObject obj, Vector3 centre, Vector3 size)
    {
        ArgumentNullException.ThrowIfNull(obj);
        BoxCollider collider = obj.Add<BoxCollider>();
        collider.Center = centre;
        collider.Size = size;
        return collider;
    }
}
