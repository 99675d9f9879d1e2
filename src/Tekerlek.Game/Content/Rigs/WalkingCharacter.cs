using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.People;
using Tekerlek.Game.Driving.OnFoot;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// Builds a person to walk a scene on foot: an upright capsule 1.8 m tall with a 70 kg body that does not
/// tip over and a person to see, walked by a <see cref="CharacterMover"/> or by the scene's own controls.
/// </summary>
public static class WalkingCharacter
{
    public const float Height = 1.8f;
    public const float Radius = 0.35f;

    public const float Mass = 70f;

    /// <summary>The person with a <see cref="CharacterMover"/> walking them by the keyboard.</summary>
    public static CharacterMover Build(Scene scene, string name, Vector3 position, PersonLook look) =>
        BuildBody(scene, name, position, look).Add<CharacterMover>();

    /// <summary>The person's body and figure, tagged "Player", with nothing to walk them yet.</summary>
    public static SceneObject BuildBody(Scene scene, string name, Vector3 position, PersonLook look)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject root = scene.Create(name);
        root.Tag = Tags.Player;
        root.Transform.Position = position;

        CapsuleCollider capsule = root.Add<CapsuleCollider>();
        capsule.Radius = Radius;
        capsule.Height = Height;
        capsule.Center = new Vector3(0f, Height / 2f, 0f);
        capsule.Friction = 0f;

        Rigidbody body = root.Add<Rigidbody>();
        body.Mass = Mass;
        body.Constraints = RigidbodyConstraints.FreezeRotation;

        PersonModel.Build(root.Transform, look);
        return root;
    }
}
