/*
 * Puts up the station in one pass under a single group, so every position below is measured from
 * the middle of the canopy at kerb height. Colliders are added by hand beside the visible boxes,
 * and have to be changed along with them. The only behaviour is the trigger volume, which is
 * handed the lettering it switches; the rest is scenery.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Driving.Zones;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.City;

/// <summary>
/// The petrol station: a canopy on four pillars over two pump islands, the shop behind, a price sign on a
/// pole, and under the canopy the zone "FuelZone" where the sign "FuelLabel" over the pumps shows while the player is there.
/// </summary>
internal static class CityPetrolStation
{
    public const string ZoneName = "FuelZone";
    public const string LabelName = "FuelLabel";

    private static readonly Color Brand = Color.FromHex("#0F7A4A");
    private static readonly Color CanopyWhite = Color.FromHex("#F2F4F5");

    public static void Build(Transform block)
    {
        Paints paints = Paints.Of(block.Object.Host);
        SceneObject station = ModelBuilder.Group(block, "PetrolStation", new Vector3(0f, TownBlock.KerbHeight, -3f));
        Transform t = station.Transform;
        ModelBuilder.Box(t, "Canopy", new Vector3(0f, 5.2f, 0f), new Vector3(16f, 0.6f, 11f), paints.Plain(CanopyWhite));
        // The band is 0.1 wider and deeper than the canopy, so it stands 0.05 proud on each side;
        // at equal size the two faces would coincide.
        ModelBuilder.Box(t, "CanopyBand", new Vector3(0f, 5.2f, 0f), new Vector3(16.1f, 0.3f, 11.1f), paints.Plain(Brand));
        for (int i = 0; i < 4; i++)
        {
            // The index picks a corner: odd or even gives the side, the first or second pair the
            // front or back, so i = 2 lands at (-6.5, 4).
            float x = i % 2 == 0 ? -6.5f : 6.5f;
            float z = i < 2 ? -4f : 4f;
            // Pillars reach 5.0 while the canopy's underside is at 4.9, which leaves no gap
            // between them.
            SceneObject pillar = ModelBuilder.Box(t, "Pillar" + (i + 1), new Vector3(x, 2.5f, z), new Vector3(0.5f, 5f, 0.5f), paints.Plain(CanopyWhite)).Object;
            Solid.Box(pillar, Vector3.Zero, Vector3.One);
        }

        for (int i = 0; i < 2; i++)
        {
            float x = i == 0 ? -3f : 3f;
            SceneObject island = ModelBuilder.Group(t, "PumpIsland" + (i + 1), new Vector3(x, 0f, 0f));
            ModelBuilder.Box(island.Transform, "Kerb", new Vector3(0f, 0.1f, 0f), new Vector3(1.4f, 0.2f, 5f), paints.Plain(Palette.Kerb));
            ModelBuilder.Box(island.Transform, "Pump", new Vector3(0f, 0.95f, 0f), new Vector3(0.8f, 1.5f, 1.1f), paints.Plain(Brand));
            ModelBuilder.Box(island.Transform, "Display", new Vector3(0f, 1.35f, 0f), new Vector3(0.84f, 0.35f, 0.7f), paints.Plain(Palette.Glass));
            // One box covers the kerb's whole footprint up to the pump's top at 1.7, so a car is
            // stopped at the kerb's edge and not at the pump.
            Solid.Box(island, new Vector3(0f, 0.85f, 0f), new Vector3(1.4f, 1.7f, 5f));
        }

        Content.Art.Town.BuildingModel.Build(t, "Shop", new Vector3(0f, 0f, 11f), new Vector3(12f, 3.2f, 6f), Color.FromHex("#E8ECEF"));
        SceneObject sign = ModelBuilder.Group(t, "PriceSign", new Vector3(-9f, 0f, -7f));
        ModelBuilder.Box(sign.Transform, "Pole", new Vector3(0f, 3f, 0f), new Vector3(0.3f, 6f, 0.3f), paints.Plain(Palette.Trim));
        ModelBuilder.Box(sign.Transform, "Board", new Vector3(0f, 6.2f, 0f), new Vector3(2.2f, 2.4f, 0.3f), paints.Plain(Brand));
        // Only the pole is solid. The board, wider than the pole, begins at 5.0, well above a car.
        Solid.Box(sign, new Vector3(0f, 3f, 0f), new Vector3(0.4f, 6f, 0.4f));

        SceneObject zone = ModelBuilder.Group(t, ZoneName, new Vector3(0f, 1f, 0f));
        BoxCollider volume = zone.Add<BoxCollider>();
        volume.IsTrigger = true;
        // Reaches 6 to each side and 4.5 to front and back, from the ground to 2 up, which keeps
        // it between the pillars and inside the canopy's outline.
        volume.Size = new Vector3(12f, 2f, 9f);

        SceneObject label = ModelBuilder.Group(t, LabelName, new Vector3(0f, 4.2f, -5.6f), new Vector3(0f, 180f, 0f));
        TextMesh text = label.Add<TextMesh>();
        text.Text = GameText.Get("City.FuelSign");
        text.CharacterSize = 0.8f;
        text.Color = Palette.Warning;
        // The label has to exist before this, and hangs from the station rather than the zone, so
        // switching it leaves the trigger alone.
        zone.Add<ontriggerobjeonoff>().partNameText = label;

        // Stands between the west island, whose kerb ends at x = -3.7, and the pillars, whose
        // inner faces are at -6.25.
        ParkedCar.Build(t, "CarAtPump", new CarStyle(CarBodyKind.Van, Palette.BodyColors[6]), new Vector3(-4.8f, 0f, 0.5f), 0f);
    }
}
