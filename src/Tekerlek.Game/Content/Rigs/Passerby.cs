using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.People;
using Tekerlek.Game.Driving.Traffic;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// A person walking the town's pavements: the figure, tagged "Pedestrian", on a kinematic body whose capsule
/// the player's car meets (from the knees up, so it never rests on what it walks over and pairs with nothing
/// there), walked by a <see cref="Pedestrian"/> that the caller gives its way.
/// </summary>
public static class Passerby
{
    public const float Radius = 0.28f;

    private const float BodyBottom = 0.45f;

    public static Pedestrian Build(Transform parent, string name, Vector3 position, PersonLook look)
    {
        ArgumentNullException.ThrowIfNull(parent);
        SceneObject person = ModelBuilder.Group(parent, name, position);
        person.Tag = Tags.Pedestrian;
        PersonLimbs limbs = PersonModel.Build(person.Transform, look, PersonDetail.Simple);

        person.Add<Rigidbody>().IsKinematic = true;
        CapsuleCollider capsule = person.Add<CapsuleCollider>();
        capsule.Radius = Radius;
        capsule.Height = PersonModel.Height - BodyBottom;
        capsule.Center = new Vector3(0f, (PersonModel.Height + BodyBottom) / 2f, 0f);

        Pedestrian walker = person.Add<Pedestrian>();
        walker.body = capsule;
        walker.figure = limbs.Figure;
        walker.leftLeg = limbs.LeftLeg;
        walker.rightLeg = limbs.RightLeg;
        walker.leftArm = limbs.LeftArm;
        walker.rightArm = limbs.RightArm;
        return walker;
    }
}
