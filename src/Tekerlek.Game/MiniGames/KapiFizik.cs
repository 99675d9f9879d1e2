using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames;

/// <summary>
/// Keeps a hinged door coming back to closed: every frame its motor is aimed at the hinge's angle the other
/// way, in degrees per second, so the door turns back fast when wide open and eases in as it nears shut.
/// The motor's force and free spin stay as set on the hinge.
/// </summary>
public sealed class KapiFizik : Behaviour
{
    public HingeJoint? hinge;
    public float angle;
    public JointMotor motor;

    protected override void BeforeFirstFrame()
    {
        if (hinge is not null)
        {
            motor = hinge.Motor;
        }
    }

    protected override void EveryFrame()
    {
        if (hinge is null)
        {
            return;
        }

        angle = hinge.Angle;
        motor = motor with { TargetVelocity = -angle };
        hinge.Motor = motor;
    }
}
