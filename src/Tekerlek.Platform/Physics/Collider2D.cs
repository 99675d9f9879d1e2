using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// A collider of the 2D world, in the x–y plane. It belongs to the first enabled <see cref="Rigidbody2D"/>
/// on its object or a parent; without one it stands still. A trigger (sensor) reports overlaps with bodies
/// that move under the world's forces.
/// </summary>
public abstract class Collider2D : Collider
{
    private Vector2 offset;

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => SetShapeSetting(ref offset, value);
    }

    public Rigidbody2D? AttachedRigidbody { get; internal set; }

    public bool IsInWorld => World is not null;

    internal PhysicsWorld2D? World { get; set; }

    internal Body? Native { get; set; }

    internal Fixture? Fixture { get; set; }

    internal override bool IsOnMovingBody => AttachedRigidbody is not null;

    /// <summary>The engine shape in the space of the body it joins; <paramref name="toBody"/> maps the collider's own space there.</summary>
    internal abstract Shape CreateShape(Func<Vector2, Vector2> toBody, Vector2 scale);

    protected internal override void Enabled() => PhysicsWorld2D.Of(Host).Add(this);

    protected internal override void Disabled() => World?.Remove(this);

    protected internal override void Destroyed() => World?.Remove(this);

    private protected override void ShapeChanged() => World?.Rebuild(this);
}
