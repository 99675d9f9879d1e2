using System.Numerics;
using System.Text;

namespace Tekerlek.Platform.Input;

/// <summary>
/// This frame's input. A backend (the window, a play script, a test) writes it before the frame; behaviours
/// read it during the frame; the host ends the frame, which clears what lasts one frame. Positions are screen
/// pixels with the origin at the bottom-left corner and y up.
/// </summary>
public sealed class InputState
{
    /// <summary>Scale of pointer pixels and wheel notches to the "Mouse X"/"Mouse Y"/"Mouse ScrollWheel" axes.</summary>
    private const float PointerAxisScale = 0.1f;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly ButtonStates keys = new(KeyCount);
    private readonly ButtonStates pointerButtons = new(3);
    private readonly List<Touch> touches = [];
    private readonly StringBuilder typed = new();
    private Vector2 pointerPosition;
    private Vector2 pointerDelta;
    private float horizontal;
    private float vertical;
    private string? typedText = "";

    public Vector2 PointerPosition => pointerPosition;

    public Vector2 PointerDelta => pointerDelta;

    /// <summary>Wheel notches this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The first gamepad's sticks, triggers and buttons.</summary>
    public GamepadState Gamepad { get; } = new();

    public bool AnyKeyHeld { get; private set; }

    public int TouchCount => touches.Count;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The characters typed this frame, in order; made into a string once a frame that has some.</summary>
    public string TypedText => typedText ??= typed.ToString();

    /// <summary>
    /// Whether a finger has touched the screen since the game began. The primary mouse button standing in for
    /// finger 0 (<see cref="SetMouseTouch"/>) does not count: on a desktop this stays false until a real touch.
    /// </summary>
    public bool TouchScreenUsed { get; private set; }

    /// <summary>
    /// Whether the game asks for the pointer captured, as mouse look wants it: hidden and held in the window,
    /// only its movement counting (the pointer then rests at the screen's centre). The window follows at the
    /// start of the next frame; a headless run only keeps it. Escape releases it, and so does a scene change.
    /// </summary>
    public bool PointerCaptured { get; set; }

    // Writing (backends)

    public void SetKey(Key key, bool down) => keys.Set((int)key, down);

    public void MovePointer(Vector2 position)
    {
        pointerDelta += position - pointerPosition;
        pointerPosition = position;
    }

    /// <summary>The captured pointer: it stays at <paramref name="centre"/> and only its <paramref name="movement"/> counts.</summary>
    public void MoveCapturedPointer(Vector2 centre, Vector2 movement)
    {
        pointerDelta += movement;
        pointerPosition = centre;
    }

    public void SetPointerButton(PointerButton button, bool down) => pointerButtons.Set((int)button, down);

    public void AddWheel(float notches) => Wheel += notches;

    public void AddText(string text)
    {
        typed.Append(text);
        typedText = null;
    }

    public void AddText(char character)
    {
        typed.Append(character);
        typedText = null;
    }

    /// <summary>Sets a finger's state this frame; a finger that began moves on to stationary unless it is set again.</summary>
    public void SetTouch(int fingerId, Vector2 position, TouchPhase phase)
    {
        TouchScreenUsed = true;
        WriteTouch(fingerId, position, phase);
    }

    /// <summary>The primary mouse button as finger 0, so every touch control works with a mouse; it does not count as a touch.</summary>
    public void SetMouseTouch(Vector2 position, TouchPhase phase) => WriteTouch(0, position, phase);

