using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A picture (or, without one, a plain colour) filling its rectangle; a filled image shows only its fill amount.
/// A plain colour can have rounded corners and an outline; any image can be turned about its centre.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;
    private float cornerRadius;

    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>How much of a filled image shows, kept within 0 to 1 (anything not a number is empty).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : System.Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// The radius of a plain colour's corners in canvas units (never below 0, at most half the shorter side when
    /// drawn). A rectangle that covers the whole screen, such as a shade behind a dialogue, is drawn square.
    /// </summary>
    public float CornerRadius
    {
        get => cornerRadius;
        set => cornerRadius = float.IsNaN(value) ? 0f : System.Math.Max(0f, value);
    }

    /// <summary>A thin line round a plain colour's edge; clear (the default) draws none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Degrees the drawn image is turned clockwise about its centre (a needle, a sweep that starts low); the hit area stays the rectangle.</summary>
    public float Rotation { get; set; }
}
