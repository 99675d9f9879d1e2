using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// A shape that bodies collide with, in the 3D or the 2D world. A trigger blocks nothing: the world reports
/// when another collider starts and stops overlapping it. Turning a collider off takes it out of its world;
/// overlaps it was in end with an exit report.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>Size values below this are raised to it: the engines cannot collide with shapes of no size.</summary>
    private protected const float SmallestSize = 1e-4f;

    private static int lastId;

    private bool isTrigger;
    private float friction = 0.6f;
    private float bounce;

    /// <summary>Reports overlaps instead of blocking.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger != value)
            {
                isTrigger = value;
                ShapeChanged();
            }
        }
    }

    /// <summary>How strongly sliding on it is resisted; 0 is ice.</summary>
    public float Friction
    {
        get => friction;
        set => SetShapeSetting(ref friction, System.Math.Max(0f, value));
    }

    /// <summary>How much of the speed into it comes back out, from 0 (none) to 1 (all).</summary>
    public float Bounce
    {
        get => bounce;
        set => SetShapeSetting(ref bounce, System.Math.Clamp(value, 0f, 1f));
    }

    /// <summary>A number that orders colliders in overlap pairs, unique in the process.</summary>
    internal int PairId { get; } = Interlocked.Increment(ref lastId);

    /// <summary>Whether this collider sits on a body that moves (dynamic or kinematic) rather than standing still.</summary>
    internal abstract bool IsOnMovingBody { get; }

    private protected static float Positive(float value) => System.Math.Max(value, SmallestSize);

    /// <summary>Called when a setting that the world's copy of the shape depends on has changed.</summary>
    private protected abstract void ShapeChanged();

    /// <summary>Stores a setting the world's copy of the shape is built from, and has the shape built again.</summary>
    private protected void SetShapeSetting<T>(ref T setting, T value)
    {
        setting = value;
        ShapeChanged();
    }
}
