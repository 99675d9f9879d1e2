using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// A collider of the 3D world. It belongs to the first enabled <see cref="Rigidbody"/> on its object or a
/// parent; without one it stands still. Sizes are in the object's own units and follow its scale when the
/// collider is turned on or one of its settings changes.
/// </summary>
public abstract class Collider3D : Collider
{
    private Vector3 center;

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set => SetShapeSetting(ref center, value);
    }

    /// <summary>
    /// As a trigger, the layers of the colliders whose overlaps it reports (to both sides); the others are left
    /// out before their shapes are tested. Every layer unless set.
    /// </summary>
    public LayerMask ReportsLayers { get; set; } = LayerMask.All;

    /// <summary>The body that carries this collider, or null while it stands still on its own.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    /// <summary>Whether the world holds this collider now.</summary>
    public bool IsInWorld => World is not null;

    internal PhysicsWorld? World { get; set; }

    /// <summary>The engine body that carries the shapes: the attached body's, or one of its own that stands still.</summary>
    internal RigidBody? Native { get; set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>The placement the shapes were built for, to tell when a moved child needs new shapes.</summary>
    internal ShapePlacement Placement { get; set; }

    /// <summary>The transforms' change clock when <see cref="Placement"/> was taken.</summary>
    internal long PlacementStamp { get; set; }

    internal override bool IsOnMovingBody => AttachedRigidbody is not null;

    /// <summary>Makes the engine shapes of this collider placed in its body's space.</summary>
    internal virtual void CreateShapes(List<RigidBodyShape> shapes, ShapePlacement placement)
    {
        Vector3 scale = Vector3.Abs(placement.Scale);
        RigidBodyShape primitive = CreatePrimitive(scale);
        Vector3 offset = placement.ToBody(center);
        bool turned = MathF.Abs(placement.Rotation.W) < 1f - 1e-6f;
        if (!turned && offset.LengthSquared() < 1e-12f)
        {
            shapes.Add(primitive);
            return;
        }

        shapes.Add(new TransformedShape(primitive, offset.ToJitter(), placement.Rotation.ToJitterMatrix()));
    }

    /// <summary>The shape at the collider's centre, axis-aligned in its own space, with the scale applied.</summary>
    private protected abstract RigidBodyShape CreatePrimitive(Vector3 scale);

    protected internal override void Enabled() => PhysicsWorld.Of(Host).Add(this);

    protected internal override void Disabled() => World?.Remove(this);

    protected internal override void Destroyed() => World?.Remove(this);

    private protected override void ShapeChanged() => World?.Rebuild(this);
}
