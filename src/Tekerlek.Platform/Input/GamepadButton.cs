namespace Tekerlek.Platform.Input;

/// <summary>
/// The buttons of a gamepad, named by where they sit, so one name fits every make: the face buttons
/// (A, B, X, Y on one pad; cross, circle, square, triangle on another), shoulders, the two small middle
/// buttons, the sticks pressed in and the four ways of the pad.
/// </summary>
public enum GamepadButton
{
    FaceDown,
    FaceRight,
    FaceLeft,
    FaceUp,
    LeftShoulder,
    RightShoulder,
    Select,
    Start,
    LeftStick,
    RightStick,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}
