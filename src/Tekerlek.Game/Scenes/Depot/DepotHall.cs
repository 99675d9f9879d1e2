using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Depot;

/// <summary>
/// The warehouse hall north of the yard: concrete walls with a wide open loading door, a flat roof, racks of
/// goods down both sides and down the middle aisle, floor marks, lamps under the roof, the company's sign, and at the
/// back the office and the archive room behind partition walls with a doorway each.
/// </summary>
internal static class DepotHall
{
    public const float West = -12f;
    public const float East = 12f;
    public const float South = 8f;
    public const float North = 36f;
    public const float Height = 6f;
    public const float EntranceHalfWidth = 2.5f;

    /// <summary>The line of the partition between the hall and the two back rooms.</summary>
    public const float RoomsSouth = 28f;
    public const float RoomHeight = 3.2f;

    /// <summary>The office spans from here to the east wall; its doorway runs from <see cref="OfficeDoorWest"/> to <see cref="OfficeDoorEast"/>.</summary>
    public const float OfficeWest = -1.5f;
    public const float OfficeDoorWest = -0.2f;
    public const float OfficeDoorEast = 1f;
    public const float DoorHeight = 2.2f;

    /// <summary>The archive spans from the west wall to here; its doorway runs from <see cref="ArchiveDoorWest"/> to <see cref="ArchiveDoorEast"/>.</summary>
    public const float ArchiveEast = -5f;
    public const float ArchiveDoorWest = -9.15f;
    public const float ArchiveDoorEast = -7.85f;

    private const float Wall = 0.3f;
    private const float Partition = 0.2f;

    private static readonly Color LampLight = Color.FromHex("#FFF4DE");
    private static readonly Color FloorGrey = Color.FromHex("#676C73");
    private static readonly Color RackOrange = Color.FromHex("#E8731C");
    private static readonly Color RackBlue = Color.FromHex("#2F5D9E");
    private static readonly Color[] Goods = [Color.FromHex("#B8875A"), Color.FromHex("#C99C66"), Color.FromHex("#8E6B45"), Color.FromHex("#D8D0C0"), Color.FromHex("#5E7A9A")];

    public static void Build(Scene scene)
    {
        SceneObject hall = ModelBuilder.Group(scene, "Hall", Vector3.Zero);
        Transform t = hall.Transform;
        BuildShell(t);
        BuildPartitions(t);
        BuildRacks(t);
        BuildFloorMarks(t);
        BuildLamps(t);
        BuildSigns(t);
        StaticScenery.Mark(hall);
    }

    /// <summary>Outer walls, the lintel over the loading door, the roof and the floor.</summary>
    private static void BuildShell(Transform hall)
    {
        var concrete = new Material("HallWall", Color.FromHex("#C9C3B6"));
        var plinth = new Material("HallPlinth", Color.FromHex("#5B6677"));
        var roof = new Material("HallRoof", Color.FromHex("#7E858F"));
        float h = Height;
        DepotBlocks.Solid(hall, "WallNorth", new Vector3(West - Wall, 0f, North), new Vector3(East + Wall, h, North + Wall), concrete);
        DepotBlocks.Solid(hall, "WallWest", new Vector3(West - Wall, 0f, South - Wall), new Vector3(West, h, North), concrete);
        DepotBlocks.Solid(hall, "WallEast", new Vector3(East, 0f, South - Wall), new Vector3(East + Wall, h, North), concrete);
        DepotBlocks.Solid(hall, "WallSouthWest", new Vector3(West, 0f, South - Wall), new Vector3(-EntranceHalfWidth, h, South), concrete);
        DepotBlocks.Solid(hall, "WallSouthEast", new Vector3(EntranceHalfWidth, 0f, South - Wall), new Vector3(East, h, South), concrete);
        DepotBlocks.Solid(hall, "Lintel", new Vector3(-EntranceHalfWidth, 4.5f, South - Wall), new Vector3(EntranceHalfWidth, h, South), concrete);
        DepotBlocks.Look(hall, "RollerDoor", new Vector3(-EntranceHalfWidth, 4.5f, South - Wall - 0.1f), new Vector3(EntranceHalfWidth, 4.9f, South - Wall), plinth);
        DepotBlocks.Look(hall, "PlinthWest", new Vector3(West - Wall - 0.02f, 0f, South - Wall - 0.02f), new Vector3(-EntranceHalfWidth, 0.6f, South - Wall), plinth);
        DepotBlocks.Look(hall, "PlinthEast", new Vector3(EntranceHalfWidth, 0f, South - Wall - 0.02f), new Vector3(East + Wall + 0.02f, 0.6f, South - Wall), plinth);
        DepotBlocks.Solid(hall, "Roof", new Vector3(West - Wall - 0.3f, h, South - Wall - 0.3f), new Vector3(East + Wall + 0.3f, h + 0.35f, North + Wall + 0.3f), roof);
        ModelBuilder.Plane(hall, "HallFloor", new Vector3(0f, 0.01f, (South + North) / 2f), East - West, North - South, FloorGrey);

        // Windows high up along the long walls let the day in.
        var glass = new Material("HallWindow", Color.FromHex("#A9C8E0"));
        for (int i = 0; i < 5; i++)
        {
            float z = South + 3f + (i * 5f);
            DepotBlocks.Look(hall, "WindowW" + Number(i), new Vector3(West - Wall - 0.02f, 4f, z), new Vector3(West - Wall, 5.2f, z + 3f), glass);
            DepotBlocks.Look(hall, "WindowE" + Number(i), new Vector3(East + Wall, 4f, z), new Vector3(East + Wall + 0.02f, 5.2f, z + 3f), glass);
        }
    }

