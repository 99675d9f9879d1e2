using Tekerlek.Platform.Animation;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames;

/// <summary>A door opened and shut by a click: locked, it only says so; unlocked, each click swings it the other way.</summary>
public sealed class DoorController : Behaviour
{
    /// <summary>The name of the door's clickable object.</summary>
    public const string MeshName = "DoorMesh";

    /// <summary>The animator trigger that swaps the door between open and shut.</summary>
    public const string DoorTrigger = "Door";

    public const string LockedMessage = "Locked by password";

    public bool lockedByPassword;
    public Animator? anim;

    /// <summary>Raised each time a click meets the door while it is locked.</summary>
    public event Action? LockedClicked;

    public void OpenClose()
    {
        if (lockedByPassword)
        {
            Log.Info(LockedMessage);
            LockedClicked?.Invoke();
            return;
        }

        anim?.SetTrigger(DoorTrigger);
    }
}
