using Tekerlek.Platform.Scenes;

namespace Tekerlek.TestSupport;

/// <summary>A scene a test builds with a lambda.</summary>
public sealed class LambdaScene(string name, Action<Scene> build) : SceneDefinition
{
    public override string Name => name;

    public override void Build(Scene scene) => build(scene);

    /// <summary>A build list of scenes built by the test, in the order given.</summary>
    public static SceneRegistry Registry(params (string Name, Action<Scene> Build)[] scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        var registry = new SceneRegistry();
        foreach ((string sceneName, Action<Scene> sceneBuild) in scenes)
        {
            registry.Add(new LambdaScene(sceneName, sceneBuild));
        }

        return registry;
    }
}
