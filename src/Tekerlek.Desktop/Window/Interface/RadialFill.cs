using System.Numerics;
using Raylib_cs;

namespace Tekerlek.Desktop.Window.Interface;

/// <summary>
/// Draws the part of a rectangle swept clockwise from the top for a fill amount, as a fan of triangles from
/// the centre to the rectangle's edge, textured with the picture's matching part (or a plain colour), and the
/// whole turned clockwise about the centre by the image's rotation (a gauge's sweep that starts low on the left).
/// </summary>
internal sealed class RadialFill
{
    private const int StepsPerTurn = 72;

    public void Draw(Rectangle rect, float amount, float rotation, Texture2D texture, Rectangle source, Raylib_cs.Color color)
    {
        if (amount <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        int steps = System.Math.Max(1, (int)MathF.Ceiling(StepsPerTurn * amount));
        float sweep = amount * MathF.Tau;
        var centre = new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
        float turn = rotation * (MathF.PI / 180f);
        var turned = new Vector2(MathF.Cos(turn), MathF.Sin(turn));

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture.Id != 0 ? texture.Id : Rlgl.GetTextureIdDefault()); // After Begin: a new mode starts its draw untextured.
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vector2 previous = EdgePoint(rect, centre, 0f);
        for (int i = 1; i <= steps; i++)
        {
            Vector2 next = EdgePoint(rect, centre, sweep * i / steps);
            Vertex(rect, texture, source, centre, centre, turned);
            Vertex(rect, texture, source, previous, centre, turned);
            Vertex(rect, texture, source, next, centre, turned);
            previous = next;
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> clockwise from straight up leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Rectangle rect, Vector2 centre, float angle)
    {
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float halfWidth = rect.Width / 2f;
        float halfHeight = rect.Height / 2f;
        float reach = MathF.Min(
            MathF.Abs(direction.X) > 1e-6f ? halfWidth / MathF.Abs(direction.X) : float.MaxValue,
            MathF.Abs(direction.Y) > 1e-6f ? halfHeight / MathF.Abs(direction.Y) : float.MaxValue);
        return centre + (direction * reach);
    }

    /// <summary>A point of the unturned fan, textured where it lies in the picture and placed turned about the centre (window y points down, so a positive turn is clockwise).</summary>
    private static void Vertex(Rectangle rect, Texture2D texture, Rectangle source, Vector2 point, Vector2 centre, Vector2 turned)
    {
        if (texture.Id != 0)
        {
            float across = (point.X - rect.X) / rect.Width;
            float down = (point.Y - rect.Y) / rect.Height;
            // A negative height is a region to be shown upside down (see SpriteRegion).
            float height = MathF.Abs(source.Height);
            float v = source.Height < 0f ? source.Y + height - (down * height) : source.Y + (down * height);
            Rlgl.TexCoord2f((source.X + (across * source.Width)) / texture.Width, v / texture.Height);
        }

        Vector2 offset = point - centre;
        Rlgl.Vertex2f(centre.X + (offset.X * turned.X) - (offset.Y * turned.Y), centre.Y + (offset.X * turned.Y) + (offset.Y * turned.X));
    }
}
