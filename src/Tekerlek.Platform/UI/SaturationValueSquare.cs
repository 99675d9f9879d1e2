namespace Tekerlek.Platform.UI;

/// <summary>
/// The square of a colour picker: saturation grows from left to right and value from bottom to top, all in
/// one hue (white at the top left, the pure hue at the top right, black along the bottom).
/// </summary>
public sealed class SaturationValueSquare : Graphic
{
    /// <summary>The hue the square shows, from 0 to 1.</summary>
    public float Hue { get; set; }
}
