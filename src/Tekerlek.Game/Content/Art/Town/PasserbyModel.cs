using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>
/// A person of the town, 1.75 m tall, standing on its origin and facing +z: legs hung from the hips and arms
/// from the shoulders, so a walk can swing them, a shirt, a head and hair, all under "Figure", which tips
/// about the feet.
/// </summary>
public static class PasserbyModel
{
    public const float Height = 1.75f;

    private const float HipHeight = 0.9f;
    private const float ShoulderHeight = 1.46f;

    /// <summary>What a person wears and looks like.</summary>
    public readonly record struct Look(Color Shirt, Color Trousers, Color Skin, Color Hair);

    /// <summary>The parts a walk moves.</summary>
    public readonly record struct Limbs(Transform Figure, Transform LeftLeg, Transform RightLeg, Transform LeftArm, Transform RightArm);

    public static Limbs Build(Transform parent, Look look)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Paints paints = Paints.Of(parent.Object.Host);
        Transform figure = ModelBuilder.Group(parent, "Figure", Vector3.Zero).Transform;
        Transform leftLeg = Limb(figure, "LegL", new Vector3(-0.1f, HipHeight, 0f), new Vector3(0.16f, HipHeight, 0.2f), paints.Plain(look.Trousers));
        Transform rightLeg = Limb(figure, "LegR", new Vector3(0.1f, HipHeight, 0f), new Vector3(0.16f, HipHeight, 0.2f), paints.Plain(look.Trousers));
        ModelBuilder.Box(figure, "Body", new Vector3(0f, 1.2f, 0f), new Vector3(0.42f, 0.6f, 0.24f), paints.Plain(look.Shirt));
        Transform leftArm = Limb(figure, "ArmL", new Vector3(-0.27f, ShoulderHeight, 0f), new Vector3(0.11f, 0.6f, 0.12f), paints.Plain(look.Shirt));
        Transform rightArm = Limb(figure, "ArmR", new Vector3(0.27f, ShoulderHeight, 0f), new Vector3(0.11f, 0.6f, 0.12f), paints.Plain(look.Shirt));
        ModelBuilder.Sphere(figure, "Head", new Vector3(0f, 1.6f, 0f), 0.25f, paints.Plain(look.Skin));
        ModelBuilder.Sphere(figure, "Hair", new Vector3(0f, 1.65f, -0.025f), 0.26f, paints.Plain(look.Hair));
        return new Limbs(figure, leftLeg, rightLeg, leftArm, rightArm);
    }

    /// <summary>A limb hanging from its joint at <paramref name="joint"/>: the joint is what turns.</summary>
    private static Transform Limb(Transform figure, string name, Vector3 joint, Vector3 size, Material material)
    {
        Transform pivot = ModelBuilder.Group(figure, name, joint).Transform;
        ModelBuilder.Box(pivot, name + "Part", new Vector3(0f, -size.Y / 2f, 0f), size, material);
        return pivot;
    }
}
