/*
 * Checks the game's sound clips by reading their raw samples: loudness, length, quiet endings and
 * smooth loops. The Peak and Rms helpers reduce a span of samples to one figure each, and the
 * tests hold those figures against fixed limits.
 */
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Platform.Audio;

namespace Tekerlek.Game.Tests.Content.Art;

public class GameSoundsTests
{
    public static TheoryData<string> Ids => [.. GameSounds.Ids];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_sound_is_audible_no_longer_than_the_tune_and_named_by_its_id(string id)
    {
        AudioClip clip = GameSounds.Get(id)!;

        Assert.Equal(id, clip.Name);
        Assert.InRange(clip.Length, 0.03f, 12f);
        // The upper limit of 1 catches samples beyond full scale, the lower one a clip that is too
        // faint. The RMS check below is needed as well, since one loud spike in a silent clip
        // would satisfy the peak alone.
        Assert.InRange(Peak(clip.Samples.Span), 0.3f, 1f);
        Assert.True(Rms(clip.Samples.Span) > 0.05f, $"{id} is nearly silent");
        // A second request must return the same clip object, so Get may not build a new one per
        // call.
        Assert.Same(clip, GameSounds.Get(id));
    }

    [Theory]
    [InlineData(GameSounds.ClickId)]
    [InlineData(GameSounds.CrashId)]
    [InlineData(GameSounds.JumpId)]
    [InlineData(GameSounds.CorrectId)]
    [InlineData(GameSounds.WrongId)]
    [InlineData(GameSounds.KnockId)]
    [InlineData(GameSounds.MenuTuneId)]
    public void A_one_off_sound_ends_in_silence_without_a_click(string id)
    {
        ReadOnlySpan<float> samples = GameSounds.Get(id)!.Samples.Span;

        // A clip cut off away from zero is heard as a click, so the last 20 samples must all stay
        // below 0.02. The menu tune is in this list and the looping one, so it must meet both
        // rules.
        Assert.True(Peak(samples[^20..]) < 0.02f, $"{id} ends at {samples[^1]}");
    }

    [Theory]
    [InlineData(GameSounds.EngineHumId)]
    [InlineData(GameSounds.SquealId)]
    [InlineData(GameSounds.TownAmbienceId)]
    [InlineData(GameSounds.RainId)]
    [InlineData(GameSounds.MenuTuneId)]
    [InlineData("Engine note")]
    public void A_looping_sound_loops_without_a_seam(string id)
    {
        // Get returns null for an id it does not know, and the engine's note is then taken from
        // the hatchback's EngineVoice instead.
        ReadOnlySpan<float> samples = (GameSounds.Get(id) ?? EngineVoice.Of(VehicleHandling.Hatchback).Note).Samples.Span;

        // Going from the last sample back to the first must be no bigger a step than the hum takes anyway.
        float largestStep = 0f;
        for (int i = 1; i < samples.Length; i++)
        {
            largestStep = System.Math.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));
        }

        // The 1% allowance keeps rounding from failing a seam that is as large as the largest step
        // inside the clip.
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep * 1.01f, $"seam {samples[0] - samples[^1]}, steps up to {largestStep}");
    }

    [Fact]
    public void An_unknown_id_has_no_sound()
    {
        Assert.Null(GameSounds.Get("Horn"));
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples)
        {
            peak = System.Math.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    /// <summary>
    /// Squares are summed in a double so that long clips do not lose small terms. The span must not
    /// be empty, as 0 / 0 would give NaN.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples)
        {
            sum += s * s;
        }

        return (float)System.Math.Sqrt(sum / samples.Length);
    }
}
