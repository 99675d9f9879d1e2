using System.Numerics;

namespace Tekerlek.Game.Driving.Replays;

/// <summary>Where a car stood at a moment of a recorded run, for the ghost that drives it again.</summary>
public readonly record struct CarPose(Vector3 Position, Quaternion Rotation);
