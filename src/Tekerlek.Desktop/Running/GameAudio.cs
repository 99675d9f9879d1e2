using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Running;

/// <summary>Where a run's sound goes: through the game's mixer to the sound card, into a recording, both, or nowhere.</summary>
internal static class GameAudio
{
    public static void Attach(Host host, IFrontend frontend, IAudioSink? recording)
    {
        AudioWorld world = AudioWorld.Of(host);
        if (frontend.Speakers is null && recording is null)
        {
            if (frontend.WhyNoSpeakers is { } why)
            {
                world.Output = new SilentAudioOutput(host.Log, why);
            }

            return;
        }

        world.Output = new AudioMixer { Device = frontend.Speakers, Recorder = recording };
    }
}
