using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.UI;

/// <summary>A drawn interface part: a colour, and whether the pointer can hit it.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the event system can hit this part; a part that cannot is looked through.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The tint a control lays over it for its state (hovered, pressed, disabled); white when none.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>The outermost canvas it was last laid out on; the backend reads the scale from it.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The colour to draw with: the colour times the tint.</summary>
    public Color DrawColor => Color * Tint;
}
