using Tekerlek.Game.Dressing;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Settings;

/// <summary>
/// The player's settings as the save keeps them, and how they take effect: the master volume ("MasterVolume",
/// 0 to 1, full when missing) under the global mute ("Mute"), full screen ("FullScreen", 1 for full screen) and
/// the language (<see cref="GameLanguage"/>). The game applies them when it starts.
/// </summary>
public static class PlayerSettings
{
    public const string MasterVolumeKey = "MasterVolume";

    public const string FullScreenKey = "FullScreen";

    /// <summary>The game's start: the sound at the kept level, and full screen when the player chose it.</summary>
    public static void Apply(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        ApplySound(host);

        // A window the command line opened full screen stays so; a kept choice of full screen makes one.
        if (host.Preferences.GetInt(FullScreenKey) == 1)
        {
            host.Screen.FullScreen = true;
        }
    }

    /// <summary>The master volume, from 0 to 1; full until the player turns it down.</summary>
    public static float MasterVolume(IPreferences preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        float kept = preferences.GetFloat(MasterVolumeKey, 1f);
        return float.IsFinite(kept) ? System.Math.Clamp(kept, 0f, 1f) : 1f;
    }

    public static bool IsMuted(IPreferences preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        return preferences.GetInt(AudioController.MuteKey) == 1;
    }

    /// <summary>
    /// Runs <paramref name="reset"/> and puts the settings back as they were: starting again as a new player
    /// clears the player's progress, not how the game sounds, looks or speaks.
    /// </summary>
    public static void KeepThrough(IPreferences preferences, Action reset)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        ArgumentNullException.ThrowIfNull(reset);
        float? volume = preferences.HasKey(MasterVolumeKey) ? preferences.GetFloat(MasterVolumeKey) : null;
        int? fullScreen = preferences.HasKey(FullScreenKey) ? preferences.GetInt(FullScreenKey) : null;
        string? language = preferences.HasKey(GameLanguage.Key) ? preferences.GetString(GameLanguage.Key) : null;
        reset();
        if (volume is { } keptVolume)
        {
            preferences.SetFloat(MasterVolumeKey, keptVolume);
        }

        if (fullScreen is { } keptScreen)
        {
            preferences.SetInt(FullScreenKey, keptScreen);
        }

        if (language is not null)
        {
            preferences.SetString(GameLanguage.Key, language);
        }
    }

    /// <summary>Sets the listener to the kept master volume, or to silence while muted.</summary>
    public static void ApplySound(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        AudioListener.Of(host).Volume = IsMuted(host.Preferences) ? 0f : MasterVolume(host.Preferences);
    }
}
