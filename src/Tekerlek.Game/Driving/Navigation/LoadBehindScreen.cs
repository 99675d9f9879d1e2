using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Navigation;

/// <summary>The target of a button that leads to a large scene: the loading screen shows while the scene is built.</summary>
public sealed class LoadBehindScreen : Behaviour
{
    public LoadingScreenBarSystem? screen;

    /// <summary>The scene to load; its build index is looked up when the button is pressed.</summary>
    public string sceneName = string.Empty;

    /// <summary>Adds the link to <paramref name="owner"/>'s object.</summary>
    public static LoadBehindScreen On(Component owner, LoadingScreenBarSystem screen, string sceneName)
    {
        ArgumentNullException.ThrowIfNull(owner);
        LoadBehindScreen link = owner.Object.Add<LoadBehindScreen>();
        link.screen = screen;
        link.sceneName = sceneName;
        return link;
    }

    public void Load() => screen?.loadingScreen(Host.Scenes.Registry.IndexOf(sceneName));
}
