using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Tekerlek.Platform.Physics;

/// <summary>A capsule standing along the object's y axis; <see cref="Height"/> runs from the bottom of one cap to the top of the other.</summary>
public sealed class CapsuleCollider : Collider3D
{
    private float radius = 0.5f;
    private float height = 2f;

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

    private protected override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        float r = Positive(radius * System.Math.Max(scale.X, scale.Z));
        float total = height * scale.Y;
        return new CapsuleShape(r, System.Math.Max(0f, total - (2f * r)));
    }
}
