using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// The top of an interface: it covers the screen and scales its reference size to the window, matching width
/// and height half and half, so a layout holds in any window shape. Canvases draw in sort order (higher on top).
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    /// <summary>Canvases draw from the lowest sort order to the highest; equal orders keep the order they were enabled in.</summary>
    public int SortOrder { get; set; }

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>0 scales by width only, 1 by height only; between, the two ratios are blended on a logarithmic scale.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Screen pixels per canvas unit for the current screen size.</summary>
    public float ScaleFactor
    {
        get
        {
            float width = ReferenceResolution.X > 0f ? Host.Screen.Width / ReferenceResolution.X : 1f;
            float height = ReferenceResolution.Y > 0f ? Host.Screen.Height / ReferenceResolution.Y : 1f;
            if (!(width > 0f) || !(height > 0f))
            {
                return 1f;
            }

            float match = System.Math.Clamp(MatchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, float.Lerp(MathF.Log2(width), MathF.Log2(height), match));
        }
    }

    public RectTransform RectTransform => Object.Get<RectTransform>() ?? Object.Add<RectTransform>();

    internal override void Attached()
    {
        if (Object.Get<RectTransform>() is null)
        {
            Object.Add<RectTransform>();
        }
    }

    protected internal override void Enabled() => UiWorld.Of(Host).Canvases.Enter(this);

    protected internal override void Disabled() => UiWorld.Of(Host).Canvases.Leave(this);

    protected internal override void Destroyed() => UiWorld.Of(Host).Canvases.Leave(this);
}
