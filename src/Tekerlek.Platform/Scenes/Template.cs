namespace Tekerlek.Platform.Scenes;

/// <summary>
/// A prepared object tree: a function that fills a fresh root object. Copying the template runs it again,
/// so every copy is new.
/// </summary>
public sealed class Template
{
    private readonly Action<SceneObject> build;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    internal SceneObject Build(Scene scene, Transform? parent)
    {
        SceneObject root = scene.Create(Name, parent);
        build(root);
        return root;
    }

    public override string ToString() => Name;
}
