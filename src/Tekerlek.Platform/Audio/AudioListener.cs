namespace Tekerlek.Platform.Audio;

/// <summary>The ears of the game: one volume over every sound. It belongs to the host, so it outlives scene loads.</summary>
public sealed class AudioListener
{
    private readonly AudioWorld world;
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

    /// <summary>The listener of the host's game.</summary>
    public static AudioListener Of(Scenes.Host host) => AudioWorld.Of(host).Listener;
}
