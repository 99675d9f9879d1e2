using System.Numerics;
using Tekerlek.Game.Controls;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// Puts a car that lies on its side or roof back on its wheels where it is, after it has stayed that way a
/// moment, or at once when the player presses its key (R unless bound otherwise) or the pad's Select. Both
/// are counted in physics steps: the key reaches the car as part of its command, so a recorded run that was
/// put right is put right on the same step when it is played again.
/// </summary>
public sealed class CarRecovery : Behaviour
{
    private int tippedSteps;
    private bool asked;
    private DrivingBindings? bindings;

    /// <summary>How long the car may lie tipped over before it is put right, in seconds.</summary>
    public float Patience { get; set; } = 2f;

    /// <summary>Whether the key was pressed since the last step asked; asking forgets it.</summary>
    public bool TakeAsked()
    {
        bool wasAsked = asked;
        asked = false;
        return wasAsked;
    }

    protected override void BeforeFirstFrame() => bindings = DrivingBindings.Of(Host);

    protected override void EveryFrame()
    {
        if (bindings?.WentDown(Input, DrivingAction.Recover) == true)
        {
            asked = true;
        }
    }

    protected override void EveryPhysicsStep()
    {
        bool tipped = Vector3.Dot(Transform.Up, Vector3.UnitY) < 0.3f;
        tippedSteps = tipped ? tippedSteps + 1 : 0;
        if (tippedSteps * GameClock.FixedStep >= Patience - (GameClock.FixedStep / 2f))
        {
            Recover();
        }
    }

    /// <summary>Upright, facing the way it faced, a little above where it lay, and still.</summary>
    public void Recover()
    {
        tippedSteps = 0;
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
