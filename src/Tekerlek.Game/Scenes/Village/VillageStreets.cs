/*
 * Lays out the village from simple shapes and ready-made props, with z running along the road, x
 * across it and the origin at the road's middle. Build makes one root, hands it to a helper for
 * each part, and marks it static before adding the windmill and clouds. VillageScene reads the
 * public constants to place the car, its road map and the cut-scene, and passes the returned
 * lights on to the day and night cycle.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Rigs.Backdrops;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Village;

/// <summary>
/// The village: a road through a row of cottages with street lamps, a petrol station with a spinning sign and
/// a bay that fills the tank, a windmill, trees, drifting clouds, and the entrance arch at the south end.
/// </summary>
internal static class VillageStreets
{
    /// <summary>
    /// VillageScene starts the car 12 units south of this, at z = -64, and sets the cut-scene here
    /// too. The road begins at z = -75, so a value below -63 would start the car off the asphalt.
    /// </summary>
    public const float EntranceZ = -52f;
    /// <summary>
    /// Centre of the apron and origin of the whole station, so both move together; the filling
    /// trigger itself sits 1 unit nearer the road.
    /// </summary>
    public static readonly Vector3 PumpBay = new(10f, 0f, 30f);

    private const float RoadHalfWidth = 4f;
    /// <summary>
    /// Centred on the origin, so the road runs from z = -75 to 75. Lane marks, lamps and cottages
    /// use their own fixed numbers and don't follow a change here.
    /// </summary>
    public const float RoadLength = 150f;

    private static readonly Color[] Walls = [Color.FromHex("#E8DCC4"), Color.FromHex("#D9C3A5"), Color.FromHex("#F1E9DA"), Color.FromHex("#CFB79A")];
    private static readonly Color RoofTiles = Color.FromHex("#A4462E");
    private static readonly Color Window = Color.FromHex("#2B3C52");

    /// <summary>Builds the village under one static root; returns the street lamps' lights, which glow at night.</summary>
    public static List<Light> Build(Scene scene)
    {
        SceneObject village = ModelBuilder.Group(scene, "Village", Vector3.Zero);
        Transform root = village.Transform;
        BuildGround(village);
        for (int i = 0; i < 8; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            // Integer division gives both cottages of a pair the same z: -36, -18, 0 and 18. The
            // last walls end at z = 22.5, short of the station's canopy, which starts at 25.
            float z = -36f + ((i / 2) * 18f);
            BuildCottage(root, "Cottage" + Index(i), new Vector3(side * 13f, 0f, z), side, Walls[i % Walls.Length]);
        }

        BuildPetrolStation(root);
        BuildEntrance(root);
        for (int i = 0; i < 10; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            // Even trees stand on the left. For i = 4 the remainder by 3 is 1, which gives a fir
            // at x = -28, z = -6.
            TreeModel.Build(root, "Tree" + Index(i), new Vector3(side * (24f + ((i % 3) * 4f)), 0f, -50f + (i * 11f)), 5f + (i % 3), fir: i % 3 == 1);
        }

        List<Light> lamps = BuildLamps(root);
        // The windmill and clouds move, so they are built on the scene itself and stay out of this
        // static group.
        StaticScenery.Mark(village);
        WindmillModel.Build(scene, "Windmill", new Vector3(-26f, 0f, 18f));
        DriftingClouds.Build(scene, 7, 22f, -30f, 12f);
        return lamps;
    }

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);

    private static void BuildGround(SceneObject village)
    {
        Transform root = village.Transform;
        ModelBuilder.Plane(root, "Grass", new Vector3(0f, -0.01f, 0f), 400f, 400f, Palette.Grass);
        ModelBuilder.Plane(root, "Road", Vector3.Zero, RoadHalfWidth * 2f, RoadLength, Palette.Asphalt);
        // Starts at x = 3 and so overlaps the road, which reaches 4. The small steps in height,
        // grass -0.01, road 0, apron 0.002 and marks 0.01, keep overlapping planes from
        // flickering.
        ModelBuilder.Plane(root, "PumpApron", new Vector3(PumpBay.X, 0.002f, PumpBay.Z), 14f, 16f, Palette.Concrete);
        var paint = new Material("LaneMark", Palette.LaneMark);
        for (int i = 0; i < 18; i++)
        {
            // Marks are centred from z = -68 to 68, each 3.5 long with 4.5 between them, so the
            // outermost end at 69.75, still on the road.
            ModelBuilder.Plane(root, "LaneMark" + Index(i), new Vector3(0f, 0.01f, -68f + (i * 8f)), 0.18f, 3.5f, paint);
        }

        BoxCollider floor = village.Add<BoxCollider>();
        // Half the box's height below zero, which puts its top face level with the road at y = 0.
        floor.Center = new Vector3(0f, -0.5f, 0f);
        floor.Size = new Vector3(400f, 1f, 400f);
    }

    /// <summary>A cottage with a pitched tile roof, its door towards the road (<paramref name="side"/> −1 on the left).</summary>
    private static void BuildCottage(Transform root, string name, Vector3 at, float side, Color walls)
    {
        SceneObject cottage = ModelBuilder.Group(root, name, at);
        Transform t = cottage.Transform;
        Solid.Box(ModelBuilder.Box(t, "Walls", new Vector3(0f, 2.2f, 0f), new Vector3(7f, 4.4f, 9f), walls));
        // Tilted 35 degrees, the two slabs meet over the middle at about y = 6.6, and their outer
        // edges hang some 0.3 beyond the walls.
        ModelBuilder.Box(t, "RoofLeft", new Vector3(-1.9f, 5.3f, 0f), new Vector3(4.6f, 0.3f, 9.6f), RoofTiles, new Vector3(0f, 0f, 35f));
        ModelBuilder.Box(t, "RoofRight", new Vector3(1.9f, 5.3f, 0f), new Vector3(4.6f, 0.3f, 9.6f), RoofTiles, new Vector3(0f, 0f, -35f));
        ModelBuilder.Box(t, "Gable", new Vector3(0f, 5f, 0f), new Vector3(5.6f, 1.4f, 8.9f), walls);
        // The walls end 3.5 from the centre, so a panel 0.06 thick spans 3.49 to 3.55 and shows in
        // front of them. A left cottage (side -1) gets +3.52, facing the road.
        float face = -side * 3.52f;
        ModelBuilder.Box(t, "Door", new Vector3(face, 1.1f, 0f), new Vector3(0.06f, 2.2f, 1.2f), Color.FromHex("#6B4A2F"));
        ModelBuilder.Box(t, "WindowA", new Vector3(face, 2.6f, -2.6f), new Vector3(0.06f, 1.2f, 1.4f), Window);
        ModelBuilder.Box(t, "WindowB", new Vector3(face, 2.6f, 2.6f), new Vector3(0.06f, 1.2f, 1.4f), Window);
    }

    private static void BuildPetrolStation(Transform root)
    {
        SceneObject station = ModelBuilder.Group(root, "PetrolStation", PumpBay);
        Transform t = station.Transform;
        ModelBuilder.Box(t, "Canopy", new Vector3(0f, 4.6f, 0f), new Vector3(9f, 0.5f, 10f), Palette.Owned);
        // Slightly larger than the canopy across and along, so it shows as a band round the edge
        // instead of sharing its faces.
        ModelBuilder.Box(t, "CanopyStripe", new Vector3(0f, 4.6f, 0f), new Vector3(9.05f, 0.2f, 10.05f), Palette.Danger);
        for (int i = 0; i < 4; i++)
        {
            float x = i % 2 == 0 ? -3.8f : 3.8f;
            // Parity picks x and the half of the count picks z, so the four pillars take the four
            // corners.
            float z = i < 2 ? -4.2f : 4.2f;
            Solid.Upright(ModelBuilder.Cylinder(t, "Pillar" + Index(i), new Vector3(x, 2.2f, z), 0.4f, 4.4f, Palette.Concrete));
        }

        Solid.Box(ModelBuilder.Box(t, "Pump", new Vector3(3f, 0.9f, 0f), new Vector3(0.8f, 1.8f, 1.4f), Palette.Danger));
        Solid.Box(ModelBuilder.Box(t, "Shop", new Vector3(8f, 2f, 0f), new Vector3(5f, 4f, 9f), Palette.Owned));

        // The bay: a car that drives under the canopy is filled up.
        SceneObject bay = ModelBuilder.Group(t, "PumpBay", new Vector3(-1f, 1f, 0f));
        BoxCollider volume = bay.Add<BoxCollider>();
        // A trigger lets the car drive in rather than hit it. It covers x 6.5 to 11.5 and z 26 to
        // 34 in the village, clear of the pump.
        volume.IsTrigger = true;
        volume.Size = new Vector3(5f, 2f, 8f);
        bay.Add<PetrolPump>();
    }

    private static void BuildEntrance(Transform root)
    {
        SceneObject arch = ModelBuilder.Group(root, "EntranceArch", new Vector3(0f, 0f, EntranceZ));
        Transform t = arch.Transform;
        Solid.Upright(ModelBuilder.Cylinder(t, "PostLeft", new Vector3(-RoadHalfWidth - 0.8f, 2.6f, 0f), 0.5f, 5.2f, Palette.TreeTrunk));
        Solid.Upright(ModelBuilder.Cylinder(t, "PostRight", new Vector3(RoadHalfWidth + 0.8f, 2.6f, 0f), 0.5f, 5.2f, Palette.TreeTrunk));
        ModelBuilder.Box(t, "Beam", new Vector3(0f, 5.4f, 0f), new Vector3((RoadHalfWidth * 2f) + 2.6f, 0.6f, 0.5f), Palette.TreeTrunk);
        // Its lower edge, at y = 4, sets the headroom under the arch.
        ModelBuilder.Box(t, "Board", new Vector3(0f, 4.5f, -0.05f), new Vector3(5f, 1f, 0.2f), Palette.Accent);
    }

    /// <summary>Lamps down both sides of the road, each with a point light under its head (off by day).</summary>
    private static List<Light> BuildLamps(Transform root)
    {
        // A new list on each call, which lets VillageScene add the car's own night light to it.
        var lights = new List<Light>();
        for (int i = 0; i < 8; i++)
        {
            bool left = i % 2 == 0;
            // The right side is shifted by half the spacing of 24, so lamps alternate: left at
            // -44, -20, 4 and 28, right at -32, -8, 16 and 40.
            float z = -44f + ((i / 2) * 24f) + (left ? 0f : 12f);
            SceneObject lamp = StreetLampModel.Build(root, "StreetLamp" + Index(i), new Vector3(left ? -RoadHalfWidth - 1f : RoadHalfWidth + 1f, 0f, z), new Vector3(0f, left ? 0f : 180f, 0f));
            lights.Add(StreetLampModel.AddLight(lamp));
        }

        return lights;
    }
}