    /// <summary>The partition between the hall and the back rooms, with its doorways, the rooms' side walls and their ceilings.</summary>
    private static void BuildPartitions(Transform hall)
    {
        var board = new Material("Partition", Color.FromHex("#B9B2A4"));
        var frame = new Material("DoorFrame", Color.FromHex("#4B5563"));
        float z0 = RoomsSouth - (Partition / 2f);
        float z1 = RoomsSouth + (Partition / 2f);
        float top = RoomHeight;

        // The office, in the north-east corner.
        DepotBlocks.Solid(hall, "OfficeWallWest", new Vector3(OfficeWest, 0f, z0), new Vector3(OfficeWest + Partition, top, North), board);
        DepotBlocks.Solid(hall, "OfficeFrontWest", new Vector3(OfficeWest, 0f, z0), new Vector3(OfficeDoorWest, top, z1), board);
        DepotBlocks.Solid(hall, "OfficeFrontEast", new Vector3(OfficeDoorEast, 0f, z0), new Vector3(East, top, z1), board);
        DepotBlocks.Solid(hall, "OfficeOverDoor", new Vector3(OfficeDoorWest, DoorHeight, z0), new Vector3(OfficeDoorEast, top, z1), board);
        DoorFrame(hall, "OfficeDoorFrame", OfficeDoorWest, OfficeDoorEast, z0, z1, frame);
        DepotBlocks.Solid(hall, "OfficeCeiling", new Vector3(OfficeWest, top, z0), new Vector3(East, top + 0.12f, North), board);

        // Office windows onto the hall.
        var glass = new Material("OfficeGlass", Color.FromHex("#9EC3DD80"));
        DepotBlocks.Look(hall, "OfficeWindow", new Vector3(4f, 1.1f, z0 - 0.01f), new Vector3(10f, 2.3f, z1 + 0.01f), glass);

        // The archive, in the north-west corner.
        DepotBlocks.Solid(hall, "ArchiveWallEast", new Vector3(ArchiveEast - Partition, 0f, z0), new Vector3(ArchiveEast, top, North), board);
        DepotBlocks.Solid(hall, "ArchiveFrontWest", new Vector3(West, 0f, z0), new Vector3(ArchiveDoorWest, top, z1), board);
        DepotBlocks.Solid(hall, "ArchiveFrontEast", new Vector3(ArchiveDoorEast, 0f, z0), new Vector3(ArchiveEast, top, z1), board);
        DepotBlocks.Solid(hall, "ArchiveOverDoor", new Vector3(ArchiveDoorWest, DoorHeight, z0), new Vector3(ArchiveDoorEast, top, z1), board);
        DoorFrame(hall, "ArchiveDoorFrame", ArchiveDoorWest, ArchiveDoorEast, z0, z1, frame);
        DepotBlocks.Solid(hall, "ArchiveCeiling", new Vector3(West, top, z0), new Vector3(ArchiveEast, top + 0.12f, North), board);
    }

