namespace Tekerlek.Platform.Rendering;

/// <summary>
/// The enabled static renderers grouped by material. The grouping is remade (and <see cref="Version"/> moves)
/// the first time it is read after a static renderer joined, left, or changed its mesh or material; in a
/// loaded scene that happens once, on its first drawn frame, so a backend merges meshes once per load.
/// </summary>
public sealed class StaticBatches
{
    private readonly RenderList<MeshRenderer> renderers = new();
    private readonly List<StaticBatch> batches = [];
    private bool dirty;

    /// <summary>Moves each time the batches are remade; a backend remakes its merged meshes when it does.</summary>
    public int Version { get; private set; }

    /// <summary>The static renderers, in the order they came in.</summary>
    public RenderList<MeshRenderer> Renderers => renderers;

    /// <summary>One batch per material, in the order the materials first appear.</summary>
    public IReadOnlyList<StaticBatch> Batches
    {
        get
        {
            if (dirty)
            {
                Regroup();
            }

            return batches;
        }
    }

    internal void Enter(MeshRenderer renderer)
    {
        renderers.Enter(renderer);
        dirty = true;
    }

    internal void Leave(MeshRenderer renderer)
    {
        if (renderers.Contains(renderer))
        {
            renderers.Leave(renderer);
            dirty = true;
        }
    }

    internal void Changed(MeshRenderer renderer) => dirty |= renderers.Contains(renderer);

    private void Regroup()
    {
        batches.Clear();
        foreach (MeshRenderer renderer in renderers)
        {
            BatchOf(renderer.Material).Renderers.Add(renderer);
        }

        dirty = false;
        Version++;
    }

    private StaticBatch BatchOf(Material material)
    {
        foreach (StaticBatch batch in batches)
        {
            if (ReferenceEquals(batch.Material, material))
            {
                return batch;
            }
        }

        var made = new StaticBatch(material);
        batches.Add(made);
        return made;
    }
}
