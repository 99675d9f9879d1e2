using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>A sound that plays for as long as its scene does: a town's hum, a menu's tune.</summary>
public static class LoopingSound
{
    public static AudioSource Build(Scene scene, string name, AudioClip clip, float volume, AudioChannel channel = AudioChannel.Effects)
    {
        ArgumentNullException.ThrowIfNull(scene);
        AudioSource source = scene.Create(name).Add<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Channel = channel;
        source.Loop = true;
        source.PlayOnStart = true;
        return source;
    }
}
