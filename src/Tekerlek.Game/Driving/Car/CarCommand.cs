namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// What the driver asks of a car in one physics step, keys, pad and pedals together: throttle and steering
/// from −1 to 1, the handbrake, and whether to be put back on its wheels.
/// </summary>
public readonly record struct CarCommand(float Throttle, float Steering, bool Handbrake, bool Recover = false);
