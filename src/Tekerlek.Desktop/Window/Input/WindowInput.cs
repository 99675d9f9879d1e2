using System.Numerics;
using System.Text;
using Raylib_cs;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Logging;
using GamepadAxis = Tekerlek.Platform.Input.GamepadAxis;
using GamepadButton = Tekerlek.Platform.Input.GamepadButton;
using WindowAxis = Raylib_cs.GamepadAxis;

namespace Tekerlek.Desktop.Window.Input;

/// <summary>
/// Copies what the window received since the last frame into the platform's input state: keys, the mouse
/// (its primary button also as finger 0), further fingers on a touch screen, the wheel, the first gamepad's
/// sticks, triggers and buttons, and every typed character. While the game asks for the pointer captured the
/// cursor is hidden and held in the window, and the pointer rests at the screen's centre, moving only by what
/// the mouse moved. The window counts y down from the top; the platform counts it up from the bottom.
/// </summary>
internal sealed class WindowInput(Log log)
{
    private const int Gamepad = 0;

    /// <summary>Above every key code of the window layer.</summary>
    private const int KeyCodeCount = 512;

    /// <summary>The most touch points the window layer reports.</summary>
    private const int MaxTouchPoints = 10;

    private readonly Log log = log;
    private readonly char[] utf16 = new char[2];
    private readonly bool[] pressedSinceLastFrame = new bool[KeyCodeCount];
    private readonly (int Id, Vector2 Position)[] touchPoints = new (int, Vector2)[MaxTouchPoints];
    private readonly TouchPoints fingers = new();
    private readonly TriggerReading leftTrigger = new();
    private readonly TriggerReading rightTrigger = new();
    private bool gamepadSeen;
    private bool gamepadReported;
    private bool cursorCaptured;

    /// <summary>
    /// Whether the key went down since the last frame, even if it is up again already: a quick tap's press
    /// and release can both land between two frames.
    /// </summary>
    public bool WasPressed(KeyboardKey key) => (uint)key < KeyCodeCount && pressedSinceLastFrame[(int)key];

    /// <summary>
    /// Reads what happened since the last frame; only into <paramref name="input"/> when
    /// <paramref name="intoGame"/>, so that a play script's input is not overwritten by the real devices.
    /// </summary>
    public void Read(InputState input, int screenWidth, int screenHeight, bool intoGame)
    {
        CollectPressedKeys();
        FollowCapture(input.PointerCaptured && intoGame);
        if (!intoGame)
        {
            while (Raylib.GetCharPressed() != 0)
            {
                // Typed characters queue up in the window layer; they are dropped while the game does not read them.
            }

            return;
        }

        ReadKeys(input);
        Vector2 pointer = ReadPointer(input, screenWidth, screenHeight);
        ReadButtons(input, pointer);
        ReadFingers(input, screenHeight);
        input.AddWheel(Raylib.GetMouseWheelMove());
        ReadGamepad(input.Gamepad);
        ReadTypedText(input);
    }

    /// <summary>Hides and holds the cursor while the game captures the pointer, and gives it back when it lets go.</summary>
    private void FollowCapture(bool captured)
    {
        if (captured == cursorCaptured)
        {
            return;
        }

        cursorCaptured = captured;
        if (captured)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
    }

    private Vector2 ReadPointer(InputState input, int screenWidth, int screenHeight)
    {
        if (cursorCaptured)
        {
            Vector2 moved = Raylib.GetMouseDelta();
            var centre = new Vector2(screenWidth / 2f, screenHeight / 2f);
            input.MoveCapturedPointer(centre, new Vector2(moved.X, -moved.Y));
            return centre;
        }

        Vector2 mouse = Raylib.GetMousePosition();
        var pointer = new Vector2(mouse.X, screenHeight - mouse.Y);
        input.MovePointer(pointer);
        return pointer;
    }

