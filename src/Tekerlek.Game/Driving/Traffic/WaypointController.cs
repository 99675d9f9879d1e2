using System.Numerics;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Traffic;

/// <summary>
/// Drives a traffic car round a loop of waypoints at a constant speed: straight toward the current waypoint
/// while its heading eases toward it, then on to the next, back to the first after the last. The motion is
/// kinematic; disabling the behaviour holds the car where it is.
/// </summary>
public sealed class WaypointController : Behaviour
{
    private const float ForwardLineLength = 50f;

    public List<Transform> waypoints = [];
    public Transform? targetWaypoint;
    public int targetWaypointIndex;
    public float minDistance = 0.1f;
    public int lastWaypointIndex;
    public float movementSpeed = 1.5f;
    public float rotationSpeed = 3f;

    private DebugLines? lines;

    protected override void BeforeFirstFrame()
    {
        lines = RenderWorld.Of(Host).DebugLines;
        lastWaypointIndex = waypoints.Count - 1;

        // With no waypoints the car has no target and stays where it is.
        targetWaypoint = waypoints.Count > 0 ? waypoints[targetWaypointIndex] : null;
    }

    protected override void EveryFrame()
    {
        if (targetWaypoint is null)
        {
            return;
        }

        float step = movementSpeed * Time.DeltaTime;
        float turn = rotationSpeed * Time.DeltaTime;
        Vector3 position = Transform.Position;
        Vector3 target = targetWaypoint.Position;
        Vector3 direction = target - position;

        // A car standing exactly on its target has no direction to turn to; it keeps its heading.
        Quaternion rotation = Transform.Rotation;
        if (direction.LengthSquared() > 0f)
        {
            rotation = Rotations.Slerp(rotation, Rotations.LookRotation(direction), turn);
        }

        lines!.Ray(position, Vector3.Transform(Vector3.UnitZ, rotation) * ForwardLineLength, Color.Green);
        lines.Ray(position, direction, Color.Red);

        if (direction.Length() <= minDistance)
        {
            targetWaypointIndex++;
            UpdateTargetWaypoint();
            target = targetWaypoint.Position;
        }

        Transform.SetPositionAndRotation(Numbers.MoveTowards(position, target, step), rotation);
    }

    private void UpdateTargetWaypoint()
    {
        if (targetWaypointIndex > lastWaypointIndex)
        {
            targetWaypointIndex = 0;
        }

        targetWaypoint = waypoints[targetWaypointIndex];
    }
}
