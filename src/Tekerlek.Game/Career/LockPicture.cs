using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Game.Career;

/// <summary>Paints the padlock that the store shows on items not yet owned.</summary>
public static class LockPicture
{
    public const string Name = "Lock";

    private static readonly Color Body = new(0.96f, 0.76f, 0.2f);
    private static readonly Color Shackle = new(0.82f, 0.84f, 0.88f);
    private static readonly Color Keyhole = new(0.25f, 0.18f, 0.08f);

    public static Sprite Create(int size = 64) => SquarePicture.Paint(Name, size, ColourAt);

    /// <summary>The colour at a point of the unit square, y down from the top.</summary>
    private static Color ColourAt(float x, float y)
    {
        bool inBody = x is >= 0.2f and <= 0.8f && y is >= 0.45f and <= 0.9f;
        if (inBody)
        {
            float dx = x - 0.5f;
            bool hole = (dx * dx) + ((y - 0.62f) * (y - 0.62f)) < 0.004f || (MathF.Abs(dx) < 0.025f && y is > 0.62f and < 0.76f);
            return hole ? Keyhole : Body;
        }

        // The shackle: the upper half of a ring standing on the body.
        float rx = x - 0.5f;
        float ry = y - 0.45f;
        float distance = MathF.Sqrt((rx * rx) + (ry * ry));
        bool inShackle = distance is >= 0.15f and <= 0.23f && y <= 0.45f;
        bool inLegs = MathF.Abs(MathF.Abs(rx) - 0.19f) <= 0.04f && y is > 0.38f and < 0.45f;
        return inShackle || inLegs ? Shackle : Color.Clear;
    }
}
