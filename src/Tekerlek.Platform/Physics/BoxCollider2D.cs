/*
 * Turns Size and the inherited offset into a four-cornered engine polygon, mapping each corner
 * through the caller's toBody.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Tekerlek.Platform.Physics;

/// <summary>A rectangle collider, <see cref="Size"/> wide and high.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => SetShapeSetting(ref size, value);
    }

    internal override Shape CreateShape(Func<Vector2, Vector2> toBody, Vector2 scale)
    {
        // A negative size counts by its magnitude; the floor applies to the halves, so before
        // mapping no side is shorter than twice SmallestSize.
        Vector2 half = Vector2.Max(Vector2.Abs(size) / 2f, new Vector2(SmallestSize));
        var corners = new Vertices(4);
        // Corners run counter-clockwise from the lower left.
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)])
        {
            corners.Add(toBody(Offset + corner).ToAether());
        }

        return new PolygonShape(corners, 1f);
    }
}
