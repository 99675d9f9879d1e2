using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.TestSupport;

/// <summary>
/// The game's own mixer put in as a host's output, recording into a WAV file in memory, as <c>--audio-out</c>
/// records a run: a test plays, marks the times it wants, then reads the file back.
/// </summary>
public sealed class SoundRecording : IDisposable
{
    private readonly MemoryStream file = new();
    private readonly WavWriter writer;

    private SoundRecording(Host host)
    {
        writer = new WavWriter(file, AudioMixer.DefaultSampleRate, leaveOpen: true);
        Mixer = new AudioMixer { Recorder = writer };
        AudioWorld.Of(host).Output = Mixer;
    }

    public AudioMixer Mixer { get; }

    /// <summary>Seconds recorded so far: the time a stretch of the recording starts.</summary>
    public double Seconds => (double)writer.SampleCount / writer.SampleRate;

    public static SoundRecording Start(Host host) => new(host);

    /// <summary>Ends the recording and reads the file it made.</summary>
    public WavFile Finish()
    {
        writer.Dispose();
        return WavFile.Read(file.ToArray());
    }

    public void Dispose()
    {
        writer.Dispose();
        file.Dispose();
    }
}
