using System.Numerics;
using Tekerlek.Game.Controls;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// Puts a car that lies on its side or roof back on its wheels where it is, after it has stayed that way a
/// moment, or at once when the player presses its key (R unless bound otherwise) or the pad's Select.
/// </summary>
public sealed class CarRecovery : Behaviour
{
    private float tippedFor;
    private DrivingBindings? bindings;

    /// <summary>How long the car may lie tipped over before it is put right, in seconds.</summary>
    public float Patience { get; set; } = 2f;

    protected override void BeforeFirstFrame() => bindings = DrivingBindings.Of(Host);

    protected override void EveryFrame()
    {
        bool tipped = Vector3.Dot(Transform.Up, Vector3.UnitY) < 0.3f;
        tippedFor = tipped ? tippedFor + Time.DeltaTime : 0f;
        if (bindings?.WentDown(Input, DrivingAction.Recover) == true || tippedFor >= Patience)
        {
            Recover();
        }
    }

    /// <summary>Upright, facing the way it faced, a little above where it lay, and still.</summary>
    public void Recover()
    {
        tippedFor = 0f;
        PlaceOnWheels(Transform.Position + new Vector3(0f, 1.5f, 0f));
    }

    /// <summary>Stands the car at <paramref name="position"/> at once: upright, facing the way it faced, still, its springs settled.</summary>
    public void PlaceOnWheels(Vector3 position)
    {
        Vector3 forward = Transform.Forward;
        float heading = MathF.Atan2(forward.X, forward.Z) * (180f / MathF.PI);
        Quaternion upright = Platform.Math.Rotations.Euler(0f, heading, 0f);
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.PlaceAt(position, upright);
        }
        else
        {
            Transform.SetPositionAndRotation(position, upright);
        }

        GetComponent<CarController>()?.Settle();
    }
}
