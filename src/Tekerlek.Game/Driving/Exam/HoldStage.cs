using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// A box marked on the ground (<see cref="size"/>: its width across its own x, its length along z) where the
/// car must stand, all of it inside, slower than <see cref="MaxSpeed"/> for <see cref="HoldSeconds"/>: the
/// parking box. With <see cref="facingOut"/> the car must also point out of the box's open end (its own +z),
/// which it can only do in a box its own width by having backed in: the reversing bay.
/// </summary>
public sealed class HoldStage : CourseStage
{
    public const float MaxSpeed = 0.3f;
    public const float HoldSeconds = 2f;

    /// <summary>How far the car's heading may turn from the box's open end and still face out of it, as a cosine (45°).</summary>
    private const float FacingOutCosine = 0.7071f;

    /// <summary>The hold counted in whole physics steps, so that it ends on the same step every run.</summary>
    private static readonly int HoldSteps = (int)MathF.Round(HoldSeconds / GameClock.FixedStep);

    public Vector2 size;
    public bool facingOut;

    private int heldSteps;

    /// <summary>How long the car has stood in the box so far.</summary>
    public float HeldSeconds => heldSteps * GameClock.FixedStep;

    protected override void Watch(BoxCollider car, Rigidbody body)
    {
        bool standing = Inside(car) && body.Velocity.Length() < MaxSpeed && (!facingOut || FacesOut(car.Transform));
        heldSteps = standing ? heldSteps + 1 : 0;
        if (heldSteps >= HoldSteps)
        {
            Done();
        }
    }

    /// <summary>Whether the four corners of the car's footprint lie inside the box.</summary>
    private bool Inside(BoxCollider car)
    {
        Vector3 half = car.Size / 2f;
        for (int corner = 0; corner < 4; corner++)
        {
            var point = new Vector3(corner % 2 == 0 ? -half.X : half.X, 0f, corner < 2 ? -half.Z : half.Z);
            Vector3 local = Transform.InverseTransformPoint(car.Transform.TransformPoint(car.Center + point));
            if (MathF.Abs(local.X) > size.X / 2f || MathF.Abs(local.Z) > size.Y / 2f)
            {
                return false;
            }
        }

        return true;
    }

    private bool FacesOut(Transform car) => Vector3.Dot(car.Forward, Transform.Forward) >= FacingOutCosine;
}
