namespace Tekerlek.Platform.UI;

/// <summary>The pointer events the event system sends, as flags of what a behaviour type takes.</summary>
[Flags]
internal enum PointerStep
{
    None = 0,
    Pressed = 1 << 0,
    Released = 1 << 1,
    Clicked = 1 << 2,
    DragBegan = 1 << 3,
    Dragged = 1 << 4,
    DragEnded = 1 << 5,
    AnyPress = Pressed | Released | Clicked,
    AnyDrag = DragBegan | Dragged | DragEnded,
}
