using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// Lets the body on its object turn only about one axis through an anchor point, against the connected body
/// or, without one, against the world (a door on its frame). The angle is 0 where the joint was made and
/// grows as the body turns the positive way about the axis. A switched-on motor drives the turning speed
/// towards its target with at most its force.
/// </summary>
public sealed class HingeJoint : Scenes.Behaviour
{
    private Jitter2.Dynamics.Constraints.HingeJoint? native;
    private Rigidbody? body;
    private Rigidbody? connected;
    private JointMotor motor = new(0f, 0f, false);
    private bool useMotor;
    private bool useLimits;
    private JointLimits limits = new(-90f, 90f);

    /// <summary>The body it turns against; null for the world. Set before the joint is enabled.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>The point it turns about, in the object's own space. Set before the joint is enabled.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The axis it turns about, in the object's own space. Set before the joint is enabled.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public bool UseMotor
    {
        get => useMotor;
        set
        {
            useMotor = value;
            ApplyMotor();
        }
    }

    /// <summary>The motor's settings; read a copy, change it and write it back.</summary>
    public JointMotor Motor
    {
        get => motor;
        set
        {
            motor = value;
            ApplyMotor();
        }
    }

    public bool UseLimits
    {
        get => useLimits;
        set
        {
            useLimits = value;
            ApplyLimits();
        }
    }

    public JointLimits Limits
    {
        get => limits;
        set
        {
            limits = value;
            ApplyLimits();
        }
    }

    /// <summary>Whether the joint holds its bodies in the world now.</summary>
    public bool IsConnected => native is not null;

    /// <summary>The current angle in degrees, between −180 and 180.</summary>
    public float Angle => native is null ? 0f : native.HingeAngle.Angle.Degree;

    /// <summary>How fast the hinge turns now, in degrees per second.</summary>
    public float Velocity
    {
        get
        {
            if (native is null || body?.Native is not { } own)
            {
                return 0f;
            }

            JVector relative = own.AngularVelocity - (connected?.Native?.AngularVelocity ?? JVector.Zero);
            return Vector3.Dot(relative.ToNumerics(), WorldAxis) * (180f / MathF.PI);
        }
    }

    private Vector3 WorldAxis => Vector3.Normalize(Transform.TransformDirection(Axis.LengthSquared() > 0f ? Axis : Vector3.UnitY));

    protected internal override void Enabled() => PhysicsWorld.Of(Host).Add(this);

    protected internal override void Disabled() => PhysicsWorld.Of(Host).Remove(this);

    protected internal override void Destroyed() => PhysicsWorld.Of(Host).Remove(this);

    internal bool Uses(Rigidbody rigidbody) => body == rigidbody || connected == rigidbody;

    /// <summary>Makes the engine joint once its body (and the connected one) are in the world.</summary>
    internal void TryConnect(World world)
    {
        if (native is not null || GetComponent<Rigidbody>() is not { Native: { } own } ownBody)
        {
            return;
        }

        RigidBody other = world.NullBody;
        if (ConnectedBody is not null)
        {
            if (ConnectedBody.Native is null)
            {
                return;
            }

            other = ConnectedBody.Native;
        }

        body = ownBody;
        connected = ConnectedBody;
        Vector3 centre = Transform.TransformPoint(Anchor);
        native = new Jitter2.Dynamics.Constraints.HingeJoint(world, other, own, centre.ToJitter(), WorldAxis.ToJitter(), JointDrive.Motor);
        ApplyLimits();
        ApplyMotor();
    }

    internal void Disconnect()
    {
        if (native is not null && body?.Native is not null)
        {
            native.Remove();
        }

        native = null;
        body = null;
        connected = null;
    }

    /// <summary>Free spin lets the motor off while the hinge already turns faster than the target the same way.</summary>
    internal void BeforeStep()
    {
        if (native?.Motor is not { } engineMotor || !useMotor || !motor.FreeSpin)
        {
            return;
        }

        float speed = Velocity;
        bool overtaking = motor.TargetVelocity >= 0f ? speed > motor.TargetVelocity : speed < motor.TargetVelocity;
        engineMotor.MaximumTorque = overtaking ? 0f : System.Math.Max(0f, motor.Force);
    }

    private void ApplyMotor()
    {
        if (native?.Motor is not { } engineMotor)
        {
            return;
        }

        engineMotor.TargetVelocity = motor.TargetVelocity * (MathF.PI / 180f);
        engineMotor.MaximumTorque = useMotor ? System.Math.Max(0f, motor.Force) : 0f;
    }

    private void ApplyLimits()
    {
        if (native is not null)
        {
            native.HingeAngle.Limit = useLimits ? AngularLimit.FromDegree(limits.Min, limits.Max) : AngularLimit.Full;
        }
    }
}
