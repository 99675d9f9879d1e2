using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Sandbox;

/// <summary>
/// Shows the game time in whole minutes and seconds ("Game time 01:05"). The texts of the first hour are
/// made once, together, the first time a label runs, so the label's once-a-second change allocates nothing;
/// past the hour each new second makes its text.
/// </summary>
public sealed class GameTimeLabel : Behaviour
{
    public const string Caption = "Game time ";

    private const int PreparedSeconds = 3600;

    private static readonly Lazy<string[]> FirstHour = new(() =>
    {
        var texts = new string[PreparedSeconds];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = Write(i);
        }

        return texts;
    });

    /// <summary>The label that shows the time; set in the scene.</summary>
    public Text? Label { get; set; }

    private long shownSeconds = -1;

    protected override void BeforeFirstFrame() => _ = FirstHour.Value;

    protected override void EveryFrame()
    {
        long seconds = (long)System.Math.Floor(Time.TimeExact);
        if (seconds == shownSeconds || Label is null)
        {
            return;
        }

        shownSeconds = seconds;
        Label.Content = Format(seconds);
    }

    /// <summary>The label's text for a number of whole seconds.</summary>
    public static string Format(long seconds) => seconds is >= 0 and < PreparedSeconds ? FirstHour.Value[seconds] : Write(seconds);

    private static string Write(long seconds) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Caption}{seconds / 60:00}:{seconds % 60:00}");
}
