using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>Gives the character an upward impulse, then refuses to jump again until the lock-out has run out.</summary>
public sealed class LetsJump : Behaviour
{
    /// <summary>The upward impulse of one jump (mass times the speed it leaves with).</summary>
    public float jumpSpeed = 3f;

    /// <summary>Seconds of lock-out after a jump.</summary>
    public float jumpDelay = 2f;
    public bool canjump;
    public bool isjumping;
    public Rigidbody? rb;
    public float countDown;

    /// <summary>Jumps when the lock-out allows; a press during it changes nothing.</summary>
    public void StartLetsJump()
    {
        if (!canjump)
        {
            return;
        }

        canjump = false;
        isjumping = true;
        rb?.AddForce(new Vector3(0f, jumpSpeed, 0f), ForceMode.Impulse);
    }

    protected override void BeforeFirstFrame()
    {
        canjump = true;
        rb = GetComponent<Rigidbody>();
        countDown = jumpDelay;
    }

    protected override void EveryFrame()
    {
        if (isjumping && countDown > 0f)
        {
            countDown -= Time.DeltaTime;
        }
        else
        {
            canjump = true;
            isjumping = false;
            countDown = jumpDelay;
        }
    }
}
