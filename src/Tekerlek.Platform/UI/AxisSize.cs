namespace Tekerlek.Platform.UI;

/// <summary>
/// What an interface object asks of one axis of a container: the least it can be given, what it would like, and
/// its share of any room left over (0 takes none).
/// </summary>
public readonly record struct AxisSize(float Min, float Preferred, float Flexible)
{
    /// <summary>A size that neither shrinks nor grows.</summary>
    public static AxisSize Fixed(float size) => new(size, size, 0f);
}
