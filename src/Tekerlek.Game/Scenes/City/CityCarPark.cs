/*
 * Lays out the car park on a block. Build first makes the bays, each with its own trigger volume
 * and a Triggerrenk, and keeps their transforms in a list by index; it then closes the rows with
 * end lines and uses the list to stand parked cars in chosen bays. Bays and cars share one parent,
 * so a bay's local position can be reused for its car.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Driving.Zones;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.City;

/// <summary>
/// The car park: two rows of painted bays facing a driving aisle, each bay "Bay1" … "Bay10" a trigger volume
/// that turns green while a car is in it, and a few cars parked in them.
/// </summary>
internal static class CityCarPark
{
    /// <summary>
    /// Must be even, as it is split into two rows: with 11, the last bay would land on Bay6.
    /// </summary>
    public const int BayCount = 10;
    public const float BayWidth = 3f;
    public const float BayDepth = 5.5f;

    private static readonly Color BayPaint = Color.FromHex("#4A4F57");

    public static void Build(Transform block)
    {
        Paints paints = Paints.Of(block.Object.Host);
        SceneObject park = ModelBuilder.Group(block, "CarPark", new Vector3(0f, TownBlock.KerbHeight, 0f));
        Transform t = park.Transform;
        Material line = paints.Plain(Palette.LaneMark);
        var bays = new List<Transform>(BayCount);
        int perRow = BayCount / 2;
        for (int i = 0; i < BayCount; i++)
        {
            int row = i / perRow;
            // Centres the row on x = 0: five bays stand at -6, -3, 0, 3 and 6.
            float x = ((i % perRow) - ((perRow - 1) / 2f)) * BayWidth;
            float z = row == 0 ? -8f : 8f;
            SceneObject bay = ModelBuilder.Plane(t, "Bay" + Number(i + 1), new Vector3(x, 0.02f, z), BayWidth - 0.2f, BayDepth, BayPaint).Object;
            BoxCollider volume = bay.Add<BoxCollider>();
            volume.IsTrigger = true;
            volume.Center = new Vector3(0f, 0.8f, 0f);
            // Narrower than the bay, leaving 0.4 between neighbouring volumes.
            volume.Size = new Vector3(BayWidth - 0.4f, 1.6f, BayDepth - 0.5f);
            bay.Add<Triggerrenk>();
            bays.Add(bay.Transform);
            ModelBuilder.Plane(t, "BayLine" + Number(i + 1), new Vector3(x - (BayWidth / 2f), 0.03f, z), 0.12f, BayDepth, line);
        }

        // Each bay paints just its left line, so the last one in each row needs this line at x =
        // 7.5.
        ModelBuilder.Plane(t, "BayLineEnd1", new Vector3((perRow / 2f) * BayWidth, 0.03f, -8f), 0.12f, BayDepth, line);
        ModelBuilder.Plane(t, "BayLineEnd2", new Vector3((perRow / 2f) * BayWidth, 0.03f, 8f), 0.12f, BayDepth, line);
        ModelBuilder.Plane(t, "Arrow", new Vector3(0f, 0.03f, 0f), 0.3f, 6f, line);

        // Indexes from 0, so these are Bay2, Bay5, Bay7 and Bay9.
        int[] taken = [1, 4, 6, 8];
        for (int i = 0; i < taken.Length; i++)
        {
            int bay = taken[i];
            Vector3 at = bays[bay].LocalPosition with { Y = 0f };
            var style = new CarStyle((CarBodyKind)((i * 2) % 7), Palette.BodyColors[(i * 3) % Palette.BodyColors.Count]);
            ParkedCar.Build(t, "ParkedCar" + Number(i + 1), style, at, bay < perRow ? 0f : 180f);
        }
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
