namespace Tekerlek.Platform.Audio;

/// <summary>
/// The ears of the game: one volume over every sound and one for each channel under it. It belongs to the host,
/// so it outlives scene loads.
/// </summary>
public sealed class AudioListener
{
    private readonly AudioWorld world;
    private readonly float[] channelVolumes = [1f, 1f];
    private float volume = 1f;

    internal AudioListener(AudioWorld world) => this.world = world;

    /// <summary>From 0 (muted) to 1 (full).</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = System.Math.Clamp(value, 0f, 1f);
            world.Output.SetMasterVolume(volume);
        }
    }

    /// <summary>The volume of one channel, from 0 to 1, full until set.</summary>
    public float ChannelVolume(AudioChannel channel) => channelVolumes[(int)channel];

    public void SetChannelVolume(AudioChannel channel, float value)
    {
        float level = System.Math.Clamp(value, 0f, 1f);
        channelVolumes[(int)channel] = level;
        world.Output.SetChannelVolume(channel, level);
    }

    /// <summary>The listener of the host's game.</summary>
    public static AudioListener Of(Scenes.Host host) => AudioWorld.Of(host).Listener;

    /// <summary>Tells a new output every volume.</summary>
    internal void Tell(IAudioOutput output)
    {
        output.SetMasterVolume(volume);
        for (int channel = 0; channel < channelVolumes.Length; channel++)
        {
            output.SetChannelVolume((AudioChannel)channel, channelVolumes[channel]);
        }
    }
}
