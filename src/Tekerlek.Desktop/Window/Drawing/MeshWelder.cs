using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// Makes an indexed copy of a mesh in which corners that share position, normal and texture point are one
/// vertex. raylib's generated spheres, cylinders and cones list every triangle's corners on their own (a sphere
/// of 14 × 24 has 2,016 vertices where 375 are different); a software renderer shades each vertex it is
/// given, so welding cuts the vertex work of every round shape several times over.
/// </summary>
internal static unsafe class MeshWelder
{
    /// <summary>The welded copy, uploaded; the source mesh is unloaded.</summary>
    public static RlMesh Weld(RlMesh source)
    {
        var unique = new Dictionary<(Vector3, Vector3, Vector2), ushort>();
        var vertices = new List<float>();
        var normals = new List<float>();
        var texcoords = new List<float>();
        var indices = new List<ushort>();
        int corners = source.Indices is null ? source.VertexCount : source.TriangleCount * 3;
        for (int c = 0; c < corners; c++)
        {
            int v = source.Indices is null ? c : source.Indices[c];
            var position = new Vector3(source.Vertices[v * 3], source.Vertices[(v * 3) + 1], source.Vertices[(v * 3) + 2]);
            var normal = new Vector3(source.Normals[v * 3], source.Normals[(v * 3) + 1], source.Normals[(v * 3) + 2]);
            var uv = new Vector2(source.TexCoords[v * 2], source.TexCoords[(v * 2) + 1]);
            if (!unique.TryGetValue((position, normal, uv), out ushort index))
            {
                index = (ushort)unique.Count;
                unique.Add((position, normal, uv), index);
                vertices.AddRange([position.X, position.Y, position.Z]);
                normals.AddRange([normal.X, normal.Y, normal.Z]);
                texcoords.AddRange([uv.X, uv.Y]);
            }

            indices.Add(index);
        }

        Raylib.UnloadMesh(source);
        return NativeCopy.Mesh(vertices, normals, texcoords, indices);
    }
}
