namespace Tekerlek.Platform.Physics;

/// <summary>
/// A hinge's motor settings: the turning speed it drives towards (degrees per second), the most torque it may
/// use to get there, and whether it only speeds the hinge up and never brakes it (free spin).
/// </summary>
public readonly record struct JointMotor(float TargetVelocity, float Force, bool FreeSpin);
