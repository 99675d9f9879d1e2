namespace Tekerlek.Platform.UI;

/// <summary>The way a stack lines up its children: left to right, or top to bottom.</summary>
public enum StackDirection
{
    Horizontal,
    Vertical,
}
