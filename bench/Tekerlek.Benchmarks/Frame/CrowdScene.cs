using Tekerlek.Platform.Scenes;

namespace Tekerlek.Benchmarks.Frame;

/// <summary>A scene of many objects, each with one behaviour of type <typeparamref name="T"/>.</summary>
public sealed class CrowdScene<T>(int count) : SceneDefinition
    where T : Behaviour, new()
{
    public const string SceneName = "Crowd";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        for (int i = 0; i < count; i++)
        {
            scene.Create("Member").Add<T>();
        }
    }
}
