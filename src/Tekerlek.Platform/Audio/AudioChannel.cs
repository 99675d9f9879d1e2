namespace Tekerlek.Platform.Audio;

/// <summary>What a sound is to the player, so each kind has its own volume under the master volume.</summary>
public enum AudioChannel
{
    /// <summary>Everything the game world and the interface make: engines, tyres, knocks, rain, clicks.</summary>
    Effects,

    /// <summary>Tunes played behind the game.</summary>
    Music,
}
