using Raylib_cs;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// The part of its texture a sprite shows, as the native texture drawing takes it. What a camera drew into a
/// texture is stored bottom row first, so a sprite cut from one is taken from the mirrored rows and flipped
/// (a negative height), and comes out upright like any other picture.
/// </summary>
internal static class SpriteRegion
{
    public static Rectangle Source(Sprite sprite) => Source(sprite.Texture, sprite.X, sprite.Y, sprite.Width, sprite.Height);

    public static Rectangle Whole(Platform.Rendering.Texture texture) => Source(texture, 0, 0, texture.Width, texture.Height);

    private static Rectangle Source(Platform.Rendering.Texture texture, int x, int y, int width, int height) =>
        texture.IsRenderTarget
            ? new Rectangle(x, texture.Height - y - height, width, -height)
            : new Rectangle(x, y, width, height);
}
