using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.TowerBall;

/// <summary>A hazard part: the ball landing on it ends the game and hangs half a unit above it.</summary>
public sealed class Error : Behaviour
{
    public const float HangAbove = 0.5f;

    protected override void TriggerEntered(Collider other)
    {
        if (other.GetComponent<Ball>() is not { } ball)
        {
            return;
        }

        LevelController.instance?.GameOver();
        Vector3 at = ball.Transform.Position;
        ball.Transform.Position = new Vector3(at.X, Transform.Position.Y + HangAbove, at.Z);
        ball.GameOver();
    }
}
