namespace Tekerlek.Platform.Audio;

/// <summary>
/// A sound card fed by the <see cref="AudioMixer"/>: once a frame it takes as much of the mix as it has room
/// for (<see cref="AudioMixer.Render"/>), so the mix runs at the card's pace rather than the frames'.
/// </summary>
public interface IAudioDevice
{
    void Pump(AudioMixer mixer);
}
