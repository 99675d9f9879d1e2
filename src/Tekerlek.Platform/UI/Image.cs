using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>A picture (or, without one, a plain colour) filling its rectangle; a filled image shows only its fill amount.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>How much of a filled image shows, kept within 0 to 1 (anything not a number is empty).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : System.Math.Clamp(value, 0f, 1f);
    }
}
