using Raylib_cs;
using PlatformTexture = Tekerlek.Platform.Rendering.Texture;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// The GPU copies of the game's pictures: a texture is uploaded on first use and again when its pixels
/// change; a render target gets a render texture that cameras draw into. Copies unused for a while are freed,
/// so pictures of scenes left behind do not stay on the GPU.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int UnusedFramesBeforeFree = 600;

    private readonly Dictionary<PlatformTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    /// <summary>The GPU texture showing <paramref name="texture"/>, uploaded when new or changed.</summary>
    public unsafe Texture2D Get(PlatformTexture texture)
    {
        if (texture.IsRenderTarget)
        {
            return Target(texture).Texture;
        }

        if (!entries.TryGetValue(texture, out Entry entry) || entry.Version != texture.Version)
        {
            if (entry.Texture.Id == 0)
            {
                Image image = Raylib.GenImageColor(texture.Width, texture.Height, Raylib_cs.Color.Blank);
                entry.Texture = Raylib.LoadTextureFromImage(image);
                Raylib.UnloadImage(image);
                Prepare(entry.Texture);
            }

            fixed (byte* pixels = texture.Pixels)
            {
                Raylib.UpdateTexture(entry.Texture, pixels);
            }

            entry.Version = texture.Version;
        }

        entry.LastUsed = frame;
        entries[texture] = entry;
        return entry.Texture;
    }

    /// <summary>The render texture a camera draws <paramref name="texture"/> into.</summary>
    public RenderTexture2D Target(PlatformTexture texture)
    {
        entries.TryGetValue(texture, out Entry entry);
        if (entry.Target.Id == 0)
        {
            entry.Target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            Prepare(entry.Target.Texture);
        }

        entry.LastUsed = frame;
        entries[texture] = entry;
        return entry.Target;
    }

    /// <summary>Counts a frame and frees what has not been used for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % UnusedFramesBeforeFree != 0)
        {
            return;
        }

        foreach ((PlatformTexture texture, Entry entry) in entries)
        {
            if (frame - entry.LastUsed > UnusedFramesBeforeFree)
            {
                Free(entry);
                entries.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
        {
            Free(entry);
        }

        entries.Clear();
    }

    /// <summary>Smooth scaling, and edges that do not wrap round to the opposite side when filtered.</summary>
    private static void Prepare(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    private static void Free(Entry entry)
    {
        if (entry.Texture.Id != 0)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        if (entry.Target.Id != 0)
        {
            Raylib.UnloadRenderTexture(entry.Target);
        }
    }

    private struct Entry
    {
        public Texture2D Texture;
        public RenderTexture2D Target;
        public int Version;
        public long LastUsed;
    }
}
