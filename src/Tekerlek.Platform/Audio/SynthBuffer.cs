namespace Tekerlek.Platform.Audio;

/// <summary>
/// Makes a clip in code: tones and noise bursts are added into a buffer of a fixed length, each with its own
/// start, fade in and fade out, and the sum is scaled to a peak level when the clip is taken.
/// </summary>
public sealed class SynthBuffer
{
    public const int DefaultSampleRate = 22050;

    private readonly float[] samples;

    public SynthBuffer(float seconds, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        SampleRate = sampleRate;
        samples = new float[(int)MathF.Ceiling(seconds * sampleRate)];
    }

    public int SampleRate { get; }

    /// <summary>
    /// Adds a tone that glides from <paramref name="fromHz"/> to <paramref name="toHz"/> over its length, fading in
    /// over <paramref name="attack"/> seconds and out over the last <paramref name="release"/> seconds.
    /// </summary>
    public SynthBuffer Tone(float start, float duration, float fromHz, float toHz, Waveform wave, float gain, float attack = 0.005f, float release = 0.02f)
    {
        (int first, int count) = Span(start, duration);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            float hz = fromHz + ((toHz - fromHz) * (i / (float)count));
            phase += hz / SampleRate;
            samples[first + i] += Shape(wave, phase - System.Math.Floor(phase)) * gain * Envelope(t, duration, attack, release);
        }

        return this;
    }

    /// <summary>
    /// Adds a burst of noise that dies away with time constant <paramref name="decay"/> seconds;
    /// <paramref name="smoothing"/> from 0 (hiss) towards 1 (rumble) takes off the high sounds. The same seed gives the same noise.
    /// </summary>
    public SynthBuffer Noise(float start, float duration, float gain, float decay, float smoothing, int seed)
    {
        (int first, int count) = Span(start, duration);
        var random = new Random(seed);
        float low = 0f;
        float keep = System.Math.Clamp(smoothing, 0f, 0.999f);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            float white = (float)((random.NextDouble() * 2.0) - 1.0);
            low = (low * keep) + (white * (1f - keep));
            float level = decay > 0f ? MathF.Exp(-t / decay) : 1f;
            samples[first + i] += low * gain * level * Envelope(t, duration, 0.002f, 0.01f);
        }

        return this;
    }

    /// <summary>The clip, scaled so its loudest sample reaches <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak = 0.8f) => Scaled(name, samples, peak);

    /// <summary>
    /// A clip that loops without a seam: the first <paramref name="seconds"/> of the buffer, with what the buffer
    /// holds after them faded into its start (make the buffer that much longer). For sounds without a whole
    /// number of cycles in the loop, such as noise.
    /// </summary>
    public AudioClip ToLoop(string name, float seconds, float peak = 0.8f)
    {
        int length = System.Math.Min(samples.Length, (int)(seconds * SampleRate));
        int fade = samples.Length - length;
        var looped = new float[length];
        Array.Copy(samples, looped, length);
        for (int i = 0; i < System.Math.Min(fade, length); i++)
        {
            // Equal-power weights: noise keeps its loudness through the blend.
            float share = (float)i / fade;
            looped[i] = (looped[i] * MathF.Sqrt(share)) + (samples[length + i] * MathF.Sqrt(1f - share));
        }

        return Scaled(name, looped, peak);
    }

    private AudioClip Scaled(string name, float[] raw, float peak)
    {
        float loudest = 0f;
        foreach (float s in raw)
        {
            loudest = System.Math.Max(loudest, MathF.Abs(s));
        }

        float scale = loudest > 0f ? peak / loudest : 0f;
        var scaled = new float[raw.Length];
        for (int i = 0; i < raw.Length; i++)
        {
            scaled[i] = raw[i] * scale;
        }

        return new AudioClip(name, SampleRate, scaled);
    }

    private static float Shape(Waveform wave, double cycle) => wave switch
    {
        Waveform.Square => cycle < 0.5 ? 1f : -1f,
        Waveform.Triangle => (float)(cycle < 0.5 ? (4 * cycle) - 1 : 3 - (4 * cycle)),
        Waveform.Sawtooth => (float)((2 * cycle) - 1),
        _ => MathF.Sin((float)(cycle * 2 * System.Math.PI)),
    };

    private static float Envelope(float t, float duration, float attack, float release)
    {
        float rise = attack > 0f ? System.Math.Min(1f, t / attack) : 1f;
        float fall = release > 0f ? System.Math.Clamp((duration - t) / release, 0f, 1f) : 1f;
        return rise * fall;
    }

    /// <summary>The sample range of a part of the buffer, cut to the buffer's end.</summary>
    private (int First, int Count) Span(float start, float duration)
    {
        int first = System.Math.Clamp((int)(start * SampleRate), 0, samples.Length);
        int count = System.Math.Clamp((int)(duration * SampleRate), 0, samples.Length - first);
        return (first, count);
    }
}
