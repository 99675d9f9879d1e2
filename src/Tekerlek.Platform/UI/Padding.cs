namespace Tekerlek.Platform.UI;

/// <summary>The room a container keeps free inside each of its edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>The same room on every side.</summary>
    public static Padding All(float room) => new(room, room, room, room);

    /// <summary>One room on the left and right, another on the top and bottom.</summary>
    public static Padding Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
