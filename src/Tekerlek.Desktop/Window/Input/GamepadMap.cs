/*
 * Pairs the platform's gamepad buttons with the window layer's in one array, built once when the
 * class is first used. WindowInput walks the whole array each frame, casts each index back to a
 * platform button and asks the window layer whether the paired button is down.
 */
using Tekerlek.Platform.Input;
using WindowButton = Raylib_cs.GamepadButton;

namespace Tekerlek.Desktop.Window.Input;

/// <summary>The window layer's button for each of the platform's gamepad buttons.</summary>
internal static class GamepadMap
{
    /// <summary>Indexed by <see cref="GamepadButton"/>.</summary>
    public static readonly WindowButton[] WindowButtons = Build();

    private static WindowButton[] Build()
    {
        // The enum's values must run from 0 without gaps: the length is their count, so a larger
        // value would index past the end. A button left unassigned below keeps the window enum's
        // zero value.
        var map = new WindowButton[Enum.GetValues<GamepadButton>().Length];
        map[(int)GamepadButton.FaceDown] = WindowButton.RightFaceDown;
        map[(int)GamepadButton.FaceRight] = WindowButton.RightFaceRight;
        map[(int)GamepadButton.FaceLeft] = WindowButton.RightFaceLeft;
        map[(int)GamepadButton.FaceUp] = WindowButton.RightFaceUp;
        map[(int)GamepadButton.LeftShoulder] = WindowButton.LeftTrigger1;
        map[(int)GamepadButton.RightShoulder] = WindowButton.RightTrigger1;
        map[(int)GamepadButton.Select] = WindowButton.MiddleLeft;
        map[(int)GamepadButton.Start] = WindowButton.MiddleRight;
        map[(int)GamepadButton.LeftStick] = WindowButton.LeftThumb;
        map[(int)GamepadButton.RightStick] = WindowButton.RightThumb;
        map[(int)GamepadButton.DPadUp] = WindowButton.LeftFaceUp;
        map[(int)GamepadButton.DPadDown] = WindowButton.LeftFaceDown;
        map[(int)GamepadButton.DPadLeft] = WindowButton.LeftFaceLeft;
        map[(int)GamepadButton.DPadRight] = WindowButton.LeftFaceRight;
        return map;
    }
}
