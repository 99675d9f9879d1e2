using System.Numerics;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>
/// A solid building standing on its origin: walls painted with rows of windows over a shop front, a roof slab
/// with a parapet, and a box on the roof of the taller ones.
/// </summary>
public static class BuildingModel
{
    public const float FloorHeight = 3.2f;

    private static readonly Color RoofColor = Color.FromHex("#5A5F66");

    public static SceneObject Build(Transform parent, string name, Vector3 position, Vector3 size, Color wall, float heading = 0f)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Paints paints = Paints.Of(parent.Object.Host);
        int floors = Math.Max(1, (int)MathF.Round(size.Y / FloorHeight));
        float height = floors * FloorHeight;
        int columns = Math.Max(2, (int)MathF.Round(MathF.Max(size.X, size.Z) / 3.5f));

        SceneObject building = ModelBuilder.Group(parent, name, position, new Vector3(0f, heading, 0f));
        Transform t = building.Transform;
        ModelBuilder.Box(t, "Walls", new Vector3(0f, height / 2f, 0f), new Vector3(size.X, height, size.Z), paints.Showing(FacadePaint.Of(parent.Object.Host).For(floors, columns, wall)));
        ModelBuilder.Box(t, "Roof", new Vector3(0f, height + 0.25f, 0f), new Vector3(size.X + 0.4f, 0.5f, size.Z + 0.4f), paints.Plain(RoofColor));
        if (floors >= 4)
        {
            ModelBuilder.Box(t, "RoofRoom", new Vector3(size.X * 0.2f, height + 1.3f, -size.Z * 0.15f), new Vector3(size.X * 0.3f, 1.6f, size.Z * 0.3f), paints.Plain(Palette.Concrete));
        }

        Solid.Box(building, new Vector3(0f, height / 2f, 0f), new Vector3(size.X, height, size.Z));
        return building;
    }
}
