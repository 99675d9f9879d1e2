using System.Globalization;
using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// The slalom: a line of cone gates, each an opening <see cref="gap"/> metres wide across its own x, to be
/// driven through in order along its own z. A gate counts when the car crosses its line with all its width
/// inside the opening, going forwards along the course; passing the gates out of order, round a gate, over a
/// cone or back through one counts nothing.
/// </summary>
public sealed class SlalomStage : CourseStage
{
    /// <summary>The gates in driving order, each centred in its opening and facing the way through.</summary>
    public Transform[] gates = [];

    public float gap = 3.6f;

    private float lastSide = float.NaN;

    public int GatesPassed { get; private set; }

    public override Transform Mark => GatesPassed < gates.Length ? gates[GatesPassed] : Transform;

    public override string? Progress => GatesPassed.ToString(CultureInfo.InvariantCulture) + "/" + gates.Length.ToString(CultureInfo.InvariantCulture);

    protected override void Watch(BoxCollider car, Rigidbody body)
    {
        if (GatesPassed >= gates.Length)
        {
            return;
        }

        Vector3 local = gates[GatesPassed].InverseTransformPoint(car.Transform.TransformPoint(car.Center));
        bool crossed = lastSide < 0f && local.Z >= 0f && MathF.Abs(local.X) <= (gap - car.Size.X) / 2f;
        lastSide = local.Z;
        if (!crossed)
        {
            return;
        }

        GatesPassed++;
        lastSide = float.NaN;
        if (GatesPassed == gates.Length)
        {
            Done();
        }
        else
        {
            route?.StageProgressed();
        }
    }
}
