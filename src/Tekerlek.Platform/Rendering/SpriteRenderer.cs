namespace Tekerlek.Platform.Rendering;

/// <summary>
/// Draws a picture in the x–y plane at its object's placement, for side-view scenes. It is
/// <see cref="PixelsPerUnit"/> pixels to a world unit; higher <see cref="SortingOrder"/> draws on top.
/// </summary>
public sealed class SpriteRenderer : Scenes.Behaviour
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplied with the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public int SortingOrder { get; set; }

    public float PixelsPerUnit { get; set; } = 100f;

    protected internal override void Enabled() => RenderWorld.Of(Host).Sprites.Enter(this);

    protected internal override void Disabled() => RenderWorld.Of(Host).Sprites.Leave(this);

    protected internal override void Destroyed() => RenderWorld.Of(Host).Sprites.Leave(this);
}
