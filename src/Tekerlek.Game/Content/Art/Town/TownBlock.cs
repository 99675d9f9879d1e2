using System.Numerics;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>
/// A block of the town grid: a raised pavement of slabs all round with its kerb stones, street lamps at two corners reaching
/// over the road, and the block's own ground inside (grass or paving) for the scene to build on.
/// </summary>
public static class TownBlock
{
    public const float KerbHeight = 0.15f;

    public static SceneObject Build(Transform parent, string name, Vector3 centre, Color ground)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Paints paints = Paints.Of(parent.Object.Host);
        SceneObject block = ModelBuilder.Group(parent, name, centre);
        Transform t = block.Transform;
        float side = TownGrid.BlockHalf * 2f;
        ModelBuilder.Box(t, "Pavement", new Vector3(0f, KerbHeight / 2f, 0f), new Vector3(side, KerbHeight, side), paints.Plain(Palette.Kerb));
        ModelBuilder.Plane(t, "Paving", new Vector3(0f, KerbHeight + 0.005f, 0f), side, side, paints.Showing(GroundPaint.Of(parent.Object.Host).Paving));
        ModelBuilder.Plane(t, "Ground", new Vector3(0f, KerbHeight + 0.01f, 0f), TownGrid.LotHalf * 2f, TownGrid.LotHalf * 2f, paints.Plain(ground));
        Solid.Box(block, new Vector3(0f, KerbHeight / 2f, 0f), new Vector3(side, KerbHeight, side));

        // The lamps' arms reach out over the road on the block's north-east and south-west corners.
        float inset = TownGrid.BlockHalf - 0.6f;
        StreetLampModel.Build(t, "LampNE", new Vector3(inset, KerbHeight, inset), new Vector3(0f, -45f, 0f));
        StreetLampModel.Build(t, "LampSW", new Vector3(-inset, KerbHeight, -inset), new Vector3(0f, 135f, 0f));
        return block;
    }
}
