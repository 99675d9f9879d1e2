using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981 // The pit that puts the player back, named in lower case.

namespace Tekerlek.Game.Driving.Zones;

/// <summary>A pit or map edge: whatever body enters it, the player is put back at the respawn point, keeping its rotation and speed.</summary>
public sealed class respawn : Behaviour
{
    public Transform? player;
    public Transform? respawnPoint;

    protected override void TriggerEntered(Collider other)
    {
        if (player is not null && respawnPoint is not null)
        {
            player.Position = respawnPoint.Position;
        }
    }
}
