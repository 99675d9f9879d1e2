using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// A camera by the roadside that watches a car go by, as television does: it stands ahead of the car and to
/// one side, turns to follow it, and once the car has left it <see cref="reach"/> metres behind it moves on
/// ahead again, on the other side.
/// </summary>
public sealed class FlyByCamera : Behaviour
{
    public Transform? target;
    public float lead = 24f;
    public float side = 7f;
    public float height = 2.4f;
    public float reach = 32f;

    private float sideSign = 1f;
    private bool placed;

    protected override void Enabled() => placed = false;

    protected override void AfterFrame()
    {
        if (target is null)
        {
            return;
        }

        if (!placed || Vector3.Distance(Transform.Position, target.Position) > reach)
        {
            MoveAhead(target);
        }

        Transform.LookAt(target.Position + new Vector3(0f, 0.8f, 0f));
    }

    private void MoveAhead(Transform car)
    {
        Vector3 ahead = new(car.Forward.X, 0f, car.Forward.Z);
        ahead = ahead.LengthSquared() > 1e-6f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
        var across = new Vector3(ahead.Z, 0f, -ahead.X);
        sideSign = -sideSign;
        Transform.Position = car.Position + (ahead * lead) + (across * (side * sideSign)) + new Vector3(0f, height, 0f);
        placed = true;
    }
}
