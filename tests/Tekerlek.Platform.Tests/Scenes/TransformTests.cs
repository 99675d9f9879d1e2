/*
 * Checks that world placements stay right when a transform or one of its parents changes after
 * they have been read. Each test builds a small hierarchy in a headless host, reads it once, makes
 * a change and reads again. ChainMatrix and ChainRotation work the expected values out afresh from
 * the local values, walking up through Parent, so a stale world value in the transform cannot hide
 * in the expectation. The last test follows the change flag and the stamp instead of the
 * placement.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Scenes;

public sealed class TransformTests
{
    /// <summary>Changes made after the chain's world placement was read; each must show in every part below it.</summary>
    public static TheoryData<string> Changes => ["grandparent moves", "grandparent turns", "parent scales", "parent placed at once", "child moves", "child changes parent", "child changes parent, placement kept"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_read_after_the_world_placement_was_read_shows_all_the_way_down(string change)
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            Transform grandparent = scene.Create("Grandparent").Transform;
            grandparent.Position = new Vector3(3f, 0f, 1f);
            grandparent.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f);
            Transform parent = scene.Create("Parent", grandparent).Transform;
            parent.LocalPosition = new Vector3(0f, 2f, 4f);
            // The uneven scale above a turned child skews the child's axes, which position,
            // rotation and scale alone cannot express, so whole matrices are compared below.
            parent.LocalScale = new Vector3(2f, 1f, 1f);
            Transform child = scene.Create("Child", parent).Transform;
            child.LocalPosition = new Vector3(1f, 0f, 0f);
            child.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 0f, 0.3f);
            scene.Create("Grandchild", child).Transform.LocalPosition = new Vector3(0f, 0f, 1f);
            scene.Create("Other").Transform.Position = new Vector3(-5f, 1f, 0f);
        });
        Transform grandparentT = game.Object("Grandparent").Transform;
        Transform parentT = game.Object("Parent").Transform;
        Transform child = game.Object("Child").Transform;
        Transform grandchild = child.GetChild(0);
        Transform other = game.Object("Other").Transform;
        _ = grandchild.Position; // Every part of the chain has worked its placement out once.

        // The cases must match the names in Changes word for word: a name without a case changes
        // nothing and would still pass.
        switch (change)
        {
            case "grandparent moves": grandparentT.Position += new Vector3(0f, 5f, 0f); break;
            case "grandparent turns": grandparentT.Rotate(0f, 90f, 0f); break;
            case "parent scales": parentT.LocalScale = new Vector3(1f, 3f, 0.5f); break;
            case "parent placed at once": parentT.SetPositionAndRotation(new Vector3(9f, 9f, 9f), Quaternion.CreateFromYawPitchRoll(0f, 1f, 0f)); break;
            case "child moves": child.LocalPosition = new Vector3(0f, 0f, -2f); break;
            // The local values stay as they are here and the child jumps to its place under the
            // new parent; the next case recalculates them instead.
            case "child changes parent": child.SetParent(other, keepWorldPlacement: false); break;
            case "child changes parent, placement kept": child.SetParent(other); break;
        }

        // Parts above the change are checked as well, so an update that spoils a parent also
        // fails.
        foreach (Transform t in new[] { grandparentT, parentT, child, grandchild })
        {
            Matrix4x4 expected = ChainMatrix(t);
            AssertNear(expected, t.LocalToWorld);
            AssertNear(expected.Translation, t.Position);
            AssertNear(Vector3.Transform(new Vector3(1f, 2f, 3f), expected), t.TransformPoint(new Vector3(1f, 2f, 3f)));
            // The expected direction comes from the rotations alone, so the parent's uneven scale
            // must not tilt Forward.
            AssertNear(Vector3.Transform(Vector3.UnitZ, ChainRotation(t)), t.Forward);
        }
    }

    [Fact]
    public void Changing_parent_keeping_the_placement_keeps_it_in_the_world()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            Transform from = scene.Create("From").Transform;
            from.Position = new Vector3(1f, 2f, 3f);
            // The scale is even, so the child's world placement can be expressed exactly under the
            // other parent. The child starts at (1, 2, 3) + 2 * (0, 1, 0) = (1, 4, 3).
            from.LocalScale = new Vector3(2f, 2f, 2f);
            Transform to = scene.Create("To").Transform;
            to.Position = new Vector3(-4f, 0f, 0f);
            to.Rotation = Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f);
            scene.Create("Child", from).Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        });
        Transform child = game.Object("Child").Transform;
        Vector3 position = child.Position;
        Quaternion rotation = child.Rotation;

        child.SetParent(game.Object("To").Transform);

        AssertNear(position, child.Position);
        // A quaternion and its negative are the same rotation, hence the absolute value. The limit
        // allows a difference of about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, child.Rotation)) > 0.9999f);
        AssertNear(new Vector3(2f, 2f, 2f), child.LossyScale);
    }

    [Fact]
    public void Has_changed_and_the_world_stamp_follow_a_parent_and_not_a_sibling()
    {
        using HeadlessHost game = TestScenes.Running(scene =>
        {
            Transform parent = scene.Create("Parent").Transform;
            scene.Create("Child", parent);
            scene.Create("Sibling", parent);
        });
        Transform parent = game.Object("Parent").Transform;
        Transform child = parent.GetChild(0);
        Transform sibling = parent.GetChild(1);
        // Cleared after the scene is built, so that only what follows can set it.
        child.HasChanged = false;
        long stamp = child.WorldChangeStamp;

        sibling.LocalPosition = Vector3.One;
        // Reading the placement must not count as a change either, so it is done before the flag
        // and stamp are checked.
        _ = child.Position;

        Assert.False(child.HasChanged);
        Assert.Equal(stamp, child.WorldChangeStamp);

        parent.LocalPosition = Vector3.One;

        Assert.True(child.HasChanged);
        Assert.True(child.WorldChangeStamp > stamp);
        child.HasChanged = false;
        Assert.False(child.HasChanged);
        child.HasChanged = true;
        Assert.True(child.HasChanged);
    }

    private static Matrix4x4 ChainMatrix(Transform t)
    {
        // System.Numerics uses row vectors, so the leftmost matrix applies first: scale, rotation,
        // translation, then the parent's matrix. In the chain above, the child's (1, 0, 0) is
        // scaled by the parent to (2, 0, 0) and moved by (0, 2, 4) to (2, 2, 4) in the
        // grandparent's space.
        Matrix4x4 local = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent is null ? local : local * ChainMatrix(t.Parent);
    }

    /// <summary>
    /// A quaternion product applies its right side first, so the parent stands on the left, the
    /// reverse of the matrix order.
    /// </summary>
    private static Quaternion ChainRotation(Transform t) => t.Parent is null ? t.LocalRotation : ChainRotation(t.Parent) * t.LocalRotation;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private static void AssertNear(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                Assert.True(MathF.Abs(expected[row, column] - actual[row, column]) < 1e-4f, $"[{row},{column}]: expected {expected}, got {actual}");
            }
        }
    }
}
