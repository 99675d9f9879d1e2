using System.Globalization;

namespace Tekerlek.Platform.Math;

/// <summary>
/// Number patterns as the labels write them: "0", "f0", "####" and "D1"/"D2". A float is rounded by its exact
/// binary value, and only a value that is exactly a half goes away from zero: 0.145f is 0.14499999…, so it shows
/// "0.14", while 0.125f is exactly 1/8 and shows "0.13". The invariant culture keeps labels the same on every machine.
/// </summary>
public static class NumberFormat
{
    /// <summary>The most decimals a label is written with; the scaled value then still fits 128 bits.</summary>
    public const int MostDecimals = 9;

    // Labels never show values this large; larger ones (and infinities) are written as this much.
    private const float Largest = 7.9e27f;

    /// <summary>The value with no decimals ("0"): 2.5 gives "3", -2.5 gives "-3".</summary>
    public static string Whole(float value) => Fixed(value, 0);

    /// <summary>The value with <paramref name="decimals"/> decimals ("f0", "f1", …), from 0 to <see cref="MostDecimals"/>.</summary>
    public static string Fixed(float value, int decimals)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(decimals);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(decimals, MostDecimals);
        UInt128 units = Scaled(value, decimals, out bool negative);
        return Write(units, decimals, negative);
    }

    /// <summary>The "####" pattern: like "0" but zero gives the empty text.</summary>
    public static string Hashes(float value)
    {
        UInt128 units = Scaled(value, 0, out bool negative);
        return units == UInt128.Zero ? "" : Write(units, 0, negative);
    }

    /// <summary>The whole number nearest to the value, halves away from zero, as "0" writes it (NaN gives 0).</summary>
    public static double RoundAway(float value) => float.IsNaN(value) ? 0d : System.Math.Round((double)System.Math.Clamp(value, -Largest, Largest), MidpointRounding.AwayFromZero);

    /// <summary>An integer padded with zeros to <paramref name="digits"/> digits ("D2": 7 gives "07").</summary>
    public static string Padded(int value, int digits) => value.ToString("D" + digits.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>
    /// |value| × 10^decimals, rounded to a whole number: a float is mantissa × 2^exponent, so the product is
    /// mantissa × 10^decimals shifted, and the bits shifted out say exactly whether it lay below, at or above a half.
    /// </summary>
    private static UInt128 Scaled(float value, int decimals, out bool negative)
    {
        negative = value < 0f;
        if (float.IsNaN(value))
        {
            return UInt128.Zero;
        }

        float magnitude = System.Math.Min(System.Math.Abs(value), Largest);
        uint bits = BitConverter.SingleToUInt32Bits(magnitude);
        int biased = (int)(bits >> 23);
        uint fraction = bits & 0x7FFFFF;
        UInt128 mantissa = biased == 0 ? fraction : fraction | 0x800000u;
        int exponent = (biased == 0 ? 1 : biased) - 150;

        UInt128 scaled = mantissa * UInt128Pow10(decimals);
        if (exponent >= 0)
        {
            return scaled << exponent;
        }

        int shift = -exponent;
        if (shift >= 127)
        {
            // The scaled value is below 2^58, far under half of 2^127.
            return UInt128.Zero;
        }

        UInt128 whole = scaled >> shift;
        UInt128 rest = scaled - (whole << shift);
        UInt128 half = UInt128.One << (shift - 1);
        return rest >= half ? whole + UInt128.One : whole;
    }

    private static UInt128 UInt128Pow10(int exponent)
    {
        UInt128 power = UInt128.One;
        for (int i = 0; i < exponent; i++)
        {
            power *= 10u;
        }

        return power;
    }

    /// <summary>The units as a decimal text with the point <paramref name="decimals"/> digits from the right; no sign for zero.</summary>
    private static string Write(UInt128 units, int decimals, bool negative)
    {
        Span<char> digits = stackalloc char[48];
        units.TryFormat(digits, out int count, default, CultureInfo.InvariantCulture);
        ReadOnlySpan<char> whole = count > decimals ? digits[..(count - decimals)] : "0";
        ReadOnlySpan<char> fraction = digits[(count - System.Math.Min(count, decimals))..count];
        bool sign = negative && units != UInt128.Zero;
        Span<char> text = stackalloc char[(sign ? 1 : 0) + whole.Length + (decimals > 0 ? 1 + decimals : 0)];
        int at = 0;
        if (sign)
        {
            text[at++] = '-';
        }

        whole.CopyTo(text[at..]);
        at += whole.Length;
        if (decimals > 0)
        {
            text[at++] = '.';
            int zeros = decimals - fraction.Length;
            text.Slice(at, zeros).Fill('0');
            fraction.CopyTo(text[(at + zeros)..]);
        }

        return new string(text);
    }
}
