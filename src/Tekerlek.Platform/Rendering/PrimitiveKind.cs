namespace Tekerlek.Platform.Rendering;

/// <summary>The shapes a mesh renderer draws; models are put together from several of them.</summary>
public enum PrimitiveKind
{
    Box,
    Sphere,
    Cylinder,
    Capsule,
    Cone,

    /// <summary>A flat rectangle in the x–z plane facing up.</summary>
    Plane,
}
