using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Tekerlek.Platform.Physics;

/// <summary>A ball collider; its radius follows the largest axis of the scale.</summary>
public sealed class SphereCollider : Collider3D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => SetShapeSetting(ref radius, value);
    }

    private protected override RigidBodyShape CreatePrimitive(Vector3 scale) =>
        new SphereShape(Positive(radius * System.Math.Max(scale.X, System.Math.Max(scale.Y, scale.Z))));
}
