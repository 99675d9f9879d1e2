using System.Numerics;

namespace Tekerlek.Platform.Rendering;

/// <summary>
/// A primitive shape and its size in the object's own units, centred on the object's origin. A box is
/// Size wide, high and deep; a sphere, cylinder, capsule or cone is Size.X across (x) and Size.Z across (z)
/// and Size.Y tall, standing along y; a plane is Size.X by Size.Z and has no height; a wedge is the half of
/// its box under the slope from the box's top back edge to its bottom front edge.
/// </summary>
public readonly record struct Mesh(PrimitiveKind Kind, Vector3 Size)
{
    public static Mesh Box(Vector3 size) => new(PrimitiveKind.Box, size);

    public static Mesh Box(float x, float y, float z) => new(PrimitiveKind.Box, new Vector3(x, y, z));

    public static Mesh Sphere(float diameter) => new(PrimitiveKind.Sphere, new Vector3(diameter));

    public static Mesh Cylinder(float diameter, float height) => new(PrimitiveKind.Cylinder, new Vector3(diameter, height, diameter));

    public static Mesh Capsule(float diameter, float height) => new(PrimitiveKind.Capsule, new Vector3(diameter, height, diameter));

    public static Mesh Cone(float diameter, float height) => new(PrimitiveKind.Cone, new Vector3(diameter, height, diameter));

    public static Mesh Plane(float width, float depth) => new(PrimitiveKind.Plane, new Vector3(width, 0f, depth));

    /// <summary>A ramp Size.X wide, Size.Y high at its back (−z) and Size.Z deep, its top falling to nothing at its front.</summary>
    public static Mesh Wedge(Vector3 size) => new(PrimitiveKind.Wedge, size);

    /// <summary>Half the diagonal of a box of <paramref name="size"/> placed by <paramref name="localToWorld"/>: a sphere about the object's origin that holds the mesh.</summary>
    public static float BoundingRadius(Vector3 size, in Matrix4x4 localToWorld)
    {
        var scaled = new Vector3(
            size.X * new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13).Length(),
            size.Y * new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23).Length(),
            size.Z * new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33).Length());
        return scaled.Length() / 2f;
    }
}