    private void CollectPressedKeys()
    {
        Array.Clear(pressedSinceLastFrame);
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if ((uint)code < KeyCodeCount)
            {
                pressedSinceLastFrame[code] = true;
            }
        }
    }

    private void ReadKeys(InputState input)
    {
        KeyboardKey[] keys = KeyMap.WindowKeys;
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i] == KeyboardKey.Null)
            {
                continue;
            }

            bool down = Raylib.IsKeyDown(keys[i]);
            if (!down && WasPressed(keys[i]))
            {
                // Tapped between frames: the frame sees it go down and up.
                input.SetKey((Key)i, true);
            }

            input.SetKey((Key)i, down);
        }
    }

    private static void ReadButtons(InputState input, Vector2 pointer)
    {
        input.SetPointerButton(PointerButton.Left, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetPointerButton(PointerButton.Right, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetPointerButton(PointerButton.Middle, Raylib.IsMouseButtonDown(MouseButton.Middle));

        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            input.SetMouseTouch(pointer, TouchPhase.Began);
        }
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            input.SetMouseTouch(pointer, TouchPhase.Ended);
        }
        else if (Raylib.IsMouseButtonDown(MouseButton.Left) && input.PointerDelta != Vector2.Zero)
        {
            input.SetMouseTouch(pointer, TouchPhase.Moved);
        }
    }

    private void ReadFingers(InputState input, int screenHeight)
    {
        int count = Math.Min(Raylib.GetTouchPointCount(), MaxTouchPoints);
        for (int i = 0; i < count; i++)
        {
            Vector2 at = Raylib.GetTouchPosition(i);
            touchPoints[i] = (Raylib.GetTouchPointId(i), new Vector2(at.X, screenHeight - at.Y));
        }

        fingers.Update(touchPoints.AsSpan(0, count), input);
    }

    private void ReadGamepad(GamepadState pad)
    {
        if (!Raylib.IsGamepadAvailable(Gamepad))
        {
            if (pad.IsConnected)
            {
                log.Info("The gamepad was unplugged.");
            }
            else if (!gamepadSeen && !gamepadReported)
            {
                gamepadReported = true;
                log.Info("No gamepad is connected; keyboard and mouse drive the game.");
            }

            pad.IsConnected = false;
            pad.Release();
            leftTrigger.Forget();
            rightTrigger.Forget();
            return;
        }

        if (!pad.IsConnected)
        {
            log.Info($"Gamepad connected: {Raylib.GetGamepadName_(Gamepad)}.");
        }

        gamepadSeen = true;
        pad.IsConnected = true;
        pad.SetAxis(GamepadAxis.LeftX, Raylib.GetGamepadAxisMovement(Gamepad, WindowAxis.LeftX));
        pad.SetAxis(GamepadAxis.LeftY, -Raylib.GetGamepadAxisMovement(Gamepad, WindowAxis.LeftY));
        pad.SetAxis(GamepadAxis.RightX, Raylib.GetGamepadAxisMovement(Gamepad, WindowAxis.RightX));
        pad.SetAxis(GamepadAxis.RightY, -Raylib.GetGamepadAxisMovement(Gamepad, WindowAxis.RightY));
        pad.SetAxis(GamepadAxis.LeftTrigger, leftTrigger.Read(Raylib.GetGamepadAxisMovement(Gamepad, WindowAxis.LeftTrigger)));
        pad.SetAxis(GamepadAxis.RightTrigger, rightTrigger.Read(Raylib.GetGamepadAxisMovement(Gamepad, WindowAxis.RightTrigger)));
        Raylib_cs.GamepadButton[] buttons = GamepadMap.WindowButtons;
        for (int i = 0; i < buttons.Length; i++)
        {
            pad.SetButton((GamepadButton)i, Raylib.IsGamepadButtonDown(Gamepad, buttons[i]));
        }
    }

    private void ReadTypedText(InputState input)
    {
        for (int codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
        {
            if (!Rune.TryCreate(codepoint, out Rune rune) || Rune.IsControl(rune))
            {
                continue;
            }

            int length = rune.EncodeToUtf16(utf16);
            for (int i = 0; i < length; i++)
            {
                input.AddText(utf16[i]);
            }
        }
    }
}
