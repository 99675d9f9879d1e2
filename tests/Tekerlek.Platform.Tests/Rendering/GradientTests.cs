/*
 * Checks how a Gradient turns a time into a colour, between its keys, outside them, and with
 * doubled, single or no keys. The day-cycle rows feed one theory and go through Close, which
 * allows for rounding in the blend. The other cases mix no differing colours, so they compare
 * exactly.
 */
using Tekerlek.Platform.Rendering;

namespace Tekerlek.Platform.Tests.Rendering;

public class GradientTests
{
    private static readonly Color Night = new(0f, 0f, 0.2f);
    private static readonly Color Noon = new(1f, 1f, 0.8f);

    /// <summary>
    /// At 0.25, halfway from Night at 0 to Noon at 0.5, blue is (0.2 + 0.8) / 2 = 0.5, and red and
    /// green are (0 + 1) / 2 = 0.5.
    /// </summary>
    public static TheoryData<float, Color> DayCycle => new()
    {
        { -0.5f, Night },
        { 0f, Night },
        { 0.25f, new Color(0.5f, 0.5f, 0.5f) },
        { 0.5f, Noon },
        { 0.75f, new Color(0.5f, 0.5f, 0.5f) },
        { 1f, Night },
        { 2f, Night },
    };

    [Theory]
    [MemberData(nameof(DayCycle))]
    public void Colours_blend_evenly_between_keys_and_hold_past_the_ends(float time, Color expected)
    {
        // Keys given out of order are sorted by time.
        var gradient = new Gradient(new GradientKey(0.5f, Noon), new GradientKey(0f, Night), new GradientKey(1f, Night));

        Color actual = gradient.Evaluate(time);

        Assert.True(Close(expected, actual), $"At {time}: expected {expected}, found {actual}.");
    }

    [Fact]
    public void Two_keys_at_one_time_make_a_sharp_step_and_no_keys_read_white()
    {
        var step = new Gradient(new GradientKey(0f, Color.Black), new GradientKey(0.5f, Color.Black), new GradientKey(0.5f, Color.White), new GradientKey(1f, Color.White));

        Assert.Equal(Color.Black, step.Evaluate(0.49f));
        // At the shared time itself the second of the two keys wins, so the step has no in-between
        // colour.
        Assert.Equal(Color.White, step.Evaluate(0.5f));
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
        Assert.Equal(Color.Red, new Gradient(new GradientKey(0.7f, Color.Red)).Evaluate(0.1f));
    }

    private static bool Close(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 1e-4f && MathF.Abs(a.G - b.G) < 1e-4f && MathF.Abs(a.B - b.B) < 1e-4f && MathF.Abs(a.A - b.A) < 1e-4f;
}
