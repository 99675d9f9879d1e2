using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// The bodies and colliders a physics world holds, in the order they joined (so that every run steps them
/// alike), and those whose engine copies are out of date: colliders whose shapes are to be built and bodies
/// whose mass is to be spread again. The world brings them up to date before it steps or answers a query;
/// <c>attach</c> and <c>detach</c> build and take out a collider's engine shapes.
/// </summary>
internal sealed class WorldRoster<TBody, TCollider>
    where TBody : Behaviour
    where TCollider : Collider
{
    private readonly Action<TCollider> attach;
    private readonly Action<TCollider> detach;
    private readonly Action<TBody> setMass;
    private readonly Action<SceneObject> rebuildColliders;
    private readonly HashSet<TBody> heldBodies = [];
    private readonly HashSet<TCollider> heldColliders = [];
    private readonly HashSet<TCollider> unplaced = [];
    private readonly HashSet<TBody> massDirty = [];

    public WorldRoster(Action<TCollider> attach, Action<TCollider> detach, Action<TBody> setMass)
    {
        this.attach = attach;
        this.detach = detach;
        this.setMass = setMass;
        rebuildColliders = RebuildColliders;
    }

    public List<TBody> Bodies { get; } = [];

    public List<TCollider> Colliders { get; } = [];

    /// <summary>A body joins: colliders on its object and below that stood still or belonged to an outer body now belong to it.</summary>
    public void AddBody(TBody body)
    {
        Bodies.Add(body);
        heldBodies.Add(body);
        body.Object.VisitTree(rebuildColliders);
    }

    /// <summary>A body leaves: the colliders it <paramref name="carried"/> stand still or join an outer body.</summary>
    public void RemoveBody(TBody body, List<TCollider> carried)
    {
        foreach (TCollider collider in carried.ToArray())
        {
            Rebuild(collider);
        }

        Bodies.Remove(body);
        heldBodies.Remove(body);
        massDirty.Remove(body);
    }

    /// <summary>Takes a collider in, its shapes to be built before the next step; false when it is held already.</summary>
    public bool AddCollider(TCollider collider)
    {
        if (!heldColliders.Add(collider))
        {
            return false;
        }

        Colliders.Add(collider);
        unplaced.Add(collider);
        return true;
    }

    /// <summary>Takes a collider and its shapes out; false when it was not held.</summary>
    public bool RemoveCollider(TCollider collider)
    {
        if (!heldColliders.Remove(collider))
        {
            return false;
        }

        detach(collider);
        unplaced.Remove(collider);
        Colliders.Remove(collider);
        return true;
    }

    /// <summary>Takes a held collider's shapes out now, to be built again before the next step.</summary>
    public void Rebuild(TCollider collider)
    {
        if (heldColliders.Contains(collider))
        {
            detach(collider);
            unplaced.Add(collider);
        }
    }

    /// <summary>The body's mass is to be spread over its shapes again before the next step.</summary>
    public void MassChanged(TBody body) => massDirty.Add(body);

    /// <summary>The first body of this world on the collider's object or a parent: the one that carries it, or null.</summary>
    public TBody? CarrierOf(TCollider collider)
    {
        for (Transform? t = collider.Transform; t is not null; t = t.Parent)
        {
            foreach (Component c in t.Object.Components)
            {
                if (c is TBody body && heldBodies.Contains(body))
                {
                    return body;
                }
            }
        }

        return null;
    }

    /// <summary>Builds the shapes that wait for it and then sets the masses that changed, in joining order.</summary>
    public void Update()
    {
        if (unplaced.Count > 0)
        {
            foreach (TCollider collider in Colliders)
            {
                if (unplaced.Contains(collider))
                {
                    attach(collider);
                }
            }

            unplaced.Clear();
        }

        if (massDirty.Count > 0)
        {
            foreach (TBody body in Bodies)
            {
                if (massDirty.Contains(body))
                {
                    setMass(body);
                }
            }

            massDirty.Clear();
        }
    }

    private void RebuildColliders(SceneObject obj)
    {
        foreach (Component c in obj.Components)
        {
            if (c is TCollider collider)
            {
                Rebuild(collider);
            }
        }
    }
}
