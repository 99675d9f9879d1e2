using Tekerlek.Platform.Input;

namespace Tekerlek.Platform.UI;

/// <summary>A control that runs its click handlers when it is clicked while interactable.</summary>
public sealed class Button : Selectable
{
    /// <summary>Raised when the player clicks the button (pressed and released on it) while it is interactable.</summary>
    public event Action? Clicked;

    /// <summary>Clicks the button from code: the handlers run when it is interactable.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            UiEvents.Raise(Clicked, this, nameof(Clicked));
        }
    }

    internal override void PointerClick(PointerEvent pointer) => Click();
}
