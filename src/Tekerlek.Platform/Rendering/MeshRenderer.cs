namespace Tekerlek.Platform.Rendering;

/// <summary>
/// Draws a primitive shape at its object's placement in a material. The material may be shared with other
/// renderers; <see cref="OwnMaterial"/> gives this renderer a copy of its own to change alone.
/// </summary>
public sealed class MeshRenderer : Scenes.Behaviour
{
    private static readonly Material DefaultMaterial = new("Default", new Color(0.8f, 0.8f, 0.8f));

    private Material material = DefaultMaterial;
    private bool ownsMaterial;

    public Mesh Mesh { get; set; } = Mesh.Box(1f, 1f, 1f);

    /// <summary>The material it draws with. Setting one shares it: a copy this renderer owned is let go.</summary>
    public Material Material
    {
        get => material;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            material = value;
            ownsMaterial = false;
        }
    }

    /// <summary>Whether <see cref="Material"/> is this renderer's own copy.</summary>
    public bool HasOwnMaterial => ownsMaterial;

    /// <summary>This renderer's own copy of its material, made on the first call, so changes to it touch no other renderer.</summary>
    public Material OwnMaterial()
    {
        if (!ownsMaterial)
        {
            material = material.Copy();
            ownsMaterial = true;
        }

        return material;
    }

    // The render world is made when the component is added, never while the host is stepping its systems.
    protected internal override void Enabled() => RenderWorld.Of(Host).MeshRenderers.Enter(this);

    protected internal override void Disabled() => RenderWorld.Of(Host).MeshRenderers.Leave(this);

    protected internal override void Destroyed() => RenderWorld.Of(Host).MeshRenderers.Leave(this);
}
