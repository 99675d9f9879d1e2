using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Navigation;

/// <summary>Starts a loading screen on the scene's first frame, for a scene that is only there to load the next one.</summary>
public sealed class LoadOnStart : Behaviour
{
    public LoadingScreenBarSystem? screen;

    /// <summary>The scene to load; its build index is looked up when the scene starts.</summary>
    public string sceneName = string.Empty;

    protected override void BeforeFirstFrame() => screen?.loadingScreen(Host.Scenes.Registry.IndexOf(sceneName));
}
