using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Traffic;

/// <summary>
/// A traffic loop as the cars on it see the road ahead: its waypoints in driving order, the distance along the
/// loop to each, and the stop lines on it in the order a car meets them, each where the loop runs into a
/// crossing or a junction that may hold traffic. Waypoints stand still, so their places are read once.
/// </summary>
public sealed class TrafficRoute
{
    private readonly Transform[] waypoints;
    private readonly Vector3[] points;
    private readonly float[] distances;
    private readonly List<Stop> stops = [];

    public TrafficRoute(IReadOnlyList<Transform> waypoints)
    {
        ArgumentNullException.ThrowIfNull(waypoints);
        this.waypoints = [.. waypoints];
        points = new Vector3[this.waypoints.Length];
        distances = new float[this.waypoints.Length];
        float along = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = this.waypoints[i].Position;
        }

        for (int i = 0; i < points.Length; i++)
        {
            distances[i] = along;
            along += Vector3.Distance(points[i], points[(i + 1) % points.Length]);
        }

        Length = along;
    }

    /// <summary>A stop line: how far along the loop it is, how far the loop then runs over what it guards, the way the loop runs there, and what it guards.</summary>
    public readonly record struct Stop(float At, float Depth, Vector3 Direction, IStopLine Line);

    public float Length { get; }

    public IReadOnlyList<Stop> Stops => stops;

    /// <summary>
    /// Puts a stop line for <paramref name="line"/> wherever the loop runs into the rectangle of ground from
    /// <paramref name="min"/> to <paramref name="max"/> (x and z) from outside it; gives how many it put.
    /// </summary>
    public int AddStops(IStopLine line, Vector2 min, Vector2 max)
    {
        ArgumentNullException.ThrowIfNull(line);
        int added = 0;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 from = Flat(points[i]);
            Vector2 to = Flat(points[(i + 1) % points.Length]);
            if (Inside(from, min, max) || !Enters(from, to, min, max, out float t))
            {
                continue;
            }

            Vector2 way = Vector2.Normalize(to - from);
            float depth = MathF.Abs(way.X) >= MathF.Abs(way.Y) ? max.X - min.X : max.Y - min.Y;
            stops.Add(new Stop(distances[i] + (t * Vector2.Distance(from, to)), depth, new Vector3(way.X, 0f, way.Y), line));
            added++;
        }

        stops.Sort(static (a, b) => a.At.CompareTo(b.At));
        return added;
    }

    /// <summary>The index of <paramref name="waypoint"/> on the loop, or -1.</summary>
    public int IndexOf(Transform waypoint) => Array.IndexOf(waypoints, waypoint);

    /// <summary>How far along the loop a car at <paramref name="position"/> is, driving to waypoint <paramref name="target"/>.</summary>
    public float Progress(Vector3 position, int target)
    {
        int from = (target + points.Length - 1) % points.Length;
        Vector3 segment = points[target] - points[from];
        float length = segment.Length();
        float along = length > 0f ? Math.Clamp(Vector3.Dot(position - points[from], segment / length), 0f, length) : 0f;
        return distances[from] + along;
    }

    /// <summary>How far ahead along the loop <paramref name="at"/> lies from <paramref name="from"/>, from 0 up to the loop's length.</summary>
    public float Ahead(float from, float at)
    {
        float ahead = (at - from) % Length;
        return ahead < 0f ? ahead + Length : ahead;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static bool Inside(Vector2 p, Vector2 min, Vector2 max) => p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;

    /// <summary>Whether the segment from <paramref name="from"/> to <paramref name="to"/> reaches into the rectangle, and the fraction along it where it first does.</summary>
    private static bool Enters(Vector2 from, Vector2 to, Vector2 min, Vector2 max, out float enter)
    {
        enter = 0f;
        float leave = 1f;
        Vector2 d = to - from;
        return Clip(-d.X, from.X - min.X, ref enter, ref leave) && Clip(d.X, max.X - from.X, ref enter, ref leave) &&
            Clip(-d.Y, from.Y - min.Y, ref enter, ref leave) && Clip(d.Y, max.Y - from.Y, ref enter, ref leave);
    }

    /// <summary>One side of the rectangle cut from the segment's span [enter, leave]; false once nothing is left.</summary>
    private static bool Clip(float toward, float room, ref float enter, ref float leave)
    {
        if (toward == 0f)
        {
            return room >= 0f;
        }

        float t = room / toward;
        if (toward < 0f)
        {
            enter = MathF.Max(enter, t);
        }
        else
        {
            leave = MathF.Min(leave, t);
        }

        return enter <= leave;
    }
}
