namespace Tekerlek.Platform.Rendering;

/// <summary>
/// The enabled static renderers grouped by look: renderers whose materials draw the same (colour, picture,
/// glow) share a batch, even when each has a material of its own. The grouping is remade (and
/// <see cref="Version"/> moves) the first time it is read after a static renderer joined, left, or changed
/// its mesh or material, or a static material's look changed; in a loaded scene that happens once, on its
/// first drawn frame, so a backend merges meshes once per load.
/// </summary>
public sealed class StaticBatches
{
    private readonly RenderList<MeshRenderer> renderers = new();
    private readonly List<StaticBatch> batches = [];
    private readonly List<(Material Material, int Version)> looks = [];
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
            if (dirty || LookChanged())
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

    private bool LookChanged()
    {
        foreach ((Material material, int version) in looks)
        {
            if (material.Version != version)
            {
                return true;
            }
        }

        return false;
    }

    private void Regroup()
    {
        batches.Clear();
        looks.Clear();
        foreach (MeshRenderer renderer in renderers)
        {
            BatchOf(renderer.Material).Renderers.Add(renderer);
            if (!looks.Contains((renderer.Material, renderer.Material.Version)))
            {
                looks.Add((renderer.Material, renderer.Material.Version));
            }
        }

        dirty = false;
        Version++;
    }

    private StaticBatch BatchOf(Material material)
    {
        foreach (StaticBatch batch in batches)
        {
            if (batch.Material.LooksLike(material))
            {
                return batch;
            }
        }

        var made = new StaticBatch(material);
        batches.Add(made);
        return made;
    }
}
