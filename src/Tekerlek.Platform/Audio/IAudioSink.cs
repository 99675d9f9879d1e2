namespace Tekerlek.Platform.Audio;

/// <summary>Takes every block the <see cref="AudioMixer"/> plays, as it plays it: a recording of what the player hears.</summary>
public interface IAudioSink
{
    /// <summary>Mono samples from −1 to 1 at the mixer's sample rate; the span is the mixer's and is reused.</summary>
    void Write(ReadOnlySpan<float> samples);
}
