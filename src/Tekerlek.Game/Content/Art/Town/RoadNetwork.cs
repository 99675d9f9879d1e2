/*
 * Lays flat planes along the grid's road lines, all at one height under one "Roads" group. Build
 * visits each meeting of two lines once and puts a square there. That square also brings the
 * stretches leaving it north and east, so none is laid twice.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>The roads of a town grid: a painted stretch between each pair of crossroads and a plain square at each crossroads.</summary>
public static class RoadNetwork
{
    /// <summary>Just over the ground, so the roads draw over the grass.</summary>
    public const float Height = 0.02f;

    public static SceneObject Build(Transform parent, TownGrid grid)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(grid);
        Paints paints = Paints.Of(parent.Object.Host);
        SceneObject roads = ModelBuilder.Group(parent, "Roads", Vector3.Zero);
        Material paint = paints.Showing(RoadPaint.Of(parent.Object.Host).Stretch);
        Material crossroads = paints.Plain(Palette.Asphalt);
        // 46 - 8 = 38: a stretch runs from 4 to 42 past its crossroads' centre, where the next
        // square begins, so planes at one height meet without overlapping.
        float stretch = TownGrid.Pitch - TownGrid.RoadWidth;
        // Roads also run round the outside: 2 blocks a side give 3 lines, 9 crossroads and 12
        // stretches.
        int lines = grid.BlocksPerSide + 1;
        for (int i = 0; i < lines; i++)
        {
            for (int j = 0; j < lines; j++)
            {
                float x = grid.RoadLine(i);
                float z = grid.RoadLine(j);
                ModelBuilder.Plane(roads.Transform, "Crossroads" + Number(i) + "_" + Number(j), new Vector3(x, Height, z), TownGrid.RoadWidth, TownGrid.RoadWidth, crossroads);
                // The last line has no crossroads beyond it to reach.
                if (j < grid.BlocksPerSide)
                {
                    ModelBuilder.Plane(roads.Transform, "NorthSouth" + Number(i) + "_" + Number(j), new Vector3(x, Height, z + (TownGrid.Pitch / 2f)), TownGrid.RoadWidth, stretch, paint);
                }

                if (i < grid.BlocksPerSide)
                {
                    // The quarter turn swings the plane's length from z to x, carrying the picture
                    // with it.
                    ModelBuilder.Plane(roads.Transform, "EastWest" + Number(i) + "_" + Number(j), new Vector3(x + (TownGrid.Pitch / 2f), Height, z), TownGrid.RoadWidth, stretch, paint, new Vector3(0f, 90f, 0f));
                }
            }
        }

        return roads;
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
