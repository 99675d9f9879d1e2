using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A colour picker: a saturation/value square and a hue strip beside it, each with a marker at the current
/// colour. Pressing or dragging in the square sets saturation and value, in the strip the hue; a drag stays
/// with the part it began on, held to its edges. While the picker is selected the arrow keys move the square's
/// marker (left/right saturation, up/down value) and, with Shift held, up/down move the hue. The colour is
/// <see cref="Color"/>; <see cref="ColorChanged"/> reports each change, from the pointer, the keys or code.
/// </summary>
public sealed class HsvColorPicker : Selectable
{
    /// <summary>How far one arrow key press moves a marker, as a share of its range.</summary>
    public const float KeyStep = 1f / 50f;

    private readonly KeyRepeat[] repeats = [new(), new(), new(), new()];
    private HsvColor hsv = new(0f, 1f, 1f);
    private float alpha = 1f;
    private Part dragging;

    private enum Part
    {
        None,
        Square,
        Strip,
    }

    /// <summary>Raised with the new colour whenever it changes.</summary>
    public event Action<Color>? ColorChanged;

    public SaturationValueSquare? Square { get; set; }

    public HueStrip? Strip { get; set; }

    /// <summary>Placed at the current saturation and value inside the square.</summary>
    public RectTransform? SquareMarker { get; set; }

    /// <summary>Placed at the current hue along the strip.</summary>
    public RectTransform? StripMarker { get; set; }

    /// <summary>The current colour; setting it moves the markers (a grey keeps the hue the picker had).</summary>
    public Color Color
    {
        get => hsv.ToColor(alpha);
        set
        {
            HsvColor picked = KeepHueOfGrey(HsvColor.FromColor(value));
            bool alphaChanged = alpha != value.A;
            alpha = value.A;
            Set(picked, notify: true, alphaChanged);
        }
    }

    /// <summary>The current colour as hue, saturation and value.</summary>
    public HsvColor Hsv
    {
        get => hsv;
        set => Set(value);
    }

    internal override bool TakesDrags => true;

    /// <summary>Sets the colour without running the handlers.</summary>
    public void SetColorWithoutNotify(Color color)
    {
        alpha = color.A;
        HsvColor picked = HsvColor.FromColor(color);
        Set(KeepHueOfGrey(HsvColor.FromColor(color)), notify: false);
    }

    internal override void PointerDown(PointerEvent pointer)
    {
        dragging = Strip is not null && Strip.RectTransform.Contains(pointer.Position) ? Part.Strip
            : Square is not null && Square.RectTransform.Contains(pointer.Position) ? Part.Square
            : Part.None;
        Follow(pointer.Position);
    }

    internal override void Drag(PointerEvent pointer) => Follow(pointer.Position);

    internal override void PointerUp(PointerEvent pointer) => dragging = Part.None;

    /// <summary>The keys' turn, each frame the picker is the selected control.</summary>
    internal void TakeKeys(InputState input, float realSeconds)
    {
        if (!IsInteractable)
        {
            return;
        }

        bool shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        int right = repeats[0].Presses(input, Key.Right, realSeconds) - repeats[1].Presses(input, Key.Left, realSeconds);
        int up = repeats[2].Presses(input, Key.Up, realSeconds) - repeats[3].Presses(input, Key.Down, realSeconds);
        if (right == 0 && up == 0)
        {
            return;
        }

        Set(shift
            ? hsv with { H = System.Math.Clamp(hsv.H + (up * KeyStep), 0f, 1f), S = System.Math.Clamp(hsv.S + (right * KeyStep), 0f, 1f) }
            : hsv with { S = System.Math.Clamp(hsv.S + (right * KeyStep), 0f, 1f), V = System.Math.Clamp(hsv.V + (up * KeyStep), 0f, 1f) });
    }

    private void Follow(Vector2 screenPoint)
    {
        if (!IsInteractable)
        {
            return;
        }

        if (dragging == Part.Square && Square is not null)
        {
            Vector2 at = Fraction(Square.RectTransform.ScreenRect, screenPoint);
            Set(hsv with { S = at.X, V = at.Y });
        }
        else if (dragging == Part.Strip && Strip is not null)
        {
            Set(hsv with { H = Fraction(Strip.RectTransform.ScreenRect, screenPoint).Y });
        }
    }

    private static Vector2 Fraction(ViewRect rect, Vector2 point) => new(
        rect.Width > 0f ? System.Math.Clamp((point.X - rect.X) / rect.Width, 0f, 1f) : 0f,
        rect.Height > 0f ? System.Math.Clamp((point.Y - rect.Y) / rect.Height, 0f, 1f) : 0f);

    /// <summary>A grey or black has no hue of its own: the strip stays where it was.</summary>
    private HsvColor KeepHueOfGrey(HsvColor picked) => picked.S <= 0f || picked.V <= 0f ? picked with { H = hsv.H } : picked;

    private void Set(HsvColor value, bool notify = true, bool alphaChanged = false)
    {
        var clamped = new HsvColor(System.Math.Clamp(value.H, 0f, 1f), System.Math.Clamp(value.S, 0f, 1f), System.Math.Clamp(value.V, 0f, 1f));
        bool changed = clamped != hsv || alphaChanged;
        hsv = clamped;
        PlaceMarkers();
        if (changed && notify)
        {
            UiEvents.Raise(ColorChanged, Color, this, nameof(ColorChanged));
        }
    }

    private void PlaceMarkers()
    {
        if (Square is not null)
        {
            Square.Hue = hsv.H;
        }

        if (SquareMarker is not null)
        {
            SquareMarker.AnchorMin = SquareMarker.AnchorMax = new Vector2(hsv.S, hsv.V);
        }

        if (StripMarker is not null)
        {
            StripMarker.AnchorMin = new Vector2(0f, hsv.H);
            StripMarker.AnchorMax = new Vector2(1f, hsv.H);
        }
    }
}
