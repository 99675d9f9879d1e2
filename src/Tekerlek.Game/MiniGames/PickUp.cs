using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames;

/// <summary>Something the player takes with a click of the cross-hair: it goes from the world into the player's hands, once.</summary>
public sealed class PickUp : Behaviour
{
    public bool IsTaken { get; private set; }

    public void Take()
    {
        if (IsTaken)
        {
            return;
        }

        IsTaken = true;
        Object.SetActive(false);
    }
}
