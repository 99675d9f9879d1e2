using System.Globalization;

namespace Tekerlek.Game.Dressing;

/// <summary>The day clock's texts, hour and minute without leading zeros, made once for hours 0 to 24 so a running clock makes none.</summary>
internal static class ClockTexts
{
    private const int Hours = 25;
    private const int Minutes = 60;

    private static readonly Lazy<string[]> Table = new(static () =>
    {
        var texts = new string[Hours * Minutes];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = Make(i / Minutes, i % Minutes);
        }

        return texts;
    });

    public static string For(int hour, int minute) =>
        hour is >= 0 and < Hours && minute is >= 0 and < Minutes ? Table.Value[(hour * Minutes) + minute] : Make(hour, minute);

    private static string Make(int hour, int minute) =>
        hour.ToString(CultureInfo.InvariantCulture) + ":" + minute.ToString(CultureInfo.InvariantCulture);
}
