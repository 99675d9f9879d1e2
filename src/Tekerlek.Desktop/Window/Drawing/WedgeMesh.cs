using System.Numerics;
using RlMesh = Raylib_cs.Mesh;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// The unit ramp: a 1 × 1 × 1 box centred on its origin cut along the slope from its top back edge (−z in
/// the game's frame) to its bottom front edge, with a flat normal on each of its five faces. It is not
/// symmetric in z, so it is laid out mirrored, as the native frame sees the game's (<see cref="Mirror"/>).
/// </summary>
internal static class WedgeMesh
{
    public static RlMesh Create()
    {
        var vertices = new List<float>();
        var normals = new List<float>();
        var texcoords = new List<float>();
        var indices = new List<ushort>();
        Vector3 a = new(-0.5f, -0.5f, -0.5f), b = new(0.5f, -0.5f, -0.5f), c = new(0.5f, -0.5f, 0.5f), d = new(-0.5f, -0.5f, 0.5f);
        Vector3 e = new(-0.5f, 0.5f, -0.5f), f = new(0.5f, 0.5f, -0.5f);
        AddFace(vertices, normals, texcoords, indices, -Vector3.UnitY, a, b, c, d);
        AddFace(vertices, normals, texcoords, indices, -Vector3.UnitZ, a, b, f, e);
        AddFace(vertices, normals, texcoords, indices, Vector3.Normalize(new Vector3(0f, 1f, 1f)), e, f, c, d);
        AddFace(vertices, normals, texcoords, indices, -Vector3.UnitX, a, e, d);
        AddFace(vertices, normals, texcoords, indices, Vector3.UnitX, b, f, c);
        return NativeCopy.Mesh(vertices, normals, texcoords, indices);
    }

    /// <summary>Adds a flat face given in the game's frame, its corners in order round it, wound to face along its normal.</summary>
    private static void AddFace(List<float> vertices, List<float> normals, List<float> texcoords, List<ushort> indices, Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 outward = Mirror.Vector(normal);
        ushort first = (ushort)(vertices.Count / 3);
        foreach (Vector3 corner in corners)
        {
            Vector3 at = Mirror.Vector(corner);
            vertices.Add(at.X);
            vertices.Add(at.Y);
            vertices.Add(at.Z);
            normals.Add(outward.X);
            normals.Add(outward.Y);
            normals.Add(outward.Z);
            texcoords.Add(corner.X + 0.5f);
            texcoords.Add(corner.Y + corner.Z + 0.5f);
        }

        Vector3 p0 = Mirror.Vector(corners[0]);
        bool turnsOutward = Vector3.Dot(Vector3.Cross(Mirror.Vector(corners[1]) - p0, Mirror.Vector(corners[2]) - p0), outward) > 0f;
        for (int i = 1; i + 1 < corners.Length; i++)
        {
            // Counter-clockwise seen from outside, as the native renderer's front faces are.
            indices.Add(first);
            indices.Add((ushort)(first + (turnsOutward ? i : i + 1)));
            indices.Add((ushort)(first + (turnsOutward ? i + 1 : i)));
        }
    }
}
