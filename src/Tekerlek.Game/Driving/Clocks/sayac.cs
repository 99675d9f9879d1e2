using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

#pragma warning disable CS8981 // The running clock, named in lower case.

namespace Tekerlek.Game.Driving.Clocks;

/// <summary>
/// A running clock of days, hours, minutes and seconds in game time, written as "0:07:05:09". Each counter
/// turns over when its nearest whole number reaches 60 (24 for hours), so a minute turns at 59.5 s and the
/// seconds shown run from 00 to 59.
/// </summary>
public sealed class sayac : Behaviour
{
    public Text? sayacText;
    public float saniye;
    public float dakika;
    public float saat;
    public float gun;

    private const int SecondsInAnHour = 3600;

    // The texts of the first hour are made once, together, so a clock that starts at zero changes its label
    // once a second without allocating; later texts are made as they come.
    private static readonly Lazy<string[]> FirstHour = new(() =>
    {
        var texts = new string[SecondsInAnHour];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = Write(0, 0, i / 60, i % 60);
        }

        return texts;
    });

    private ExactSeconds seconds;
    private (int Days, int Hours, int Minutes, int Seconds) shown = (-1, -1, -1, -1);

    protected override void BeforeFirstFrame() => _ = FirstHour.Value;

    protected override void EveryFrame()
    {
        saniye = seconds.Add(saniye, Time.DeltaTime);
        if (Whole(seconds.Value) >= 60)
        {
            saniye = 0f;
            dakika++;
        }

        if (Numbers.RoundToInt(dakika) >= 60)
        {
            dakika = 0f;
            saat++;
        }

        if (Numbers.RoundToInt(saat) > 23)
        {
            saat = 0f;
            gun++;
        }

        Show();
    }

    private static int Whole(double value) => (int)System.Math.Round(value, MidpointRounding.ToEven);

    // The text changes once a second; it is made only then. The seconds shown are the ones the turn-over
    // read: the field, a float, can round up to 59.5 while the sum in full is still short of it.
    private void Show()
    {
        (int Days, int Hours, int Minutes, int Seconds) now = (Numbers.RoundToInt(gun), Numbers.RoundToInt(saat), Numbers.RoundToInt(dakika), Whole(seconds.Of(saniye)));
        if (sayacText is null || now == shown)
        {
            return;
        }

        shown = now;
        bool firstHour = now is { Days: 0, Hours: 0, Minutes: >= 0 and < 60, Seconds: >= 0 and < 60 };
        sayacText.Content = firstHour ? FirstHour.Value[(now.Minutes * 60) + now.Seconds] : Write(now.Days, now.Hours, now.Minutes, now.Seconds);
    }

    private static string Write(int days, int hours, int minutes, int seconds) =>
        NumberFormat.Padded(days, 1) + ":" + NumberFormat.Padded(hours, 2) + ":" + NumberFormat.Padded(minutes, 2) + ":" + NumberFormat.Padded(seconds, 2);
}
