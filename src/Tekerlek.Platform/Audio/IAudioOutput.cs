namespace Tekerlek.Platform.Audio;

/// <summary>
/// Where sources' sounds go: the desktop's sound device, or silence. Each source has at most one main voice
/// (started by <see cref="Play"/>, replaced by the next) and any number of one-shot voices that overlap it.
/// All calls come on the main thread.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts <paramref name="clip"/> from its beginning as the source's main voice, replacing what that voice played.</summary>
    void Play(AudioSource source, AudioClip clip, float volume, bool loop);

    /// <summary>Plays <paramref name="clip"/> once over whatever the source is playing.</summary>
    void PlayOneShot(AudioSource source, AudioClip clip, float volume);

    /// <summary>Silences every voice of the source.</summary>
    void Stop(AudioSource source);

    /// <summary>The source's volume changed while it plays.</summary>
    void SetVolume(AudioSource source, float volume);

    /// <summary>The listener's volume, from 0 (muted) to 1, over every voice.</summary>
    void SetMasterVolume(float volume);

    /// <summary>Once a frame, after the behaviours' steps: feed streams, drop voices that ended.</summary>
    void Update();
}
