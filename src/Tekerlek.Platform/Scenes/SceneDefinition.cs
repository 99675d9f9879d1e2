namespace Tekerlek.Platform.Scenes;

/// <summary>A scene of the build list: a name and the code that builds its objects.</summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>
    /// The scene's place in the main menu; null keeps it out of the menu (test and development scenes), though
    /// it can still be loaded by name.
    /// </summary>
    public virtual SceneMenuEntry? Menu => null;

    /// <summary>Builds the scene's objects. Behaviours' first steps run at the start of the next frame.</summary>
    public abstract void Build(Scene scene);
}
