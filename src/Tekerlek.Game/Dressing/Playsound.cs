using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>A button's click: plays the clip of the button's own audio source from the start.</summary>
public sealed class Playsound : Behaviour
{
    public void Clicky() => Object.Get<AudioSource>()?.Play();
}
