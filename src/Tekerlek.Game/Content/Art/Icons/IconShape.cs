using System.Numerics;

namespace Tekerlek.Game.Content.Art.Icons;

/// <summary>
/// A flat shape in an icon's unit square (x right, y down, 0 to 1): what is inside it is painted, and a shape
/// made with <see cref="Cut"/> takes its area away again.
/// </summary>
internal readonly record struct IconShape(Func<Vector2, bool> Contains, bool Cut = false)
{
    public static IconShape Box(float left, float top, float right, float bottom) =>
        new(p => p.X >= left && p.X <= right && p.Y >= top && p.Y <= bottom);

    public static IconShape Disc(float x, float y, float radius) =>
        new(p => Vector2.DistanceSquared(p, new Vector2(x, y)) <= radius * radius);

    public static IconShape Ring(float x, float y, float outer, float inner) =>
        new(p =>
        {
            float d = Vector2.DistanceSquared(p, new Vector2(x, y));
            return d <= outer * outer && d >= inner * inner;
        });

    /// <summary>The triangle through three points (either winding).</summary>
    public static IconShape Triangle(Vector2 a, Vector2 b, Vector2 c) =>
        new(p =>
        {
            float ab = Side(a, b, p);
            float bc = Side(b, c, p);
            float ca = Side(c, a, p);
            return (ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f);
        });

    /// <summary>A band of the given width along the segment from <paramref name="a"/> to <paramref name="b"/>, with round ends.</summary>
    public static IconShape Stroke(Vector2 a, Vector2 b, float width) =>
        new(p =>
        {
            Vector2 ab = b - a;
            float t = System.Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            return Vector2.DistanceSquared(p, a + (ab * t)) <= width * width / 4f;
        });

    public IconShape AsCut() => this with { Cut = true };

    private static float Side(Vector2 a, Vector2 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
}
