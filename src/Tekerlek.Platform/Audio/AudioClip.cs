namespace Tekerlek.Platform.Audio;

/// <summary>A sound in memory: mono samples from −1 to 1 at a sample rate. Clips never change once made.</summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    public AudioClip(string name, int sampleRate, float[] samples)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        this.samples = (float[])samples.Clone();
    }

    public string Name { get; }

    public int SampleRate { get; }

    public ReadOnlyMemory<float> Samples => samples;

    public int SampleCount => samples.Length;

    /// <summary>How long it plays, in seconds.</summary>
    public float Length => (float)samples.Length / SampleRate;

    public override string ToString() => Name;
}
