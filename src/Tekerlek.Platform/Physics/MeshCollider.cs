using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tekerlek.Platform.Physics;

/// <summary>
/// A collider made of a model's triangles (ground, ramps, buildings). Meant for things that stand still or
/// move by their transform: it gives a body no mass.
/// </summary>
public sealed class MeshCollider : Collider3D
{
    private Vector3[] vertices = [];
    private int[] indices = [];

    public IReadOnlyList<Vector3> Vertices => vertices;

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> Indices => indices;

    /// <summary>Sets the triangles: the vertices in the object's own space and three indices per triangle.</summary>
    public void SetTriangles(ReadOnlySpan<Vector3> newVertices, ReadOnlySpan<int> newIndices)
    {
        if (newIndices.Length % 3 != 0)
        {
            throw new ArgumentException("Triangles need three indices each.", nameof(newIndices));
        }

        foreach (int index in newIndices)
        {
            if ((uint)index >= (uint)newVertices.Length)
            {
                throw new ArgumentException($"Index {index} is outside the {newVertices.Length} vertices.", nameof(newIndices));
            }
        }

        vertices = newVertices.ToArray();
        indices = newIndices.ToArray();
        ShapeChanged();
    }

    internal override void CreateShapes(List<RigidBodyShape> shapes, ShapePlacement placement)
    {
        if (indices.Length == 0)
        {
            return;
        }

        var placed = new JVector[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            placed[i] = placement.ToBody(vertices[i] + Center).ToJitter();
        }

        // Slivers a model may hold cannot be collided with; they are left out rather than failing the whole mesh.
        var mesh = new TriangleMesh(placed, indices, ignoreDegenerated: true);
        shapes.AddRange(TriangleShape.CreateAllShapes(mesh));
    }

    private protected override RigidBodyShape CreatePrimitive(Vector3 scale) =>
        throw new NotSupportedException("A mesh collider is built from its triangles.");
}
