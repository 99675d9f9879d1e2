using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Tekerlek.Platform.Physics;

/// <summary>A cylinder standing along the object's y axis.</summary>
public sealed class CylinderCollider : Collider3D
{
    private float radius = 0.5f;
    private float height = 1f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            World?.Rebuild(this);
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = value;
            World?.Rebuild(this);
        }
    }

    private protected override RigidBodyShape CreatePrimitive(Vector3 scale) =>
        new CylinderShape(Positive(height * scale.Y), Positive(radius * System.Math.Max(scale.X, scale.Z)));
}
