using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Depot;

/// <summary>Walls, floors and furniture of the depot as solid boxes given by two opposite corners, in the parent's space.</summary>
internal static class DepotBlocks
{
    /// <summary>A box part from corner <paramref name="min"/> to corner <paramref name="max"/> that the walker cannot pass.</summary>
    public static MeshRenderer Solid(Transform parent, string name, Vector3 min, Vector3 max, Material material)
    {
        MeshRenderer part = Look(parent, name, min, max, material);
        Content.Art.Props.Solid.Box(part);
        return part;
    }

    /// <summary>A box part between two corners to look at only (trim, goods on a shelf that a collider already holds).</summary>
    public static MeshRenderer Look(Transform parent, string name, Vector3 min, Vector3 max, Material material) =>
        ModelBuilder.Box(parent, name, (min + max) / 2f, Vector3.Abs(max - min), material);

    /// <summary>A point light with a glowing fitting, hung at <paramref name="position"/>.</summary>
    public static Light Lamp(Transform parent, string name, Vector3 position, Vector3 fittingSize, Material glow, Color light, float range, float intensity)
    {
        MeshRenderer fitting = ModelBuilder.Box(parent, name, position, fittingSize, glow);
        Light lamp = fitting.Object.Add<Light>();
        lamp.Kind = LightKind.Point;
        lamp.Color = light;
        lamp.Range = range;
        lamp.Intensity = intensity;
        return lamp;
    }

    /// <summary>Words on a wall or a board; unturned they face −z, read by someone looking along +z.</summary>
    public static TextMesh Words(Transform parent, string name, string text, Vector3 position, float size, Color color, float turnY = 0f)
    {
        SceneObject label = ModelBuilder.Group(parent, name, position, new Vector3(0f, turnY, 0f));
        TextMesh words = label.Add<TextMesh>();
        words.Text = text;
        words.CharacterSize = size;
        words.Color = color;
        return words;
    }
}
