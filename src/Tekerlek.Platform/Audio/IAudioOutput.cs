namespace Tekerlek.Platform.Audio;

/// <summary>
/// Where sources' sounds go: the game's mixer, or silence. Each source has at most one main voice (started by
/// <see cref="Play"/>, replaced by the next) and any number of one-shot voices that overlap it; a voice plays at
/// the source's <see cref="AudioSource.Pitch"/> on its <see cref="AudioSource.Channel"/>. All calls come on the
/// main thread.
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

    /// <summary>The source's pitch changed while it plays.</summary>
    void SetPitch(AudioSource source, float pitch);

    /// <summary>The listener's volume, from 0 (muted) to 1, over every voice.</summary>
    void SetMasterVolume(float volume);

    /// <summary>The listener's volume of one channel, from 0 to 1, under the master volume.</summary>
    void SetChannelVolume(AudioChannel channel, float volume);

    /// <summary>Once a frame, after the behaviours' steps, with the frame's real seconds: sound goes out, voices that ended are dropped.</summary>
    void Update(float seconds);
}
