namespace Tekerlek.Platform.Rendering;

/// <summary>The static renderers that share one material: a drawing backend merges their meshes into one and draws it in one go.</summary>
public sealed class StaticBatch(Material material)
{
    public Material Material { get; } = material;

    /// <summary>The renderers merged, each placed where it stood when the batch was made.</summary>
    public List<MeshRenderer> Renderers { get; } = [];
}
