namespace Tekerlek.Platform.UI;

/// <summary>The look a control shows: the pointer over it, pressing it, or it not interactable.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
