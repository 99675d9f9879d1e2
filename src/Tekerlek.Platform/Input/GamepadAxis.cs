namespace Tekerlek.Platform.Input;

/// <summary>The analogue inputs of a gamepad: the two sticks (x right, y up) and the two triggers.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
