using System.Numerics;
using Raylib_cs;
using Tekerlek.Platform.Rendering;
using RlMesh = Raylib_cs.Mesh;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// The merged meshes of a render world's static batches: the static renderers of one material standing in
/// one square of the ground, and alike in whether they cast shadows, are baked, placed where they stand, into one GPU mesh (split where it passes the
/// 65,535 vertices a mesh can index). Squares let a camera skip the scenery behind it and to its sides, whose
/// vertices a software renderer would otherwise transform and clip every frame. They are made again only
/// when the batches change, which in a loaded scene is once. They are kept from the smallest to the largest,
/// the order solid ones are best drawn in.
/// </summary>
internal sealed class StaticMeshes(PrimitiveMeshes primitives) : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;

    /// <summary>The side of a ground square in metres; a square is centred on the origin, so a small scene stays in one.</summary>
    private const float CellSize = 50f;
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    private readonly List<Chunk> chunks = [];
    private readonly List<float> vertices = [];
    private readonly List<float> normals = [];
    private readonly List<float> texcoords = [];
    private readonly List<ushort> indices = [];
    private StaticBatches? source;
    private int version = -1;

    /// <summary>The merged meshes of <paramref name="batches"/>, made again when they changed.</summary>
    public IReadOnlyList<Chunk> For(StaticBatches batches)
    {
        IReadOnlyList<StaticBatch> current = batches.Batches;
        if (!ReferenceEquals(source, batches) || version != batches.Version)
        {
            Rebuild(current);
            source = batches;
            version = batches.Version;
        }

        return chunks;
    }

    public void Dispose() => Release();

    private void Rebuild(IReadOnlyList<StaticBatch> batches)
    {
        Release();
        Span<PrimitiveMeshes.Piece> pieces = stackalloc PrimitiveMeshes.Piece[PrimitiveMeshes.MaxPieces];
        foreach (StaticBatch batch in batches)
        {
            foreach (IGrouping<(int X, int Z, bool Casts), MeshRenderer> cell in batch.Renderers.GroupBy(CellOf))
            {
                foreach (MeshRenderer renderer in cell)
                {
                    Matrix4x4 world = renderer.Transform.LocalToWorld;
                    int count = primitives.Pieces(renderer.Mesh, pieces);
                    for (int i = 0; i < count; i++)
                    {
                        if ((vertices.Count / 3) + pieces[i].Unit.VertexCount > MaxVertices)
                        {
                            Flush(batch.Material, cell.Key.Casts);
                        }

                        Append(pieces[i].Unit, FlipZ * pieces[i].Local * world * FlipZ);
                    }
                }

                Flush(batch.Material, cell.Key.Casts);
            }
        }

        // Small things first, the ground and the hills last: what is drawn later is hidden where nearer
        // things already stand, and a hidden pixel costs little.
        chunks.Sort((a, b) => a.Radius.CompareTo(b.Radius));
    }

    /// <summary>The ground square a renderer's object stands in, and whether it casts shadows.</summary>
    private static (int X, int Z, bool Casts) CellOf(MeshRenderer renderer)
    {
        Vector3 at = renderer.Transform.Position;
        return ((int)MathF.Floor((at.X / CellSize) + 0.5f), (int)MathF.Floor((at.Z / CellSize) + 0.5f), renderer.ThrowsShadow);
    }

    /// <summary>Adds a unit mesh's triangles placed by <paramref name="toNative"/> (native frame, row vectors).</summary>
    private unsafe void Append(RlMesh unit, Matrix4x4 toNative)
    {
        Matrix4x4.Invert(toNative, out Matrix4x4 inverse);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
        int first = vertices.Count / 3;
        for (int v = 0; v < unit.VertexCount; v++)
        {
            Vector3 position = Vector3.Transform(new Vector3(unit.Vertices[v * 3], unit.Vertices[(v * 3) + 1], unit.Vertices[(v * 3) + 2]), toNative);
            Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(new Vector3(unit.Normals[v * 3], unit.Normals[(v * 3) + 1], unit.Normals[(v * 3) + 2]), normalMatrix));
            vertices.Add(position.X);
            vertices.Add(position.Y);
            vertices.Add(position.Z);
            normals.Add(normal.X);
            normals.Add(normal.Y);
            normals.Add(normal.Z);
            texcoords.Add(unit.TexCoords[v * 2]);
            texcoords.Add(unit.TexCoords[(v * 2) + 1]);
        }

        int corners = unit.Indices is null ? unit.VertexCount : unit.TriangleCount * 3;
        for (int i = 0; i < corners; i++)
        {
            indices.Add((ushort)(first + (unit.Indices is null ? i : unit.Indices[i])));
        }
    }

    private void Flush(Platform.Rendering.Material material, bool castsShadows)
    {
        if (indices.Count == 0)
        {
            return;
        }

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < vertices.Count; i += 3)
        {
            var point = new Vector3(vertices[i], vertices[i + 1], vertices[i + 2]);
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        RlMesh mesh = NativeCopy.Mesh(vertices, normals, texcoords, indices);
        chunks.Add(new Chunk(material, mesh, Mirror.Vector((min + max) / 2f), Vector3.Distance(min, max) / 2f, castsShadows));
        vertices.Clear();
        normals.Clear();
        texcoords.Clear();
        indices.Clear();
    }

    private void Release()
    {
        foreach (Chunk chunk in chunks)
        {
            Raylib.UnloadMesh(chunk.Mesh);
        }

        chunks.Clear();
        source = null;
        version = -1;
    }

    /// <summary>One merged mesh, the material it is drawn in, the middle (in the game's frame) and radius of the space it fills, and whether it casts shadows.</summary>
    public readonly record struct Chunk(Platform.Rendering.Material Material, RlMesh Mesh, Vector3 Centre, float Radius, bool CastsShadows);
}
