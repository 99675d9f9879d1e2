/*
 * Fills one block of the town, chosen by its column and row in the grid. Build lays the block's
 * base, then hands its transform to the builder for that spot, so positions further down are
 * relative to the block's centre and start at kerb height. Blocks with houses draw their sizes and
 * colours from a random sequence seeded by column and row, which makes the order of the draws part
 * of the town's look.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.City;

/// <summary>What stands on each block of the town: houses and shops of several heights and colours on most, and on four of them the car park, the petrol station, the park and the garage.</summary>
internal static class CityBlocks
{
    public const string BusStopTag = "Durak";

    private static readonly Color[] Walls =
    [
        Color.FromHex("#D9C7A7"), Color.FromHex("#C98F6B"), Color.FromHex("#E6DED0"), Color.FromHex("#A8B7C4"),
        Color.FromHex("#D7A55A"), Color.FromHex("#9FB49A"), Color.FromHex("#C7C1B8"), Color.FromHex("#B9746A"),
    ];

    /// <summary>
    /// Column and row count from 0 to BlocksPerSide - 1. The tests run in order and the first match
    /// wins, which matters on small grids: with two blocks a side, middle is 0, so the car park
    /// takes the block that would be the park.
    /// </summary>
    public static void Build(Transform town, TownGrid grid, int column, int row)
    {
        Vector3 centre = grid.BlockCentre(column, row);
        string name = "Block" + Number(column) + Number(row);
        int last = grid.BlocksPerSide - 1;
        // Whole-number division: five blocks a side give last = 4 and middle = 2, the true centre,
        // while four give middle = 1, just before it.
        int middle = last / 2;
        if (column == 0 && row == 0)
        {
            CityCarPark.Build(TownBlock.Build(town, name, centre, Palette.Asphalt).Transform);
        }
        else if (column == last && row == 0)
        {
            CityPetrolStation.Build(TownBlock.Build(town, name, centre, Palette.Concrete).Transform);
        }
        else if (column == middle && row == middle)
        {
            BuildPark(TownBlock.Build(town, name, centre, Palette.GrassDark).Transform);
        }
        else if (column == last && row == last)
        {
            Transform block = TownBlock.Build(town, name, centre, Palette.Concrete).Transform;
            CityGarage.Build(block);
            // The two buildings on the negative z side are left out on the garage's block.
            BuildHouses(block, column, row, skipSouth: true);
        }
        else
        {
            Transform block = TownBlock.Build(town, name, centre, Palette.Concrete).Transform;
            BuildHouses(block, column, row, skipSouth: false);
            // One stop for the town, on the middle block of the first row, 1.2 inside its negative
            // z edge.
            if (column == middle && row == 0)
            {
                BusStopModel.Build(block, "BusStop", new Vector3(6f, TownBlock.KerbHeight, -TownGrid.BlockHalf + 1.2f), 180f).Tag = BusStopTag;
            }
        }
    }

    /// <summary>Four buildings, one to a corner of the lot, of heights and colours that differ from block to block.</summary>
    private static void BuildHouses(Transform block, int column, int row, bool skipSouth)
    {
        // A fixed seed per block: the town looks the same on every run.
        var random = new Random(1000 + (column * 31) + row);
        // Half of LotHalf is the distance from the block's centre to the middle of each quarter of
        // the lot.
        const float Quarter = TownGrid.LotHalf / 2f;
        int index = 0;
        for (int qx = -1; qx <= 1; qx += 2)
        {
            for (int qz = -1; qz <= 1; qz += 2)
            {
                // Counted before the skip, so a number belongs to a corner: a block without its
                // south side has Building2 and Building4.
                index++;
                if (skipSouth && qz < 0)
                {
                    continue;
                }

                // Floors run from 2 to 7, since Next(6) gives 0 to 5; width and depth run from 11
                // to just under 14. An extra draw, or a changed order, alters this building and
                // those after it in the block.
                int floors = 2 + random.Next(6);
                float width = 11f + (random.NextSingle() * 3f);
                float depth = 11f + (random.NextSingle() * 3f);
                Color wall = Walls[random.Next(Walls.Length)];
                var at = new Vector3(qx * Quarter, TownBlock.KerbHeight, qz * Quarter);
                BuildingModel.Build(block, "Building" + Number(index), at, new Vector3(width, floors * BuildingModel.FloorHeight, depth), wall);
            }
        }

        TreeModel.Build(block, "TreeW", new Vector3(-TownGrid.BlockHalf + 1.2f, TownBlock.KerbHeight, 0f), 5.5f, fir: false);
        TreeModel.Build(block, "TreeE", new Vector3(TownGrid.BlockHalf - 1.2f, TownBlock.KerbHeight, 0f), 5f, fir: false);
    }

    /// <summary>The park in the middle of town: lawns, trees round a fountain, and benches.</summary>
    private static void BuildPark(Transform block)
    {
        Paints paints = Paints.Of(block.Object.Host);
        SceneObject fountain = ModelBuilder.Group(block, "Fountain", new Vector3(0f, TownBlock.KerbHeight, 0f));
        ModelBuilder.Cylinder(fountain.Transform, "Basin", new Vector3(0f, 0.35f, 0f), 7f, 0.7f, paints.Plain(Palette.Concrete));
        ModelBuilder.Cylinder(fountain.Transform, "Water", new Vector3(0f, 0.66f, 0f), 6.4f, 0.05f, paints.Plain(Color.FromHex("#4F8FC0")));
        ModelBuilder.Cylinder(fountain.Transform, "Column", new Vector3(0f, 1.4f, 0f), 0.8f, 2f, paints.Plain(Palette.Concrete));
        // A single box stands in for the round basin. It reaches 1.4 up, while the column goes on
        // to 2.4.
        Solid.Box(fountain, new Vector3(0f, 0.7f, 0f), new Vector3(6.4f, 1.4f, 6.4f));

        for (int i = 0; i < 8; i++)
        {
            // Eight trees, 45 degrees apart on a circle of radius 11, with firs at the even steps
            // and sizes going 6, 7, 8 and round again.
            float angle = i * (MathF.PI / 4f);
            var at = new Vector3(MathF.Cos(angle) * 11f, TownBlock.KerbHeight, MathF.Sin(angle) * 11f);
            TreeModel.Build(block, "ParkTree" + Number(i + 1), at, 6f + (i % 3), fir: i % 2 == 0);
        }

        for (int i = 0; i < 4; i++)
        {
            // The benches start an eighth of a turn round, at 45, 135, 225 and 315 degrees, on a
            // circle inside the trees.
            float angle = (i * (MathF.PI / 2f)) + (MathF.PI / 4f);
            // The angle is in radians but the rotation takes degrees. Subtracting from 90 turns
            // each bench with its place on the circle: 45 gives 45, and 135 gives -45.
            SceneObject bench = ModelBuilder.Group(block, "Bench" + Number(i + 1), new Vector3(MathF.Cos(angle) * 6.5f, TownBlock.KerbHeight, MathF.Sin(angle) * 6.5f), new Vector3(0f, 90f - (angle * 180f / MathF.PI), 0f));
            ModelBuilder.Box(bench.Transform, "Seat", new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.08f, 0.5f), paints.Plain(Palette.TreeTrunk));
            ModelBuilder.Box(bench.Transform, "Back", new Vector3(0f, 0.75f, -0.22f), new Vector3(1.8f, 0.4f, 0.06f), paints.Plain(Palette.TreeTrunk));
            Solid.Box(bench, new Vector3(0f, 0.5f, 0f), new Vector3(1.8f, 1f, 0.5f));
        }
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
