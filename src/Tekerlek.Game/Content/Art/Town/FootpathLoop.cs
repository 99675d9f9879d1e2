using System.Numerics;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>
/// A walk round a rectangle of a town grid's blocks on their pavements, crossing each road inside the
/// rectangle on the zebra crossing at that road's end: the points in walking order, each at the height the
/// feet stand at there (the pavement, or the road between the kerbs), and the crossings it uses.
/// </summary>
public sealed class FootpathLoop
{
    /// <summary>How far before a kerb a walker is about to step onto the crossing.</summary>
    public const float ApproachLength = 2.5f;

    /// <summary>The step off the kerb: from its edge down to the road, a stride out.</summary>
    private const float KerbStep = 0.15f;

    private readonly List<Vector3> points = [];
    private readonly List<int> crossingOfLeg = [];
    private readonly List<bool> stepsIntoRoad = [];
    private readonly List<(Vector2 Min, Vector2 Max)> crossings = [];

    private FootpathLoop()
    {
    }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>For the leg that ends at each point: the crossing it belongs to (an index into <see cref="Crossings"/>), or -1 on the pavement.</summary>
    public IReadOnlyList<int> CrossingOfLeg => crossingOfLeg;

    /// <summary>For the leg that ends at each point: whether it steps off the kerb into the road.</summary>
    public IReadOnlyList<bool> StepsIntoRoad => stepsIntoRoad;

    /// <summary>The zebra crossings the walk uses, as rectangles on the ground (x and z), each once.</summary>
    public IReadOnlyList<(Vector2 Min, Vector2 Max)> Crossings => crossings;

    /// <summary>
    /// Round the blocks from (<paramref name="firstColumn"/>, <paramref name="firstRow"/>) to
    /// (<paramref name="lastColumn"/>, <paramref name="lastRow"/>), <paramref name="inset"/> in from the centre
    /// lines of the roads around them (inside the zebra crossings' reach), clockwise or anticlockwise seen from above.
    /// </summary>
    public static FootpathLoop RoundBlocks(TownGrid grid, int firstColumn, int firstRow, int lastColumn, int lastRow, float inset, bool clockwise)
    {
        ArgumentNullException.ThrowIfNull(grid);
        float near = (TownGrid.RoadWidth / 2f) + RoadPaint.CrossingGap;
        if (inset < near || inset > near + RoadPaint.CrossingDepth)
        {
            throw new ArgumentOutOfRangeException(nameof(inset), inset, "the walk must cross the roads on their zebra crossings");
        }

        float west = grid.RoadLine(firstColumn);
        float east = grid.RoadLine(lastColumn + 1);
        float south = grid.RoadLine(firstRow);
        float north = grid.RoadLine(lastRow + 1);

        // Anticlockwise: east along the south side, north along the east, west along the north, south along the west.
        Vector2[] corners = [new(west + inset, south + inset), new(east - inset, south + inset), new(east - inset, north - inset), new(west + inset, north - inset)];
        if (clockwise)
        {
            Array.Reverse(corners);
        }

        var loop = new FootpathLoop();
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 from = corners[i];
            Vector2 to = corners[(i + 1) % corners.Length];
            loop.Add(from, -1, intoRoad: false, onRoad: false);
            bool alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Y - from.Y);
            float sign = alongX ? MathF.Sign(to.X - from.X) : MathF.Sign(to.Y - from.Y);
            int first = alongX ? firstColumn + 1 : firstRow + 1;
            int last = alongX ? lastColumn : lastRow;
            for (int k = 0; k < last - first + 1; k++)
            {
                // The roads crossed, in the order they are met.
                int line = sign > 0 ? first + k : last - k;
                loop.AddCrossing(from, alongX, sign, grid.RoadLine(line), alongX ? (from.Y < (south + north) / 2f ? south : north) : (from.X < (west + east) / 2f ? west : east));
            }
        }

        return loop;
    }

    /// <summary>
    /// The points that take the walk over the road at <paramref name="road"/> (a centre line across the walk's
    /// way), on the zebra at the road's end by the crossroads on the road line <paramref name="corner"/>.
    /// </summary>
    private void AddCrossing(Vector2 from, bool alongX, float sign, float road, float corner)
    {
        float half = TownGrid.RoadWidth / 2f;
        float fixedAt = alongX ? from.Y : from.X;
        int crossing = crossings.Count;
        Add(Point(road - (sign * (half + ApproachLength))), -1, intoRoad: false, onRoad: false);
        Add(Point(road - (sign * half)), crossing, intoRoad: false, onRoad: false);
        Add(Point(road - (sign * (half - KerbStep))), crossing, intoRoad: true, onRoad: true);
        Add(Point(road + (sign * (half - KerbStep))), crossing, intoRoad: false, onRoad: true);
        Add(Point(road + (sign * half)), crossing, intoRoad: false, onRoad: false);

        // The zebra spans the road it crosses and lies a little way off the crossroads, toward the walk.
        float side = MathF.Sign(fixedAt - corner);
        float nearSide = corner + (side * (half + RoadPaint.CrossingGap));
        float farSide = nearSide + (side * RoadPaint.CrossingDepth);
        Vector2 a = alongX ? new Vector2(road - half, MathF.Min(nearSide, farSide)) : new Vector2(MathF.Min(nearSide, farSide), road - half);
        Vector2 b = alongX ? new Vector2(road + half, MathF.Max(nearSide, farSide)) : new Vector2(MathF.Max(nearSide, farSide), road + half);
        crossings.Add((a, b));

        Vector2 Point(float along) => alongX ? new Vector2(along, fixedAt) : new Vector2(fixedAt, along);
    }

    private void Add(Vector2 at, int crossing, bool intoRoad, bool onRoad)
    {
        points.Add(new Vector3(at.X, onRoad ? RoadNetwork.Height : TownBlock.KerbHeight, at.Y));
        crossingOfLeg.Add(crossing);
        stepsIntoRoad.Add(intoRoad);
    }
}
