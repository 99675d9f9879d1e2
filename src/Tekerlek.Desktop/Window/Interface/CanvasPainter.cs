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
/// the window counts it down from the top.
/// </summary>
internal sealed class CanvasPainter(GameFont font, TextureCache textures)
{
    private readonly GameFont font = font;
    private readonly RadialFill radial = new();
    private readonly TextureCache textures = textures;

    public void Draw(Host host, int screenHeight)
    {
        if (UiWorld.Of(host) is not { } ui)
        {
            return;
        }

        foreach (Graphic graphic in ui.DrawList)
        {
            switch (graphic)
            {
                case UiText text:
                    DrawText(text, screenHeight);
                    break;
                case UiImage image:
                    DrawImage(image, host.Screen.Width, screenHeight);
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

        DrawCaret(host, screenHeight);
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
