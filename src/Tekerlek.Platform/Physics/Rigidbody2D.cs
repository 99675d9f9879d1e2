using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// Puts its object under the 2D world's control in the x–y plane: gravity (scaled per body), forces and
/// collisions move it and turn it about z, and the world writes the result to the transform after each step.
/// Setting the transform moves the body there. Angular velocities are in degrees per second.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private const float DegreesPerRadian = 180f / MathF.PI;

    private float mass = 1f;
    private float gravityScale = 1f;
    private bool isKinematic;
    private bool freezeRotation;
    private float drag;
    private Vector2 velocity;
    private float angularVelocity;

    public float Mass
    {
        get => mass;
        set
        {
            mass = float.IsFinite(value) ? System.Math.Max(value, 1e-4f) : 1f;
            World?.MassChanged(this);
        }
    }

    /// <summary>How strongly the world's gravity pulls this body; 0 floats.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set => gravityScale = float.IsFinite(value) ? value : 1f;
    }

    /// <summary>Moved only by its transform or velocity: no gravity, forces or pushes.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (Native is not null)
            {
                Native.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
                World?.MassChanged(this);
            }
        }
    }

    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            Native?.FixedRotation = value;
        }
    }

    /// <summary>How fast it loses speed through the air, per second.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = System.Math.Max(0f, value);
            Native?.LinearDamping = drag;
        }
    }

    public Vector2 Velocity
    {
        get => Native?.LinearVelocity.ToNumerics() ?? velocity;
        set
        {
            velocity = value;
            Native?.LinearVelocity = value.ToAether();
        }
    }

    public float AngularVelocity
    {
        get => Native is null ? angularVelocity : Native.AngularVelocity * DegreesPerRadian;
        set
        {
            angularVelocity = value;
            Native?.AngularVelocity = value / DegreesPerRadian;
        }
    }

    public Vector2 Position
    {
        get
        {
            Vector3 p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }

        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    public bool IsInWorld => Native is not null;

    internal PhysicsWorld2D? World { get; set; }

    internal Body? Native { get; set; }

    internal List<Collider2D> Colliders { get; } = [];

    /// <summary>The engine body while forces may push it: in the world and not kinematic.</summary>
    private Body? Pushed => isKinematic ? null : Native;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Pushed is not { } native)
        {
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            native.ApplyLinearImpulse(force.ToAether());
        }
        else
        {
            native.ApplyForce(force.ToAether());
        }
    }

    protected internal override void Enabled() => PhysicsWorld2D.Of(Host).Add(this);

    protected internal override void Disabled() => World?.Remove(this);

    protected internal override void Destroyed() => World?.Remove(this);

    internal void ApplySettings()
    {
        if (Native is null)
        {
            return;
        }

        Native.BodyType = isKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Native.IgnoreGravity = true;
        Native.FixedRotation = freezeRotation;
        Native.LinearDamping = drag;
        Native.SleepingAllowed = false;
        Native.LinearVelocity = velocity.ToAether();
        Native.AngularVelocity = angularVelocity / DegreesPerRadian;
    }

    internal void RememberMotion()
    {
        if (Native is not null)
        {
            velocity = Native.LinearVelocity.ToNumerics();
            angularVelocity = Native.AngularVelocity * DegreesPerRadian;
        }
    }
}
