using Raylib_cs;

namespace Tekerlek.Desktop.Window.Interface;

/// <summary>The smallest whole-pixel rectangle over what a canvas draws, in window pixels, with a pixel to spare round it for smoothed edges and outlines.</summary>
internal struct Bounds
{
    private float left;
    private float top;
    private float right;
    private float bottom;

    public readonly bool IsEmpty => !(right > left && bottom > top);

    public void Clear() => this = default;

    /// <summary>Widens over <paramref name="rect"/>; a turned one may reach as far as its corners do about its centre.</summary>
    public void Add(Rectangle rect, bool turned = false)
    {
        if (turned)
        {
            float reach = MathF.Sqrt((rect.Width * rect.Width) + (rect.Height * rect.Height)) / 2f;
            float x = rect.X + (rect.Width / 2f);
            float y = rect.Y + (rect.Height / 2f);
            rect = new Rectangle(x - reach, y - reach, 2f * reach, 2f * reach);
        }

        if (!(rect.Width > 0f && rect.Height > 0f))
        {
            return;
        }

        if (IsEmpty)
        {
            (left, top, right, bottom) = (rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);
            return;
        }

        left = MathF.Min(left, rect.X);
        top = MathF.Min(top, rect.Y);
        right = MathF.Max(right, rect.X + rect.Width);
        bottom = MathF.Max(bottom, rect.Y + rect.Height);
    }

    /// <summary>The rectangle in whole pixels, cut to the window.</summary>
    public readonly Rectangle Within(int width, int height)
    {
        float x = MathF.Max(0f, MathF.Floor(left) - 1f);
        float y = MathF.Max(0f, MathF.Floor(top) - 1f);
        float x2 = MathF.Min(width, MathF.Ceiling(right) + 1f);
        float y2 = MathF.Min(height, MathF.Ceiling(bottom) + 1f);
        return x2 > x && y2 > y ? new Rectangle(x, y, x2 - x, y2 - y) : default;
    }
}
