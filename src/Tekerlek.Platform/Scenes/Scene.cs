namespace Tekerlek.Platform.Scenes;

/// <summary>A loaded scene: the root objects it holds, its name and its build index.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    // While a background load builds the scene, its behaviours wait here instead of running.
    private List<Behaviour>? held;

    internal Scene(Host host, string name, int buildIndex, bool staged = false)
    {
        Host = host;
        Name = name;
        BuildIndex = buildIndex;
        if (staged)
        {
            IsLoaded = false;
            held = [];
        }
    }

    public Host Host { get; }

    public string Name { get; }

    /// <summary>The scene's place in the build list; -1 for the keep-alive scene.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Makes an object in this scene, under <paramref name="parent"/> or at the root.</summary>
    public SceneObject Create(string name, Transform? parent = null)
    {
        var obj = new SceneObject(this, name);
        roots.Add(obj);
        if (parent is not null)
        {
            obj.Transform.SetParent(parent, keepWorldPlacement: false);
        }

        return obj;
    }

    /// <summary>The first object of that name, searching depth first from the roots; inactive objects too when asked.</summary>
    public SceneObject? Find(string name, bool includeInactive = false)
    {
        foreach (SceneObject root in roots)
        {
            SceneObject? found = FindIn(root, name, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Calls <paramref name="visit"/> on every object of the scene, parents first.</summary>
    public void VisitAll(Action<SceneObject> visit)
    {
        foreach (SceneObject root in roots.ToArray())
        {
            root.VisitTree(visit);
        }
    }

    public override string ToString() => Name;

    internal void ParentChanged(SceneObject obj)
    {
        bool isRoot = obj.Transform.Parent is null;
        if (obj.Transform.Parent is { } parent && parent.Object.Scene != this)
        {
            // Children live in their parent's scene.
            roots.Remove(obj);
            obj.VisitTree(o => o.Scene = parent.Object.Scene);
            return;
        }

        if (isRoot && !roots.Contains(obj))
        {
            roots.Add(obj);
        }
        else if (!isRoot)
        {
            roots.Remove(obj);
        }
    }

    internal void AdoptRoot(SceneObject obj)
    {
        obj.Scene.roots.Remove(obj);
        obj.VisitTree(o => o.Scene = this);
        roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    /// <summary>Keeps a new behaviour from running while the scene is still being built; false once it is loaded.</summary>
    internal bool Hold(Behaviour behaviour)
    {
        held?.Add(behaviour);
        return held is not null;
    }

    /// <summary>Marks a scene built in the background as loaded and hands over the behaviours it held, in the order they were added.</summary>
    internal List<Behaviour> FinishLoading()
    {
        List<Behaviour> released = held ?? [];
        held = null;
        IsLoaded = true;
        return released;
    }

    private static SceneObject? FindIn(SceneObject obj, string name, bool includeInactive)
    {
        if (!includeInactive && !obj.ActiveInHierarchy)
        {
            return null;
        }

        if (obj.Name == name)
        {
            return obj;
        }

        foreach (Transform child in obj.Transform.Children)
        {
            SceneObject? found = FindIn(child.Object, name, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
