using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>
/// A control the player works with the pointer: it can be made not interactable, and it tints its target
/// graphic for its state (normal, hovered, pressed, disabled). The event system sends it the pointer events.
/// </summary>
public abstract class Selectable : UiComponent
{
    private bool interactable = true;
    private ColorBlock colors = ColorBlock.Default;
    private Graphic? targetGraphic;
    private bool hovered;
    private bool pressed;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ApplyTint();
        }
    }

    /// <summary>Interactable, enabled and shown: it reacts to the pointer.</summary>
    public bool IsInteractable => interactable && IsActiveAndEnabled;

    public ColorBlock Colors
    {
        get => colors;
        set
        {
            colors = value;
            ApplyTint();
        }
    }

    /// <summary>The graphic that shows the control's state through its tint.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic;
        set
        {
            if (targetGraphic is not null && targetGraphic != value)
            {
                targetGraphic.Tint = Color.White;
            }

            targetGraphic = value;
            ApplyTint();
        }
    }

    public SelectionState State =>
        !interactable ? SelectionState.Disabled
        : pressed && hovered ? SelectionState.Pressed
        : hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>The tint of the current state.</summary>
    public Color CurrentTint => colors.For(State);

    /// <summary>Whether the control takes drags itself (a slider) rather than leaving them to what it sits on.</summary>
    internal virtual bool TakesDrags => false;

    internal bool IsHovered
    {
        get => hovered;
        set
        {
            hovered = value;
            ApplyTint();
        }
    }

    internal bool IsPressed
    {
        get => pressed;
        set
        {
            pressed = value;
            ApplyTint();
        }
    }

    internal virtual void PointerDown(PointerEvent pointer)
    {
    }

    internal virtual void PointerUp(PointerEvent pointer)
    {
    }

    internal virtual void PointerClick(PointerEvent pointer)
    {
    }

    internal virtual void BeginDrag(PointerEvent pointer)
    {
    }

    internal virtual void Drag(PointerEvent pointer)
    {
    }

    internal virtual void EndDrag(PointerEvent pointer)
    {
    }

    /// <summary>The event system made another control (or none) the selected one.</summary>
    internal virtual void Deselected()
    {
    }

    internal virtual void Selected()
    {
    }

    private void ApplyTint()
    {
        if (targetGraphic is not null)
        {
            targetGraphic.Tint = CurrentTint;
        }
    }
}
