using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>Keeps a hinged door's motor turning it back towards closed, faster the wider it stands open.</summary>
public sealed class SwingBackDoor : Behaviour
{
    private HingeJoint? hinge;

    /// <summary>Degrees per second of return speed for each degree the door stands open.</summary>
    public float ReturnRate { get; set; } = 1.5f;

    protected override void BeforeFirstFrame() => hinge = GetComponent<HingeJoint>();

    protected override void EveryPhysicsStep()
    {
        if (hinge is null)
        {
            return;
        }

        JointMotor motor = hinge.Motor;
        hinge.Motor = motor with { TargetVelocity = -hinge.Angle * ReturnRate };
    }
}
