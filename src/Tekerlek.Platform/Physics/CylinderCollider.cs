using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Tekerlek.Platform.Physics;

/// <summary>A cylinder standing along the object's y axis.</summary>
public sealed class CylinderCollider() : UprightCollider(height: 1f)
{
    private protected override RigidBodyShape CreatePrimitive(Vector3 scale) =>
        new CylinderShape(Positive(Height * scale.Y), ScaledRadius(scale));
}
