namespace Tekerlek.Platform.UI;

/// <summary>What a label does with a text too big for its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Shrinks to its smallest size, then ends its last line that fits with an ellipsis.</summary>
    Fit,

    /// <summary>Keeps its size and lets the lines run out (an input field keeps its own text in view).</summary>
    Overflow,
}
