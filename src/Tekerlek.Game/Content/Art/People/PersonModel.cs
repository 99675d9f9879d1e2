using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.People;

/// <summary>
/// A person 1.76 m tall standing on its origin and facing +z, built under a group "Figure": legs hung from
/// the hips and arms from the shoulders (each its own group, so a walk can swing it), a torso, a neck, an
/// egg-shaped head with eyes, a nose and a mouth, and one of the hair styles. Colours come from the game's
/// shared plain materials, so many people cost few materials and still scenery merges.
/// </summary>
public static class PersonModel
{
    public const float Height = 1.76f;

    public const float HipHeight = 0.92f;
    public const float ShoulderHeight = 1.44f;

    private const float NeckTop = 1.56f;
    private const float HipSpread = 0.1f;
    private const float ShoulderSpread = 0.25f;

    // The head's egg, from the head's joint at the top of the neck.
    private static readonly Vector3 HeadSize = new(0.21f, 0.25f, 0.23f);
    private static readonly Vector3 HeadCentre = new(0f, 0.09f, 0f);

    private static readonly Color Eyes = Color.FromHex("#1A1F27");
    private static readonly Color Lips = Color.FromHex("#8A4A42");

    public static PersonLimbs Build(Transform parent, PersonLook look, PersonDetail detail = PersonDetail.Full)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Paints paints = Paints.Of(parent.Object.Host);
        Material skin = paints.Plain(look.Skin);
        Material top = paints.Plain(look.Top);
        Material trousers = paints.Plain(look.Trousers);
        bool full = detail == PersonDetail.Full;

        Transform figure = ModelBuilder.Group(parent, "Figure", Vector3.Zero).Transform;
        Transform leftLeg = BuildLeg(figure, "L", -1f, trousers, paints.Plain(look.Shoes));
        Transform rightLeg = BuildLeg(figure, "R", 1f, trousers, paints.Plain(look.Shoes));
        if (full)
        {
            ModelBuilder.Box(figure, "Pelvis", new Vector3(0f, HipHeight - 0.02f, 0f), new Vector3(0.35f, 0.16f, 0.2f), trousers);
            ModelBuilder.Cylinder(figure, "Neck", new Vector3(0f, NeckTop - 0.06f, 0f), 0.1f, 0.12f, skin);
        }

