using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Audio;

/// <summary>
/// Plays clips from its object: <see cref="Play"/> starts its own clip from the beginning, <see cref="PlayOneShot"/>
/// lays a clip over it, both at its <see cref="Pitch"/> and on its <see cref="Channel"/>. It keeps a record of what it played, so tests and silent runs can see the sounds.
/// </summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>How many of the latest sounds <see cref="Played"/> keeps.</summary>
    public const int RecordLength = 256;

    /// <summary>The lowest and highest <see cref="Pitch"/>: a clip played a few octaves either way.</summary>
    public const float MinPitch = 0.1f;
    public const float MaxPitch = 4f;

    private readonly Queue<PlayedSound> played = new();
    private float volume = 1f;
    private float pitch = 1f;
    private double mainEndsAt;
    private double oneShotsEndAt;
    private bool mainLoops;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1, before the listener's volume.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = System.Math.Clamp(value, 0f, 1f);
            if (Object is not null && IsPlaying)
            {
                Output.SetVolume(this, volume);
            }
        }
    }

    /// <summary>
    /// How fast the clips play, 1 as made: 2 plays an octave higher in half the time. A change reaches what is
    /// already sounding, so a looping engine note follows the engine's speed.
    /// </summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsFinite(value) ? System.Math.Clamp(value, MinPitch, MaxPitch) : 1f;
            if (Object is not null && IsPlaying)
            {
                Output.SetPitch(this, pitch);
            }
        }
    }

    /// <summary>Whose volume it plays under; set before it plays.</summary>
    public AudioChannel Channel { get; set; }

    /// <summary>Starts <see cref="Clip"/> over at its end, until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/> before the first frame, as an engine's hum starts with its scene.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Something it started is still sounding (a looping clip sounds until stopped).</summary>
    public bool IsPlaying => mainLoops || System.Math.Max(mainEndsAt, oneShotsEndAt) > Now;

    /// <summary>The latest sounds it started, oldest first.</summary>
    public IReadOnlyCollection<PlayedSound> Played => played;

    /// <summary>Every sound it started since it was made.</summary>
    public int PlayCount { get; private set; }

    private IAudioOutput Output => AudioWorld.Of(Host).Output;

    private double Now => Host.Clock.RealTime;

    /// <summary>Plays <see cref="Clip"/> from the start, cutting off what it played before; nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        mainLoops = Loop;
        mainEndsAt = Now + (Clip.Length / pitch);
        Record(Clip, oneShot: false, volume);
        Output.Play(this, Clip, volume, Loop);
    }

    /// <summary>Plays <paramref name="clip"/> once over what is playing, at <paramref name="volumeScale"/> of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            return;
        }

        float level = volume * System.Math.Clamp(volumeScale, 0f, 1f);
        oneShotsEndAt = System.Math.Max(oneShotsEndAt, Now + (clip.Length / pitch));
        Record(clip, oneShot: true, level);
        Output.PlayOneShot(this, clip, level);
    }

    public void Stop()
    {
        mainLoops = false;
        mainEndsAt = 0;
        oneShotsEndAt = 0;
        Output.Stop(this);
    }

    // The audio world is made when the source is added, never while the host is stepping its systems.
    protected internal override void BeforeFirstFrame()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected internal override void Disabled() => StopIfPlaying();

    protected internal override void Destroyed() => StopIfPlaying();

    private void StopIfPlaying()
    {
        if (IsPlaying)
        {
            Stop();
        }
    }

    private void Record(AudioClip clip, bool oneShot, float level)
    {
        if (played.Count == RecordLength)
        {
            played.Dequeue();
        }

        played.Enqueue(new PlayedSound(clip.Name, oneShot, level, Host.Clock.FrameCount));
        PlayCount++;
    }
}
