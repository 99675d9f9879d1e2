/*
 * Shows or hides a panel, or quits the game, by the number passed to butons. Any other number does
 * nothing, and without a panel only quitting has an effect.
 */
using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981 // The quit-confirmation panel, named in lower case.

namespace Tekerlek.Game.Driving.Navigation;

/// <summary>The quit-confirmation panel and its buttons: 1 opens it, 0 closes it, −1 ends the game.</summary>
public sealed class exit : Behaviour
{
    public const int Close = 0;
    public const int Open = 1;
    public const int Quit = -1;

    public SceneObject? exitPanel;

    public void butons(int deger)
    {
        switch (deger)
        {
            case Close:
                exitPanel?.SetActive(false);
                break;
            case Open:
                exitPanel?.SetActive(true);
                break;
            case Quit:
                Host.Quit();
                break;
        }
    }

    /// <summary>
    /// Starts the panel closed, whatever state the scene gave it.
    /// </summary>
    protected override void BeforeFirstFrame() => exitPanel?.SetActive(false);
}
