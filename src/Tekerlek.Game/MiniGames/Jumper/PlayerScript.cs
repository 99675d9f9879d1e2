using System.Numerics;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's character: a tap (or Space) pushes it up with a flame and a sound, passing a gap scores, and
/// touching anything tagged "Finish" ends the run with a crash and goes back to the main menu 1.5 s later.
/// </summary>
public sealed class PlayerScript : Behaviour
{
    public const string ScoreTag = "Score";
    public const string FinishTag = "Finish";
    public const string MenuScene = "MainMenu";
    public const float JumpForce = 200f;
    public const float BackDelay = 1.5f;

    public bool dead;

    /// <summary>Element 0 is the jump sound, element 1 the crash sound.</summary>
    public AudioClip[] auClip = [];

    public SceneObject? fire;

    /// <summary>The layers whose 2D colliders take a tap for themselves (sprite buttons); any collider by default.</summary>
    public int tapTakers = -1;

    /// <summary>The character floats where it starts until the player's first jump, so a run begins when the player is ready.</summary>
    public bool hoverUntilFirstJump;

    private AudioSource? audioSource;
    private Rigidbody2D? body;
    private float fallGravity;

    public void Jump()
    {
        fire?.SetActive(true);
        audioSource?.Play();
        if (body is not null)
        {
            body.GravityScale = fallGravity;
            body.Velocity = Vector2.Zero;
            body.AddForce(new Vector2(0f, JumpForce), ForceMode2D.Force);
        }
    }

    public void BackToMain() => Host.Scenes.Load(MenuScene);

    protected override void BeforeFirstFrame()
    {
        dead = false;
        audioSource = GetComponent<AudioSource>();
        body = GetComponent<Rigidbody2D>();
        audioSource?.Clip = Clip(0);
        if (body is not null)
        {
            fallGravity = body.GravityScale;
            if (hoverUntilFirstJump)
            {
                body.GravityScale = 0f;
            }
        }
    }

    protected override void EveryFrame()
    {
        if (dead)
        {
            return;
        }

        if (Input.GetPointerButtonDown(PointerButton.Left))
        {
            if (ScreenTaps.ColliderUnderPointer(Host, tapTakers) is null)
            {
                Jump();
            }
        }
        else if (Input.GetKeyDown(Key.Space))
        {
            Jump();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (dead)
        {
            return;
        }

        if (other.CompareTag(ScoreTag))
        {
            if (Host.FindComponent<GameManager>() is { } manager)
            {
                manager.Score = GameManager.score + 1;
            }

            // The gap is spent until its obstacle comes round again: it stays where it is, in the physics world.
            other.Object.Tag = SceneObject.Untagged;
        }
        else if (other.CompareTag(FinishTag))
        {
            dead = true;
            GameManager.runEnded = true;
            audioSource?.Clip = Clip(1);
            audioSource?.Play();
            Invoke(BackToMain, BackDelay);
        }
    }

    private AudioClip? Clip(int index) => index < auClip.Length ? auClip[index] : null;
}
