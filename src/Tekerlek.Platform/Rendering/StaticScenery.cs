using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Rendering;

/// <summary>Marks scenery that never moves, so its meshes are merged per material (see <see cref="MeshRenderer.IsStatic"/>).</summary>
public static class StaticScenery
{
    /// <summary>Marks every mesh renderer on <paramref name="root"/> and below it static; returns the root for chaining.</summary>
    public static SceneObject Mark(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (MeshRenderer renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.IsStatic = true;
        }

        return root;
    }
}
