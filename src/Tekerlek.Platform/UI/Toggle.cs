using Tekerlek.Platform.Input;

namespace Tekerlek.Platform.UI;

/// <summary>An on/off switch: a click turns it over; its graphic (the check mark) shows while it is on.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;
    private Graphic? graphic;

    /// <summary>Raised with the new value whenever it changes, by a click or from code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (SetWithoutNotify(value))
            {
                UiEvents.Raise(ValueChanged, isOn, this, nameof(ValueChanged));
            }
        }
    }

    /// <summary>The check mark, shown only while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ShowGraphic();
        }
    }

    /// <summary>Sets the value without running the handlers (a scene restoring a saved state).</summary>
    public void SetIsOnWithoutNotify(bool value) => SetWithoutNotify(value);

    internal override void PointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            IsOn = !isOn;
        }
    }

    private bool SetWithoutNotify(bool value)
    {
        if (isOn == value)
        {
            return false;
        }

        isOn = value;
        ShowGraphic();
        return true;
    }

    private void ShowGraphic()
    {
        if (graphic is not null)
        {
            graphic.IsEnabled = isOn;
        }
    }
}
