using System.Numerics;

namespace Tekerlek.Platform.Physics;

/// <summary>One point where two colliders touch: where in the world, the surface normal pointing towards the receiver, and how deep they overlap.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);
