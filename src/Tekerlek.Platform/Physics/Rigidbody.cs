using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// Puts its object under the 3D world's control: gravity, forces and collisions move it, and the world writes
/// the result to the transform after each physics step. Setting the transform moves the body there. A
/// kinematic body is moved only by its transform (or its velocity) and pushes dynamic bodies aside.
/// Colliders on the object and its children give it its shape; angular velocities are in radians per second.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private static readonly (RigidbodyConstraints Constraint, MotionAxes Axis)[] FrozenAxes =
    [
        (RigidbodyConstraints.FreezePositionX, MotionAxes.LinearX),
        (RigidbodyConstraints.FreezePositionY, MotionAxes.LinearY),
        (RigidbodyConstraints.FreezePositionZ, MotionAxes.LinearZ),
        (RigidbodyConstraints.FreezeRotationX, MotionAxes.AngularX),
        (RigidbodyConstraints.FreezeRotationY, MotionAxes.AngularY),
        (RigidbodyConstraints.FreezeRotationZ, MotionAxes.AngularZ),
    ];

    private float mass = 1f;
    private bool useGravity = true;
    private bool isKinematic;
    private RigidbodyConstraints constraints;
    private float drag;
    private float angularDrag = 0.05f;
    private Vector3 centerOfMass;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>In kilograms; the shapes of its colliders spread it out for turning.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = float.IsFinite(value) ? System.Math.Max(value, 1e-4f) : 1f;
            World?.MassChanged(this);
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            Native?.AffectedByGravity = value;
        }
    }

    /// <summary>Moved only by its transform or velocity: no gravity, forces or pushes.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            Native?.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            if (value)
            {
                World?.ContactsDropped(this);
            }
        }
    }

    /// <summary>World axes it may not move along or turn about; freezing stops the motion on those axes at once.</summary>
    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Native is not null)
            {
                Native.AllowedMotion = AllowedMotion(value);
                velocity = Native.Velocity.ToNumerics();
                angularVelocity = Native.AngularVelocity.ToNumerics();
            }
        }
    }

    /// <summary>How fast it loses speed through the air, per second.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = System.Math.Max(0f, value);
            ApplyDamping();
        }
    }

    /// <summary>How fast it loses spin, per second.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = System.Math.Max(0f, value);
            ApplyDamping();
        }
    }

    /// <summary>The point it turns about and gravity pulls at, in the object's own space; the origin unless set.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass;
        set
        {
            centerOfMass = value;
            World?.CenterOfMassChanged(this);
        }
    }

    public Vector3 WorldCenterOfMass => Native?.Position.ToNumerics() ?? Transform.TransformPoint(centerOfMass);

    public Vector3 Velocity
    {
        get => Native?.Velocity.ToNumerics() ?? velocity;
        set
        {
            velocity = value;
            Native?.Velocity = value.ToJitter();
        }
    }

    public Vector3 AngularVelocity
    {
        get => Native?.AngularVelocity.ToNumerics() ?? angularVelocity;
        set
        {
            angularVelocity = value;
            Native?.AngularVelocity = value.ToJitter();
        }
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Whether the world holds this body now.</summary>
    public bool IsInWorld => Native is not null;

    internal PhysicsWorld? World { get; set; }

    internal RigidBody? Native { get; set; }

    internal List<Collider3D> Colliders { get; } = [];

    /// <summary>The velocity added for one step to carry out a move of the transform.</summary>
    internal Vector3 TransformShift { get; set; }

    /// <summary>The angular velocity added for one step to carry out a small turn of a kinematic body's transform.</summary>
    internal Vector3 TurnShift { get; set; }

    /// <summary>A kinematic body whose transform placed it this step: the step takes it exactly there, so nothing is written back.</summary>
    internal bool FollowedTransform { get; set; }

    internal Vector3 VelocityBeforeShift { get; set; }

    /// <summary>The engine body while forces may push it: in the world and not kinematic.</summary>
    private RigidBody? Pushed => isKinematic ? null : Native;

    /// <summary>
    /// Puts the body at a placement at once and at rest: it does not sweep there through what lies between,
    /// and keeps no speed or spin from before (a restored save, a respawn).
    /// </summary>
    public void PlaceAt(Vector3 position, Quaternion rotation)
    {
        Transform.SetPositionAndRotation(position, rotation);
        Velocity = Vector3.Zero;
        AngularVelocity = Vector3.Zero;
        World?.Place(this);
    }

    /// <summary>Pushes the body through its centre of mass.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Pushed is not { } native)
        {
            return;
        }

        switch (mode)
        {
            case ForceMode.Force:
                native.AddForce(force.ToJitter());
                break;
            case ForceMode.Acceleration:
                native.AddForce((force * mass).ToJitter());
                break;
            case ForceMode.Impulse:
                native.ApplyImpulse(force.ToJitter());
                break;
            case ForceMode.VelocityChange:
                native.Velocity += RestrictLinear(force).ToJitter();
                break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>Pushes the body at a world point, so it also turns.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (Pushed is not { } native)
        {
            return;
        }

        JVector at = position.ToJitter();
        switch (mode)
        {
            case ForceMode.Force:
                native.AddForce(force.ToJitter(), at);
                break;
            case ForceMode.Acceleration:
                native.AddForce((force * mass).ToJitter(), at);
                break;
            case ForceMode.Impulse:
                native.ApplyImpulse(force.ToJitter(), at);
                break;
            case ForceMode.VelocityChange:
                native.ApplyImpulse((force * mass).ToJitter(), at);
                break;
        }
    }

    /// <summary>The velocity of the body at a world point, its spin included.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
    {
        if (Native is null)
        {
            return velocity;
        }

        Vector3 arm = worldPoint - Native.Position.ToNumerics();
        return Native.Velocity.ToNumerics() + Vector3.Cross(Native.AngularVelocity.ToNumerics(), arm);
    }

    protected internal override void Enabled() => PhysicsWorld.Of(Host).Add(this);

    protected internal override void Disabled() => World?.Remove(this);

    protected internal override void Destroyed() => World?.Remove(this);

    /// <summary>Copies the settings made before the body joined the world to its engine body.</summary>
    internal void ApplySettings()
    {
        if (Native is null)
        {
            return;
        }

        Native.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Native.AffectedByGravity = useGravity;
        Native.AllowedMotion = AllowedMotion(constraints);
        Native.Velocity = velocity.ToJitter();
        Native.AngularVelocity = angularVelocity.ToJitter();
        ApplyDamping();
    }

    /// <summary>Keeps the last velocities when the body leaves the world, so it carries on if it comes back.</summary>
    internal void RememberMotion()
    {
        if (Native is not null)
        {
            velocity = Native.Velocity.ToNumerics();
            angularVelocity = Native.AngularVelocity.ToNumerics();
        }
    }

    private static MotionAxes AllowedMotion(RigidbodyConstraints frozen)
    {
        MotionAxes axes = MotionAxes.All;
        foreach ((RigidbodyConstraints constraint, MotionAxes axis) in FrozenAxes)
        {
            if ((frozen & constraint) != 0)
            {
                axes &= ~axis;
            }
        }

        return axes;
    }

    private Vector3 RestrictLinear(Vector3 change) => new(
        (constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : change.X,
        (constraints & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : change.Y,
        (constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : change.Z);

    private void ApplyDamping()
    {
        if (Native is null)
        {
            return;
        }

        // The engine damps once per substep by a fraction; turn the per-second rates into that fraction.
        float substep = Timing.GameClock.FixedStep / PhysicsWorld.SubstepsPerStep;
        float linear = 1f - MathF.Exp(-drag * substep);
        float angular = 1f - MathF.Exp(-angularDrag * substep);
        Native.Damping = (System.Math.Clamp(linear, 0f, 1f), System.Math.Clamp(angular, 0f, 1f));
    }
}