    private static void DoorFrame(Transform hall, string name, float west, float east, float z0, float z1, Material frame)
    {
        DepotBlocks.Look(hall, name + "L", new Vector3(west - 0.08f, 0f, z0 - 0.02f), new Vector3(west, DoorHeight, z1 + 0.02f), frame);
        DepotBlocks.Look(hall, name + "R", new Vector3(east, 0f, z0 - 0.02f), new Vector3(east + 0.08f, DoorHeight, z1 + 0.02f), frame);
        DepotBlocks.Look(hall, name + "Top", new Vector3(west - 0.08f, DoorHeight, z0 - 0.02f), new Vector3(east + 0.08f, DoorHeight + 0.08f, z1 + 0.02f), frame);
    }

    /// <summary>Pallet racks along both long walls and one row down each side of the middle aisle.</summary>
    private static void BuildRacks(Transform hall)
    {
        var look = new RackLook(
            new Material("RackUpright", RackOrange),
            new Material("RackBeam", RackBlue),
            new Material("RackDeck", Color.FromHex("#9AA1A9")),
            [.. Goods.Select((colour, i) => new Material("Goods" + Number(i), colour))]);
        Rack(hall, "RackWest1", new Vector3(West + 0.6f, 0f, 15f), 12f, 90f, look);
        Rack(hall, "RackWest2", new Vector3(West + 0.6f, 0f, 23.5f), 5f, 90f, look);
        Rack(hall, "RackEast1", new Vector3(East - 0.6f, 0f, 17f), 14f, -90f, look);
        Rack(hall, "RackMiddleWest", new Vector3(-6.5f, 0f, 18f), 12f, 90f, look);
        Rack(hall, "RackMiddleEast", new Vector3(6.5f, 0f, 18f), 12f, -90f, look);
    }

    /// <summary>A rack of three shelves, <paramref name="length"/> long along its own x, turned to stand along the hall; goods on its shelves.</summary>
    private static void Rack(Transform hall, string name, Vector3 at, float length, float heading, RackLook look)
    {
        const float Depth = 1.1f;
        const float Tall = 4.2f;
        (Material upright, Material beam, Material deck, Material[] goods) = look;
        SceneObject rack = ModelBuilder.Group(hall, name, at, new Vector3(0f, heading, 0f));
        BoxCollider solid = rack.Add<BoxCollider>();
        solid.Center = new Vector3(0f, Tall / 2f, 0f);
        solid.Size = new Vector3(length, Tall, Depth);

        Transform r = rack.Transform;
        int bays = System.Math.Max(1, (int)MathF.Round(length / 2.5f));
        float bay = length / bays;
        for (int i = 0; i <= bays; i++)
        {
            float x = (-length / 2f) + (i * bay);
            DepotBlocks.Look(r, "UprightA" + Number(i), new Vector3(x - 0.05f, 0f, -Depth / 2f), new Vector3(x + 0.05f, Tall, (-Depth / 2f) + 0.1f), upright);
            DepotBlocks.Look(r, "UprightB" + Number(i), new Vector3(x - 0.05f, 0f, (Depth / 2f) - 0.1f), new Vector3(x + 0.05f, Tall, Depth / 2f), upright);
        }

        // The name varies the fill from rack to rack, the same on every run.
        int seed = name.Length;
        for (int level = 0; level < 3; level++)
        {
            float y = 0.15f + (level * 1.4f);
            DepotBlocks.Look(r, "Deck" + Number(level), new Vector3(-length / 2f, y - 0.05f, -Depth / 2f), new Vector3(length / 2f, y, Depth / 2f), deck);
            DepotBlocks.Look(r, "BeamFront" + Number(level), new Vector3(-length / 2f, y - 0.14f, -Depth / 2f), new Vector3(length / 2f, y, (-Depth / 2f) + 0.06f), beam);
            for (int i = 0; i < bays; i++)
            {
                // A gap here and there, so the racks look used.
                if ((seed + (level * 3) + i) % 5 == 0)
                {
                    continue;
                }

                float x = (-length / 2f) + ((i + 0.5f) * bay);
                float tall = 0.6f + (((seed + level + i) % 3) * 0.2f);
                Material box = goods[(seed + level + (i * 2)) % goods.Length];
                DepotBlocks.Look(r, "Goods" + Number(level) + Number(i), new Vector3(x - (bay * 0.4f), y, -0.42f), new Vector3(x + (bay * 0.4f), y + tall, 0.42f), box);
            }
        }
    }

