using System.Numerics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Traffic;

/// <summary>
/// Sets a traffic car's pace from the road ahead: it brakes to stop at a stop line that holds it (a light on
/// amber or red, a zebra crossing a person is on or stepping onto) unless it is already too near to stop, in
/// which case it goes over and says so; it keeps its distance behind the car ahead on its loop; and it
/// gathers speed back to its cruising speed when the way is clear. It changes only its
/// <see cref="WaypointController"/>'s speed, so the controller drives the loop as ever; a car held there by
/// the player starts off again from standing.
/// </summary>
public sealed class TrafficYield : Behaviour
{
    /// <summary>How hard a car brakes for a stop it sees coming, and the most it will brake before it goes over instead (m/s²).</summary>
    public const float ComfortBraking = 3f;
    public const float HardBraking = 7f;

    public const float Acceleration = 2.5f;

    /// <summary>How far ahead of its nose a car looks for stop lines.</summary>
    public const float LookAhead = 35f;

    /// <summary>Where the nose stops, short of the line.</summary>
    public const float StopShort = 0.6f;

    /// <summary>The room a car leaves to the car ahead when both stand.</summary>
    public const float FollowGap = 2f;

    public WaypointController? waypointController;
    public TrafficRoute? route;
    public TrafficYield? carAhead;
    public float cruiseSpeed = 7f;

    /// <summary>From the car's centre to its nose.</summary>
    public float halfLength = 2.2f;

    private int goingOver = -1;
    private Transform? target;
    private int targetIndex;

    /// <summary>The speed it lets its controller drive at now.</summary>
    public float Speed { get; private set; }

    protected override void BeforeFirstFrame() => Speed = cruiseSpeed;

    protected override void EveryFrame()
    {
        float dt = Time.DeltaTime;
        if (waypointController is null || dt <= 0f)
        {
            return;
        }

        if (!waypointController.IsEnabled)
        {
            Speed = 0f;
            return;
        }

        float braking = 0f;
        float limit = cruiseSpeed;
        float queue = KeepBehind(ref braking, ref limit, out bool packed);
        if (route is not null && waypointController.targetWaypoint is { } next && !packed)
        {
            BrakeForStops(next, queue, ref braking, ref limit);
        }

        Speed = braking > 0f ? MathF.Max(0f, Speed - (braking * dt)) : MathF.Min(limit, Speed + (Acceleration * dt));
        Speed = MathF.Min(Speed, limit);
        waypointController.movementSpeed = Speed;
    }

    /// <summary>
    /// Finds where the nose must stand: at the first stop line that holds the car (unless too near to stop
    /// for it, when it goes over), and short of any crossing or junction it could not get clear of before
    /// that, or before the car ahead standing in the queue; then brakes for that place.
    /// </summary>
    private void BrakeForStops(Transform next, float queue, ref float braking, ref float limit)
    {
        TrafficRoute way = route!;
        if (next != target)
        {
            target = next;
            targetIndex = way.IndexOf(next);
        }

        if (targetIndex < 0)
        {
            return;
        }

        float nose = way.Progress(Transform.Position, targetIndex) + halfLength;
        float standAt = queue;
        IReadOnlyList<TrafficRoute.Stop> stops = way.Stops;
        for (int i = 0; i < stops.Count; i++)
        {
            TrafficRoute.Stop stop = stops[i];
            float ahead = way.Ahead(nose, stop.At);
            if (ahead > way.Length - stop.Depth - (2f * halfLength))
            {
                // Over the line, the car still on what it guards.
                stop.Line.CarGoingOver();
            }
            else if (ahead > LookAhead)
            {
                goingOver = goingOver == i ? -1 : goingOver;
            }
            else if (goingOver != i && stop.Line.Holds(stop.Direction))
            {
                if (CanStopWithin(ahead))
                {
                    standAt = MathF.Min(standAt, ahead);
                }
                else
                {
                    goingOver = i;
                }
            }
        }

        // Never left standing on a crossing or in a junction: it waits before one it could not get clear of.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < stops.Count; i++)
            {
                TrafficRoute.Stop stop = stops[i];
                float ahead = way.Ahead(nose, stop.At);
                if (goingOver != i && ahead < standAt && ahead + stop.Depth + (2f * halfLength) > standAt && CanStopWithin(ahead))
                {
                    standAt = ahead;
                }
            }
        }

        for (int i = 0; i < stops.Count; i++)
        {
            // Going over, or too near to stop now: it tells whoever waits at the line.
            TrafficRoute.Stop stop = stops[i];
            float ahead = way.Ahead(nose, stop.At);
            if (goingOver == i || (ahead < standAt && ahead <= LookAhead && !CanStopWithin(ahead)))
            {
                stop.Line.CarGoingOver();
            }
        }

        if (standAt <= LookAhead)
        {
            // Slowing along the gentle braking curve that ends there, or harder if it came on fast.
            float room = standAt - StopShort;
            limit = MathF.Min(limit, MathF.Sqrt(2f * ComfortBraking * MathF.Max(room, 0f)));
            float stopping = StoppingBraking(standAt);
            braking = stopping >= ComfortBraking ? MathF.Max(braking, MathF.Min(stopping, HardBraking)) : braking;
        }
    }

    private bool CanStopWithin(float ahead) => StoppingBraking(ahead) <= HardBraking;

    /// <summary>The braking that brings the car to a stand with its nose <see cref="StopShort"/> before a line <paramref name="ahead"/> metres on.</summary>
    private float StoppingBraking(float ahead) => Speed * Speed / (2f * MathF.Max(ahead - StopShort, 0.01f));

    /// <summary>
    /// Brakes so as to stand <see cref="FollowGap"/> behind the car ahead if it stopped, and never runs faster
    /// than it when that close; gives how far on the nose may go, should the car ahead (slower than it cruises)
    /// come to a stand, or infinity. A car already inside the one ahead is <paramref name="packed"/>: only a loop
    /// given more cars than it holds has them, and as it has no room to queue, they neither follow nor stop at
    /// lines, which would only pile them up.
    /// </summary>
    private float KeepBehind(ref float braking, ref float limit, out bool packed)
    {
        packed = false;
        if (carAhead is null)
        {
            return float.PositiveInfinity;
        }

        Vector3 toAhead = carAhead.Transform.Position - Transform.Position;
        toAhead.Y = 0f;
        float distance = toAhead.Length();
        float gap = distance - halfLength - carAhead.halfLength;
        packed = gap < 0f;
        if (packed || distance > LookAhead || Vector3.Dot(toAhead, Transform.Forward) <= 0f)
        {
            return float.PositiveInfinity;
        }

        float room = gap - FollowGap;
        float aheadSpeed = carAhead.Speed;
        limit = MathF.Min(limit, aheadSpeed + MathF.Sqrt(2f * ComfortBraking * MathF.Max(room, 0f)));
        if (room > 0f && Speed > aheadSpeed)
        {
            float needed = ((Speed * Speed) - (aheadSpeed * aheadSpeed)) / (2f * room);
            if (needed >= ComfortBraking)
            {
                braking = MathF.Max(braking, MathF.Min(needed, HardBraking));
            }
        }

        // Slowing or starting off, the car ahead may come to a stand: as far on as it could stop, at the hardest.
        return aheadSpeed < carAhead.cruiseSpeed - 0.5f ? room + StopShort + (aheadSpeed * aheadSpeed / (2f * HardBraking)) : float.PositiveInfinity;
    }
}
