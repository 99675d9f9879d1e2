using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.Jumper;

/// <summary>Slides an obstacle to the left, 0.03 units a physics step on z = 0, and takes it away past the left edge (its spawner sets it to mirror where it came in).</summary>
public sealed class ObjectMove : Behaviour, IPooled
{
    public const float StepMove = 0.03f;
    public const float LeftEdge = -7.5f;

    /// <summary>The obstacle's gap, counted when the character passes it; ready again each time the obstacle is used.</summary>
    public SceneObject? gap;

    public float leftEdge = LeftEdge;

    public void Taken()
    {
        IsEnabled = true;
        gap?.Tag = PlayerScript.ScoreTag;
    }

    public void Parked() => IsEnabled = false;

    protected override void EveryPhysicsStep()
    {
        Vector3 p = Transform.Position;
        Transform.Position = new Vector3(p.X - StepMove, p.Y, 0f);
        if (Transform.Position.X <= leftEdge)
        {
            ObjectPool.Release(Object);
        }
    }
}
