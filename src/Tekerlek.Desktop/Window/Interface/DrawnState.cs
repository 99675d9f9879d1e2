using System.Numerics;
using Raylib_cs;
using Tekerlek.Desktop.Window.Text;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;
using PlatformColor = Tekerlek.Platform.Rendering.Color;
using UiImage = Tekerlek.Platform.UI.Image;
using UiText = Tekerlek.Platform.UI.Text;

namespace Tekerlek.Desktop.Window.Interface;

/// <summary>
/// What drawing one interface part reads (its place, colours, text lines, picture and the picture's version):
/// while every part of a canvas describes itself the same as the frame before, the canvas's picture would come
/// out the same. A value <see cref="CanvasPainter"/> draws from belongs here, or a change to it goes unseen.
/// </summary>
internal readonly record struct DrawnState(object Part, object? Content, long Version, Vector4 Place, Vector4 Colour, Vector4 Shape, Vector4 Extra, float Scale = 1f)
{
    /// <summary>
    /// Adds the part's state and widens <paramref name="bounds"/> (window pixels) over what it covers; false
    /// for a part whose picture changes by itself (what a camera draws into a texture), which is drawn afresh.
    /// </summary>
    public static bool Describe(Graphic graphic, int screenHeight, List<DrawnState> into, ref Bounds bounds)
    {
        ViewRect rect = graphic.RectTransform.ScreenRect;
        Vector4 place = new(rect.X, rect.Y, rect.Width, rect.Height);
        Vector4 colour = Of(graphic.DrawColor);
        switch (graphic)
        {
            case UiText text:
                IReadOnlyList<TextLine> lines = text.Lines;
                float size = text.PixelSize;
                into.Add(new(text, null, lines.Count, place, colour, new Vector4(size, 0f, 0f, 0f), default));
                for (int i = 0; i < lines.Count; i++)
                {
                    TextLine line = lines[i];
                    into.Add(new(text, line.Text, i, new Vector4(line.X, line.Top, line.Width, 0f), default, default, default));
                    bounds.Add(new Rectangle(line.X, screenHeight - line.Top, line.Width, GameFont.LineHeight(size)));
                }

                return true;
            case UiImage image:
                if (image.Sprite is { Texture.IsRenderTarget: true })
                {
                    return false;
                }

                into.Add(new(
                    image,
                    image.Sprite,
                    image.Sprite?.Texture.Version ?? 0,
                    place,
                    colour,
                    new Vector4((int)image.FillMethod, image.FillAmount, image.CornerRadius, image.Rotation),
                    Of(image.Outline * image.Tint),
                    image.Canvas?.ScaleFactor ?? 1f));
                bounds.Add(Window(rect, screenHeight), turned: image.Rotation != 0f);
                return true;
            case RawImage raw:
                if (raw.Texture is { IsRenderTarget: true })
                {
                    return false;
                }

                into.Add(new(raw, raw.Texture, raw.Texture?.Version ?? 0, place, colour, default, default));
                bounds.Add(Window(rect, screenHeight));
                return true;
            case SaturationValueSquare square:
                into.Add(new(square, null, 0, place, colour, new Vector4(square.Hue, 0f, 0f, 0f), default));
                bounds.Add(Window(rect, screenHeight));
                return true;
            case HueStrip strip:
                into.Add(new(strip, null, 0, place, colour, default, default));
                bounds.Add(Window(rect, screenHeight));
                return true;
            default:
                return false;
        }
    }

    private static Vector4 Of(PlatformColor colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static Rectangle Window(ViewRect rect, int screenHeight) =>
        new(rect.X, screenHeight - (rect.Y + rect.Height), rect.Width, rect.Height);
}
