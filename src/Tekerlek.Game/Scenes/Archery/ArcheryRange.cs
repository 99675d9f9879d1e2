using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames.Archery;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Archery;

/// <summary>
/// The archery range: grass with a firm ground, trees behind, the bow's stand, and the target on a stand that
/// moves: "TargetStand" with two tall posts and "TargetMount" sliding on them, which carries the round target
/// "target" (its face turned to the bow) and the board "Cube" behind it that catches missed arrows.
/// </summary>
public static class ArcheryRange
{
    public const float TargetRadius = 1.5f;
    public const float TargetHeight = 2f;

    /// <summary>The target's rings from the outside in: the bands of points they stand for, roughly.</summary>
    private static readonly (float Diameter, Color Color)[] Rings =
    [
        (2f * TargetRadius, Color.FromHex("#F4F1E8")),
        (2.82f, Color.FromHex("#23252B")),
        (1.97f, Color.FromHex("#2E7FD9")),
        (1.37f, Color.FromHex("#D93A3A")),
        (0.87f, Color.FromHex("#F7D133")),
    ];

    public static void BuildGround(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject ground = ModelBuilder.Group(scene, "Ground", new Vector3(20f, -0.5f, 0f));
        ground.Add<BoxCollider>().Size = new Vector3(200f, 1f, 60f);
        ModelBuilder.Plane(ground.Transform, "Grass", new Vector3(0f, 0.5f, 0f), 200f, 60f, Palette.Grass);

        SceneObject trees = ModelBuilder.Group(scene, "Trees", new Vector3(0f, 0f, 14f));
        for (int i = 0; i < 14; i++)
        {
            float x = -16f + (i * 6.5f);
            float size = 3f + (i % 3);
            ModelBuilder.Cylinder(trees.Transform, "Trunk" + Number(i), new Vector3(x, 1.5f, i % 2 * 3f), 0.5f, 3f, Palette.TreeTrunk);
            ModelBuilder.Sphere(trees.Transform, "Crown" + Number(i), new Vector3(x, 3f + (size / 2f), i % 2 * 3f), size, i % 2 == 0 ? Palette.Leaves : Palette.LeavesLight);
        }

        StaticScenery.Mark(ground);
        StaticScenery.Mark(trees);
    }

    /// <summary>Builds the stand; returns it and its mount.</summary>
    public static (Transform Stand, Transform Mount, Transform Target) BuildTarget(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject stand = ModelBuilder.Group(scene, "TargetStand", new Vector3(BowController.FirstDistance, 0f, 0f));
        var wood = new Material("StandWood", Palette.TreeTrunk);
        for (int side = -1; side <= 1; side += 2)
        {
            SceneObject post = ModelBuilder.Group(stand.Transform, side < 0 ? "PostNear" : "PostFar", new Vector3(0.8f, 4f, side * 1.2f));
            post.Add<BoxCollider>().Size = new Vector3(0.25f, 8f, 0.25f);
            ModelBuilder.Box(post.Transform, "Look", Vector3.Zero, new Vector3(0.25f, 8f, 0.25f), wood);
        }

        SceneObject mount = ModelBuilder.Group(stand.Transform, "TargetMount", Vector3.Zero);
        SceneObject target = ModelBuilder.Group(mount.Transform, rotateArrow.TargetName, new Vector3(0f, TargetHeight, 0f), new Vector3(0f, 0f, 90f));
        CylinderCollider face = target.Add<CylinderCollider>();
        face.Radius = TargetRadius;
        face.Height = 1f;
        for (int i = 0; i < Rings.Length; i++)
        {
            // Each ring a little nearer the bow than the one outside it; the cylinder's axis is the target's y, pointing to −x.
            ModelBuilder.Cylinder(target.Transform, "Ring" + Number(i), new Vector3(0f, 0.5f + (i * 0.01f), 0f), Rings[i].Diameter, 0.02f, Rings[i].Color);
        }

        ModelBuilder.Cylinder(target.Transform, "Straw", Vector3.Zero, 2f * TargetRadius, 1f, Color.FromHex("#C9A65A"));

        var board = new Vector3(1.2f, 9f, 2.4f);
        SceneObject block = ModelBuilder.Group(mount.Transform, rotateArrow.BlockName, new Vector3(1.6f, 3.5f, 0f));
        block.Add<BoxCollider>().Size = board;
        ModelBuilder.Box(block.Transform, "Board", Vector3.Zero, board, Color.FromHex("#7A5A3A"));
        return (stand.Transform, mount.Transform, target.Transform);
    }

    private static string Number(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
