using System.Numerics;

namespace Tekerlek.Platform.Input;

/// <summary>
/// The first gamepad this frame. A backend (the window, a play script, a test) writes the raw axes and
/// buttons; behaviours read them through the dead zones, so a stick that rests a little off centre or a
/// trigger that never quite lets go reads 0. Sticks read from −1 to 1 (x right, y up), triggers from 0 (let
/// go) to 1 (pulled fully); past its dead zone an axis starts again from 0, so nothing jumps at the edge.
/// </summary>
public sealed class GamepadState
{
    /// <summary>How far a stick may lean, as a share of its full travel, and still read as centred.</summary>
    public const float StickDeadZone = 0.15f;

    /// <summary>How far a trigger may be pulled and still read as let go.</summary>
    public const float TriggerDeadZone = 0.06f;

    private static readonly int AxisCount = Enum.GetValues<GamepadAxis>().Length;
    private static readonly int ButtonCount = Enum.GetValues<GamepadButton>().Length;

    private readonly float[] raw = new float[AxisCount];
    private readonly ButtonStates buttons = new(ButtonCount);

    /// <summary>Whether a gamepad is plugged in: the window says so, and a play script that uses the pad plugs one in. The readings work either way.</summary>
    public bool IsConnected { get; set; }

    public Vector2 LeftStick => Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);

    public Vector2 RightStick => Stick(GamepadAxis.RightX, GamepadAxis.RightY);

    // Writing (backends)

    /// <summary>Sets an axis as the device reports it: sticks from −1 to 1, triggers from 0 to 1; outside values are held to the range, a value that is not a number reads 0.</summary>
    public void SetAxis(GamepadAxis axis, float value)
    {
        float low = IsTrigger(axis) ? 0f : -1f;
        raw[(int)axis] = float.IsNaN(value) ? 0f : System.Math.Clamp(value, low, 1f);
    }

    public void SetButton(GamepadButton button, bool down) => buttons.Set((int)button, down);

    /// <summary>Centres the sticks, lets go of the triggers and releases every button: the pad was unplugged.</summary>
    public void Release()
    {
        Array.Clear(raw);
        for (int i = 0; i < ButtonCount; i++)
        {
            SetButton((GamepadButton)i, false);
        }
    }

    // Reading (behaviours)

    /// <summary>The axis through its dead zone: a stick's across both of its axes, a trigger's on its own.</summary>
    public float GetAxis(GamepadAxis axis) => axis switch
    {
        GamepadAxis.LeftX => LeftStick.X,
        GamepadAxis.LeftY => LeftStick.Y,
        GamepadAxis.RightX => RightStick.X,
        GamepadAxis.RightY => RightStick.Y,
        _ => PastDeadZone(raw[(int)axis], TriggerDeadZone),
    };

    public bool GetButton(GamepadButton button) => buttons.Held((int)button);

    public bool GetButtonDown(GamepadButton button) => buttons.Pressed((int)button);

    public bool GetButtonUp(GamepadButton button) => buttons.Released((int)button);

    internal void EndFrame() => buttons.EndFrame();

    private static bool IsTrigger(GamepadAxis axis) => axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger;

    /// <summary>A stick's lean, with the dead zone taken from its length rather than from each axis, so a diagonal is not squared off.</summary>
    private Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        var lean = new Vector2(raw[(int)x], raw[(int)y]);
        float length = lean.Length();
        if (length <= StickDeadZone)
        {
            return Vector2.Zero;
        }

        float scaled = PastDeadZone(System.Math.Min(length, 1f), StickDeadZone);
        return lean * (scaled / length);
    }

    private static float PastDeadZone(float value, float deadZone) =>
        value <= deadZone ? 0f : (value - deadZone) / (1f - deadZone);
}
