namespace Tekerlek.Platform.Scenes;

/// <summary>
/// An object of a loaded scene: a name, a tag, a layer, an active flag, a transform and components.
/// Objects are made through <see cref="Scene.Create"/> or by copying a <see cref="Template"/>.
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool activeSelf = true;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
        ActiveInHierarchy = true;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The physics and camera layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; internal set; }

    public Host Host => Scene.Host;

    public bool ActiveSelf => activeSelf;

    /// <summary>Shown: this object and every parent are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The path of names from the root, joined by '/', as play scripts and the log name objects.</summary>
    public string Path => Transform.Parent is null ? Name : Transform.Parent.Object.Path + "/" + Name;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
        {
            return;
        }

        activeSelf = active;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].ActiveSelfChanged();
        }

        RefreshActiveInHierarchy();
    }

    /// <summary>Adds a component of type <typeparamref name="T"/>; a behaviour's first steps run at the start of the next frame.</summary>
    public T Add<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    /// <summary>Adds an already made component (for components that take constructor arguments).</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or a descendant, searching depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        T? own = Get<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (Transform child in Transform.Children)
        {
            T? found = child.Object.GetInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    public T? GetInParent<T>()
        where T : class
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            T? found = t.Object.Get<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Calls <paramref name="visit"/> on this object and every descendant, parents first.</summary>
    public void VisitTree(Action<SceneObject> visit)
    {
        visit(this);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Object.VisitTree(visit);
        }
    }

    public override string ToString() => Path;

    internal void ParentChanged()
    {
        Scene.ParentChanged(this);
        RefreshActiveInHierarchy();
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    private void CollectInChildren<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (Component c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                found.Add(match);
            }
        }

        foreach (Transform child in Transform.Children)
        {
            child.Object.CollectInChildren(found, includeInactive);
        }
    }

    private void Attach(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"'{Path}' is destroyed; no component can be added to it.");
        }

        if (component.Object is not null)
        {
            throw new InvalidOperationException("A component belongs to one object only.");
        }

        component.Object = this;
        components.Add(component);
        component.Attached();
        if (component is Behaviour behaviour)
        {
            Host.Lifecycle.Added(behaviour);
        }
    }

    private void RefreshActiveInHierarchy()
    {
        bool shown = activeSelf && (Transform.Parent?.Object.ActiveInHierarchy ?? true);
        if (shown == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = shown;

        // The steps run here may add or remove components and children, so they walk copies; the copies are
        // rented, so that showing and hiding (a flame on each jump) makes no garbage.
        int ownCount = components.Count;
        Component[] own = Snapshot(components, ownCount);
        try
        {
            for (int i = 0; i < ownCount; i++)
            {
                if (own[i] is Behaviour behaviour)
                {
                    Host.Lifecycle.ActivationChanged(behaviour);
                }
            }
        }
        finally
        {
            Release(own);
        }

        int childCount = Transform.ChildCount;
        Transform[] below = Snapshot(Transform.Children, childCount);
        try
        {
            for (int i = 0; i < childCount; i++)
            {
                below[i].Object.RefreshActiveInHierarchy();
            }
        }
        finally
        {
            Release(below);
        }
    }

    private static T[] Snapshot<T>(IReadOnlyList<T> items, int count)
        where T : class
    {
        T[] copy = count == 0 ? [] : Copies<T>.Pool.Rent(count);
        for (int i = 0; i < count; i++)
        {
            copy[i] = items[i];
        }

        return copy;
    }

    private static void Release<T>(T[] copy)
        where T : class
    {
        if (copy.Length > 0)
        {
            // Cleared, so that a rented copy keeps no object alive.
            Array.Clear(copy);
            Copies<T>.Pool.Return(copy);
        }
    }

    /// <summary>
    /// The copies' own pool. The shared pool gives its arrays back to the runtime when a full collection runs,
    /// so a renting frame would now and then allocate; this one keeps what it was given.
    /// </summary>
    private static class Copies<T>
    {
        public static readonly System.Buffers.ArrayPool<T> Pool = System.Buffers.ArrayPool<T>.Create();
    }
}
