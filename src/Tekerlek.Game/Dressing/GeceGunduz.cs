using System.Numerics;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

#pragma warning disable IDE1006 // The day's sun and clock: their fields are named in lower camel case.

namespace Tekerlek.Game.Dressing;

/// <summary>
/// The sun turning through a 24-hour day (a degree of sun angle is four minutes) and the clock that goes
/// with it, hour and minute without leading zeros ("8:5").
/// </summary>
public sealed class GeceGunduz : Behaviour
{
    /// <summary>Degrees of sun angle per second of game time.</summary>
    public float hiz;

    /// <summary>The hour; the starting hour until the first frame.</summary>
    public float Saat;

    /// <summary>The minute; the starting minute until the first frame.</summary>
    public float Dakika;

    /// <summary>The time of day as a sun angle, 0 (midnight) to 360.</summary>
    public float Zaman;

    /// <summary>The time of day in minutes.</summary>
    public float Zaman2;

    public Text? Yazi;

    protected override void BeforeFirstFrame() => Zaman = (Saat * 15f) + (Dakika * 0.25f);

    protected override void EveryFrame()
    {
        Zaman += hiz * Time.DeltaTime;
        Zaman2 = Zaman * 4f;
        float m = Zaman2 % 60f;
        Saat = (Zaman2 - m) / 60f;
        Dakika = m;

        // The overshoot past midnight is dropped; the clock above still shows the hour before the reset.
        if (Zaman > 360f)
        {
            Zaman = 0f;
        }

        Transform.EulerAngles = new Vector3(Zaman - 90f, 0f, 0f);
        if (Yazi is not null)
        {
            Yazi.Content = ClockTexts.For((int)Saat, (int)Dakika);
        }
    }
}
