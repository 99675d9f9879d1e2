using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Content.Art.Pictures;

/// <summary>Paints the green disc with a white tick shown beside a stage that is done.</summary>
public static class TickPicture
{
    public const string Name = "Tick";

    private const float Stroke = 0.075f;

    public static Sprite Create(int size = 48) => SquarePicture.Paint(Name, size, ColourAt);

    private static Color ColourAt(float u, float v)
    {
        float dx = u - 0.5f;
        float dy = v - 0.5f;
        if ((dx * dx) + (dy * dy) > 0.25f)
        {
            return Color.Clear;
        }

        // The tick: a short stroke down to its foot, then a long one up to the right.
        bool onTick = DistanceToSegment(u, v, 0.27f, 0.52f, 0.43f, 0.68f) < Stroke || DistanceToSegment(u, v, 0.43f, 0.68f, 0.74f, 0.34f) < Stroke;
        return onTick ? Color.White : Palette.Success;
    }

    private static float DistanceToSegment(float x, float y, float ax, float ay, float bx, float by)
    {
        float vx = bx - ax;
        float vy = by - ay;
        float along = System.Math.Clamp((((x - ax) * vx) + ((y - ay) * vy)) / ((vx * vx) + (vy * vy)), 0f, 1f);
        float px = ax + (along * vx) - x;
        float py = ay + (along * vy) - y;
        return MathF.Sqrt((px * px) + (py * py));
    }
}
