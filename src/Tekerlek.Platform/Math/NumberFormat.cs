using System.Globalization;

namespace Tekerlek.Platform.Math;

/// <summary>
/// Number patterns as the labels write them: "0", "f0", "####" and "D1"/"D2". Halves go away from zero, as in
/// the usual decimal formatting; the invariant culture keeps labels the same on every machine.
/// </summary>
public static class NumberFormat
{
    /// <summary>The value with no decimals ("0"): 2.5 gives "3", -2.5 gives "-3".</summary>
    public static string Whole(float value) => RoundAway(value).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>The value with <paramref name="decimals"/> decimals ("f0", "f1", …).</summary>
    public static string Fixed(float value, int decimals) =>
        System.Math.Round(ToDecimal(value), decimals, MidpointRounding.AwayFromZero).ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>The "####" pattern: like "0" but zero gives the empty text.</summary>
    public static string Hashes(float value) => RoundAway(value).ToString("####", CultureInfo.InvariantCulture);

    /// <summary>An integer padded with zeros to <paramref name="digits"/> digits ("D2": 7 gives "07").</summary>
    public static string Padded(int value, int digits) => value.ToString("D" + digits.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private static decimal RoundAway(float value) => System.Math.Round(ToDecimal(value), 0, MidpointRounding.AwayFromZero);

    // Labels never show values beyond the decimal range; such values (and NaN) are clamped instead of throwing.
    private static decimal ToDecimal(float value) => value switch
    {
        float.NaN => 0m,
        > 7.9e27f => 7.9e27m,
        < -7.9e27f => -7.9e27m,
        _ => (decimal)value,
    };
}
