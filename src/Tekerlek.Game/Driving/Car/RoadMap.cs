using System.Numerics;

namespace Tekerlek.Game.Driving.Car;

/// <summary>A scene's roads as straight stretches along their middles: where a lost car is put back.</summary>
public sealed class RoadMap
{
    private readonly Stretch[] stretches;

    /// <param name="stretches">At least one; a stretch whose ends are the same point is a single place.</param>
    public RoadMap(params IEnumerable<Stretch> stretches)
    {
        ArgumentNullException.ThrowIfNull(stretches);
        this.stretches = [.. stretches];
        if (this.stretches.Length == 0)
        {
            throw new ArgumentException("A road map needs a road.", nameof(stretches));
        }
    }

    /// <summary>The point of a road nearest to <paramref name="point"/> over the ground, and the road's direction there (+z along a single place).</summary>
    public (Vector3 Position, Vector3 Direction) Nearest(Vector3 point)
    {
        var flat = new Vector2(point.X, point.Z);
        float best = float.MaxValue;
        (Vector3 Position, Vector3 Direction) found = default;
        foreach (Stretch stretch in stretches)
        {
            Vector3 along = stretch.To - stretch.From;
            var run = new Vector2(along.X, along.Z);
            float length = run.LengthSquared();
            float share = length > 0f ? Math.Clamp(Vector2.Dot(flat - new Vector2(stretch.From.X, stretch.From.Z), run) / length, 0f, 1f) : 0f;
            Vector3 at = Vector3.Lerp(stretch.From, stretch.To, share);
            float distance = Vector2.DistanceSquared(flat, new Vector2(at.X, at.Z));
            if (distance < best)
            {
                best = distance;
                found = (at, length > 0f ? Vector3.Normalize(new Vector3(along.X, 0f, along.Z)) : Vector3.UnitZ);
            }
        }

        return found;
    }

    /// <summary>A straight piece of road from one point to another.</summary>
    public readonly record struct Stretch(Vector3 From, Vector3 To);
}
