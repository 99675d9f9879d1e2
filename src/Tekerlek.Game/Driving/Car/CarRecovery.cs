using System.Numerics;
using Tekerlek.Game.Controls;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// Gets a car out of trouble. Its key (R unless bound otherwise) or the pad's Select stands it back on its
/// wheels where it lies, at once. A car that lies on its side or roof, or has sunk below the ground, for
/// <see cref="Patience"/> seconds is put back on its wheels on the nearest road of <see cref="Roads"/>, facing
/// along it the way nearest to its own heading; so is a car below the ground when the key is pressed. Without
/// roads, the place it last stood well is used. The wait is counted in physics steps and the key reaches the
/// car in its next step's command, so a recorded run that was put back is put back on the same step when it
/// is played again.
/// </summary>
public sealed class CarRecovery : Behaviour
{
    /// <summary>How far under the ground a car's origin may go before it counts as sunk through it.</summary>
    public const float BelowGround = -1.5f;

    private int lostSteps;
    private Vector3 lastGoodPlace;
    private bool asked;
    private DrivingBindings? bindings;

    /// <summary>How long the car may lie tipped over or sunk before it is put back, in seconds.</summary>
    public float Patience { get; set; } = 3f;

    /// <summary>The scene's roads, where a lost car is put back.</summary>
    public RoadMap? Roads { get; set; }

    private bool IsSunk => Transform.Position.Y < BelowGround;

    /// <summary>Whether the key was pressed since the last step asked; asking forgets it.</summary>
    public bool TakeAsked()
    {
        bool wasAsked = asked;
        asked = false;
        return wasAsked;
    }

    /// <summary>What the key does, in the step the car's command carries it: on the road when sunk, else on its wheels where it lies.</summary>
    public void KeyPressed()
    {
        if (IsSunk)
        {
            PutOnRoad();
        }
        else
        {
            Recover();
        }
    }

    protected override void BeforeFirstFrame()
    {
        bindings = DrivingBindings.Of(Host);
        lastGoodPlace = Transform.Position;
    }

    protected override void EveryFrame()
    {
        if (bindings?.WentDown(Input, DrivingAction.Recover) == true)
        {
            asked = true;
        }
    }

    protected override void EveryPhysicsStep()
    {
        bool sunk = IsSunk;
        bool tipped = Vector3.Dot(Transform.Up, Vector3.UnitY) < 0.3f;
        lostSteps = sunk || tipped ? lostSteps + 1 : 0;
        if (!sunk && !tipped)
        {
            lastGoodPlace = Transform.Position;
        }

        if (lostSteps * GameClock.FixedStep >= Patience - (GameClock.FixedStep / 2f))
        {
            PutOnRoad();
        }
    }

    /// <summary>Upright, facing the way it faced, a little above where it lay, and still.</summary>
    public void Recover()
    {
        lostSteps = 0;
        PlaceOnWheels(Transform.Position + new Vector3(0f, 1.5f, 0f));
    }

    /// <summary>On its wheels on the nearest road, still, facing along the road.</summary>
    public void PutOnRoad()
    {
        lostSteps = 0;
        if (Roads is null)
        {
            PlaceOnWheels(lastGoodPlace + new Vector3(0f, 0.5f, 0f));
            return;
        }

        (Vector3 position, Vector3 direction) = Roads.Nearest(Transform.Position);
        if (Vector3.Dot(direction, Transform.Forward) < 0f)
        {
            direction = -direction;
        }

        PlaceOnWheels(position + new Vector3(0f, 0.3f, 0f), direction);
    }

    /// <summary>Stands the car at <paramref name="position"/> at once: upright, facing the way it faced, still, its springs settled.</summary>
    public void PlaceOnWheels(Vector3 position) => PlaceOnWheels(position, Transform.Forward);

    /// <summary>Stands the car at <paramref name="position"/> at once, upright and facing along <paramref name="facing"/> over the ground.</summary>
    public void PlaceOnWheels(Vector3 position, Vector3 facing)
    {
        float heading = MathF.Atan2(facing.X, facing.Z) * (180f / MathF.PI);
        Quaternion upright = Platform.Math.Rotations.Euler(0f, heading, 0f);
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.PlaceAt(position, upright);
        }
        else
        {
            Transform.SetPositionAndRotation(position, upright);
        }

        lastGoodPlace = position;
        GetComponent<CarController>()?.Settle();
    }
}