        ModelBuilder.Box(figure, "Torso", new Vector3(0f, 1.22f, 0f), new Vector3(0.4f, 0.52f, 0.22f), top);
        Transform leftArm = BuildArm(figure, "L", -1f, top, skin, full);
        Transform rightArm = BuildArm(figure, "R", 1f, top, skin, full);
        Transform head = BuildHead(figure, look, skin, paints, full);
        return new PersonLimbs(figure, head, leftArm, rightArm, leftLeg, rightLeg);
    }

    /// <summary>A leg from the hip joint down to a shoe that points forward.</summary>
    private static Transform BuildLeg(Transform figure, string side, float x, Material trousers, Material shoes)
    {
        Transform hip = ModelBuilder.Group(figure, "Leg" + side, new Vector3(x * HipSpread, HipHeight, 0f)).Transform;
        ModelBuilder.Box(hip, "Trouser" + side, new Vector3(0f, -0.42f, 0f), new Vector3(0.15f, 0.84f, 0.18f), trousers);
        ModelBuilder.Box(hip, "Shoe" + side, new Vector3(0f, 0.04f - HipHeight, 0.04f), new Vector3(0.14f, 0.08f, 0.27f), shoes);
        return hip;
    }

    /// <summary>An arm from the shoulder joint, hanging a little out from the body.</summary>
    private static Transform BuildArm(Transform figure, string side, float x, Material top, Material skin, bool full)
    {
        Transform shoulder = ModelBuilder.Group(figure, "Arm" + side, new Vector3(x * ShoulderSpread, ShoulderHeight, 0f), new Vector3(0f, 0f, x * 5f)).Transform;
        if (full)
        {
            ModelBuilder.Box(shoulder, "Sleeve" + side, new Vector3(0f, -0.15f, 0f), new Vector3(0.1f, 0.32f, 0.11f), top);
            ModelBuilder.Box(shoulder, "Forearm" + side, new Vector3(0f, -0.44f, 0f), new Vector3(0.08f, 0.28f, 0.09f), skin);
            ModelBuilder.Part(shoulder, "Hand" + side, new Mesh(PrimitiveKind.Sphere, new Vector3(0.08f, 0.11f, 0.06f)), new Vector3(0f, -0.63f, 0f), skin);
        }
        else
        {
            ModelBuilder.Box(shoulder, "Sleeve" + side, new Vector3(0f, -0.33f, 0f), new Vector3(0.09f, 0.66f, 0.1f), top);
        }

        return shoulder;
    }

    /// <summary>The head on its joint at the top of the neck, with its face on the +z side.</summary>
    private static Transform BuildHead(Transform figure, PersonLook look, Material skin, Paints paints, bool full)
    {
        Transform head = ModelBuilder.Group(figure, "Head", new Vector3(0f, NeckTop, 0f)).Transform;
        ModelBuilder.Part(head, "Face", new Mesh(PrimitiveKind.Sphere, HeadSize), HeadCentre, skin);
        Material eyes = paints.Plain(Eyes);
        ModelBuilder.Sphere(head, "EyeL", new Vector3(-0.045f, 0.11f, 0.098f), 0.035f, eyes);
        ModelBuilder.Sphere(head, "EyeR", new Vector3(0.045f, 0.11f, 0.098f), 0.035f, eyes);
        if (full)
        {
            ModelBuilder.Part(head, "Nose", new Mesh(PrimitiveKind.Sphere, new Vector3(0.035f, 0.05f, 0.04f)), new Vector3(0f, 0.075f, 0.115f), skin);
            ModelBuilder.Box(head, "Mouth", new Vector3(0f, 0.03f, 0.1f), new Vector3(0.06f, 0.014f, 0.02f), paints.Plain(Lips));
        }

        BuildHair(head, look, paints, full);
        return head;
    }

    private static void BuildHair(Transform head, PersonLook look, Paints paints, bool full)
    {
        Material hair = paints.Plain(look.Hair);
        var crown = new Mesh(PrimitiveKind.Sphere, new Vector3(0.225f, 0.17f, 0.24f));
        var crownAt = new Vector3(0f, 0.16f, -0.012f);
        switch (look.HairStyle)
        {
            case HairStyle.Short:
                ModelBuilder.Part(head, "Hair", crown, crownAt, hair);
                break;
            case HairStyle.Long:
                ModelBuilder.Part(head, "Hair", crown, crownAt, hair);
                if (full)
                {
                    ModelBuilder.Box(head, "HairBack", new Vector3(0f, 0.02f, -0.085f), new Vector3(0.22f, 0.28f, 0.07f), hair);
                }

                break;
            case HairStyle.Bun:
                ModelBuilder.Part(head, "Hair", crown, crownAt, hair);
                if (full)
                {
                    ModelBuilder.Sphere(head, "HairBun", new Vector3(0f, 0.2f, -0.11f), 0.1f, hair);
                }

                break;
            case HairStyle.Cap:
                Material cap = paints.Plain(look.Top);
                ModelBuilder.Part(head, "Hair", new Mesh(PrimitiveKind.Sphere, new Vector3(0.23f, 0.16f, 0.245f)), crownAt + new Vector3(0f, 0.01f, 0f), cap);
                if (full)
                {
                    ModelBuilder.Box(head, "CapPeak", new Vector3(0f, 0.17f, 0.14f), new Vector3(0.18f, 0.02f, 0.1f), cap);
                }

                break;
            case HairStyle.Bald:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(look), look.HairStyle, "Unknown hair style.");
        }
    }
}
