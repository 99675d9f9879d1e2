namespace Tekerlek.Platform.UI;

/// <summary>
/// The usual places of an interface object in its parent: a corner, an edge's middle, the centre, stretched over
/// all of it, or across the whole top or bottom edge (a bar: its width follows the parent's, its height is its own).
/// </summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    Stretch,
    TopWide,
    BottomWide,
}
