namespace Tekerlek.Platform.Rendering;

/// <summary>
/// Static renderers whose materials draw alike: a drawing backend merges their meshes into one and draws it in
/// one go, in <see cref="Material"/> (the first renderer's; the others look the same).
/// </summary>
public sealed class StaticBatch(Material material)
{
    public Material Material { get; } = material;

    /// <summary>The renderers merged, each placed where it stood when the batch was made.</summary>
    public List<MeshRenderer> Renderers { get; } = [];
}
