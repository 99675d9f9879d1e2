using System.Numerics;

namespace Tekerlek.Platform.Input;

/// <summary>What the event system tells an element about a press, release, click or drag.</summary>
public sealed class PointerEvent
{
    /// <summary>-1 for the mouse's primary button (touch 0 acts the same), else the finger's id.</summary>
    public int PointerId { get; set; }

    public PointerButton Button { get; set; }

    /// <summary>Screen pixels from the bottom-left corner.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the last event of this pointer, in screen pixels.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public bool IsDragging { get; set; }
}
