/*
 * Builds a sloping mesh from two triangles and checks that rays and falling bodies meet its real
 * surface. Ramp creates the scene for the tests and can add more objects through its callback. The
 * last test feeds SetTriangles bad indices and checks that the mesh keeps its old ones.
 */
using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Physics;

public sealed class MeshColliderTests
{
    /// <summary>A ramp of two triangles rising from y = 0 at z = 0 to y = 2 at z = 4, 4 m wide, on an object moved to x = 10.</summary>
    private static PhysicsScene Ramp(Action<Scene>? more = null) => PhysicsScene.Start(s =>
    {
        SceneObject ramp = s.Create("Ramp");
        ramp.Transform.Position = new Vector3(10f, 0f, 0f);
        MeshCollider mesh = ramp.Add<MeshCollider>();
        // Four corners shared by two triangles, both wound so that their right-handed normal
        // points up, towards the rays and the crate.
        mesh.SetTriangles(
            [new(-2f, 0f, 0f), new(2f, 0f, 0f), new(2f, 2f, 4f), new(-2f, 2f, 4f)],
            [0, 2, 1, 0, 3, 2]);
        more?.Invoke(s);
    });

    /// <summary>
    /// The surface rises 2 m over 4 m, so its height is z / 2: at z = 3.5 it is 1.75, and a ray
    /// from y = 10 travels 8.25.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(3.5f, 1.75f)]
    public void A_ray_meets_the_triangles_where_they_are(float z, float expectedHeight)
    {
        using PhysicsScene scene = Ramp();
        scene.RunFrames(1);

        Assert.True(scene.World.Raycast(new Vector3(10.5f, 10f, z), -Vector3.UnitY, out RaycastHit hit));
        Assert.Equal("Ramp", hit.Object.Name);
        Assert.Equal(10f - expectedHeight, hit.Distance, 0.01f);
    }

    [Fact]
    public void A_body_dropped_on_the_mesh_lands_on_its_slope()
    {
        using PhysicsScene scene = Ramp(s => PhysicsScene.Crate(s, "Crate", new Vector3(10f, 4f, 2f), 0.5f).Mass = 5f);

        scene.Run(0.8f);

        // It lands on the slope (about y = 1 under its middle) instead of falling through it.
        Assert.True(scene.Object("Crate").Transform.Position.Y > 0.9f, $"fell to {scene.Object("Crate").Transform.Position}");
    }

    [Fact]
    public void Triangles_that_point_past_the_vertices_are_refused()
    {
        using PhysicsScene scene = Ramp();
        MeshCollider mesh = scene.Object("Ramp").Get<MeshCollider>()!;

        // Three vertices allow indices 0 to 2, so 3 is out of range; the next call gives two
        // indices, which do not make a whole triangle.
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [0, 1]));
        // Two triangles of three indices each: the refused calls left the ramp's own mesh in
        // place.
        Assert.Equal(6, mesh.Indices.Count);
    }
}
