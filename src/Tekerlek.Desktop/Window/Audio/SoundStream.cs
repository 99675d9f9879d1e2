using Raylib_cs;
using Tekerlek.Platform.Audio;

namespace Tekerlek.Desktop.Window.Audio;

/// <summary>
/// The sound card, fed with the game's mix through one stream. The card plays one buffer while the other is
/// filled; each frame fills the ones it has finished, so the mix keeps the card's pace.
/// </summary>
internal sealed unsafe class SoundStream : IAudioDevice, IDisposable
{
    /// <summary>Samples a buffer: about 46 ms, enough to ride over a slow frame on a software renderer.</summary>
    private const int BufferLength = 2048;

    private const int BitsPerSample = 32;

    private readonly float[] buffer = new float[BufferLength];
    private readonly AudioStream stream;

    private SoundStream(AudioStream stream) => this.stream = stream;

    /// <summary>The sound card at <paramref name="sampleRate"/>, or null with the reason when none opens.</summary>
    public static SoundStream? Open(int sampleRate, out string? whyNot)
    {
        whyNot = WhyNoSoundCard();
        if (whyNot is not null)
        {
            return null;
        }

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            whyNot = "the sound device could not be opened";
            return null;
        }

        Raylib.SetAudioStreamBufferSizeDefault(BufferLength);
        AudioStream stream = Raylib.LoadAudioStream((uint)sampleRate, BitsPerSample, 1);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            whyNot = "the sound device took no stream";
            return null;
        }

        Raylib.PlayAudioStream(stream);
        return new SoundStream(stream);
    }

    public void Pump(AudioMixer mixer)
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            mixer.Render(buffer);
            fixed (float* samples = buffer)
            {
                Raylib.UpdateAudioStream(stream, samples, BufferLength);
            }
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// On Linux, a machine without a sound card or sound server is told apart before the native layer tries
    /// every backend and fills standard error with its complaints.
    /// </summary>
    private static string? WhyNoSoundCard()
    {
        if (!OperatingSystem.IsLinux() || Directory.Exists("/dev/snd"))
        {
            return null;
        }

        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        bool server = Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
            || (runtime is not null && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
        return server ? null : "this machine has no sound card";
    }
}
