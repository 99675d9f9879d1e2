using System.Numerics;
using Tekerlek.Platform.Input;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A value between a minimum and a maximum, set from left to right by pressing on the track or dragging the
/// handle. The fill rectangle stretches from the left to the value; the handle sits at the value.
/// </summary>
public sealed class Slider : Selectable
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;
    private RectTransform? fillRect;
    private RectTransform? handleRect;

    /// <summary>Raised with the new value whenever it changes, by the pointer or from code.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Value = this.value;
        }
    }

    /// <summary>Rounds the value to whole numbers (halves to even).</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Value = this.value;
        }
    }

    /// <summary>The value, kept within the range (and whole when asked).</summary>
    public float Value
    {
        get => value;
        set
        {
            if (SetWithoutNotify(value))
            {
                UiEvents.Raise(ValueChanged, this.value, this, nameof(ValueChanged));
            }
        }
    }

    /// <summary>The value as a fraction of the range, 0 at the minimum and 1 at the maximum.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : System.Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = float.Lerp(minValue, maxValue, System.Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Placed at the value along its parent, the area it slides in.</summary>
    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    internal override bool TakesDrags => true;

    /// <summary>Sets the value without running the handlers.</summary>
    public void SetValueWithoutNotify(float newValue) => SetWithoutNotify(newValue);

    internal override void PointerDown(PointerEvent pointer) => FollowPointer(pointer.Position);

    internal override void Drag(PointerEvent pointer) => FollowPointer(pointer.Position);

    private void FollowPointer(Vector2 screenPoint)
    {
        if (!IsInteractable)
        {
            return;
        }

        // The handle's slide area is the track; without one, the fill's parent, else the slider itself.
        RectTransform track = handleRect?.Parent ?? fillRect?.Parent ?? RectTransform;
        var rect = track.ScreenRect;
        if (rect.Width > 0f)
        {
            NormalizedValue = (screenPoint.X - rect.X) / rect.Width;
        }
    }

    private bool SetWithoutNotify(float newValue)
    {
        float low = System.Math.Min(minValue, maxValue);
        float high = System.Math.Max(minValue, maxValue);
        float clamped = float.IsNaN(newValue) ? low : System.Math.Clamp(newValue, low, high);
        if (wholeNumbers)
        {
            clamped = MathF.Round(clamped);
        }

        bool changed = clamped != value;
        value = clamped;
        UpdateVisuals();
        return changed;
    }

    private void UpdateVisuals()
    {
        float t = NormalizedValue;
        if (fillRect is not null)
        {
            fillRect.AnchorMin = new Vector2(0f, fillRect.AnchorMin.Y);
            fillRect.AnchorMax = new Vector2(t, fillRect.AnchorMax.Y);
        }

        if (handleRect is not null)
        {
            handleRect.AnchorMin = new Vector2(t, handleRect.AnchorMin.Y);
            handleRect.AnchorMax = new Vector2(t, handleRect.AnchorMax.Y);
        }
    }
}
