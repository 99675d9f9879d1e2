using Tekerlek.Platform.Input;

namespace Tekerlek.Game.Controls;

/// <summary>
/// What the player asks of a car, read each physics step from the bound keys and the gamepad: the throttle
/// (gas minus brake, from −1 to 1), the steering (−1 full left to 1 full right) and the handbrake. Keys ease
/// in and out as the named axes do; the left stick steers and the triggers work the pedals, and of keys and
/// pad the one pushed further counts.
/// </summary>
public sealed class DrivingInput(DrivingBindings bindings)
{
    private readonly DrivingBindings bindings = bindings ?? throw new ArgumentNullException(nameof(bindings));
    private float keyThrottle;
    private float keySteering;

    public float Throttle { get; private set; }

    public float Steering { get; private set; }

    public bool Handbrake { get; private set; }

    public void Read(InputState input, float seconds)
    {
        ArgumentNullException.ThrowIfNull(input);
        keyThrottle = Axes.Smooth(keyThrottle, bindings.KeyAxis(input, DrivingAction.Brake, DrivingAction.Gas), seconds);
        keySteering = Axes.Smooth(keySteering, bindings.KeyAxis(input, DrivingAction.SteerLeft, DrivingAction.SteerRight), seconds);
        GamepadState pad = input.Gamepad;
        Throttle = Axes.Stronger(keyThrottle, pad.GetAxis(GamepadAxis.RightTrigger) - pad.GetAxis(GamepadAxis.LeftTrigger));
        Steering = Axes.Stronger(keySteering, pad.LeftStick.X);
        Handbrake = bindings.IsHeld(input, DrivingAction.Handbrake);
    }
}
