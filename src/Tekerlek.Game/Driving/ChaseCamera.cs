using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving;

/// <summary>Follows a target from behind and above, easing after it, and looks a little above it.</summary>
public sealed class ChaseCamera : Behaviour
{
    public Transform? Target { get; set; }

    public float Distance { get; set; } = 7f;

    public float Height { get; set; } = 2.6f;

    /// <summary>How far above the target's origin it looks.</summary>
    public float LookHeight { get; set; } = 1.1f;

    /// <summary>How quickly it catches up, per second; higher is stiffer.</summary>
    public float Stiffness { get; set; } = 5f;

    protected override void BeforeFirstFrame() => Snap();

    // After the frame's steps, so it sees where physics put the target.
    protected override void AfterFrame()
    {
        if (Target is null)
        {
            return;
        }

        float catchUp = 1f - MathF.Exp(-Stiffness * Time.DeltaTime);
        Transform.Position = Numbers.Lerp(Transform.Position, Wanted(), catchUp);
        Transform.LookAt(Target.Position + new Vector3(0f, LookHeight, 0f));
    }

    /// <summary>Jumps straight to its place behind the target.</summary>
    public void Snap()
    {
        if (Target is null)
        {
            return;
        }

        Transform.Position = Wanted();
        Transform.LookAt(Target.Position + new Vector3(0f, LookHeight, 0f));
    }

    /// <summary>Behind the target along its heading on the ground, whatever its tilt.</summary>
    private Vector3 Wanted()
    {
        Vector3 forward = Target!.Forward;
        var flat = new Vector3(forward.X, 0f, forward.Z);
        flat = flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        return Target.Position - (flat * Distance) + new Vector3(0f, Height, 0f);
    }
}
