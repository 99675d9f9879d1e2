using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Driving.OnFoot;

/// <summary>
/// Walks a capsule character with "Vertical" (forward and back) and "Horizontal" (sideways) along its own
/// axes by moving its transform, so walls and slopes do not slow it, while its body still falls and lands.
/// Space jumps with an upward push when its feet are on something.
/// </summary>
public sealed class CharacterMover : Behaviour
{
    private Rigidbody? body;
    private bool jumpWanted;

    /// <summary>Metres per second at full stick.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>The speed a jump leaves the ground with, in metres per second.</summary>
    public float JumpSpeed { get; set; } = 4.5f;

    /// <summary>How far below its feet the ground may be for it to count as standing.</summary>
    public float GroundTolerance { get; set; } = 0.12f;

    public bool IsGrounded { get; private set; }

    /// <summary>Asks for a jump at the next physics step (an on-screen jump button calls this).</summary>
    public void Jump() => jumpWanted = true;

    protected override void BeforeFirstFrame() => body = GetComponent<Rigidbody>();

    protected override void EveryFrame()
    {
        if (Input.GetKeyDown(Key.Space))
        {
            jumpWanted = true;
        }
    }

    protected override void EveryPhysicsStep()
    {
        if (body is null || !body.IsInWorld)
        {
            return;
        }

        // From just above the feet straight down: the ray starts inside the capsule, so it passes its own body.
        Vector3 feet = Transform.Position + new Vector3(0f, 0.2f, 0f);
        IsGrounded = PhysicsWorld.Of(Host).Raycast(feet, -Vector3.UnitY, out _, 0.2f + GroundTolerance, hitTriggers: false, ignore: body);

        float forward = Input.GetAxis("Vertical");
        float sideways = Input.GetAxis("Horizontal");
        if (forward != 0f || sideways != 0f)
        {
            Vector3 step = ((Transform.Forward * forward) + (Transform.Right * sideways)) * (Speed * GameClock.FixedStep);
            Transform.Position += new Vector3(step.X, 0f, step.Z);
        }

        if (jumpWanted)
        {
            jumpWanted = false;
            if (IsGrounded)
            {
                body.AddForce(new Vector3(0f, JumpSpeed * body.Mass, 0f), ForceMode.Impulse);
            }
        }
    }
}
