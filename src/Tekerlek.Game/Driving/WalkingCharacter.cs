using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving;

/// <summary>
/// Builds a person to walk a scene on foot: an upright capsule 1.8 m tall with a 70 kg body that does not
/// tip over, a simple figure to see, and a <see cref="CharacterMover"/>.
/// </summary>
public static class WalkingCharacter
{
    public const float Height = 1.8f;
    public const float Radius = 0.35f;

    public static CharacterMover Build(Scene scene, string name, Vector3 position, Color clothes)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject root = scene.Create(name);
        root.Tag = PlayerCar.PlayerTag;
        root.Transform.Position = position;

        CapsuleCollider capsule = root.Add<CapsuleCollider>();
        capsule.Radius = Radius;
        capsule.Height = Height;
        capsule.Center = new Vector3(0f, Height / 2f, 0f);
        capsule.Friction = 0f;

        Rigidbody body = root.Add<Rigidbody>();
        body.Mass = 70f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;

        ModelBuilder.Capsule(root.Transform, "Figure", new Vector3(0f, 0.75f, 0f), Radius * 2f, 1.5f, clothes);
        ModelBuilder.Sphere(root.Transform, "Head", new Vector3(0f, 1.6f, 0f), 0.34f, new Color(0.93f, 0.78f, 0.64f));
        return root.Add<CharacterMover>();
    }
}
