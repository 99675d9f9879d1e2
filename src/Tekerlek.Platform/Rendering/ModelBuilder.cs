using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Rendering;

/// <summary>
/// Puts models together from primitives in a few lines: each call makes one named child object at a local
/// position (and turn, in Euler degrees) with a mesh renderer. A colour given instead of a material makes a
/// material for that part alone.
/// </summary>
public static class ModelBuilder
{
    /// <summary>An empty object at the scene's root that parts hang under.</summary>
    public static SceneObject Group(Scene scene, string name, Vector3 position, Vector3 eulerAngles = default)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject group = scene.Create(name);
        group.Transform.LocalPosition = position;
        group.Transform.LocalRotation = Rotations.Euler(eulerAngles);
        return group;
    }

    /// <summary>An empty object under <paramref name="parent"/>.</summary>
    public static SceneObject Group(Transform parent, string name, Vector3 position, Vector3 eulerAngles = default)
    {
        ArgumentNullException.ThrowIfNull(parent);
        SceneObject group = parent.Object.Scene.Create(name, parent);
        group.Transform.LocalPosition = position;
        group.Transform.LocalRotation = Rotations.Euler(eulerAngles);
        return group;
    }

    /// <summary>One part: a child object with <paramref name="mesh"/> drawn in <paramref name="material"/>.</summary>
    public static MeshRenderer Part(Transform parent, string name, Mesh mesh, Vector3 position, Material material, Vector3 eulerAngles = default)
    {
        SceneObject part = Group(parent, name, position, eulerAngles);
        MeshRenderer renderer = part.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return renderer;
    }

    public static MeshRenderer Part(Transform parent, string name, Mesh mesh, Vector3 position, Color color, Vector3 eulerAngles = default) =>
        Part(parent, name, mesh, position, new Material(name, color), eulerAngles);

    public static MeshRenderer Box(Transform parent, string name, Vector3 position, Vector3 size, Color color, Vector3 eulerAngles = default) =>
        Part(parent, name, Mesh.Box(size), position, color, eulerAngles);

    public static MeshRenderer Box(Transform parent, string name, Vector3 position, Vector3 size, Material material, Vector3 eulerAngles = default) =>
        Part(parent, name, Mesh.Box(size), position, material, eulerAngles);

    public static MeshRenderer Sphere(Transform parent, string name, Vector3 position, float diameter, Color color) =>
        Part(parent, name, Mesh.Sphere(diameter), position, color);

    public static MeshRenderer Sphere(Transform parent, string name, Vector3 position, float diameter, Material material) =>
        Part(parent, name, Mesh.Sphere(diameter), position, material);

    /// <summary>A cylinder standing along y; turn it (for a wheel, 90 degrees about z) with <paramref name="eulerAngles"/>.</summary>
    public static MeshRenderer Cylinder(Transform parent, string name, Vector3 position, float diameter, float height, Color color, Vector3 eulerAngles = default) =>
        Part(parent, name, Mesh.Cylinder(diameter, height), position, color, eulerAngles);

    public static MeshRenderer Cylinder(Transform parent, string name, Vector3 position, float diameter, float height, Material material, Vector3 eulerAngles = default) =>
        Part(parent, name, Mesh.Cylinder(diameter, height), position, material, eulerAngles);

    public static MeshRenderer Capsule(Transform parent, string name, Vector3 position, float diameter, float height, Color color, Vector3 eulerAngles = default) =>
        Part(parent, name, Mesh.Capsule(diameter, height), position, color, eulerAngles);

    public static MeshRenderer Cone(Transform parent, string name, Vector3 position, float diameter, float height, Material material, Vector3 eulerAngles = default) =>
        Part(parent, name, Mesh.Cone(diameter, height), position, material, eulerAngles);

    public static MeshRenderer Cone(Transform parent, string name, Vector3 position, float diameter, float height, Color color, Vector3 eulerAngles = default) =>
        Part(parent, name, Mesh.Cone(diameter, height), position, color, eulerAngles);

    /// <summary>A ramp of <paramref name="size"/> whose top falls towards its front (+z); turn it to face the slope elsewhere.</summary>
    public static MeshRenderer Wedge(Transform parent, string name, Vector3 position, Vector3 size, Material material, Vector3 eulerAngles = default) =>
        Part(parent, name, Mesh.Wedge(size), position, material, eulerAngles);

    /// <summary>A flat rectangle facing up (ground, road, marks).</summary>
    public static MeshRenderer Plane(Transform parent, string name, Vector3 position, float width, float depth, Color color, Vector3 eulerAngles = default) =>
        Part(parent, name, Mesh.Plane(width, depth), position, color, eulerAngles);

    public static MeshRenderer Plane(Transform parent, string name, Vector3 position, float width, float depth, Material material, Vector3 eulerAngles = default) =>
        Part(parent, name, Mesh.Plane(width, depth), position, material, eulerAngles);
}
