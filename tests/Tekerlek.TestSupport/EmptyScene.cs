using Tekerlek.Platform.Scenes;

namespace Tekerlek.TestSupport;

/// <summary>A scene with nothing in it, for tests that make their objects themselves.</summary>
public sealed class EmptyScene(string name = EmptyScene.DefaultName) : SceneDefinition
{
    public const string DefaultName = "Empty";

    public override string Name => name;

    public override void Build(Scene scene)
    {
    }

    /// <summary>A build list of that one empty scene.</summary>
    public static SceneRegistry Registry(string name = DefaultName) => new SceneRegistry().Add(new EmptyScene(name));
}
