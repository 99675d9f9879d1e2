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

    /// <summary>
    /// A ramp: a box whose top falls from its back edge (−z) to its front edge (+z), so its sides are right
    /// triangles. Sloped glass, bonnets and roofs are made of it.
    /// </summary>
    Wedge,
}
