using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// The car's engine note: its looping voice revs up with the road speed and a little more while the gas is
/// down, and grows louder with the throttle. The revs follow gently, so a tap on the pedal swells rather than
/// jumps.
/// </summary>
public sealed class EngineSound : Behaviour
{
    /// <summary>How loud the engine ticks over with the pedal up and the car standing.</summary>
    private const float IdleVolume = 0.35f;

    /// <summary>What a pedal held down adds to the revs, in shares of the way to top speed.</summary>
    private const float ThrottleRevs = 0.12f;

    /// <summary>How fast the revs follow, in shares of the rev range a second.</summary>
    private const float RevRate = 1.6f;

    public CarController? Car { get; set; }

    public AudioSource? Source { get; set; }

    public EngineVoice? Voice { get; set; }

    /// <summary>Where the engine is between idle (0) and full revs (1 and a little over with the pedal down).</summary>
    public float Revs { get; private set; }

    protected override void BeforeFirstFrame()
    {
        if (Source is null || Voice is null)
        {
            return;
        }

        Source.Clip = Voice.Note;
        Source.Loop = true;
        Source.Volume = IdleVolume;
        Source.Play();
    }

    protected override void EveryFrame()
    {
        if (Car is null || Source is null || Voice is null)
        {
            return;
        }

        float speedShare = Numbers.Clamp01(MathF.Abs(Car.ForwardSpeed) / Car.MaxSpeed);
        float throttle = MathF.Abs(Car.Throttle);
        Revs = Numbers.MoveTowards(Revs, speedShare + (throttle * ThrottleRevs), RevRate * Time.DeltaTime);
        Source.Pitch = 1f + (Voice.RevRange * Revs);
        Source.Volume = IdleVolume + ((1f - IdleVolume) * Numbers.Clamp01((0.6f * throttle) + (0.4f * speedShare)));
    }
}
