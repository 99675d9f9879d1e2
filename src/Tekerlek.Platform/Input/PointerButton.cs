/*
 * Pointer buttons, whose values 0 to 2 index InputState's three button slots.
 */
namespace Tekerlek.Platform.Input;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
