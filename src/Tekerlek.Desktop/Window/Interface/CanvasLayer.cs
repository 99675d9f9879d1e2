using System.Numerics;
using Raylib_cs;
using Tekerlek.Platform.UI;

namespace Tekerlek.Desktop.Window.Interface;

/// <summary>
/// One canvas's picture, kept in a texture the size of the window: a canvas that drew the same as the frame
/// before is drawn into it once, then shown from it each frame until one of its parts changes. A canvas that
/// changed is drawn part by part that frame, so one that changes every frame costs no texture work at all.
/// </summary>
internal sealed class CanvasLayer : IDisposable
{
    // GL's blend factors and equation: the texture keeps colours multiplied by their opacity, so that showing
    // it over the frame blends exactly as drawing the parts straight onto the frame does.
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;

    private List<DrawnState> drawn = [];
    private List<DrawnState> describing = [];
    private RenderTexture2D picture;
    private Rectangle shown;
    private bool holdsDrawn;
    private int drawnWidth;
    private int drawnHeight;

    /// <summary>Whether this frame shows the picture rather than the canvas's parts.</summary>
    public bool ShowsPicture { get; private set; }

    /// <summary>The frame it was last prepared in.</summary>
    public long LastUsed { get; set; }

    /// <summary>
    /// Looks at the canvas's parts <paramref name="start"/> to <paramref name="end"/> of the list and, when they
    /// are as the frame before and the picture does not hold them yet, draws them into it; true when it drew.
    /// Called outside any other texture being drawn into.
    /// </summary>
    public bool Prepare(UiDrawList list, int start, int end, int width, int height, CanvasPainter painter)
    {
        describing.Clear();
        var bounds = default(Bounds);
        bool still = true;
        for (int i = start; i < end; i++)
        {
            still &= DrawnState.Describe(list[i], height, describing, ref bounds);
        }

        bool unchanged = still && width == drawnWidth && height == drawnHeight && Same(describing, drawn);
        (drawn, describing) = (describing, drawn);
        (drawnWidth, drawnHeight) = (width, height);
        ShowsPicture = unchanged;
        if (!unchanged)
        {
            holdsDrawn = false;
            return false;
        }

        if (holdsDrawn)
        {
            return false;
        }

        Draw(list, start, end, width, height, painter);
        shown = bounds.Within(width, height);
        holdsDrawn = true;
        return true;
    }

    /// <summary>Shows the picture over what is drawn so far.</summary>
    public void Show()
    {
        if (shown.Width <= 0f)
        {
            return;
        }

        // The texture is stored bottom row first: the rows of the window's rectangle are taken from the bottom, flipped.
        var source = new Rectangle(shown.X, picture.Texture.Height - shown.Y - shown.Height, shown.Width, -shown.Height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(picture.Texture, source, shown, Vector2.Zero, 0f, Color.White);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        if (picture.Id != 0)
        {
            Raylib.UnloadRenderTexture(picture);
            picture = default;
        }
    }

    private static bool Same(List<DrawnState> a, List<DrawnState> b)
    {
        if (a.Count != b.Count)
        {
            return false;
        }

        for (int i = 0; i < a.Count; i++)
        {
            if (!a[i].Equals(b[i]))
            {
                return false;
            }
        }

        return true;
    }

    private void Draw(UiDrawList list, int start, int end, int width, int height, CanvasPainter painter)
    {
        if (picture.Id == 0 || picture.Texture.Width != width || picture.Texture.Height != height)
        {
            Dispose();
            picture = Raylib.LoadRenderTexture(width, height);
        }

        Raylib.BeginTextureMode(picture);
        Raylib.ClearBackground(Color.Blank);
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        for (int i = start; i < end; i++)
        {
            painter.DrawPart(list[i], width, height);
        }

        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }
}
