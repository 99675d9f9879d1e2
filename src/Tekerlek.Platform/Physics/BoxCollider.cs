/*
 * Supplies the unplaced box primitive, which Collider3D.CreateShapes then moves and turns into the
 * body's space.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Tekerlek.Platform.Physics;

/// <summary>A box collider, <see cref="Size"/> wide, high and deep.</summary>
public sealed class BoxCollider : Collider3D
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set => SetShapeSetting(ref size, value);
    }

    private protected override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        // CreateShapes passes absolute scales, so a negative size is raised to SmallestSize, not
        // mirrored.
        Vector3 s = size * scale;
        return new BoxShape(Positive(s.X), Positive(s.Y), Positive(s.Z));
    }
}
