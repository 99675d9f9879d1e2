using System.Numerics;

namespace Tekerlek.Platform.Physics;

/// <summary>Where a collider's own space sits in the space of the body that carries it: a turn, an offset and the collider's scale.</summary>
internal readonly record struct ShapePlacement(Quaternion Rotation, Vector3 Translation, Vector3 Scale)
{
    /// <summary>A point of the collider's (unscaled) space in the body's space.</summary>
    public Vector3 ToBody(Vector3 local) => Vector3.Transform(local * Scale, Rotation) + Translation;

    public bool NearlyEquals(ShapePlacement other) =>
        Vector3.DistanceSquared(Translation, other.Translation) < 1e-10f &&
        Vector3.DistanceSquared(Scale, other.Scale) < 1e-10f &&
        MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 1f - 1e-7f;
}
