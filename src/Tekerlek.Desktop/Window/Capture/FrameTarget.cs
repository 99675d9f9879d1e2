using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Effects;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Capture;

/// <summary>
/// The texture each frame is drawn into before it is shown, sized to the window. The 3D world is drawn first
/// into a <see cref="MultisampledFrame"/> where the driver offers one (smooth edges) and resolved into the
/// texture (single-sampled until <see cref="UseSamples"/> asks for more), on which the interface is then drawn (its edges are already smooth, and each extra sample costs a
/// software renderer dearly). It keeps the last frame after it went to the screen, so a screenshot or a
/// capture into a game texture can be taken at any time between frames.
/// </summary>
internal sealed class FrameTarget : IFrameReader, IDisposable
{
    private RenderTexture2D target;
    private bool drawingWorld;

    private readonly MultisampledFrame world = new();

    /// <summary>Samples a pixel of the 3D world: 1 without multisampling.</summary>
    public int Samples => System.Math.Max(world.Samples, 1);

    /// <summary>Why the 3D world has one sample a pixel; null when it has more.</summary>
    public string? WhySingleSampled => world.WhyNone;

    /// <summary>Draws the 3D world with <paramref name="samples"/> a pixel from the next frame on (see <see cref="MultisampledFrame.Use"/>); true when that changed.</summary>
    public bool UseSamples(int samples, string whyNone) => world.Use(samples, whyNone);

    /// <summary>Starts drawing the 3D world, remaking the texture when the window size changed.</summary>
    public void Begin(int width, int height)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Release();
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }

        drawingWorld = world.TryBegin(width, height);
        if (!drawingWorld)
        {
            Raylib.BeginTextureMode(target);
        }
    }

    /// <summary>Ends the 3D world: what comes next (the interface) is drawn straight into the texture over it.</summary>
    public void EndWorld()
    {
        if (drawingWorld)
        {
            world.ResolveInto(target);
            drawingWorld = false;
            Raylib.BeginTextureMode(target);
        }
    }

    /// <summary>Ends drawing into the texture and shows it in the window, with the fade (if one runs) over it.</summary>
    public void Present(SceneFade? fade = null)
    {
        EndWorld();
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // Render textures are stored bottom row first: a negative source height turns them upright.
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        var destination = new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // See-through surfaces leave the texture's opacity under 1; the window shows the colours as they are.
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(target.Texture, source, destination, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        fade?.Draw(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.EndDrawing();
    }

    /// <summary>Copies the last frame into <paramref name="copy"/> (made or remade to its size); false before the first frame.</summary>
    public bool TryCopyInto(ref RenderTexture2D copy)
    {
        if (target.Id == 0)
        {
            return false;
        }

        int width = target.Texture.Width;
        int height = target.Texture.Height;
        if (copy.Id == 0 || copy.Texture.Width != width || copy.Texture.Height != height)
        {
            if (copy.Id != 0)
            {
                Raylib.UnloadRenderTexture(copy);
            }

            copy = Raylib.LoadRenderTexture(width, height);
        }

        Raylib.BeginTextureMode(copy);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndTextureMode();
        return true;
    }

    /// <summary>The last frame as an upright image; the caller unloads it. False before the first frame.</summary>
    public bool TryCapture(out Image image)
    {
        if (target.Id == 0)
        {
            image = default;
            return false;
        }

        image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Opaque(ref image);
        return true;
    }

    /// <summary>Copies the last frame's top-left corner into a game texture, opaque, rows from the top.</summary>
    public unsafe void Read(Platform.Rendering.Texture into)
    {
        ArgumentNullException.ThrowIfNull(into);
        if (TryCapture(out Image image))
        {
            int width = System.Math.Min(image.Width, into.Width);
            int rows = System.Math.Min(image.Height, into.Height);
            var source = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            for (int y = 0; y < rows; y++)
            {
                source.Slice(y * image.Width * 4, width * 4).CopyTo(into.Pixels.AsSpan(y * into.Width * 4));
            }

            Raylib.UnloadImage(image);
        }

        into.Apply();
    }

    public void Dispose()
    {
        Release();
        world.Dispose();
    }

    /// <summary>Sets every pixel fully opaque: the picture is what the window showed, not a layer to lay over another.</summary>
    private static unsafe void Opaque(ref Image image)
    {
        var pixels = (Raylib_cs.Color*)image.Data;
        for (int i = 0; i < image.Width * image.Height; i++)
        {
            pixels[i].A = 255;
        }
    }

    private void Release()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
            target = default;
        }
    }
}
