using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Car;

/// <summary>An on-screen control held down with a finger (or the mouse): a pedal, a steering arrow, the handbrake.</summary>
public sealed class TouchPedal : Behaviour
{
    /// <summary>Whether a finger is on it now.</summary>
    public bool IsHeld { get; private set; }

    protected override void Pressed(PointerEvent pointer) => IsHeld = true;

    protected override void Released(PointerEvent pointer) => IsHeld = false;

    // A control that is hidden while held must not stay pressed.
    protected override void Disabled() => IsHeld = false;
}
