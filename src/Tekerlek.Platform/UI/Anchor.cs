namespace Tekerlek.Platform.UI;

/// <summary>The usual places of an interface object in its parent: a corner, an edge's middle, the centre, or stretched over all of it.</summary>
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
}
