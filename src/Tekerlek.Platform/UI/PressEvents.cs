using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>
/// Raises an event when its object is pressed and another when that press is released (wherever the pointer
/// is by then), for controls that act while held rather than when clicked.
/// </summary>
public sealed class PressEvents : Behaviour
{
    public event Action? PointerDown;

    public event Action? PointerUp;

    protected internal override void Pressed(PointerEvent pointer) => UiEvents.Raise(PointerDown, this, nameof(PointerDown));

    protected internal override void Released(PointerEvent pointer) => UiEvents.Raise(PointerUp, this, nameof(PointerUp));
}