    private static void BuildFloorMarks(Transform hall)
    {
        var yellow = new Material("FloorLine", Palette.EdgeLine);
        ModelBuilder.Plane(hall, "AisleLineW", new Vector3(-4.4f, 0.02f, 18f), 0.12f, 19f, yellow);
        ModelBuilder.Plane(hall, "AisleLineE", new Vector3(4.4f, 0.02f, 18f), 0.12f, 19f, yellow);
        ModelBuilder.Plane(hall, "StopLine", new Vector3(0f, 0.02f, 26.6f), 8.8f, 0.12f, yellow);
    }

    private static void BuildLamps(Transform hall)
    {
        var glow = new Material("HallLamp", Palette.Headlight) { Emission = new Color(0.95f, 0.9f, 0.75f) };
        int n = 0;
        foreach (float z in (float[])[12f, 19f, 25.5f])
        {
            foreach (float x in (float[])[-5f, 5f])
            {
                n++;
                DepotBlocks.Lamp(hall, "HallLamp" + Number(n), new Vector3(x, Height - 0.3f, z), new Vector3(1.4f, 0.1f, 0.3f), glow, LampLight, 11f, 0.45f);
            }
        }
    }

    /// <summary>The company's name over the loading door, and the names over the back rooms' doors.</summary>
    private static void BuildSigns(Transform hall)
    {
        var board = new Material("SignBoard", Palette.Accent);
        DepotBlocks.Look(hall, "CompanySign", new Vector3(-5f, 5.05f, South - Wall - 0.12f), new Vector3(5f, 5.85f, South - Wall), board);
        DepotBlocks.Words(hall, "CompanySignText", GameText.Get("Depot.CompanySign"), new Vector3(0f, 5.45f, South - Wall - 0.14f), 0.5f, Palette.Text);

        float z = RoomsSouth - (Partition / 2f) - 0.02f;
        var plate = new Material("DoorPlate", Palette.Button);
        DepotBlocks.Look(hall, "OfficePlate", new Vector3(-0.15f, 2.45f, z - 0.02f), new Vector3(0.95f, 2.8f, z), plate);
        DepotBlocks.Words(hall, "OfficeSign", GameText.Get("Depot.OfficeSign"), new Vector3(0.4f, 2.62f, z - 0.03f), 0.22f, Palette.Text);
        DepotBlocks.Look(hall, "ArchivePlate", new Vector3(-9.05f, 2.45f, z - 0.02f), new Vector3(-7.95f, 2.8f, z), plate);
        DepotBlocks.Words(hall, "ArchiveSign", GameText.Get("Depot.ArchiveSign"), new Vector3(-8.5f, 2.62f, z - 0.03f), 0.22f, Palette.Text);

        var safety = new Material("SafetySign", Palette.Warning);
        DepotBlocks.Look(hall, "SafetyBoard", new Vector3(3.2f, 2.6f, South + 0.01f), new Vector3(5.6f, 3.4f, South + 0.03f), safety);
        DepotBlocks.Words(hall, "SafetySign", GameText.Get("Depot.SafetySign"), new Vector3(4.4f, 3f, South + 0.04f), 0.2f, Palette.TextDark, 180f);
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The materials every rack shares, so the racks are drawn in a few merged batches.</summary>
    private readonly record struct RackLook(Material Upright, Material Beam, Material Deck, Material[] Goods);
}
