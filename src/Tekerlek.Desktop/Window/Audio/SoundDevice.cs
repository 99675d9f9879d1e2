/*
 * Plays audio sources through Raylib, keeping one uploaded sound per clip and a separate alias per
 * playing voice. A source has at most one main voice, which Play replaces, and any number of
 * one-shots beside it. Update must be called regularly: it restarts loops and frees voices that
 * have ended, which nothing else notices. The voices borrow the uploaded clips' samples, so clips
 * stay loaded until Dispose, which releases the aliases first.
 */
using Raylib_cs;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Logging;

namespace Tekerlek.Desktop.Window.Audio;

/// <summary>
/// Plays the sources' clips on the sound device. Each clip is uploaded once; every voice is an alias of it,
/// so many sources can play the same clip at once. A looping main voice is started again when it ends.
/// </summary>
internal sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    /// <summary>
    /// Matches the float samples that Upload points the wave at; the two must change together.
    /// </summary>
    private const int BitsPerSample = 32;

    /// <summary>
    /// Keyed by object identity, so two clip objects with the same samples are uploaded separately.
    /// Entries stay until Dispose.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> mainVoices = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// A source appears once for each of its one-shots still held, so it can be listed several
    /// times.
    /// </summary>
    private readonly List<(AudioSource Source, Sound Alias)> oneShots = [];
    /// <summary>
    /// Scratch list for Update, kept as a field so that no new list is made per call. It is empty
    /// between calls.
    /// </summary>
    private readonly List<AudioSource> endedMainVoices = [];

    /// <summary>
    /// Private so that an instance comes from Open, after the device has reported ready.
    /// </summary>
    private SoundDevice()
    {
    }

    /// <summary>Opens the sound device; when none opens, a silent output that says so in the log on the first sound.</summary>
    public static IAudioOutput Open(Log log)
    {
        if (WhyNoSoundCard() is { } reason)
        {
            return new SilentAudioOutput(log, reason);
        }

        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady()
            ? new SoundDevice()
            : new SilentAudioOutput(log, "the sound device could not be opened");
    }

    /// <summary>
    /// The old main voice is released first; overwriting its entry would lose the alias without
    /// unloading it. One-shots of the source play on.
    /// </summary>
    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        StopMain(source);
        Sound alias = Raylib.LoadSoundAlias(Upload(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        mainVoices[source] = new Voice(alias, loop);
    }

    /// <summary>
    /// The volume is fixed at the start, because SetVolume reaches the main voice alone.
    /// </summary>
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume)
    {
        Sound alias = Raylib.LoadSoundAlias(Upload(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        oneShots.Add((source, alias));
    }

    public void Stop(AudioSource source)
    {
        StopMain(source);
        // Runs backwards because RemoveAt shifts later entries down. Removing index 1 of three
        // moves entry 2 to index 1, and that entry has already been checked.
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].Source == source)
            {
                Release(oneShots[i].Alias);
                oneShots.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Does nothing for a source without a main voice, and the value is not remembered: the next
    /// Play uses the volume it is given.
    /// </summary>
    public void SetVolume(AudioSource source, float volume)
    {
        if (mainVoices.TryGetValue(source, out Voice voice))
        {
            Raylib.SetSoundVolume(voice.Alias, volume);
        }
    }

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    /// <summary>
    /// A finished loop stays silent until the next call here, so long gaps between calls can be
    /// heard as gaps in the sound.
    /// </summary>
    public void Update()
    {
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsSoundPlaying(oneShots[i].Alias))
            {
                Release(oneShots[i].Alias);
                oneShots.RemoveAt(i);
            }
        }

        foreach ((AudioSource source, Voice voice) in mainVoices)
        {
            if (!Raylib.IsSoundPlaying(voice.Alias))
            {
                if (voice.Loop)
                {
                    Raylib.PlaySound(voice.Alias);
                }
                else
                {
                    // Collected now and stopped after the loop, so the dictionary is not changed
                    // while it is being enumerated.
                    endedMainVoices.Add(source);
                }
            }
        }

        foreach (AudioSource source in endedMainVoices)
        {
            StopMain(source);
        }

        endedMainVoices.Clear();
    }

    /// <summary>
    /// The order matters: aliases share the samples of the uploaded sounds, so they go before the
    /// clips, and the device closes once nothing uses it.
    /// </summary>
    public void Dispose()
    {
        foreach (Voice voice in mainVoices.Values)
        {
            Release(voice.Alias);
        }

        foreach ((_, Sound alias) in oneShots)
        {
            Release(alias);
        }

        foreach (Sound sound in clips.Values)
        {
            Raylib.UnloadSound(sound);
        }

        mainVoices.Clear();
        oneShots.Clear();
        clips.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// On Linux, a machine without a sound card or sound server is told apart before the native layer tries
    /// every backend and fills standard error with its complaints.
    /// </summary>
    private static string? WhyNoSoundCard()
    {
        // Null means there is no reason to hold back, not that sound will work; Open still asks
        // Raylib whether the device is ready.
        if (!OperatingSystem.IsLinux() || Directory.Exists("/dev/snd"))
        {
            return null;
        }

        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        // A set PULSE_SERVER is enough, as the server may be on another machine. Otherwise a
        // PulseAudio or PipeWire socket must exist in the runtime folder; with that variable
        // unset, no socket is looked for.
        bool server = Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
            || (runtime is not null && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
        return server ? null : "this machine has no sound card";
    }

    /// <summary>
    /// Frees the alias alone; the samples belong to the uploaded clip and stay for other voices.
    /// </summary>
    private static void Release(Sound alias)
    {
        Raylib.StopSound(alias);
        Raylib.UnloadSoundAlias(alias);
    }

    /// <summary>
    /// Harmless for a source without a main voice. Removing the entry together with the release
    /// keeps a freed alias from being used again.
    /// </summary>
    private void StopMain(AudioSource source)
    {
        if (mainVoices.Remove(source, out Voice voice))
        {
            Release(voice.Alias);
        }
    }

    private Sound Upload(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out Sound sound))
        {
            return sound;
        }

        // The samples are pinned just for the load. Raylib copies them into a buffer of its own,
        // so the pointer need not outlive this block.
        fixed (float* samples = clip.Samples.Span)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.SampleCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = BitsPerSample,
                Channels = 1,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }

        // Stored so that the next voice of this clip skips the upload and Dispose can find the
        // sound to unload.
        clips[clip] = sound;
        return sound;
    }

    /// <summary>
    /// Loop is kept here because a Raylib sound plays once and does not repeat by itself; Update
    /// reads it to decide between restarting and releasing.
    /// </summary>
    private readonly record struct Voice(Sound Alias, bool Loop);
}