    private void WriteTouch(int fingerId, Vector2 position, TouchPhase phase)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != fingerId)
        {
            index--;
        }

        Vector2 delta = index >= 0 ? position - touches[index].Position : Vector2.Zero;
        var touch = new Touch(fingerId, position, delta, phase);
        if (index >= 0)
        {
            touches[index] = touch;
        }
        else
        {
            touches.Add(touch);
        }
    }

    // Reading (behaviours)

    public bool GetKey(Key key) => keys.Held((int)key);

    public bool GetKeyDown(Key key) => keys.Pressed((int)key);

    public bool GetKeyUp(Key key) => keys.Released((int)key);

    public bool GetPointerButton(PointerButton button) => pointerButtons.Held((int)button);

    public bool GetPointerButtonDown(PointerButton button) => pointerButtons.Pressed((int)button);

    public bool GetPointerButtonUp(PointerButton button) => pointerButtons.Released((int)button);

    public Touch GetTouch(int index) => touches[index];

    /// <summary>A named axis, smoothed for keys: "Horizontal", "Vertical", "Mouse X", "Mouse Y", "Mouse ScrollWheel".</summary>
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => Axes.Stronger(horizontal, Gamepad.LeftStick.X),
        "Vertical" => Axes.Stronger(vertical, Gamepad.LeftStick.Y),
        _ => GetAxisRaw(name),
    };

    /// <summary>A named axis without smoothing; an unknown name reads 0.</summary>
    public float GetAxisRaw(string name) => name switch
    {
        "Horizontal" => Axes.Stronger(KeyAxis(Key.D, Key.Right, Key.A, Key.Left), Gamepad.LeftStick.X),
        "Vertical" => Axes.Stronger(KeyAxis(Key.W, Key.Up, Key.S, Key.Down), Gamepad.LeftStick.Y),
        "Mouse X" => PointerMovement().X * PointerAxisScale,
        "Mouse Y" => PointerMovement().Y * PointerAxisScale,
        "Mouse ScrollWheel" => Wheel * PointerAxisScale,
        _ => 0f,
    };

    /// <summary>A named button ("1Key" to "6Key") held down.</summary>
    public bool GetButton(string name) => ButtonKey(name) is { } key && GetKey(key);

    public bool GetButtonDown(string name) => ButtonKey(name) is { } key && GetKeyDown(key);

    public bool GetButtonUp(string name) => ButtonKey(name) is { } key && GetKeyUp(key);

    /// <summary>The first key (in the order of <see cref="Key"/>) that went down this frame; <see cref="Key.None"/> when none did.</summary>
    internal Key FirstKeyDown()
    {
        int i = keys.FirstPressed(1);
        return i < 0 ? Key.None : (Key)i;
    }

    /// <summary>Hides that <paramref name="key"/> went down this frame: the interface took the press, so no behaviour acts on it too.</summary>
    internal void TakeKeyDown(Key key) => keys.TakePress((int)key);

    /// <summary>Moves the smoothed axes towards their keys; the host calls this once a frame with the real frame time.</summary>
    internal void Advance(float realSeconds)
    {
        horizontal = Axes.Smooth(horizontal, KeyAxis(Key.D, Key.Right, Key.A, Key.Left), realSeconds);
        vertical = Axes.Smooth(vertical, KeyAxis(Key.W, Key.Up, Key.S, Key.Down), realSeconds);
        AnyKeyHeld = keys.AnyHeld || pointerButtons.AnyHeld;
    }

    /// <summary>Clears what lasts one frame and moves fingers on: began and moved become stationary, ended ones leave.</summary>
    internal void EndFrame()
    {
        keys.EndFrame();
        pointerButtons.EndFrame();
        Gamepad.EndFrame();
        pointerDelta = Vector2.Zero;
        Wheel = 0f;
        if (typed.Length > 0)
        {
            typed.Clear();
            typedText = "";
        }
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            Touch t = touches[i];
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                touches.RemoveAt(i);
            }
            else if (t.Phase != TouchPhase.Stationary)
            {
                touches[i] = t with { Phase = TouchPhase.Stationary, DeltaPosition = Vector2.Zero };
            }
        }
    }

    private Vector2 PointerMovement()
    {
        foreach (Touch t in touches)
        {
            if (t.FingerId == 0)
            {
                return t.DeltaPosition;
            }
        }

        return pointerDelta;
    }

    private float KeyAxis(Key positive, Key positiveAlt, Key negative, Key negativeAlt)
    {
        float value = 0f;
        if (keys.Held((int)positive) || keys.Held((int)positiveAlt))
        {
            value += 1f;
        }

        if (keys.Held((int)negative) || keys.Held((int)negativeAlt))
        {
            value -= 1f;
        }

        return value;
    }

    private static Key? ButtonKey(string name) => name switch
    {
        "1Key" => Key.Digit1,
        "2Key" => Key.Digit2,
        "3Key" => Key.Digit3,
        "4Key" => Key.Digit4,
        "5Key" => Key.Digit5,
        "6Key" => Key.Digit6,
        _ => null,
    };
}
