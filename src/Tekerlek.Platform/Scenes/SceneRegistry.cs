namespace Tekerlek.Platform.Scenes;

/// <summary>The build list: every scene's name and build index, in the order they were added.</summary>
public sealed class SceneRegistry
{
    private readonly List<SceneDefinition> scenes = [];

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

    /// <summary>The build index of the scene of that name, or -1.</summary>
    public int IndexOf(string name) => scenes.FindIndex(s => s.Name == name);

    public SceneDefinition? this[int buildIndex] => buildIndex >= 0 && buildIndex < scenes.Count ? scenes[buildIndex] : null;
}
