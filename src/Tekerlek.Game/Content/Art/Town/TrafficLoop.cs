using System.Numerics;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>
/// A loop of waypoints round a square with rounded corners, in driving order, and the places along it where
/// traffic cars start, evenly spread.
/// </summary>
public sealed class TrafficLoop
{
    private const int PointsPerCorner = 4;

    private TrafficLoop(Vector3[] points) => Points = points;

    public IReadOnlyList<Vector3> Points { get; }

    /// <summary>The way round the whole loop.</summary>
    public float Length => LoopSpacing.Length(Points);

    /// <summary>
    /// Round the square of <paramref name="halfSide"/> about <paramref name="centre"/>: clockwise seen from above
    /// (the square on the driver's right, as round a block) or anticlockwise (round the outside of a town).
    /// </summary>
    public static TrafficLoop RoundSquare(Vector3 centre, float halfSide, float cornerRadius, bool clockwise)
    {
        // Corners north-east, south-east, south-west, north-west, each swept clockwise from its first point.
        (float X, float Z, float From)[] corners = [(1f, 1f, 90f), (1f, -1f, 0f), (-1f, -1f, -90f), (-1f, 1f, 180f)];
        var points = new List<Vector3>(corners.Length * PointsPerCorner);
        float inner = halfSide - cornerRadius;
        foreach ((float x, float z, float from) in corners)
        {
            for (int i = 0; i < PointsPerCorner; i++)
            {
                float angle = (from - (90f * i / (PointsPerCorner - 1))) * (MathF.PI / 180f);
                points.Add(centre + new Vector3((x * inner) + (MathF.Cos(angle) * cornerRadius), 0f, (z * inner) + (MathF.Sin(angle) * cornerRadius)));
            }
        }

        if (!clockwise)
        {
            points.Reverse();
        }

        return new TrafficLoop([.. points]);
    }

    /// <summary>
    /// Where <paramref name="count"/> cars start, evenly spaced round the loop: the position, the heading in
    /// degrees and the index of the waypoint each drives to first.
    /// </summary>
    public (Vector3 Position, float Heading, int NextPoint)[] StartingPlaces(int count)
    {
        (Vector3 Position, int Segment)[] spread = LoopSpacing.Spread(Points, count);
        var places = new (Vector3, float, int)[count];
        for (int car = 0; car < count; car++)
        {
            int next = (spread[car].Segment + 1) % Points.Count;
            Vector3 from = Points[spread[car].Segment];
            Vector3 to = Points[next];
            places[car] = (spread[car].Position, MathF.Atan2(to.X - from.X, to.Z - from.Z) * (180f / MathF.PI), next);
        }

        return places;
    }
}
