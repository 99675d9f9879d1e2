using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Car;

/// <summary>
/// The tyres squeal while one slides over the ground faster than a normal corner lets it: a handbrake turn, a
/// car flung sideways. The squeal swells and dies with the worst slide and wavers a little in pitch; it is
/// silent while no tyre slides.
/// </summary>
public sealed class TyreSqueal : Behaviour
{
    /// <summary>Sliding slower than this, in metres per second, the tyre grips quietly.</summary>
    private const float QuietSlide = 1.5f;

    /// <summary>The slide at which the squeal is at its loudest, in metres per second.</summary>
    private const float LoudSlide = 8f;

    /// <summary>How fast the squeal swells and fades, in shares of full a second.</summary>
    private const float FadeRate = 6f;

    public CarController? Car { get; set; }

    public AudioSource? Source { get; set; }

    /// <summary>How loud it squeals now, from 0 to 1.</summary>
    public float Level { get; private set; }

    protected override void BeforeFirstFrame()
    {
        if (Source is not null)
        {
            Source.Loop = true;
        }
    }

    protected override void EveryFrame()
    {
        if (Car is null || Source is null)
        {
            return;
        }

        float slide = 0f;
        IReadOnlyList<CarWheel> wheels = Car.Wheels;
        for (int i = 0; i < wheels.Count; i++)
        {
            slide = wheels[i].IsGrounded ? System.Math.Max(slide, wheels[i].SlideSpeed) : slide;
        }

        Level = Numbers.MoveTowards(Level, Numbers.InverseLerp(QuietSlide, LoudSlide, slide), FadeRate * Time.DeltaTime);
        if (Level <= 0f)
        {
            if (Source.IsPlaying)
            {
                Source.Stop();
            }

            return;
        }

        if (!Source.IsPlaying)
        {
            Source.Play();
        }

        Source.Volume = Level;
        Source.Pitch = 0.92f + (0.12f * Level) + (0.02f * MathF.Sin(Time.Time * 23f));
    }
}
