using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Settings;

/// <summary>
/// How the player's settings take effect: the master volume ("MasterVolume", 0 to 1, full when missing) under
/// the global mute ("Mute") and the music's and the effects' volumes under it ("MusicVolume", "EffectsVolume"), full screen ("FullScreen", 1 for full screen), the graphics quality
/// ("GraphicsQuality") and the language. The game applies
/// them when it starts.
/// </summary>
public static class PlayerSettings
{
    /// <summary>The game's start: the sound at the kept level, the kept graphics quality, and full screen when the player chose it.</summary>
    public static void Apply(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        ApplySound(host);
        host.Screen.Graphics = GraphicsSetting.Kept(SavedValues.Of(host));

        // A window the command line opened full screen stays so; a kept choice of full screen makes one.
        if (SavedValues.Of(host).Get(SavedKeys.FullScreen) == 1)
        {
            host.Screen.FullScreen = true;
        }
    }

    /// <summary>The master volume, from 0 to 1; full until the player turns it down.</summary>
    public static float MasterVolume(SavedValues saved)
    {
        ArgumentNullException.ThrowIfNull(saved);
        return saved.Get(SavedKeys.MasterVolume);
    }

    public static bool IsMuted(SavedValues saved)
    {
        ArgumentNullException.ThrowIfNull(saved);
        return saved.Get(SavedKeys.Mute) == 1;
    }

    /// <summary>Sets the listener to the kept master volume, or to silence while muted, and each channel to its kept volume.</summary>
    public static void ApplySound(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        SavedValues saved = SavedValues.Of(host);
        AudioListener listener = AudioListener.Of(host);
        listener.Volume = IsMuted(saved) ? 0f : MasterVolume(saved);
        listener.SetChannelVolume(AudioChannel.Music, saved.Get(SavedKeys.MusicVolume));
        listener.SetChannelVolume(AudioChannel.Effects, saved.Get(SavedKeys.EffectsVolume));
    }
}
