/*
 * Sprites are sorted into a reused list, then each is drawn as a textured rectangle under its own
 * model matrix, which turns pixels into world units. Culling and depth writes are off only during
 * that pass, with the batch flushed before each change of state.
 */
using System.Numerics;
using Raylib_cs;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>Draws side-view sprites in their object's x–y plane, lowest sorting order first, centred on the object.</summary>
internal sealed class SpritePainter(TextureCache textures)
{
    private readonly TextureCache textures = textures;
    private readonly List<SpriteRenderer> order = [];

    public void Draw(RenderList<SpriteRenderer> sprites)
    {
        if (sprites.Count == 0)
        {
            return;
        }

        SortBySortingOrder(sprites);
        // Rlgl batches geometry, so what is already queued must go out under the old state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        // With no depth written, sorting order alone decides which sprite covers another.
        Rlgl.DisableDepthMask();
        foreach (SpriteRenderer renderer in order)
        {
            if (renderer.Sprite is { } sprite)
            {
                DrawOne(renderer, sprite);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawOne(SpriteRenderer renderer, Sprite sprite)
    {
        float unitsPerPixel = 1f / MathF.Max(renderer.PixelsPerUnit, 0.0001f);
        // The rectangle is laid out y down, the object's frame is y up. At 32 pixels per unit, 64
        // by 32 pixels become 2 by 1 units.
        Matrix4x4 local = Matrix4x4.CreateScale(unitsPerPixel, -unitsPerPixel, unitsPerPixel);
        Texture2D texture = textures.Get(sprite.Texture);
        Rectangle source = SpriteRegion.Source(sprite);
        if (renderer.FlipX)
        {
            source.Width = -source.Width;
        }

        if (renderer.FlipY)
        {
            // Negating also works for render targets, whose height is already negative: it turns
            // positive.
            source.Height = -source.Height;
        }

        var destination = new Rectangle(-sprite.Width / 2f, -sprite.Height / 2f, sprite.Width, sprite.Height);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(Mirror.Model(local * renderer.Transform.LocalToWorld));
        Raylib.DrawTexturePro(texture, source, destination, Vector2.Zero, 0f, Native.Color(renderer.Color));
        Rlgl.PopMatrix();
    }

    /// <summary>A stable insertion sort into a kept list: sprites of equal order keep the order they came in.</summary>
    private void SortBySortingOrder(RenderList<SpriteRenderer> sprites)
    {
        order.Clear();
        foreach (SpriteRenderer sprite in sprites)
        {
            int at = order.Count;
            // Strictly greater, so equals stay put: 2, 1, 2 becomes 1, 2, 2.
            while (at > 0 && order[at - 1].SortingOrder > sprite.SortingOrder)
            {
                at--;
            }

            order.Insert(at, sprite);
        }
    }
}
