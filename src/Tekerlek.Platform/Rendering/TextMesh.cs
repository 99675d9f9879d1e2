namespace Tekerlek.Platform.Rendering;

/// <summary>
/// Text standing in the world (floating scores, signs) in its object's x–y plane. Unturned, it reads
/// left to right along +x to a camera looking along +z, as a sign whose back faces +z.
/// </summary>
public sealed class TextMesh : Scenes.Behaviour
{
    private string text = string.Empty;

    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The height of a line of text in world units, before the object's scale.</summary>
    public float CharacterSize { get; set; } = 0.5f;

    public TextMeshAnchor Anchor { get; set; } = TextMeshAnchor.MiddleCenter;

    protected internal override void Enabled() => RenderWorld.Of(Host).TextMeshes.Enter(this);

    protected internal override void Disabled() => RenderWorld.Of(Host).TextMeshes.Leave(this);

    protected internal override void Destroyed() => RenderWorld.Of(Host).TextMeshes.Leave(this);
}
