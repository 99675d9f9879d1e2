using System.Numerics;

namespace Tekerlek.Platform.Rendering;

/// <summary>A rectangle from its bottom-left corner, y up: either fractions of a screen (a viewport) or pixels.</summary>
public readonly record struct ViewRect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole screen as a viewport.</summary>
    public static ViewRect Full => new(0f, 0f, 1f, 1f);

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>This viewport (fractions) on a surface of the given pixel size.</summary>
    public ViewRect ToPixels(float surfaceWidth, float surfaceHeight) =>
        new(X * surfaceWidth, Y * surfaceHeight, Width * surfaceWidth, Height * surfaceHeight);

    /// <summary>The largest rectangle of <paramref name="aspect"/> (width over height) centred inside this one, as letterboxing leaves it.</summary>
    public ViewRect Fit(float aspect)
    {
        if (aspect <= 0f || Width <= 0f || Height <= 0f)
        {
            return this;
        }

        float own = Width / Height;
        if (own > aspect)
        {
            float width = Height * aspect;
            return new ViewRect(X + ((Width - width) / 2f), Y, width, Height);
        }

        float height = Width / aspect;
        return new ViewRect(X, Y + ((Height - height) / 2f), Width, height);
    }
}
