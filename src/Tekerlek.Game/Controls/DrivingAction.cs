namespace Tekerlek.Game.Controls;

/// <summary>What a driver does with a key: the pedals, the steering, the handbrake, the camera and putting the car back on its wheels.</summary>
public enum DrivingAction
{
    Gas,
    Brake,
    SteerLeft,
    SteerRight,
    Handbrake,
    Camera,
    Recover,
}
