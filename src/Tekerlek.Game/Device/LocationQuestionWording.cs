using Tekerlek.Game.Texts;
using Tekerlek.Platform.Device;

namespace Tekerlek.Game.Device;

/// <summary>Words the device's location question in the game's language at the moment it is asked.</summary>
public sealed class LocationQuestionWording : ILocationQuestionWording
{
    public LocationQuestion Words => new(
        GameText.Get("Desktop.LocationTitle"),
        GameText.Get("Desktop.LocationQuestion"),
        GameText.Get("Desktop.LocationAllow"),
        GameText.Get("Desktop.LocationDeny"));
}
