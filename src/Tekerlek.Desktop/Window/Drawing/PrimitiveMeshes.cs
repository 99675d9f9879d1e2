using System.Numerics;
using Raylib_cs;
using Tekerlek.Platform.Rendering;
using RlMesh = Raylib_cs.Mesh;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// One unit mesh per primitive kind on the GPU, welded so shared corners are one vertex (its vertices kept in
/// memory too, for merging), and the placement that stretches it to a mesh's size. A capsule is a cylinder with a ball on each end, so its ends
/// stay round however tall it is.
/// </summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    /// <summary>The most unit meshes one primitive is made of (the capsule's three).</summary>
    public const int MaxPieces = 3;

    // Round primitives are made of 16 slices (and 10 rings): tree crowns, hills and wheels look as round as with
    // more, and a software renderer pays for every triangle (the menu's frame fell from 27 to 20 ms).
    private const int Slices = 16;
    private const int Rings = 10;

    private static readonly Matrix4x4 StandOnCentre = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);

    private readonly RlMesh box = Raylib.GenMeshCube(1f, 1f, 1f);
    private readonly RlMesh sphere = MeshWelder.Weld(Raylib.GenMeshSphere(0.5f, Rings, Slices));
    private readonly RlMesh cylinder = MeshWelder.Weld(Raylib.GenMeshCylinder(0.5f, 1f, Slices));
    private readonly RlMesh cone = MeshWelder.Weld(Raylib.GenMeshCone(0.5f, 1f, Slices));
    private readonly RlMesh plane = Raylib.GenMeshPlane(1f, 1f, 1, 1);
    private readonly RlMesh wedge = WedgeMesh.Create();

    /// <summary>Draws <paramref name="mesh"/> placed by a game local-to-world matrix, into the recording too when there is one; returns the draw calls made.</summary>
    public int Draw(Platform.Rendering.Mesh mesh, in Matrix4x4 localToWorld, Raylib_cs.Material material, DrawRecording? recording)
    {
        Span<Piece> pieces = stackalloc Piece[MaxPieces];
        int count = Pieces(mesh, pieces);
        for (int i = 0; i < count; i++)
        {
            Matrix4x4 model = Mirror.Model(pieces[i].Local * localToWorld);
            Raylib.DrawMesh(pieces[i].Unit, material, model);
            recording?.Add(pieces[i].Unit, MaterialMaps.Albedo(material), model);
        }

        return count;
    }

    /// <summary>The unit meshes <paramref name="mesh"/> is drawn as, each with the game placement that sizes it; returns how many.</summary>
    public int Pieces(Platform.Rendering.Mesh mesh, Span<Piece> into)
    {
        Vector3 size = mesh.Size;
        switch (mesh.Kind)
        {
            case PrimitiveKind.Box:
                into[0] = new Piece(box, Matrix4x4.CreateScale(size));
                return 1;
            case PrimitiveKind.Sphere:
                into[0] = new Piece(sphere, Matrix4x4.CreateScale(size));
                return 1;
            case PrimitiveKind.Cylinder:
                into[0] = new Piece(cylinder, StandOnCentre * Matrix4x4.CreateScale(size));
                return 1;
            case PrimitiveKind.Cone:
                into[0] = new Piece(cone, StandOnCentre * Matrix4x4.CreateScale(size));
                return 1;
            case PrimitiveKind.Plane:
                into[0] = new Piece(plane, Matrix4x4.CreateScale(size.X, 1f, size.Z));
                return 1;
            case PrimitiveKind.Wedge:
                into[0] = new Piece(wedge, Matrix4x4.CreateScale(size));
                return 1;
            case PrimitiveKind.Capsule:
                float diameter = MathF.Max(size.X, size.Z);
                float body = MathF.Max(0f, size.Y - diameter);
                var ends = new Vector3(size.X, MathF.Min(diameter, size.Y), size.Z);
                into[0] = new Piece(cylinder, StandOnCentre * Matrix4x4.CreateScale(size.X, body, size.Z));
                into[1] = new Piece(sphere, Matrix4x4.CreateScale(ends) * Matrix4x4.CreateTranslation(0f, body / 2f, 0f));
                into[2] = new Piece(sphere, Matrix4x4.CreateScale(ends) * Matrix4x4.CreateTranslation(0f, -body / 2f, 0f));
                return 3;
            default:
                return 0;
        }
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(box);
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadMesh(cylinder);
        Raylib.UnloadMesh(cone);
        Raylib.UnloadMesh(plane);
        Raylib.UnloadMesh(wedge);
    }

    /// <summary>A unit mesh and the game placement, inside the shape's own space, that sizes it.</summary>
    public readonly record struct Piece(RlMesh Unit, Matrix4x4 Local);
}
