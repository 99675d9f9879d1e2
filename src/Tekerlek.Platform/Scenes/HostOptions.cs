using System.Globalization;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Platform.Scenes;

/// <summary>What a host is made with; tests replace the clock, the culture, the store and the log.</summary>
public sealed class HostOptions
{
    public required SceneRegistry Scenes { get; init; }

    public IPreferences? Preferences { get; init; }

    public Log? Log { get; init; }

    public TimeProvider? TimeProvider { get; init; }

    public CultureInfo? Culture { get; init; }

    /// <summary>Seed of every random draw of the game; null draws a seed.</summary>
    public int? Seed { get; init; }

    /// <summary>The platform the game runs on; null for the machine's own (tests play a phone with it).</summary>
    public RuntimePlatform? Platform { get; init; }

    /// <summary>The data folder (preferences, logs, pictures the game writes); null when the run keeps nothing.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The folder pictures the player saves go into (under a "Tekerlek" folder); null when the run saves none.</summary>
    public string? PicturesDirectory { get; init; }
}
