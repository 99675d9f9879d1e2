using Tekerlek.Game.Content.Art;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981 // The zone that leads to the loading screen, named in lower case.

namespace Tekerlek.Game.Driving.Zones;

/// <summary>A zone that sends the player to the loading screen when the player's car drives into it.</summary>
public sealed class sahnegecis : Behaviour
{
    /// <summary>The loading screen's scene, which then loads the place behind the zone.</summary>
    public const string LoadingSceneName = "loadingscreentwo";

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.CompareTag(Tags.Player))
        {
            Host.Scenes.Load(LoadingSceneName);
        }
    }
}
