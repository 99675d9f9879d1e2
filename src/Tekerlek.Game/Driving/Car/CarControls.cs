
namespace Tekerlek.Game.Driving.Car;

/// <summary>The on-screen controls that drive a car by touch; any of them may be missing.</summary>
public sealed class CarControls
{
    public TouchPedal? Gas { get; init; }

    public TouchPedal? Brake { get; init; }

    public TouchPedal? SteerLeft { get; init; }

    public TouchPedal? SteerRight { get; init; }

    public TouchPedal? Handbrake { get; init; }

    /// <summary>+1 for the gas pedal, −1 for the brake (or reverse), their sum when both are held.</summary>
    public float Throttle => (Gas?.IsHeld == true ? 1f : 0f) - (Brake?.IsHeld == true ? 1f : 0f);

    public float Steering => (SteerRight?.IsHeld == true ? 1f : 0f) - (SteerLeft?.IsHeld == true ? 1f : 0f);

    public bool HandbrakeHeld => Handbrake?.IsHeld == true;
}
