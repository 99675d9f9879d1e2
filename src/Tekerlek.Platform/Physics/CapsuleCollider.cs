using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Tekerlek.Platform.Physics;

/// <summary>A capsule standing along the object's y axis; <see cref="UprightCollider.Height"/> runs from the bottom of one cap to the top of the other.</summary>
public sealed class CapsuleCollider() : UprightCollider(height: 2f)
{
    private protected override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        float r = ScaledRadius(scale);
        float total = Height * scale.Y;
        return new CapsuleShape(r, System.Math.Max(0f, total - (2f * r)));
    }
}
