/*
 * Builds a windmill from nested groups: the sails hang under the cap and the cap under the root,
 * so turning the cap carries the spinning sails round with it while the tower stays still.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs.Backdrops;

/// <summary>A windmill whose cap turns slowly to the wind (<see cref="dondurme"/>) and whose sails spin (<see cref="RotateBar"/>); its tower is solid.</summary>
public static class WindmillModel
{
    private static readonly Color Tower = Color.FromHex("#EDE6D8");
    private static readonly Color Roof = Color.FromHex("#A4462E");

    public static SceneObject Build(Scene scene, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(scene);
        SceneObject mill = ModelBuilder.Group(scene, name, position);
        Solid.Upright(ModelBuilder.Cylinder(mill.Transform, "Tower", new Vector3(0f, 5f, 0f), 4f, 10f, Tower));
        // The roof, 1.6 high and centred at 10.4, spans 9.6 to 11.2, so it overlaps the tower's
        // top at 10 and leaves no gap.
        SceneObject cap = ModelBuilder.Group(mill.Transform, "Cap", new Vector3(0f, 10.4f, 0f), new Vector3(0f, 60f, 0f));
        ModelBuilder.Box(cap.Transform, "Roof", Vector3.Zero, new Vector3(3.4f, 1.6f, 3.4f), Roof);
        cap.Add<dondurme>().speed = 6f;
        // At z 2 the sails clear the roof's front face at 1.7.
        SceneObject sails = ModelBuilder.Group(cap.Transform, "Sails", new Vector3(0f, 0f, 2f));
        ModelBuilder.Cylinder(sails.Transform, "Hub", Vector3.Zero, 0.6f, 0.6f, Palette.Trim, new Vector3(90f, 0f, 0f));
        for (int i = 0; i < 4; i++)
        {
            // Offset and roll use the same angle, so each sail points outward; its length of 6.4
            // centred 3.6 out runs from 0.4 to 6.8.
            var direction = Vector3.Transform(Vector3.UnitY, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.PI / 2f));
            ModelBuilder.Box(sails.Transform, "Sail" + i.ToString(CultureInfo.InvariantCulture), direction * 3.6f, new Vector3(1.2f, 6.4f, 0.1f), Palette.Owned, new Vector3(0f, 0f, i * 90f));
        }

        sails.Add<RotateBar>().speed = 40f;
        return mill;
    }
}
