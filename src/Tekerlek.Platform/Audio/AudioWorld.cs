using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Audio;

/// <summary>The host's sound: the output the sources play through and the listener's volume.</summary>
public sealed class AudioWorld : HostSystem
{
    private readonly Host host;
    private IAudioOutput output;

    internal AudioWorld(Host host)
    {
        this.host = host;
        output = new SilentAudioOutput(host.Log, "none was opened");
        Listener = new AudioListener(this);
    }

    public AudioListener Listener { get; }

    /// <summary>Where sounds go; silent until the desktop opens a device or a recording. A new output gets the listener's volumes.</summary>
    public IAudioOutput Output
    {
        get => output;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            output = value;
            Listener.Tell(output);
        }
    }

    /// <summary>The host's audio.</summary>
    public static AudioWorld Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.GetRequired<AudioWorld>();
    }

    public override void FrameEnded() => output.Update(host.Clock.UnscaledDeltaTime);
}
