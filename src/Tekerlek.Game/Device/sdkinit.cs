using Tekerlek.Platform.Device;
using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981 // The advertising start-up, named in lower case.

namespace Tekerlek.Game.Device;

/// <summary>Starts the advertising service once for each load of its scene.</summary>
public sealed class sdkinit : Behaviour
{
    protected override void BeforeFirstFrame() => Advertising.Initialize(Host, static () => { });
}
