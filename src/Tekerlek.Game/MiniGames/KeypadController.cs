using System.Collections;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.MiniGames;

/// <summary>
/// A keypad that unlocks a door: keys append to the display up to the limit, "Clear" empties it and "Enter"
/// checks it against the code, unlocking the door and showing green with a chime when it matches, red with a
/// buzz when not. Either way the display clears itself three quarters of a second later.
/// </summary>
public sealed class KeypadController : Behaviour
{
    public const string ClearKey = "Clear";
    public const string EnterKey = "Enter";

    /// <summary>How long the display shows its green or red before it clears.</summary>
    public const float ShowSeconds = 0.75f;

    public static readonly Color Typing = Color.White;
    public static readonly Color Right = new(0.2f, 0.9f, 0.3f);
    public static readonly Color Wrong = new(0.95f, 0.2f, 0.2f);

    public DoorController? door;

    /// <summary>The code, compared exactly and case by case.</summary>
    public string password = string.Empty;
    public int passwordLimit;
    public TextMesh? passwordText;
    public AudioSource? audioSource;
    public AudioClip? correctSound;
    public AudioClip? wrongSound;

    public void PasswordEntry(string number)
    {
        if (number == ClearKey)
        {
            Clear();
        }
        else if (number == EnterKey)
        {
            Enter();
        }
        else if (passwordText is not null && passwordText.Text.Length < passwordLimit)
        {
            passwordText.Text += number;
        }
    }

    public void Clear()
    {
        if (passwordText is null)
        {
            return;
        }

        passwordText.Text = string.Empty;
        passwordText.Color = Typing;
    }

    public void Enter()
    {
        bool right = (passwordText?.Text ?? string.Empty) == password;
        if (right && door is not null)
        {
            door.lockedByPassword = false;
        }

        audioSource?.PlayOneShot(right ? correctSound : wrongSound);
        if (passwordText is not null)
        {
            passwordText.Color = right ? Right : Wrong;
        }

        StartRoutine(ClearLater());
    }

    protected override void BeforeFirstFrame()
    {
        if (passwordText is not null)
        {
            passwordText.Text = string.Empty;
        }
    }

    private IEnumerator ClearLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        Clear();
    }
}
