using System.Numerics;
using Raylib_cs;

namespace Tekerlek.Desktop.Window.Effects;

/// <summary>
/// Where one layer of lens rain can cover the picture: walks the layer's visible cells with the same grid and
/// the same hash as the drops shader, in the same float arithmetic, and gives tight rectangles round each drop
/// and each droplet of its trail, so the shader only runs where a drop may be. The rectangles never overlap
/// (a pixel blended twice would look darker) and keep a small margin against rounding on the GPU.
/// </summary>
internal sealed class RainDropBounds
{
    private const float Columns = 6f;
    private const float Rows = 2f;
    private const float DropY = 0.25f;
    private const float Waver = 0.08f;
    private const float DropletSize = 0.012f;
    private const float DropletRows = 6f;

    // A pixel or two of a cell, across and down (cells are three times as tall as wide).
    private const float Margin = 0.02f;
    private const float MarginY = Margin * Rows / Columns;
    private const float AmountMargin = 0.01f;

    private Rectangle[] rects = new Rectangle[1024];
    private int count;

    /// <summary>
    /// Rectangles, in the lens's units (one unit is its height, y down from its top), round the drops of the
    /// layer of <paramref name="scale"/> shifted by <paramref name="shift"/> at <paramref name="time"/>, on a lens
    /// <paramref name="aspect"/> times as wide as tall. The span lives until the next call.
    /// </summary>
    public ReadOnlySpan<Rectangle> Around(float scale, Vector2 shift, float time, float amount, float aspect)
    {
        count = 0;
        float scaleX = scale * Columns;
        float scaleY = scale * Rows;
        int firstColumn = (int)MathF.Floor(shift.X * scaleX);
        int lastColumn = (int)MathF.Floor((aspect + shift.X) * scaleX);
        for (int column = firstColumn; column <= lastColumn; column++)
        {
            float speed = 0.25f + Hash(column, scale) * 0.35f;
            float fall = time * speed * Rows + Hash(scale, column) * 7f;
            int firstRow = (int)MathF.Floor(shift.Y * scaleY - fall);
            int lastRow = (int)MathF.Floor((1f + shift.Y) * scaleY - fall);
            for (int row = firstRow; row <= lastRow; row++)
            {
                AddCell(column, row, scale, amount, new Cell(scaleX, scaleY, shift, fall, aspect));
            }
        }

        return rects.AsSpan(0, count);
    }

    private void AddCell(int column, int row, float scale, float amount, Cell cell)
    {
        float seed = Hash(column + scale, row + scale);
        if (seed > amount + AmountMargin)
        {
            return;
        }

        float middle = (Hash(column + 7.1f, row + 7.1f) - 0.5f) * 0.5f;
        float phase = seed * 6.28f;
        float radius = 0.045f * (0.7f + seed * 0.6f);
        float reachX = radius * Columns;
        float reachY = radius * Rows;

        // The drop, down to where its trail begins: the two share that edge exactly, so no pixel is drawn twice.
        float trailEnd = DropY - reachY;
        (float left, float right) = Sway(middle, row, phase, trailEnd, DropY + reachY);
        Add(cell, column, row, left - reachX - Margin, right + reachX + Margin, trailEnd, DropY + reachY + MarginY);

        for (int step = 0; step < DropletRows; step++)
        {
            float top = step / DropletRows - 0.5f;
            float centre = top + 0.5f / DropletRows;
            if (Hash(column, step - 3f + row * DropletRows) < 0.35f - AmountMargin)
            {
                continue;
            }

            // Droplets grow towards the drop: the lowest point of the row bounds their size.
            float size = DropletSize * Grow(MathF.Min(top + 1f / DropletRows, DropY));
            float reach = size * Rows + MarginY;
            (left, right) = Sway(middle, row, phase, centre - reach, centre + reach);
            Add(cell, column, row, left - size * Columns - Margin, right + size * Columns + Margin, centre - reach, MathF.Min(centre + reach, trailEnd));
        }
    }

    /// <summary>How far grown the droplets are at a cell height: the shader's smoothstep from the cell's top to the drop.</summary>
    private static float Grow(float y)
    {
        float s = Math.Clamp((y + 0.5f) / (DropY + 0.5f), 0f, 1f);
        return s * s * (3f - 2f * s);
    }

    /// <summary>The leftmost and rightmost the drop sways between the cell heights <paramref name="from"/> and <paramref name="to"/>.</summary>
    private static (float Left, float Right) Sway(float middle, int row, float phase, float from, float to)
    {
        float a = (row + from + 0.5f) * 3f + phase;
        float b = (row + to + 0.5f) * 3f + phase;
        float low = MathF.Min(MathF.Sin(a), MathF.Sin(b));
        float high = MathF.Max(MathF.Sin(a), MathF.Sin(b));
        if (Crosses(a, b, MathF.PI / 2f))
        {
            high = 1f;
        }

        if (Crosses(a, b, -MathF.PI / 2f))
        {
            low = -1f;
        }

        return (middle + low * Waver, middle + high * Waver);
    }

    private static bool Crosses(float a, float b, float peak)
    {
        float turn = 2f * MathF.PI;
        return MathF.Floor((b - peak) / turn) > MathF.Floor((a - peak) / turn);
    }

    /// <summary>Adds the part of a cell between the given cell coordinates (each from -0.5 to 0.5), in the lens's units.</summary>
    private void Add(Cell cell, int column, int row, float left, float right, float top, float bottom)
    {
        left = MathF.Max(left, -0.5f);
        right = MathF.Min(right, 0.5f);
        top = MathF.Max(top, -0.5f);
        bottom = MathF.Min(bottom, 0.5f);
        if (right <= left || bottom <= top)
        {
            return;
        }

        float x0 = MathF.Max((column + 0.5f + left) / cell.ScaleX - cell.Shift.X, 0f);
        float x1 = MathF.Min((column + 0.5f + right) / cell.ScaleX - cell.Shift.X, cell.Aspect);
        float y0 = MathF.Max((row + 0.5f + top + cell.Fall) / cell.ScaleY - cell.Shift.Y, 0f);
        float y1 = MathF.Min((row + 0.5f + bottom + cell.Fall) / cell.ScaleY - cell.Shift.Y, 1f);
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }

        if (count == rects.Length)
        {
            Array.Resize(ref rects, rects.Length * 2);
        }

        rects[count++] = new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The drops shader's hash of a point, step for step in single precision.</summary>
    private static float Hash(float x, float y)
    {
        x = Fract(x * 123.34f);
        y = Fract(y * 456.21f);
        float dot = x * (x + 45.32f) + y * (y + 45.32f);
        x += dot;
        y += dot;
        return Fract(x * y);
    }

    private static float Fract(float value) => value - MathF.Floor(value);

    private readonly record struct Cell(float ScaleX, float ScaleY, Vector2 Shift, float Fall, float Aspect);
}
