using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.TowerBall;

/// <summary>
/// Keeps the camera rig level with the lowest point the ball has reached, easing down to it, so the view
/// follows the ball down the tower without bobbing on every bounce.
/// </summary>
public sealed class FollowBallDown : Behaviour
{
    /// <summary>How much of the way the rig closes each second.</summary>
    public const float Ease = 6f;

    public Transform? ball;

    private float lowest = float.PositiveInfinity;

    protected override void AfterFrame()
    {
        if (ball is null)
        {
            return;
        }

        lowest = MathF.Min(lowest, ball.Position.Y);
        Vector3 at = Transform.Position;
        float t = MathF.Min(1f, Ease * Time.DeltaTime);
        Transform.Position = new Vector3(at.X, at.Y + ((lowest - at.Y) * t), at.Z);
    }
}
