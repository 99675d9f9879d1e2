using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// Walks the character from the joystick (or the keyboard while the stick is at rest) along its own forward
/// and right axes, by moving its transform each physics step; the body is not pushed, only carried along.
/// </summary>
public sealed class MyPlayer : Behaviour
{
    /// <summary>Units per second at full stick.</summary>
    public float speed;
    public Rigidbody? rb;
    public MyJoystick? joystick;

    protected override void BeforeFirstFrame() => rb = GetComponent<Rigidbody>();

    protected override void EveryPhysicsStep()
    {
        if (joystick is null)
        {
            return;
        }

        float seconds = Time.StepTime;
        Transform.Position += Transform.Forward * (seconds * speed * joystick.Vertical());
        Transform.Position += Transform.Right * (seconds * speed * joystick.Horizontal());
    }
}
