using Tekerlek.Platform.Input;

namespace Tekerlek.Platform.Scenes;

/// <summary>
/// Loads one scene of the build list: the target of a button that leads somewhere, and, when it has a
/// <see cref="Shortcut"/>, of that key too (Escape back to the menu).
/// </summary>
public sealed class SceneLink : Behaviour
{
    public string SceneName { get; set; } = string.Empty;

    /// <summary>A key that follows the link while the object is shown; none by default.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Adds a link to <paramref name="sceneName"/> on the component's object.</summary>
    public static SceneLink On(Component owner, string sceneName, Key? shortcut = null)
    {
        ArgumentNullException.ThrowIfNull(owner);
        SceneLink link = owner.Object.Add<SceneLink>();
        link.SceneName = sceneName;
        link.Shortcut = shortcut;
        return link;
    }

    public void Load() => Host.Scenes.Load(SceneName);

    protected internal override void EveryFrame()
    {
        if (Shortcut is { } key && Input.GetKeyDown(key))
        {
            Load();
        }
    }
}
