/*
 * Checks how numbers are blended, rounded, stepped and turned into text, by passing literal inputs
 * to static functions and comparing the results. Two rounding rules live side by side here:
 * conversion to an integer takes halves to the even neighbour, while the text formats take them
 * away from zero. Many inputs are floats whose stored value lies just beside the decimal that is
 * written, so a detour through a shortened decimal or a careless addition of 0.5 shows up as a
 * wrong digit. The tests share no state and can run in any order.
 */
using Tekerlek.Platform.Math;

namespace Tekerlek.Platform.Tests.Math;

public sealed class NumberTests
{
    /// <summary>
    /// The value's place in the range is t = (value - from) / (to - from), held to 0..1 and shaped
    /// as t * t * (3 - 2t). For 0.25 between 1 and 0, t is 0.75, giving 0.5625 * 1.5 = 0.84375.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, -1f, 0f)]
    [InlineData(0f, 1f, 0.25f, 0.15625f)]
    [InlineData(0f, 1f, 0.5f, 0.5f)]
    [InlineData(0f, 1f, 2f, 1f)]
    [InlineData(1f, 0f, 0.25f, 0.84375f)]
    [InlineData(0.45f, 1f, 0.725f, 0.5f)]
    public void A_smooth_step_is_flat_outside_its_range_and_an_s_curve_inside_either_way_round(float from, float to, float value, float expected) =>
        Assert.Equal(expected, Numbers.SmoothStep(from, to, value), 5);

    /// <summary>
    /// 59.5 and 60.5 both give 60, the even neighbour. The last two rows are the floats directly
    /// beside 2.5, which are not halves and go to the nearer integer.
    /// </summary>
    [Theory]
    [InlineData(59.5f, 60)]
    [InlineData(60.5f, 60)]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.4999998f, 2)]
    [InlineData(2.5000002f, 3)]
    public void The_nearest_integer_takes_halves_to_the_even_neighbour(float value, int expected) =>
        Assert.Equal(expected, Numbers.RoundToInt(value));

    /// <summary>
    /// The hashes pattern writes nothing when the rounded value is zero, where the other two write
    /// "0".
    /// </summary>
    [Theory]
    [InlineData(59.5f, "60", "60", "60")]
    [InlineData(60.5f, "61", "61", "61")]
    [InlineData(0.5f, "1", "1", "1")]
    [InlineData(-2.5f, "-3", "-3", "-3")]
    [InlineData(0.49f, "0", "0", "")]
    [InlineData(0f, "0", "0", "")]
    [InlineData(45f, "45", "45", "45")]
    [InlineData(1234.5f, "1235", "1235", "1235")]
    public void Whole_number_patterns_take_halves_away_from_zero(float value, string zero, string f0, string hashes)
    {
        Assert.Equal(zero, NumberFormat.Whole(value));
        Assert.Equal(f0, NumberFormat.Fixed(value, 0));
        Assert.Equal(hashes, NumberFormat.Hashes(value));
    }

    [Theory]
    [InlineData(0.145f, "0.14")] // 0.14499999582…
    [InlineData(58.085f, "58.08")] // 58.08499908…
    [InlineData(-0.145f, "-0.14")]
    [InlineData(0.125f, "0.13")] // exactly 1/8: the half goes away from zero
    [InlineData(-0.125f, "-0.13")]
    [InlineData(0.155f, "0.16")] // 0.15500000119…
    [InlineData(1.005f, "1.00")] // 1.00499999523…
    [InlineData(-0.001f, "0.00")] // no sign on a zero
    [InlineData(0.07f, "0.07")]
    [InlineData(1e-30f, "0.00")]
    [InlineData(123456.8f, "123456.80")] // 123456.796875
    [InlineData(float.PositiveInfinity, "7900000255823611140245553152.00")]
    public void Two_decimals_round_the_float_itself_not_a_shortened_decimal(float value, string expected) =>
        Assert.Equal(expected, NumberFormat.Fixed(value, 2));

    /// <summary>
    /// Adding 0.5 to 0.49999997f in float arithmetic gives exactly 1, so rounding by adding a half
    /// and cutting off would turn this zero into 1.
    /// </summary>
    [Theory]
    [InlineData(2.4999998f, "2", "2", "2")]
    [InlineData(0.49999997f, "0", "0", "")]
    [InlineData(-0.49999997f, "0", "0", "")]
    [InlineData(2000.4999f, "2000", "2000", "2000")]
    [InlineData(8388607.5f, "8388608", "8388608", "8388608")] // exactly a half
    public void Values_just_below_a_half_round_down(float value, string zero, string f0, string hashes)
    {
        Assert.Equal(zero, NumberFormat.Whole(value));
        Assert.Equal(f0, NumberFormat.Fixed(value, 0));
        Assert.Equal(hashes, NumberFormat.Hashes(value));
        // Ties the numeric rounding to the text, so the two cannot drift apart.
        Assert.Equal(double.Parse(zero, System.Globalization.CultureInfo.InvariantCulture), NumberFormat.RoundAway(value));
    }

    /// <summary>
    /// NaN is written as a plain zero.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1, "1.3")]
    [InlineData(-1.25f, 1, "-1.3")]
    [InlineData(3f, 2, "3.00")]
    [InlineData(float.NaN, 0, "0")]
    public void Fixed_decimals_use_the_invariant_culture_and_halves_away_from_zero(float value, int decimals, string expected) =>
        Assert.Equal(expected, NumberFormat.Fixed(value, decimals));

    /// <summary>
    /// The minus sign does not count as a digit, so -5 with two digits is "-05", and longer numbers
    /// are not cut.
    /// </summary>
    [Theory]
    [InlineData(7, 1, "7")]
    [InlineData(7, 2, "07")]
    [InlineData(0, 2, "00")]
    [InlineData(59, 2, "59")]
    [InlineData(123, 2, "123")]
    [InlineData(-5, 2, "-05")]
    public void Padded_integers_take_at_least_the_given_digits(int value, int digits, string expected) =>
        Assert.Equal(expected, NumberFormat.Padded(value, digits));

    /// <summary>
    /// The step is a distance without direction: from 5 towards -5 by 3 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 10f, 30f, 10f)]
    [InlineData(5f, -5f, 3f, 2f)]
    [InlineData(1f, 1f, 3f, 1f)]
    public void Move_towards_steps_at_most_the_given_amount_without_overshooting(float from, float to, float step, float expected) =>
        Assert.Equal(expected, Numbers.MoveTowards(from, to, step));
}
