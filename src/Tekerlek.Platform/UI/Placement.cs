using System.Numerics;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Where an interface object goes in its parent, in canvas units: one of the usual anchors, the offset of its
/// pivot from there (x right, y up) and its size. For <see cref="Anchor.Stretch"/> the size is what is added to
/// the parent's size (negative insets it). In a layout container only the size counts (0 on an axis: measured
/// from the content), with the share of spare room it grows by.
/// </summary>
public readonly record struct Placement(Anchor Anchor, Vector2 Offset, Vector2 Size)
{
    /// <summary>In a layout container: the share of spare room it grows by on each axis.</summary>
    public Vector2 Flexible { get; init; }

    /// <summary>Covers the whole parent.</summary>
    public static Placement Fill => new(Anchor.Stretch, Vector2.Zero, Vector2.Zero);

    /// <summary>In a layout container: this size (0 on an axis: measured from the content).</summary>
    public static Placement Sized(float width, float height) => new(Anchor.TopLeft, Vector2.Zero, new Vector2(width, height));

    /// <summary>In a layout container: grows by this share of the spare room along the line, from the size given (0: from its content).</summary>
    public static Placement Grow(float share = 1f, float width = 0f, float height = 0f) =>
        Sized(width, height) with { Flexible = new Vector2(share, share) };

    public static Placement At(Anchor anchor, float x, float y, float width, float height) =>
        new(anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>Covers the parent less a margin on each side.</summary>
    public static Placement Inset(float left, float bottom, float right, float top) =>
        new(Anchor.Stretch, new Vector2((left - right) / 2f, (bottom - top) / 2f), new Vector2(-(left + right), -(bottom + top)));
}
