using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.TowerBall;

/// <summary>The bouncing ball: each time it meets a platform part on the <see cref="ground"/> layers it springs straight up again.</summary>
public sealed class Ball : Behaviour
{
    public const float jumpForce = 10f;

    public LayerMask ground;

    public Rigidbody? rb;

    /// <summary>Stops the ball where it is and lets it hang there.</summary>
    public void GameOver()
    {
        if (rb is not null)
        {
            rb.Velocity = Vector3.Zero;
            rb.UseGravity = false;
        }
    }

    protected override void Created() => rb = GetComponent<Rigidbody>();

    protected override void TriggerEntered(Collider other)
    {
        if (LevelController.instance is { gameOver: true } || rb is null)
        {
            return;
        }

        if (ground.Contains(other.Object.Layer))
        {
            rb.Velocity = Vector3.Zero;
            rb.AddForce(Vector3.UnitY * jumpForce, ForceMode.Impulse);
        }
    }
}
