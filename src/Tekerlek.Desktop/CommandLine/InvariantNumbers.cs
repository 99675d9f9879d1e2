using System.CommandLine.Parsing;
using System.Globalization;

namespace Tekerlek.Desktop.CommandLine;

/// <summary>
/// Reads the numbers of the command line in the invariant culture, whatever the system language, so that
/// "0.02" means the same on every machine and "0,02" is refused everywhere. A value outside its range is one
/// parse error that names the option and its range.
/// </summary>
internal static class InvariantNumbers
{
    public static int Whole(ArgumentResult result, string option, int least = int.MinValue, int most = int.MaxValue)
    {
        string text = result.Tokens[0].Value;
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            result.AddError($"{option} takes a whole number, not '{text}'.");
        }
        else if (value < least || value > most)
        {
            result.AddError($"{option} must be {Range(least, most)}, not {value.ToString(CultureInfo.InvariantCulture)}.");
        }

        return value;
    }

    public static float Decimal(ArgumentResult result, string option, float least, float most)
    {
        string text = result.Tokens[0].Value;
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            || !float.IsFinite(value) || value < least || value > most)
        {
            result.AddError($"{option} must be a number from {Format(least)} to {Format(most)} (with a dot for decimals), not '{text}'.");
        }

        return value;
    }

    private static string Range(int least, int most) => (least, most) switch
    {
        (int.MinValue, _) => $"at most {Format(most)}",
        (_, int.MaxValue) => $"at least {Format(least)}",
        _ => $"from {Format(least)} to {Format(most)}",
    };

    private static string Format<T>(T value)
        where T : IFormattable => value.ToString(null, CultureInfo.InvariantCulture);
}
