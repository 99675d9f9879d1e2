using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Navigation;

/// <summary>The target of a scene's navigation buttons: each loads the scene named on it. A scene entered while the game was paused runs again.</summary>
public sealed class ButtonManager : Behaviour
{
    public void NewGameBtn(string newGameLevel) => Host.Scenes.Load(newGameLevel);

    protected override void BeforeFirstFrame() => Time.TimeScale = 1f;
}
