using System.Numerics;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>Where a car stands and how it moves at one instant: the state a recorded run starts from.</summary>
public readonly record struct CarState(Vector3 Position, Quaternion Rotation, Vector3 Velocity, Vector3 AngularVelocity);
