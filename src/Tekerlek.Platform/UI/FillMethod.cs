namespace Tekerlek.Platform.UI;

/// <summary>How much of an image is drawn for its fill amount.</summary>
public enum FillMethod
{
    /// <summary>The whole image, whatever the fill amount.</summary>
    None,

    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>A full circle sweep clockwise from the top.</summary>
    Radial360,
}
