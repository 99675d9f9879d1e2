using System.Numerics;

namespace Tekerlek.Game.Content.Art.Town;

/// <summary>Places spread evenly round a closed loop of points, for the traffic and the people that start on it.</summary>
public static class LoopSpacing
{
    /// <summary>The way round the whole loop.</summary>
    public static float Length(IReadOnlyList<Vector3> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        float length = 0f;
        for (int i = 0; i < points.Count; i++)
        {
            length += SegmentLength(points, i);
        }

        return length;
    }

    /// <summary>
    /// <paramref name="count"/> places evenly spaced round the loop from its first point: each place and the
    /// index of the point its segment starts from (the next point is the one to head for).
    /// </summary>
    public static (Vector3 Position, int Segment)[] Spread(IReadOnlyList<Vector3> points, int count)
    {
        ArgumentNullException.ThrowIfNull(points);
        var places = new (Vector3, int)[count];
        float spacing = Length(points) / count;
        int segment = 0;
        float segmentStart = 0f;
        for (int i = 0; i < count; i++)
        {
            float at = i * spacing;
            float segmentLength = SegmentLength(points, segment);
            while (at > segmentStart + segmentLength)
            {
                segmentStart += segmentLength;
                segment++;
                segmentLength = SegmentLength(points, segment);
            }

            Vector3 from = points[segment % points.Count];
            Vector3 to = points[(segment + 1) % points.Count];
            places[i] = (Vector3.Lerp(from, to, (at - segmentStart) / segmentLength), segment % points.Count);
        }

        return places;
    }

    private static float SegmentLength(IReadOnlyList<Vector3> points, int segment) =>
        Vector3.Distance(points[segment % points.Count], points[(segment + 1) % points.Count]);
}
