using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>A report of two colliders touching, as the collided step receives it.</summary>
public sealed class Collision
{
    public Collision(Collider collider) => Collider = collider;

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    public SceneObject Object => Collider.Object;
}
