using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Drawing;
using Tekerlek.Desktop.Window.Text;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using UiImage = Tekerlek.Platform.UI.Image;
using UiText = Tekerlek.Platform.UI.Text;

namespace Tekerlek.Desktop.Window.Interface;

/// <summary>
/// Draws the interface over the 3D view in the order the interface gives (canvases by sort order, parents
/// before children): labels in the window's font, images as pictures or plain colours (rounded, outlined, turned) with their fill, raw
/// textures and the colour picker's gradients, then the caret of the field being typed into. Interface rectangles count y up from the bottom;
/// the window counts it down from the top. A canvas that drew the same as the frame before is shown from its
/// picture (<see cref="CanvasLayers"/>).
/// </summary>
internal sealed class CanvasPainter(GameFont font, TextureCache textures) : IDisposable
{
    private readonly GameFont font = font;
    private readonly RadialFill radial = new();
    private readonly TextureCache textures = textures;
    private readonly CanvasLayers layers = new();

    /// <summary>How many times a canvas has been drawn into its picture, over the run.</summary>
    public int PicturesDrawn => layers.Redrawn;

    /// <summary>Draws the pictures of canvases unchanged since the frame before, where they are missing; called before the frame's own texture is drawn into.</summary>
    public void Prepare(Host host, int screenWidth, int screenHeight)
    {
        if (UiWorld.Of(host) is not { } ui)
        {
            return;
        }

        layers.BeginFrame();
        UiDrawList list = ui.DrawList;
        for (int start = 0, end; start < list.Count; start = end)
        {
            end = EndOfCanvas(list, start);
            if (list[start].Canvas is { } canvas)
            {
                layers.Prepare(canvas, list, start, end, screenWidth, screenHeight, this);
            }
        }

        layers.FreeUnused();
    }

    public void Draw(Host host, int screenHeight)
    {
        if (UiWorld.Of(host) is not { } ui)
        {
            return;
        }

        UiDrawList list = ui.DrawList;
        for (int start = 0, end; start < list.Count; start = end)
        {
            end = EndOfCanvas(list, start);
            if (list[start].Canvas is { } canvas && layers.TryShow(canvas))
            {
                continue;
            }

            for (int i = start; i < end; i++)
            {
                DrawPart(list[i], host.Screen.Width, screenHeight);
            }
        }

        DrawCaret(host, screenHeight);
    }

    public void Dispose() => layers.Dispose();

    /// <summary>Draws one part of the interface straight onto what is being drawn into.</summary>
    internal void DrawPart(Graphic graphic, int screenWidth, int screenHeight)
    {
        switch (graphic)
        {
            case UiText text:
                DrawText(text, screenHeight);
                break;
            case UiImage image:
                DrawImage(image, screenWidth, screenHeight);
                break;
            case RawImage raw:
                DrawRaw(raw, screenHeight);
                break;
            case SaturationValueSquare square:
                ColorFieldPainter.Draw(square, WindowRect(square.RectTransform.ScreenRect, screenHeight));
                break;
            case HueStrip strip:
                ColorFieldPainter.Draw(strip, WindowRect(strip.RectTransform.ScreenRect, screenHeight));
                break;
        }
    }

    /// <summary>Where the parts of the canvas that <paramref name="start"/> is on end in the list (each canvas's parts come together).</summary>
    private static int EndOfCanvas(UiDrawList list, int start)
    {
        Canvas? canvas = list[start].Canvas;
        int end = start + 1;
        while (end < list.Count && list[end].Canvas == canvas)
        {
            end++;
        }

        return end;
    }

    private static void DrawCaret(Host host, int screenHeight)
    {
        if (EventSystem.Of(host).Selected?.Get<InputField>() is { CaretVisible: true } field)
        {
            Raylib_cs.Color color = field.TextComponent is { } text ? Native.Color(text.DrawColor) : Raylib_cs.Color.Black;
            Raylib.DrawRectangleRec(WindowRect(field.CaretRect(), screenHeight), color);
        }
    }

    private static Rectangle WindowRect(ViewRect rect, int screenHeight) =>
        new(rect.X, screenHeight - (rect.Y + rect.Height), rect.Width, rect.Height);

    private void DrawText(UiText text, int screenHeight)
    {
        Raylib_cs.Color color = Native.Color(text.DrawColor);
        float size = text.PixelSize;
        IReadOnlyList<TextLine> lines = text.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            font.Draw(lines[i].Text, new Vector2(lines[i].X, screenHeight - lines[i].Top), size, color);
        }
    }

    private void DrawImage(UiImage image, int screenWidth, int screenHeight)
    {
        Rectangle rect = WindowRect(image.RectTransform.ScreenRect, screenHeight);
        Raylib_cs.Color color = Native.Color(image.DrawColor);
        Texture2D texture = image.Sprite is { } sprite ? textures.Get(sprite.Texture) : default;
        Rectangle source = image.Sprite is { } s ? SpriteRegion.Source(s) : default;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                rect.Width *= image.FillAmount;
                source.Width *= image.FillAmount;
                break;
            case FillMethod.Radial360:
                radial.Draw(rect, image.FillAmount, image.Rotation, texture, source, color);
                return;
        }

        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        if (texture.Id == 0)
        {
            PlainPainter.Draw(image, rect, color, screenWidth, screenHeight);
        }
        else
        {
            var centre = new Vector2(rect.Width / 2f, rect.Height / 2f);
            Raylib.DrawTexturePro(texture, source, rect with { X = rect.X + centre.X, Y = rect.Y + centre.Y }, centre, image.Rotation, color);
        }
    }

    private void DrawRaw(RawImage raw, int screenHeight)
    {
        if (raw.Texture is not { } picture)
        {
            return;
        }

        Rectangle rect = WindowRect(raw.RectTransform.ScreenRect, screenHeight);
        Raylib.DrawTexturePro(textures.Get(picture), SpriteRegion.Whole(picture), rect, Vector2.Zero, 0f, Native.Color(raw.DrawColor));
    }
}
