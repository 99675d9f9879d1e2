using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981 // The traffic car's hold-and-go volume, named in lower case.

namespace Tekerlek.Game.Driving.Traffic;

/// <summary>
/// On a trigger volume in front of a traffic car: holds the car while the player is in the volume and lets it
/// drive on, toward the same waypoint, once the player has left.
/// </summary>
public sealed class trafficcarcontrol : Behaviour
{
    public WaypointController? waypointController;

    protected override void TriggerEntered(Collider other)
    {
        if (other.CompareTag(Tags.Player) && waypointController is not null)
        {
            waypointController.IsEnabled = false;
        }
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.CompareTag(Tags.Player) && waypointController is not null)
        {
            waypointController.IsEnabled = true;
        }
    }
}
