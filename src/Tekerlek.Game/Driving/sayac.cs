using Tekerlek.Platform.Math;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

#pragma warning disable CS8981 // The behaviour keeps its given all-lower-case name.

namespace Tekerlek.Game.Driving;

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

    private ExactSeconds seconds;
    private (int Days, int Hours, int Minutes, int Seconds) shown = (-1, -1, -1, -1);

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

    // The text changes once a second; it is made only then.
    private void Show()
    {
        (int Days, int Hours, int Minutes, int Seconds) now = (Numbers.RoundToInt(gun), Numbers.RoundToInt(saat), Numbers.RoundToInt(dakika), Numbers.RoundToInt(saniye));
        if (sayacText is null || now == shown)
        {
            return;
        }

        shown = now;
        sayacText.Content = NumberFormat.Padded(now.Days, 1) + ":" + NumberFormat.Padded(now.Hours, 2) + ":" +
            NumberFormat.Padded(now.Minutes, 2) + ":" + NumberFormat.Padded(now.Seconds, 2);
    }
}
