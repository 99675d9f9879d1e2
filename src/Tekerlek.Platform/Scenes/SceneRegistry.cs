namespace Tekerlek.Platform.Scenes;

/// <summary>
/// The build list: every scene's name and build index, in the order they were added, and what the game does
/// once when it starts, before its first scene is built.
/// </summary>
public sealed class SceneRegistry
{
    private readonly List<SceneDefinition> scenes = [];
    private readonly List<Action<Host>> startUps = [];

    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    public SceneRegistry Add(SceneDefinition scene)
    {
        if (IndexOf(scene.Name) >= 0)
        {
            throw new ArgumentException($"Scene '{scene.Name}' is in the build list twice.", nameof(scene));
        }

        scenes.Add(scene);
        return this;
    }

    /// <summary>Runs <paramref name="startUp"/> when a host starts the game (applying the player's settings, say), in the order given.</summary>
    public SceneRegistry OnStart(Action<Host> startUp)
    {
        ArgumentNullException.ThrowIfNull(startUp);
        startUps.Add(startUp);
        return this;
    }

    /// <summary>The build index of the scene of that name, or -1.</summary>
    public int IndexOf(string name) => scenes.FindIndex(s => s.Name == name);

    public SceneDefinition? this[int buildIndex] => buildIndex >= 0 && buildIndex < scenes.Count ? scenes[buildIndex] : null;

    internal void RunStartUps(Host host)
    {
        foreach (Action<Host> startUp in startUps)
        {
            try
            {
                startUp(host);
            }
            catch (Exception e)
            {
                host.Log.Error($"The game's start-up failed: {e}");
            }
        }
    }
}
