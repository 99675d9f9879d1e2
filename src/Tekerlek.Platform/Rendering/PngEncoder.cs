using StbImageWriteSharp;

namespace Tekerlek.Platform.Rendering;

/// <summary>Encodes textures as PNG pictures (a captured screen saved to the gallery, a picture written to a file).</summary>
public static class PngEncoder
{
    public static byte[] Encode(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(texture.Pixels, texture.Width, texture.Height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
