namespace Tekerlek.Platform.Scenes;

/// <summary>A scene that is built in steps; building it at once runs every step.</summary>
public abstract class SteppedSceneDefinition : SceneDefinition
{
    public sealed override void Build(Scene scene)
    {
        foreach (float _ in BuildInSteps(scene))
        {
        }
    }

    public abstract override IEnumerable<float> BuildInSteps(Scene scene);
}
