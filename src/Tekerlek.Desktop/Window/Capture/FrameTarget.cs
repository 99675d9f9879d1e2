using System.Numerics;
using Raylib_cs;

namespace Tekerlek.Desktop.Window.Capture;

/// <summary>
/// The texture each frame is drawn into before it is shown, sized to the window. It keeps the last frame
/// after it went to the screen, so a screenshot can be taken at any time between frames.
/// </summary>
internal sealed class FrameTarget : IDisposable
{
    private RenderTexture2D target;

    /// <summary>Starts drawing into the texture, remaking it when the window size changed.</summary>
    public void Begin(int width, int height)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Release();
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }

        Raylib.BeginTextureMode(target);
    }

    /// <summary>Ends drawing into the texture and shows it in the window.</summary>
    public void Present()
    {
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // Render textures are stored bottom row first: a negative source height turns them upright.
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        var destination = new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.DrawTexturePro(target.Texture, source, destination, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndDrawing();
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
        return true;
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
            target = default;
        }
    }
}
