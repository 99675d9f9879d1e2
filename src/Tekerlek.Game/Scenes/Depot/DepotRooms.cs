/*
 * Builds what stands in the two back rooms and hands back the two objects the depot's goal works
 * with: the pinboard's collider and the contract's PickUp. Build is the entry, and DepotScene
 * passes it the same code as the keypad gets, so note and lock agree. The rooms share one group,
 * marked static once filled; the pinboard marks itself, and the contract is left unmarked because
 * it is taken during play. The room groups sit at the origin, so coordinates in them are scene
 * positions, while the pinboard and the contract use offsets from their own groups.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Depot;

/// <summary>
/// What fills the back rooms and the pinboard in the hall: the office with its desk, screen, chair, filing
/// cabinets, sofa and lamp, and the delivery contract on the desk; the archive with its shelves of files and
/// boxes and a bare bulb; and the pinboard between the rooms with the note that gives the office code.
/// </summary>
internal static class DepotRooms
{
    public const string PinboardName = "Pinboard";
    /// <summary>
    /// Names the object that holds the digits; the paper behind them is a separate object, "Note".
    /// </summary>
    public const string CodeNoteName = "CodeNote";
    public const string ContractName = "Contract";

    private static readonly Color Wood = Color.FromHex("#8A5A33");
    private static readonly Color Steel = Color.FromHex("#7C838C");
    private static readonly Color Fabric = Color.FromHex("#3A5A78");
    private static readonly Color Cork = Color.FromHex("#B88B58");
    private static readonly Color Paper = Color.FromHex("#FFF8C4");
    private static readonly Color Bulb = Color.FromHex("#FFE9B8");

    /// <summary>The rooms, the pinboard with <paramref name="code"/>, and the contract on the office desk.</summary>
    public static (Collider Note, PickUp Contract) Build(Scene scene, string code)
    {
        SceneObject rooms = ModelBuilder.Group(scene, "Rooms", Vector3.Zero);
        BuildOffice(rooms.Transform);
        BuildArchive(rooms.Transform);
        // Marked after both rooms are built, so the furniture is already under the group when Mark
        // receives it.
        StaticScenery.Mark(rooms);
        return (BuildPinboard(scene, code), BuildContract(scene));
    }

    /// <summary>
    /// Gives the blocks by their lower and upper corners, with y = 0 as the floor. The desk top is
    /// at 0.76, and what lies on it starts just above: the keyboard at 0.77, the screen at 0.8.
    /// Changing the desk's height means moving these and the contract too.
    /// </summary>
    private static void BuildOffice(Transform rooms)
    {
        Transform office = ModelBuilder.Group(rooms, "Office", Vector3.Zero).Transform;
        var wood = new Material("Desk", Wood);
        var steel = new Material("OfficeSteel", Steel);
        var fabric = new Material("Sofa", Fabric);
        ModelBuilder.Plane(office, "Carpet", new Vector3(5.25f, 0.02f, 32f), 13.2f, 7.8f, Color.FromHex("#55606E"));
        DepotBlocks.Solid(office, "Desk", new Vector3(4.5f, 0f, 32.6f), new Vector3(6.7f, 0.76f, 33.6f), wood);
        DepotBlocks.Look(office, "Screen", new Vector3(5.2f, 0.8f, 33.2f), new Vector3(6f, 1.3f, 33.26f), new Material("Screen", Palette.Trim));
        // A sheet 1 cm thick on the side of the screen facing the chair, inset 5 cm from its edges
        // so that a rim of the screen stays visible.
        DepotBlocks.Look(office, "ScreenGlow", new Vector3(5.25f, 0.85f, 33.19f), new Vector3(5.95f, 1.25f, 33.2f), new Material("ScreenGlow", Color.FromHex("#5BA7E0")) { Emission = Color.FromHex("#2E6FA8") });
        DepotBlocks.Look(office, "Keyboard", new Vector3(5.25f, 0.77f, 32.75f), new Vector3(5.95f, 0.79f, 32.95f), steel);
        DepotBlocks.Solid(office, "Chair", new Vector3(5.3f, 0f, 31.8f), new Vector3(5.9f, 0.5f, 32.4f), fabric);
        // On the side of the seat away from the desk, so the chair faces the screen.
        DepotBlocks.Look(office, "ChairBack", new Vector3(5.3f, 0.5f, 31.75f), new Vector3(5.9f, 1.05f, 31.85f), fabric);
        for (int i = 0; i < 3; i++)
        {
            // The cabinets start at z 29.5, 30.05 and 30.6; being 0.5 deep, they stand 5 cm apart.
            float z = 29.5f + (i * 0.55f);
            DepotBlocks.Solid(office, "Cabinet" + (i + 1), new Vector3(11.35f, 0f, z), new Vector3(11.95f, 1.35f, z + 0.5f), steel);
        }

        DepotBlocks.Solid(office, "Sofa", new Vector3(0.2f, 0f, 34.9f), new Vector3(2.8f, 0.45f, 35.9f), fabric);
        DepotBlocks.Look(office, "SofaBack", new Vector3(0.2f, 0.45f, 35.6f), new Vector3(2.8f, 0.95f, 35.9f), fabric);
        DepotBlocks.Solid(office, "PlantPot", new Vector3(9.6f, 0f, 35.2f), new Vector3(10.1f, 0.5f, 35.7f), new Material("Pot", Color.FromHex("#A0522D")));
        // Centred over the pot: its x runs from 9.6 to 10.1, middle 9.85, so pot and plant must
        // move together.
        ModelBuilder.Sphere(office, "Plant", new Vector3(9.85f, 0.95f, 35.45f), 0.9f, Palette.Leaves);
        DepotBlocks.Look(office, "Calendar", new Vector3(7f, 1.4f, 35.97f), new Vector3(7.8f, 2.2f, 35.99f), new Material("Calendar", Palette.Owned));
        var glow = new Material("OfficeLamp", Palette.Headlight) { Emission = new Color(0.95f, 0.92f, 0.8f) };
        DepotBlocks.Lamp(office, "OfficeLamp", new Vector3(5f, DepotHall.RoomHeight - 0.06f, 32f), new Vector3(1.2f, 0.06f, 0.5f), glow, Color.FromHex("#FFF1D6"), 8f, 0.6f);
    }

    private static void BuildArchive(Transform rooms)
    {
        Transform archive = ModelBuilder.Group(rooms, "Archive", Vector3.Zero).Transform;
        var steel = new Material("ArchiveShelf", Steel);
        Material[] folders = [new("FolderBlue", Color.FromHex("#2F5D9E")), new("FolderRed", Color.FromHex("#A33A2C")), new("FolderGreen", Color.FromHex("#3E7D4A"))];
        for (int s = 0; s < 2; s++)
        {
            // Shelf 1 fills z 34.6 to 35.1 and shelf 2 fills 32.0 to 32.5, which leaves an aisle
            // of 2.1 m between them.
            float z = 34.6f - (s * 2.6f);
            DepotBlocks.Solid(archive, "Shelf" + (s + 1), new Vector3(-11.6f, 0f, z), new Vector3(-6.2f, 2.2f, z + 0.5f), steel);
            for (int row = 0; row < 3; row++)
            {
                for (int i = 0; i < 8; i++)
                {
                    // Eight folders just fit: the last runs from x -6.85 to -6.35, and the shelf
                    // ends at -6.2.
                    float x = -11.4f + (i * 0.65f);
                    // Rows start at 0.3, 1.0 and 1.7; the top one ends at 2.05, under the shelf's
                    // top at 2.2.
                    float y = 0.3f + (row * 0.7f);
                    // Thin slabs on the shelf's front, as the shelf itself is one solid block.
                    // Adding row and shelf to the index shifts the colours by one, so no folder
                    // has its own colour directly above it: on shelf 1 the lowest row starts blue,
                    // the next red. The numbers in the name are appended, not summed, as in
                    // "Folders107".
                    DepotBlocks.Look(archive, "Folders" + (s + 1) + row + i, new Vector3(x, y, z - 0.03f), new Vector3(x + 0.5f, y + 0.35f, z), folders[(i + row + s) % folders.Length]);
                }
            }
        }

        var cardboard = new Material("ArchiveBox", Color.FromHex("#B8875A"));
        DepotBlocks.Solid(archive, "BoxStack", new Vector3(-6.6f, 0f, 29f), new Vector3(-5.6f, 1.2f, 30f), cardboard);
        DepotBlocks.Solid(archive, "BoxLoose", new Vector3(-11.5f, 0f, 29.2f), new Vector3(-10.8f, 0.5f, 29.9f), cardboard);
        var glow = new Material("ArchiveBulb", Bulb) { Emission = Bulb };
        DepotBlocks.Lamp(archive, "ArchiveLamp", new Vector3(-8.5f, DepotHall.RoomHeight - 0.15f, 31.5f), new Vector3(0.18f, 0.18f, 0.18f), glow, Bulb, 7f, 0.5f);
    }

    /// <summary>
    /// A cork board on the partition between the two back rooms, facing the loading door down the middle aisle,
    /// so it is seen from the entrance; among the notes pinned to it, one gives the office code in large red digits.
    /// </summary>
    private static Collider BuildPinboard(Scene scene, string code)
    {
        // The group stands 0.12 in front of RoomsSouth, on the hall side; in the offsets below, a
        // smaller z is nearer the viewer.
        float face = DepotHall.RoomsSouth - 0.1f - 0.02f;
        SceneObject board = ModelBuilder.Group(scene, PinboardName, new Vector3(-3.25f, 1.6f, face));
        Transform t = board.Transform;
        MeshRenderer cork = DepotBlocks.Solid(t, "Cork", new Vector3(-0.9f, -0.55f, -0.03f), new Vector3(0.9f, 0.55f, 0f), new Material("Cork", Cork));
        DepotBlocks.Look(t, "Frame", new Vector3(-0.95f, -0.6f, -0.01f), new Vector3(0.95f, 0.6f, 0.01f), new Material("PinboardFrame", Wood));
        // The layers step towards the viewer: cork to -0.03, paper to -0.04, words at -0.045, the
        // pin to -0.06. Words placed further back would vanish behind their paper.
        DepotBlocks.Look(t, "Schedule", new Vector3(-0.8f, -0.45f, -0.04f), new Vector3(-0.25f, 0.45f, -0.03f), new Material("Schedule", Color.White));
        DepotBlocks.Words(t, "ScheduleTitle", GameText.Get("Depot.ShiftsTitle"), new Vector3(-0.52f, 0.35f, -0.045f), 0.08f, Palette.TextDark);
        DepotBlocks.Look(t, "Note", new Vector3(-0.1f, -0.35f, -0.04f), new Vector3(0.75f, 0.35f, -0.03f), new Material("Note", Paper));
        DepotBlocks.Words(t, "NoteTitle", GameText.Get("Depot.NoteTitle"), new Vector3(0.325f, 0.2f, -0.045f), 0.08f, Palette.TextDark);
        // Centred on the note, whose x runs from -0.1 to 0.75, middle 0.325.
        DepotBlocks.Words(t, CodeNoteName, code, new Vector3(0.325f, -0.08f, -0.045f), 0.24f, Palette.Danger);
        DepotBlocks.Look(t, "Pin", new Vector3(0.3f, 0.28f, -0.06f), new Vector3(0.35f, 0.32f, -0.04f), new Material("Pin", Palette.Danger));
        StaticScenery.Mark(board);
        // The cork's collider stands for the whole board, papers included. The lookup relies on
        // Solid having put a collider on the same object.
        return cork.Object.Get<Collider>()!;
    }

    /// <summary>The delivery contract, an orange folder on the office desk, taken with a click.</summary>
    private static PickUp BuildContract(Scene scene)
    {
        // The folder is 0.04 thick around this point, so at y 0.78 its underside rests on the desk
        // top at 0.76.
        SceneObject folder = ModelBuilder.Group(scene, ContractName, new Vector3(4.95f, 0.78f, 32.95f));
        var size = new Vector3(0.34f, 0.04f, 0.46f);
        // On the group itself, beside the PickUp, and as large as the visible folder, so what can
        // be clicked matches what is seen.
        folder.Add<BoxCollider>().Size = size;
        ModelBuilder.Box(folder.Transform, "Folder", Vector3.Zero, size, new Material("Contract", Palette.Accent));
        // Reaches from 0.0185 to 0.0235, so it shows 3.5 mm above the folder's top at 0.02; being
        // smaller, it leaves a border of the folder in view.
        ModelBuilder.Box(folder.Transform, "Sheet", new Vector3(0f, 0.021f, 0f), new Vector3(0.28f, 0.005f, 0.38f), new Material("ContractSheet", Paper));
        return folder.Add<PickUp>();
    }
}
