/*
 * Checks synthesised clips by measuring their samples, with no sound device involved. Each test
 * builds a buffer, adds a tone or noise, turns it into a clip and looks at its length, peak,
 * loudness or number of upward zero crossings. The helpers at the end do the measuring.
 */
using Tekerlek.Platform.Audio;

namespace Tekerlek.Platform.Tests.Audio;

public class SynthBufferTests
{
    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Square, 220f)]
    [InlineData(Waveform.Triangle, 1000f)]
    [InlineData(Waveform.Sawtooth, 110f)]
    public void A_tone_has_the_length_and_pitch_it_was_asked_for(Waveform wave, float hz)
    {
        AudioClip clip = new SynthBuffer(1f, 22050).Tone(0f, 1f, hz, hz, wave, 0.5f).ToClip("tone", peak: 0.5f);

        Assert.Equal(22050, clip.SampleCount);
        Assert.Equal(1f, clip.Length, 3);
        Assert.Equal(0.5f, Peak(clip), 3);

        // A tone crosses zero upwards once per cycle.
        Assert.InRange(UpwardCrossings(clip), hz - 2, hz + 2);
    }

    [Fact]
    public void A_glide_rises_in_pitch_and_fades_out_at_its_end()
    {
        AudioClip clip = new SynthBuffer(1f, 20000).Tone(0f, 1f, 200f, 600f, Waveform.Sine, 1f, release: 0.1f).ToClip("glide");
        ReadOnlySpan<float> samples = clip.Samples.Span;

        // At 20000 samples a second, 5000 samples are the first quarter. A straight glide from 200
        // to 600 Hz averages 250 Hz there and 550 Hz in the last quarter, about 62 cycles against
        // 137.
        int early = UpwardCrossings(samples[..5000]);
        int late = UpwardCrossings(samples[15000..]);

        Assert.True(late > 2 * early, $"{early} cycles in the first quarter, {late} in the last.");
        Assert.True(MathF.Abs(samples[^1]) < 0.01f, "the glide ends in a click");
    }

    [Fact]
    public void Noise_is_the_same_for_the_same_seed_and_dies_away()
    {
        AudioClip a = new SynthBuffer(0.5f).Noise(0f, 0.5f, 1f, decay: 0.05f, smoothing: 0.3f, seed: 3).ToClip("a");
        AudioClip b = new SynthBuffer(0.5f).Noise(0f, 0.5f, 1f, decay: 0.05f, smoothing: 0.3f, seed: 3).ToClip("b");
        AudioClip other = new SynthBuffer(0.5f).Noise(0f, 0.5f, 1f, decay: 0.05f, smoothing: 0.3f, seed: 4).ToClip("c");

        Assert.True(a.Samples.Span.SequenceEqual(b.Samples.Span));
        Assert.False(a.Samples.Span.SequenceEqual(other.Samples.Span));
        // A tenth of the clip is 0.05 s, the same as the decay value, so the last tenth begins
        // nine such spans after the start.
        int tenth = a.SampleCount / 10;
        Assert.True(Rms(a.Samples.Span[..tenth]) > 20 * Rms(a.Samples.Span[^tenth..]));
    }

    [Fact]
    public void Parts_past_the_end_are_cut_and_an_empty_buffer_stays_silent()
    {
        // 0.1 s at 1000 samples a second gives 100 samples. The tone starts at sample 50 and asks
        // for a full second, but the buffer does not grow.
        AudioClip clip = new SynthBuffer(0.1f, 1000).Tone(0.05f, 1f, 100f, 100f, Waveform.Sine, 1f).ToClip("cut");

        Assert.Equal(100, clip.SampleCount);
        Assert.All(clip.Samples.Span[..50].ToArray(), s => Assert.Equal(0f, s));
        // A NaN sample would also fail here, since Math.Max passes NaN on.
        Assert.Equal(0f, Peak(new SynthBuffer(0.1f).ToClip("silence")));
    }

    internal static float Peak(AudioClip clip)
    {
        float peak = 0f;
        foreach (float s in clip.Samples.Span)
        {
            // Written as System.Math because a plain Math would be looked up in Tekerlek.Platform
            // first, where that name is also taken.
            peak = System.Math.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    internal static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples)
        {
            sum += s * s;
        }

        // The lower bound of 1 makes an empty span give 0 instead of dividing zero by zero.
        return (float)System.Math.Sqrt(sum / System.Math.Max(1, samples.Length));
    }

    private static int UpwardCrossings(AudioClip clip) => UpwardCrossings(clip.Samples.Span);

    /// <summary>
    /// Counts steps from below zero to zero or above. The samples -0.1, 0, 0.2 count once, because
    /// the second step does not start below zero. A tone that starts at zero has no crossing at its
    /// start, which the caller's margin of 2 allows for.
    /// </summary>
    private static int UpwardCrossings(ReadOnlySpan<float> samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f)
            {
                count++;
            }
        }

        return count;
    }
}
