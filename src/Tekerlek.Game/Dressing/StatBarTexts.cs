using System.Collections.Concurrent;
using System.Globalization;
using Tekerlek.Platform.Math;

namespace Tekerlek.Game.Dressing;

/// <summary>
/// A stat bar's texts, "caption  37.50 / 100". For a maximum of up to 100 every hundredth is made once per
/// caption and maximum, so a bar that changes every frame (a fuel gauge while driving) makes no new text.
/// </summary>
internal static class StatBarTexts
{
    private const int LargestTable = 10_000;

    private static readonly ConcurrentDictionary<(string Caption, float Maximum), string[]> Tables = new();

    /// <summary>The text for <paramref name="value"/>, which lies within 0 and <paramref name="maximum"/>.</summary>
    public static string For(string caption, float value, float maximum)
    {
        if (!(maximum >= 0f) || maximum * 100f > LargestTable || !float.IsFinite(value))
        {
            return Make(caption, value, maximum);
        }

        int hundredths = (int)System.Math.Round((decimal)value * 100m, MidpointRounding.AwayFromZero);
        string[] table = Tables.GetOrAdd((caption, maximum), static key => Build(key.Caption, key.Maximum));
        return hundredths >= 0 && hundredths < table.Length ? table[hundredths] : Make(caption, value, maximum);
    }

    private static string[] Build(string caption, float maximum)
    {
        var texts = new string[(int)MathF.Floor(maximum * 100f) + 1];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = Make(caption, i / 100f, maximum);
        }

        return texts;
    }

    private static string Make(string caption, float value, float maximum) =>
        caption + "  " + NumberFormat.Fixed(value, 2) + " / " + maximum.ToString(CultureInfo.InvariantCulture);
}
