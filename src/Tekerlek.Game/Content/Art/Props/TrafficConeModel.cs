using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Props;

/// <summary>An orange traffic cone with a white band on a square foot, 0.75 m tall, standing on its origin.</summary>
public static class TrafficConeModel
{
    public const float Height = 0.75f;

    public static SceneObject Build(Transform parent, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        SceneObject cone = ModelBuilder.Group(parent, name, position);
        ModelBuilder.Box(cone.Transform, "Foot", new Vector3(0f, 0.025f, 0f), new Vector3(0.42f, 0.05f, 0.42f), Palette.ConeOrange);
        ModelBuilder.Cone(cone.Transform, "Cone", new Vector3(0f, 0.05f + ((Height - 0.05f) / 2f), 0f), 0.34f, Height - 0.05f, Palette.ConeOrange);
        ModelBuilder.Cylinder(cone.Transform, "Band", new Vector3(0f, 0.45f, 0f), 0.2f, 0.1f, Palette.LaneMark);
        return cone;
    }
}
