using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>Copies of managed lists in raylib's native memory, which a mesh owns and frees when it is unloaded.</summary>
internal static unsafe class NativeCopy
{
    /// <summary>An indexed mesh made of copies of the lists (three floats a vertex and normal, two a texture point), uploaded.</summary>
    public static Mesh Mesh(List<float> vertices, List<float> normals, List<float> texcoords, List<ushort> indices)
    {
        var mesh = new Mesh
        {
            VertexCount = vertices.Count / 3,
            TriangleCount = indices.Count / 3,
            Vertices = Of(vertices),
            Normals = Of(normals),
            TexCoords = Of(texcoords),
            Indices = Of(indices),
        };
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public static T* Of<T>(List<T> values)
        where T : unmanaged
    {
        var memory = (T*)Raylib.MemAlloc((uint)(values.Count * sizeof(T)));
        CollectionsMarshal.AsSpan(values).CopyTo(new Span<T>(memory, values.Count));
        return memory;
    }
}
