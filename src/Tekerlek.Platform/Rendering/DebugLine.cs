using System.Numerics;

namespace Tekerlek.Platform.Rendering;

/// <summary>A line in the world drawn in the development view until its time runs out.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, double ExpiresAt, long Frame);
