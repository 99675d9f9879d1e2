namespace Tekerlek.Platform.Audio;

/// <summary>
/// The game's own mixer: it plays the sources' voices into one mono stream. A sound card takes the stream at
/// its pace (<see cref="Device"/>); without one the mixer plays each frame's real seconds, so a run without a
/// sound card still has a sound that a <see cref="Recorder"/> can keep. Voices, blocks and volumes are made
/// once: a frame of sound allocates nothing.
/// </summary>
public sealed class AudioMixer : IAudioOutput
{
    public const int DefaultSampleRate = 44100;

    /// <summary>How many sounds play at once; a new sound past that takes the place of the oldest one-shot.</summary>
    public const int VoiceCount = 48;

    /// <summary>The samples played in one go when the frames set the pace.</summary>
    private const int BlockLength = 1024;

    private readonly Voice[] voices = new Voice[VoiceCount];
    private readonly float[] block = new float[BlockLength];
    private readonly float[] channelVolumes = [1f, 1f];
    private float masterVolume = 1f;
    private float masterGain = 1f;
    private double owedSamples;
    private long voicesStarted;

    public AudioMixer(int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        SampleRate = sampleRate;
    }

    public int SampleRate { get; }

    /// <summary>The sound card that takes the mix; null to play each frame's real seconds.</summary>
    public IAudioDevice? Device { get; set; }

    /// <summary>Gets every block played, as it is played.</summary>
    public IAudioSink? Recorder { get; set; }

    /// <summary>Voices sounding now.</summary>
    public int ActiveVoices
    {
        get
        {
            int count = 0;
            foreach (Voice voice in voices)
            {
                count += voice.Clip is null ? 0 : 1;
            }

            return count;
        }
    }

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        int index = Find(source, main: true);
        if (index < 0)
        {
            index = Free();
        }

        Start(index, source, clip, volume, loop, main: true);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => Start(Free(), source, clip, volume, loop: false, main: false);

    public void Stop(AudioSource source)
    {
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Source == source)
            {
                voices[i] = default;
            }
        }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        int index = Find(source, main: true);
        if (index >= 0)
        {
            voices[index].Volume = volume;
        }
    }

    public void SetPitch(AudioSource source, float pitch)
    {
        int index = Find(source, main: true);
        if (index >= 0)
        {
            voices[index].Step = StepOf(voices[index].Clip!, pitch);
        }
    }

    public void SetMasterVolume(float volume) => masterVolume = System.Math.Clamp(volume, 0f, 1f);

    public void SetChannelVolume(AudioChannel channel, float volume) => channelVolumes[(int)channel] = System.Math.Clamp(volume, 0f, 1f);

    /// <summary>Hands the card what it has room for, or plays the frame's seconds when there is no card.</summary>
    public void Update(float seconds)
    {
        if (Device is { } device)
        {
            device.Pump(this);
            return;
        }

        owedSamples += System.Math.Max(0f, seconds) * SampleRate;
        while (owedSamples >= 1d)
        {
            int length = (int)System.Math.Min(owedSamples, BlockLength);
            Render(block.AsSpan(0, length));
            owedSamples -= length;
        }
    }

    /// <summary>
    /// Plays the next <paramref name="into"/>.Length samples of every voice into the span and hands them to the
    /// recorder. Volume changes glide over the block, so a voice turned up or down each frame does not click.
    /// </summary>
    public void Render(Span<float> into)
    {
        into.Clear();
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Clip is not null)
            {
                Mix(ref voices[i], into);
            }
        }

        float gain = masterGain;
        float glide = (masterVolume - masterGain) / System.Math.Max(1, into.Length);
        for (int i = 0; i < into.Length; i++)
        {
            into[i] = System.Math.Clamp(into[i] * gain, -1f, 1f);
            gain += glide;
        }

        masterGain = masterVolume;
        Recorder?.Write(into);
    }

    private void Mix(ref Voice voice, Span<float> into)
    {
        ReadOnlySpan<float> samples = voice.Clip!.Samples.Span;
        int length = samples.Length;
        float target = voice.Volume * channelVolumes[(int)voice.Channel];
        float gain = voice.Gain;
        float glide = (target - gain) / into.Length;
        double position = voice.Position;
        for (int i = 0; i < into.Length; i++)
        {
            if (position >= length)
            {
                if (!voice.Loop || length == 0)
                {
                    voice = default;
                    return;
                }

                position %= length;
            }

            int at = (int)position;
            int next = at + 1 < length ? at + 1 : (voice.Loop ? 0 : at);
            float share = (float)(position - at);
            into[i] += (samples[at] + ((samples[next] - samples[at]) * share)) * gain;
            gain += glide;
            position += voice.Step;
        }

        voice.Position = position;
        voice.Gain = target;
    }

    private void Start(int index, AudioSource source, AudioClip clip, float volume, bool loop, bool main)
    {
        if (index < 0)
        {
            return;
        }

        voices[index] = new Voice
        {
            Source = source,
            Clip = clip,
            Main = main,
            Loop = loop,
            Channel = source.Channel,
            Volume = volume,
            Gain = volume * channelVolumes[(int)source.Channel],
            Step = StepOf(clip, source.Pitch),
            Order = ++voicesStarted,
        };
    }

    private double StepOf(AudioClip clip, float pitch) => (double)clip.SampleRate / SampleRate * pitch;

    private int Find(AudioSource source, bool main)
    {
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Source == source && voices[i].Main == main && voices[i].Clip is not null)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A silent voice, else the oldest one-shot's; −1 when every voice is a source's main voice.</summary>
    private int Free()
    {
        int oldest = -1;
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Clip is null)
            {
                return i;
            }

            if (!voices[i].Main && (oldest < 0 || voices[i].Order < voices[oldest].Order))
            {
                oldest = i;
            }
        }

        return oldest;
    }

    private struct Voice
    {
        public AudioSource? Source;
        public AudioClip? Clip;
        public bool Main;
        public bool Loop;
        public AudioChannel Channel;
        public float Volume;

        /// <summary>The volume the last block ended at, which the next glides from.</summary>
        public float Gain;

        /// <summary>Clip samples a mixed sample: the clip's rate against the mixer's, times the pitch.</summary>
        public double Step;

        public double Position;

        /// <summary>When it started among the mixer's voices, to find the oldest.</summary>
        public long Order;
    }
}
