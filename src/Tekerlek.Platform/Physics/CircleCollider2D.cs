using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tekerlek.Platform.Physics;

/// <summary>A circle collider; its radius follows the larger of the x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => SetShapeSetting(ref radius, value);
    }

    internal override Shape CreateShape(Func<Vector2, Vector2> toBody, Vector2 scale)
    {
        float r = Positive(radius * System.Math.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
        return new CircleShape(r, 1f) { Position = toBody(Offset).ToAether() };
    }
}
