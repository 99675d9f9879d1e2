using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Math;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Dressing;

/// <summary>The sound of the rain, which follows the rain on the lens: it fades in over a second when the rain starts and out when it stops.</summary>
public sealed class RainSound : Behaviour
{
    /// <summary>Shares of full a second.</summary>
    private const float FadeRate = 1f;

    /// <summary>The lens rain whose switch this follows.</summary>
    public RainDrops? Lens { get; set; }

    public AudioSource? Source { get; set; }

    /// <summary>The volume of a full shower.</summary>
    public float Loudness { get; set; } = 0.6f;

    /// <summary>How far the sound has faded in, from 0 to 1.</summary>
    public float Level { get; private set; }

    protected override void EveryFrame()
    {
        if (Source is null)
        {
            return;
        }

        float target = Lens is { IsEnabled: true } ? 1f : 0f;
        if (Level == target)
        {
            return;
        }

        Level = Numbers.MoveTowards(Level, target, FadeRate * Time.UnscaledDeltaTime);
        Source.Volume = Level * Loudness;
        if (Level > 0f && !Source.IsPlaying)
        {
            Source.Loop = true;
            Source.Play();
        }
        else if (Level == 0f)
        {
            Source.Stop();
        }
    }
}
