/*
 * Builds the fixed surroundings of the garage from plain boxes, cylinders and planes. GarageScene
 * calls Build, which sets the light, makes one root and passes it to a builder for each area; the
 * finished root is then marked as static scenery. The builders keep no state between them and
 * share only the dimensions and colours, so the walls and the things placed along them follow a
 * change of HalfWidth or BackWall. GarageScene derives the camera's bounds from the same
 * dimensions.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.Garage;

/// <summary>
/// The garage's building: a concrete floor with a turntable and safety lines, walls with a roll-up door and a
/// tool wall, lamps under the ceiling, a workbench, a tool chest, tyres and drums, and the light of the room.
/// The turntable is at the origin; the open side faces +z, where the camera stands.
/// </summary>
internal static class GarageRoom
{
    /// <summary>
    /// These give the inner faces of the room, not the middles of its walls: x runs from -8 to 8, z
    /// from -6.5 to 7.5 and y from 0 to 4.6. The bay, lamps and furniture have fixed z positions,
    /// so check those by hand when the depth changes.
    /// </summary>
    public const float HalfWidth = 8f;
    public const float BackWall = -6.5f;
    public const float FrontEdge = 7.5f;
    public const float Height = 4.6f;

    private static readonly Color Floor = Color.FromHex("#4A4E55");
    private static readonly Color FloorPad = Color.FromHex("#5E636B");
    private static readonly Color Wall = Color.FromHex("#D9D4C7");
    private static readonly Color WallBase = Color.FromHex("#3B4452");
    private static readonly Color DoorSlat = Color.FromHex("#A7ADB5");
    private static readonly Color DoorSlatDark = Color.FromHex("#8E949C");
    private static readonly Color Pegboard = Color.FromHex("#6E5A45");
    private static readonly Color ToolRed = Color.FromHex("#B3261E");
    private static readonly Color Steel = Color.FromHex("#7C838C");
    private static readonly Color Wood = Color.FromHex("#9A6B3F");
    private static readonly Color DrumBlue = Color.FromHex("#1F4E8C");
    private static readonly Color LampLight = Color.FromHex("#FFF7E6");

    public static void Build(Scene scene)
    {
        SetLight(scene);
        // The root stands at the origin, so positions given directly under it read as room
        // coordinates.
        Transform room = ModelBuilder.Group(scene, "GarageRoom", Vector3.Zero).Transform;
        BuildFloor(room);
        BuildWalls(room);
        BuildDoor(room);
        BuildLamps(room);
        BuildToolWall(room);
        BuildClutter(room);
        // Comes after all the builders, so the root already holds the whole room when it is
        // marked.
        StaticScenery.Mark(room.Object);
    }

    private static void SetLight(Scene scene)
    {
        IndoorLight.Apply(scene, Palette.Backdrop, Color.FromHex("#7C7F88"), "CeilingLight", new Vector3(0f, Height, 2f), new Vector3(62f, -25f, 0f), LampLight, 1.15f);
    }

    private static void BuildFloor(Transform room)
    {
        // The depth is 7.5 + 6.5 = 14 and the middle is z = 0.5, so the turntable at z = 0 stands
        // slightly behind the floor's centre.
        float depth = FrontEdge - BackWall;
        float middle = (FrontEdge + BackWall) / 2f;
        ModelBuilder.Plane(room, "Floor", new Vector3(0f, 0f, middle), HalfWidth * 2f, depth, Floor);
        ModelBuilder.Cylinder(room, "Turntable", new Vector3(0f, 0.03f, 0f), 6.4f, 0.06f, FloorPad);
        // The rim is 0.3 wider than the turntable but its top is at 0.04 against 0.06, so it shows
        // only as a yellow ring around the edge.
        ModelBuilder.Cylinder(room, "TurntableRim", new Vector3(0f, 0.02f, 0f), 6.7f, 0.04f, Palette.Warning);

        // Yellow lines mark the bay the car stands in.
        var paint = new Material("SafetyLine", Palette.Warning);
        for (int side = -1; side <= 1; side += 2)
        {
            // Raised 0.01 because a line at the floor's own height would share its plane and could
            // flicker.
            ModelBuilder.Plane(room, side < 0 ? "BayLineL" : "BayLineR", new Vector3(side * 3.9f, 0.01f, middle), 0.14f, depth, paint);
        }

        // The width is twice 3.9, so the line ends on the centre lines of the two side lines.
        ModelBuilder.Plane(room, "BayLineBack", new Vector3(0f, 0.01f, -4.1f), 7.8f, 0.14f, paint);
    }

    private static void BuildWalls(Transform room)
    {
        float depth = FrontEdge - BackWall;
        float middle = (FrontEdge + BackWall) / 2f;
        var wall = new Material("Wall", Wall);
        var wallBase = new Material("WallBase", WallBase);
        // Shifted back by half its thickness of 0.2, so the wall's front face lies exactly on
        // BackWall.
        ModelBuilder.Box(room, "WallBack", new Vector3(0f, Height / 2f, BackWall - 0.1f), new Vector3(HalfWidth * 2f, Height, 0.2f), wall);
        ModelBuilder.Box(room, "WallBackBase", new Vector3(0f, 0.5f, BackWall + 0.01f), new Vector3(HalfWidth * 2f, 1f, 0.04f), wallBase);
        for (int side = -1; side <= 1; side += 2)
        {
            string suffix = side < 0 ? "L" : "R";
            // Half the wall's thickness is added outwards, which leaves the inner face at 8 on
            // either side.
            float x = side * (HalfWidth + 0.1f);
            ModelBuilder.Box(room, "Wall" + suffix, new Vector3(x, Height / 2f, middle), new Vector3(0.2f, Height, depth), wall);
            // Multiplying by side moves the strip inwards on both walls: on the right its centre
            // is 8.1 - 0.12 = 7.98, so it covers 7.96 to 8 and lies against the wall.
            ModelBuilder.Box(room, "WallBase" + suffix, new Vector3(x - (side * 0.12f), 0.5f, middle), new Vector3(0.04f, 1f, depth), wallBase);
        }

        // The slab covers the whole room, so its shadow could darken everything under it; that is
        // why it casts none.
        ModelBuilder.Box(room, "Ceiling", new Vector3(0f, Height + 0.1f, middle), new Vector3(HalfWidth * 2f, 0.2f, depth), Steel).CastsShadows = false;
    }

    private static void BuildDoor(Transform room)
    {
        // The door is set in front of an unbroken wall, with no opening behind it. Its slats must
        // stand out further than the wall's base strip, whose front is at z = -6.47; theirs is at
        // -6.435.
        Transform door = ModelBuilder.Group(room, "RollUpDoor", new Vector3(0f, 0f, BackWall + 0.02f)).Transform;
        var light = new Material("DoorSlat", DoorSlat);
        var dark = new Material("DoorSlatDark", DoorSlatDark);
        const float SlatHeight = 0.25f;
        for (int i = 0; i < 14; i++)
        {
            string name = "Slat" + i.ToString(CultureInfo.InvariantCulture);
            // Each slat fills 0.9 of its 0.25 step, which leaves a groove of 0.025 between
            // neighbours. Slat 0 is centred at 0.275 and slat 13 at 3.525.
            ModelBuilder.Box(door, name, new Vector3(0f, 0.15f + (i * SlatHeight) + (SlatHeight / 2f), 0.02f), new Vector3(5.2f, SlatHeight * 0.9f, 0.05f), i % 2 == 0 ? light : dark);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            // The rails reach from the floor to 3.8, where the header's lower edge begins, and
            // start just outside the slats, which end at 2.6.
            ModelBuilder.Box(door, side < 0 ? "RailL" : "RailR", new Vector3(side * 2.7f, 1.9f, 0.04f), new Vector3(0.18f, 3.8f, 0.1f), Steel);
        }

        ModelBuilder.Box(door, "Header", new Vector3(0f, 3.95f, 0.06f), new Vector3(5.8f, 0.3f, 0.16f), WallBase);
    }

    private static void BuildLamps(Transform room)
    {
        // The panels only glow; the room's light is set up in SetLight, so moving a lamp does not
        // move the light.
        var glow = new Material("LampPanel", LampLight) { Emission = LampLight };
        int index = 0;
        // Gives rows at z = -4, 0.5 and 5, thus six lamps. These values are exact in a float; a
        // step that rounds upwards could miss the last row.
        for (float z = -4f; z <= 5f; z += 4.5f)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                string name = "Lamp" + index.ToString(CultureInfo.InvariantCulture);
                ModelBuilder.Box(room, name, new Vector3(side * 2.6f, Height - 0.06f, z), new Vector3(0.4f, 0.08f, 2.6f), glow);
                index++;
            }
        }
    }

    private static void BuildToolWall(Transform room)
    {
        // The group lies against the left wall, so a larger local x is further into the room:
        // first the board, then the tools, then the shelf's edge.
        Transform wall = ModelBuilder.Group(room, "ToolWall", new Vector3(-HalfWidth + 0.02f, 0f, -1.5f)).Transform;
        ModelBuilder.Box(wall, "Pegboard", new Vector3(0.03f, 2.1f, 0f), new Vector3(0.04f, 1.4f, 4.2f), Pegboard);
        var steel = new Material("Tool", Steel);
        for (int i = 0; i < 7; i++)
        {
            float z = -1.8f + (i * 0.6f);
            string name = "Tool" + i.ToString(CultureInfo.InvariantCulture);
            // Heights repeat every three tools and lengths every two, so the pattern repeats only
            // after six: tool 6 looks like tool 0.
            ModelBuilder.Box(wall, name, new Vector3(0.09f, 2.0f + ((i % 3) * 0.15f), z), new Vector3(0.05f, 0.5f + ((i % 2) * 0.2f), 0.08f), steel);
        }

        ModelBuilder.Box(wall, "Shelf", new Vector3(0.25f, 3.0f, 0f), new Vector3(0.5f, 0.05f, 4.2f), Wood);
        for (int i = 0; i < 5; i++)
        {
            string name = "Can" + i.ToString(CultureInfo.InvariantCulture);
            // Can 0 takes colour 1, and the remainder wraps the index round if the palette has
            // fewer than six colours.
            Color color = Palette.BodyColors[(i + 1) % Palette.BodyColors.Count];
            ModelBuilder.Cylinder(wall, name, new Vector3(0.25f, 3.17f, -1.6f + (i * 0.8f)), 0.22f, 0.3f, color);
        }
    }

    private static void BuildClutter(Transform room)
    {
        Transform bench = ModelBuilder.Group(room, "Workbench", new Vector3(HalfWidth - 0.6f, 0f, -2.5f)).Transform;
        ModelBuilder.Box(bench, "Top", new Vector3(0f, 0.92f, 0f), new Vector3(1f, 0.08f, 3f), Wood);
        for (int x = -1; x <= 1; x += 2)
        {
            for (int z = -1; z <= 1; z += 2)
            {
                string name = "Leg" + (x < 0 ? "L" : "R") + (z < 0 ? "B" : "F");
                // The legs are 0.88 tall and centred at half that, so they stand on the floor and
                // meet the underside of the top.
                ModelBuilder.Box(bench, name, new Vector3(x * 0.42f, 0.44f, z * 1.4f), new Vector3(0.08f, 0.88f, 0.08f), Steel);
            }
        }

        ModelBuilder.Box(bench, "Vice", new Vector3(-0.2f, 1.05f, 0.9f), new Vector3(0.3f, 0.18f, 0.2f), Palette.Accent);

        Transform chest = ModelBuilder.Group(room, "ToolChest", new Vector3(HalfWidth - 0.6f, 0f, 1.6f)).Transform;
        ModelBuilder.Box(chest, "Body", new Vector3(0f, 0.6f, 0f), new Vector3(0.8f, 1.2f, 1.3f), ToolRed);
        for (int i = 0; i < 4; i++)
        {
            string name = "Drawer" + i.ToString(CultureInfo.InvariantCulture);
            // The chest stands at the right wall, so its front faces -x. The body ends at -0.4,
            // and the strips lie directly on that face.
            ModelBuilder.Box(chest, name, new Vector3(-0.41f, 0.25f + (i * 0.27f), 0f), new Vector3(0.02f, 0.04f, 0.9f), Steel);
        }

        Transform tyres = ModelBuilder.Group(room, "TyreStack", new Vector3(-HalfWidth + 0.9f, 0f, 2.8f)).Transform;
        for (int i = 0; i < 4; i++)
        {
            string name = "Tyre" + i.ToString(CultureInfo.InvariantCulture);
            // Each tyre is 0.24 high in a step of 0.26, so a thin gap keeps the stack from looking
            // like one cylinder.
            ModelBuilder.Cylinder(tyres, name, new Vector3(0f, 0.13f + (i * 0.26f), 0f), 0.72f, 0.24f, Palette.Tyre);
        }

        for (int i = 0; i < 2; i++)
        {
            string name = "Drum" + i.ToString(CultureInfo.InvariantCulture);
            // Drums hang directly under the room, so unlike the tyres their positions include the
            // wall's offset.
            ModelBuilder.Cylinder(room, name, new Vector3(-HalfWidth + 0.7f, 0.45f, 4.3f + (i * 0.7f)), 0.58f, 0.9f, DrumBlue);
        }
    }
}
