/*
 * Assembles the bow and its stand from simple shapes and hands the moving parts to a
 * BowController. Build puts the grip, both string halves and the limbs from LimbPart under one
 * pivot, so a single turn carries them all. The controller it returns is only partly wired:
 * ArcheryScene then sets its arrow template, target and shot sound, and ArcheryPanels its labels
 * and panels.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames.Archery;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Archery;

/// <summary>
/// The bow on its stand: "Bow" carries the <see cref="BowController"/>; "Bow/Pivot" turns with the aim and holds
/// the limbs, the grip and the two halves of the string, which the controller lays from the tips to the nock.
/// </summary>
public static class ArcheryBow
{
    private static readonly PaintRecipe Limb = new("BowLimb", Color.FromHex("#8B4A22"));
    private static readonly PaintRecipe Cord = new("BowString", Color.FromHex("#EFEFE6"));

    public static BowController Build(Scene scene, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject root = ModelBuilder.Group(scene, "Bow", position);
        root.Add<AudioSource>();

        SceneObject post = ModelBuilder.Group(scene, "BowStand", new Vector3(position.X - 0.6f, 0f, 0.4f));
        post.Add<BoxCollider>().Size = new Vector3(0.2f, 1.2f, 0.2f);
        // The 1.2-high collider is centred on the group, so lifting it by half, 0.6, rests the
        // foot at y = 0, level with the ground's top.
        post.Transform.Position += new Vector3(0f, 0.6f, 0f);
        ModelBuilder.Box(post.Transform, "Look", Vector3.Zero, new Vector3(0.2f, 1.2f, 0.2f), Palette.TreeTrunk);

        Paints paints = Paints.Of(scene.Host);
        SceneObject pivot = ModelBuilder.Group(root.Transform, "Pivot", Vector3.Zero);
        ModelBuilder.Box(pivot.Transform, "Grip", Vector3.Zero, new Vector3(0.1f, 0.3f, 0.1f), Palette.Trim);
        LimbPart(pivot.Transform, "UpperLimb", 1f, paints.Mixed(Limb));
        LimbPart(pivot.Transform, "LowerLimb", -1f, paints.Mixed(Limb));
        SceneObject upper = ModelBuilder.Group(pivot.Transform, "UpperString", Vector3.Zero);
        // The cord is 1 long and centred in its group, so a y scale on the group equals the
        // string's length in pivot units.
        ModelBuilder.Box(upper.Transform, "Cord", Vector3.Zero, new Vector3(0.02f, 1f, 0.02f), paints.Mixed(Cord));
        SceneObject lower = ModelBuilder.Group(pivot.Transform, "LowerString", Vector3.Zero);
        ModelBuilder.Box(lower.Transform, "Cord", Vector3.Zero, new Vector3(0.02f, 1f, 0.02f), paints.Mixed(Cord));

        BowController bow = root.Add<BowController>();
        bow.pivot = pivot.Transform;
        bow.upperString = upper.Transform;
        bow.lowerString = lower.Transform;
        return bow;
    }

    /// <summary>One limb as three boxes bending back from the grip to its tip at (−0.15, ±0.9).</summary>
    private static void LimbPart(Transform pivot, string name, float side, Material wood)
    {
        // A side of 1 or -1 mirrors both the height and the roll: the outer box sits at y = 0.8
        // rolled 35° above, and at y = -0.8 rolled -35° below.
        SceneObject limb = ModelBuilder.Group(pivot, name, Vector3.Zero);
        ModelBuilder.Box(limb.Transform, "Inner", new Vector3(0.02f, side * 0.3f, 0f), new Vector3(0.07f, 0.32f, 0.07f), wood, new Vector3(0f, 0f, side * 8f));
        ModelBuilder.Box(limb.Transform, "Middle", new Vector3(-0.04f, side * 0.58f, 0f), new Vector3(0.06f, 0.28f, 0.06f), wood, new Vector3(0f, 0f, side * 20f));
        ModelBuilder.Box(limb.Transform, "Outer", new Vector3(-0.12f, side * 0.8f, 0f), new Vector3(0.05f, 0.24f, 0.05f), wood, new Vector3(0f, 0f, side * 35f));
    }
}
