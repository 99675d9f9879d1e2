namespace Tekerlek.Platform.Rendering;

/// <summary>A named picture cut from a texture (the whole texture unless a region is given), in pixels from the top left.</summary>
public sealed class Sprite(Texture texture, string name, int x = 0, int y = 0, int width = 0, int height = 0)
{
    public Texture Texture { get; } = texture ?? throw new ArgumentNullException(nameof(texture));

    public string Name { get; } = name ?? string.Empty;

    public int X { get; } = x;

    public int Y { get; } = y;

    public int Width { get; } = width > 0 ? width : texture.Width;

    public int Height { get; } = height > 0 ? height : texture.Height;

    public override string ToString() => Name;
}
