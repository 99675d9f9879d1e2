using Raylib_cs;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>Sets what a native material draws with; its maps live in native memory, shared by every copy of the material.</summary>
internal static unsafe class MaterialMaps
{
    public static void SetAlbedo(Raylib_cs.Material material, Raylib_cs.Color color, Texture2D texture)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
    }

    public static Raylib_cs.Color Albedo(Raylib_cs.Material material) => material.Maps[(int)MaterialMapIndex.Albedo].Color;

    /// <summary>Gives the lit shader the sun's shadow map (see <see cref="LitShader"/>); 0 for none, so nothing is bound.</summary>
    public static void SetShadowMap(Raylib_cs.Material material, uint depthTexture, int size)
    {
        material.Maps[(int)MaterialMapIndex.Metalness].Texture = new Texture2D { Id = depthTexture, Width = size, Height = size, Mipmaps = 1 };
    }

    /// <summary>The 1 × 1 white texture that lets a plain colour through.</summary>
    public static Texture2D White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
}
