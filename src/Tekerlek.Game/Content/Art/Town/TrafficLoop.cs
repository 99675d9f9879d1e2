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
    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 0; i < Points.Count; i++)
            {
                length += Vector3.Distance(Points[i], Points[(i + 1) % Points.Count]);
            }

            return length;
        }
    }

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
        var places = new (Vector3, float, int)[count];
        float spacing = Length / count;
        int segment = 0;
        float segmentStart = 0f;
        for (int car = 0; car < count; car++)
        {
            float at = car * spacing;
            float segmentLength = SegmentLength(segment);
            while (at > segmentStart + segmentLength)
            {
                segmentStart += segmentLength;
                segment++;
                segmentLength = SegmentLength(segment);
            }

            Vector3 from = Points[segment % Points.Count];
            Vector3 to = Points[(segment + 1) % Points.Count];
            Vector3 position = Vector3.Lerp(from, to, (at - segmentStart) / segmentLength);
            float heading = MathF.Atan2(to.X - from.X, to.Z - from.Z) * (180f / MathF.PI);
            places[car] = (position, heading, (segment + 1) % Points.Count);
        }

        return places;
    }

    private float SegmentLength(int segment) => Vector3.Distance(Points[segment % Points.Count], Points[(segment + 1) % Points.Count]);
}
