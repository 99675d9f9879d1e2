using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Navigation;

/// <summary>The back key (Escape) goes to the scene above this one, or ends the game where that scene is "Quit".</summary>
public sealed class BackAndroid : Behaviour
{
    public const string QuitWord = "Quit";

    public string ParentLeveleName = string.Empty;

    protected override void EveryFrame()
    {
        if (!Input.GetKeyDown(Key.Escape))
        {
            return;
        }

        if (ParentLeveleName != QuitWord)
        {
            Host.Scenes.Load(ParentLeveleName);
        }
        else
        {
            Host.Quit();
        }
    }
}
