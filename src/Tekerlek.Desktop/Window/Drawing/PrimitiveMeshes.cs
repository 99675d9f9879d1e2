using System.Numerics;
using Raylib_cs;
using Tekerlek.Platform.Rendering;
using RlMesh = Raylib_cs.Mesh;

namespace Tekerlek.Desktop.Window.Drawing;

/// <summary>
/// One unit mesh per primitive kind on the GPU, and the placement that stretches it to a mesh's size. A capsule
/// is drawn as a cylinder with a ball on each end, so its ends stay round however tall it is.
/// </summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private const int Slices = 24;
    private const int Rings = 14;

    private static readonly Matrix4x4 StandOnCentre = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);

    private readonly RlMesh box = Raylib.GenMeshCube(1f, 1f, 1f);
    private readonly RlMesh sphere = Raylib.GenMeshSphere(0.5f, Rings, Slices);
    private readonly RlMesh cylinder = Raylib.GenMeshCylinder(0.5f, 1f, Slices);
    private readonly RlMesh cone = Raylib.GenMeshCone(0.5f, 1f, Slices);
    private readonly RlMesh plane = Raylib.GenMeshPlane(1f, 1f, 1, 1);

    /// <summary>Draws <paramref name="mesh"/> placed by a game local-to-world matrix.</summary>
    public void Draw(Platform.Rendering.Mesh mesh, in Matrix4x4 localToWorld, Raylib_cs.Material material)
    {
        Vector3 size = mesh.Size;
        switch (mesh.Kind)
        {
            case PrimitiveKind.Box:
                Draw(box, Matrix4x4.CreateScale(size), localToWorld, material);
                break;
            case PrimitiveKind.Sphere:
                Draw(sphere, Matrix4x4.CreateScale(size), localToWorld, material);
                break;
            case PrimitiveKind.Cylinder:
                Draw(cylinder, StandOnCentre * Matrix4x4.CreateScale(size), localToWorld, material);
                break;
            case PrimitiveKind.Cone:
                Draw(cone, StandOnCentre * Matrix4x4.CreateScale(size), localToWorld, material);
                break;
            case PrimitiveKind.Plane:
                Draw(plane, Matrix4x4.CreateScale(size.X, 1f, size.Z), localToWorld, material);
                break;
            case PrimitiveKind.Capsule:
                DrawCapsule(size, localToWorld, material);
                break;
        }
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(box);
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadMesh(cylinder);
        Raylib.UnloadMesh(cone);
        Raylib.UnloadMesh(plane);
    }

    private static void Draw(RlMesh mesh, in Matrix4x4 local, in Matrix4x4 localToWorld, Raylib_cs.Material material) =>
        Raylib.DrawMesh(mesh, material, Mirror.Model(local * localToWorld));

    private void DrawCapsule(Vector3 size, in Matrix4x4 localToWorld, Raylib_cs.Material material)
    {
        float diameter = MathF.Max(size.X, size.Z);
        float body = MathF.Max(0f, size.Y - diameter);
        var ends = new Vector3(size.X, MathF.Min(diameter, size.Y), size.Z);
        Draw(cylinder, StandOnCentre * Matrix4x4.CreateScale(size.X, body, size.Z), localToWorld, material);
        Draw(sphere, Matrix4x4.CreateScale(ends) * Matrix4x4.CreateTranslation(0f, body / 2f, 0f), localToWorld, material);
        Draw(sphere, Matrix4x4.CreateScale(ends) * Matrix4x4.CreateTranslation(0f, -body / 2f, 0f), localToWorld, material);
    }
}
