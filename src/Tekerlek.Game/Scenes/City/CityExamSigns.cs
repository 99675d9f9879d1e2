using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Game.Content.Art.Town;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Scenes.City;

/// <summary>
/// The way to the exam centre, signposted: a finger-post "ExamSign1" … at every crossing of the town, its arrow
/// pointing down the road to take (south to the town's south road, then along it to the exam road), and one at
/// the exam road's own turning.
/// </summary>
internal static class CityExamSigns
{
    public const string NamePrefix = "ExamSign";

    /// <summary>Off the road's edge, on the pavement of the block toward the town's middle.</summary>
    private const float BesideRoad = (TownGrid.RoadWidth / 2f) + 1.4f;

    /// <summary>Along the road from the crossing, clear of the street lamps on the blocks' corners.</summary>
    private const float AlongRoad = 9f;

    // Headings that turn the arrow (+x) toward each way.
    private const float East = 0f;
    private const float South = 90f;
    private const float West = 180f;

    public static void Build(Transform town, TownGrid grid)
    {
        SceneObject signs = ModelBuilder.Group(town, "ExamSigns", Vector3.Zero);
        string text = GameText.Get("City.ExamSignpost");
        int count = 0;
        int lines = grid.BlocksPerSide + 1;
        float southRoad = grid.RoadLine(0);
        for (int i = 0; i < lines; i++)
        {
            for (int j = 0; j < lines; j++)
            {
                float x = grid.RoadLine(i);
                float z = grid.RoadLine(j);
                bool onSouthRoad = j == 0;
                // On the south road the post stands before the crossing for a driver heading to the exam road;
                // at the town's corners, where none comes from outside, just round the corner.
                float before = MathF.Abs(x) < grid.Edge ? AlongRoad : -AlongRoad;
                Vector3 at = onSouthRoad
                    ? new Vector3(x + (MathF.Sign(x) * before), 0f, z + BesideRoad)
                    : new Vector3(x - (MathF.Sign(x) * BesideRoad), 0f, z - (MathF.Sign(z) * AlongRoad));
                float heading = onSouthRoad ? (x < 0f ? East : West) : South;
                SignpostModel.Build(signs.Transform, Name(++count), at + Kerb, heading, text);
            }
        }

        SignpostModel.Build(signs.Transform, Name(++count), new Vector3(-BesideRoad, 0f, southRoad + BesideRoad) + Kerb, South, text);
    }

    private static Vector3 Kerb => new(0f, TownBlock.KerbHeight, 0f);

    private static string Name(int i) => NamePrefix + i.ToString(CultureInfo.InvariantCulture);
}
