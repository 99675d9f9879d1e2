namespace Tekerlek.Platform.Scenes;

/// <summary>
/// Keeps one copy of a template alive and replaces it with a new one on each <see cref="Make"/>, so a
/// behaviour that acts only when it starts acts again.
/// </summary>
public sealed class FreshCopy(Scene scene, Template template, Transform? parent = null)
{
    private SceneObject? copy;

    /// <summary>The copy made last; null before the first <see cref="Make"/>.</summary>
    public SceneObject? Current => copy;

    public void Make()
    {
        if (copy is not null)
        {
            scene.Host.Destroy(copy);
        }

        copy = template.Build(scene, parent);
    }
}
