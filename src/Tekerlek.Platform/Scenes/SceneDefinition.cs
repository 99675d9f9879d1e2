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

    /// <summary>
    /// Builds the scene in steps: each value yielded ends one step and says how much of the build is done, from
    /// 0 to 1. A background load runs one step a frame, so a large scene is built while the old one still runs;
    /// a foreground load runs them all at once. A scene built in one go is one step.
    /// </summary>
    public virtual IEnumerable<float> BuildInSteps(Scene scene)
    {
        Build(scene);
        yield return 1f;
    }
}
