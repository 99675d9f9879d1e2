using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

#pragma warning disable CS8981 // The crash sound, named in lower case.

namespace Tekerlek.Game.Driving.Car;

/// <summary>Sounds a crash when its body runs into another car, the player or a stop.</summary>
public sealed class carpisma : Behaviour
{
    public AudioClip? MusicSes;
    public AudioSource? Music;

    /// <summary>The tags of the bodies that make it sound.</summary>
    private static bool Sounds(string tag) => tag is "Car" or "Player" or "Durak";

    protected override void BeforeFirstFrame()
    {
        if (Music is not null)
        {
            Music.Clip = MusicSes;
        }
    }

    // An object has one tag, so one collision sounds at most once.
    protected override void Collided(Collision collision)
    {
        if (Sounds(collision.Object.Tag))
        {
            Music?.Play();
        }
    }
}
