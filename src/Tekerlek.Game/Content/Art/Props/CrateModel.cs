using System.Numerics;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Props;

/// <summary>A wooden crate of one cubic metre with a band round it, a loose body a car can push and knock over.</summary>
public static class CrateModel
{
    public static readonly Color Wood = Color.FromHex("#A8753F");

    public static SceneObject Build(Transform? parent, Scene scene, string name, Vector3 position, float mass, Color wood)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject crate = parent is null ? ModelBuilder.Group(scene, name, position) : ModelBuilder.Group(parent, name, position);
        ModelBuilder.Box(crate.Transform, "Box", Vector3.Zero, Vector3.One, wood);
        ModelBuilder.Box(crate.Transform, "Band", Vector3.Zero, new Vector3(1.02f, 0.2f, 1.02f), Palette.Trim);
        crate.Add<Rigidbody>().Mass = mass;
        crate.Add<BoxCollider>().Size = Vector3.One;
        return crate;
    }
}
