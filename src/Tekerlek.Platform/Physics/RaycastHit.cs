using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>What a ray cast met first: the collider, where, the surface normal there and how far along the ray.</summary>
public readonly record struct RaycastHit(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;

    public Transform Transform => Collider.Object.Transform;

    /// <summary>The body the collider belongs to, or null for a collider that stands still.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
