using Tekerlek.Platform.Logging;

namespace Tekerlek.Platform.Audio;

/// <summary>
/// Plays nothing, for runs without a sound device. It says so once in the log, on the first sound; the
/// sources still record what they played.
/// </summary>
public sealed class SilentAudioOutput(Log log, string reason) : IAudioOutput
{
    private bool told;

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop) => TellOnce();

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => TellOnce();

    public void Stop(AudioSource source)
    {
    }

    public void SetVolume(AudioSource source, float volume)
    {
    }

    public void SetPitch(AudioSource source, float pitch)
    {
    }

    public void SetMasterVolume(float volume)
    {
    }

    public void SetChannelVolume(AudioChannel channel, float volume)
    {
    }

    public void Update(float seconds)
    {
    }

    private void TellOnce()
    {
        if (!told)
        {
            told = true;
            log.Warning($"Sound is off: no sound device ({reason}). Sources still record what they play.");
        }
    }
}
