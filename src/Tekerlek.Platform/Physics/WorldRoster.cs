using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// The bodies and colliders a physics world holds, in the order they joined (so that every run steps them
/// alike), and those whose engine copies are out of date: colliders whose shapes are to be built and bodies
/// whose mass is to be spread again. The world brings them up to date before it steps or answers a query.
/// </summary>
internal sealed class WorldRoster<TBody, TCollider>(Action<TCollider> attach, Action<TBody> setMass)
    where TBody : Behaviour
    where TCollider : Collider
{
    private readonly HashSet<TBody> held = [];
    private readonly HashSet<TCollider> unplaced = [];
    private readonly HashSet<TBody> massDirty = [];

    public List<TBody> Bodies { get; } = [];

    public List<TCollider> Colliders { get; } = [];

    /// <summary>Calls <paramref name="visit"/> on every collider of this kind on <paramref name="root"/> and below it.</summary>
    public static void VisitCollidersBelow(SceneObject root, Action<TCollider> visit) =>
        root.VisitTree(o =>
        {
            foreach (Component c in o.Components)
            {
                if (c is TCollider collider)
                {
                    visit(collider);
                }
            }
        });

    public void AddBody(TBody body)
    {
        Bodies.Add(body);
        held.Add(body);
    }

    public void RemoveBody(TBody body)
    {
        Bodies.Remove(body);
        held.Remove(body);
        massDirty.Remove(body);
    }

    public void AddCollider(TCollider collider)
    {
        Colliders.Add(collider);
        unplaced.Add(collider);
    }

    public void RemoveCollider(TCollider collider)
    {
        unplaced.Remove(collider);
        Colliders.Remove(collider);
    }

    /// <summary>The collider's shapes are to be built (again) before the next step.</summary>
    public void Unplace(TCollider collider) => unplaced.Add(collider);

    /// <summary>The body's mass is to be spread over its shapes again before the next step.</summary>
    public void MassChanged(TBody body) => massDirty.Add(body);

    /// <summary>The first body of this world on the collider's object or a parent: the one that carries it, or null.</summary>
    public TBody? CarrierOf(TCollider collider)
    {
        for (Transform? t = collider.Transform; t is not null; t = t.Parent)
        {
            foreach (Component c in t.Object.Components)
            {
                if (c is TBody body && held.Contains(body))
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
}
