using System.Collections.Concurrent;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Sandbox;

/// <summary>
/// Shows the game time in whole minutes and seconds after a caption ("Game time 01:05"). The texts of the
/// first hour are made once per caption, together, the first time a label runs, so the label's once-a-second
/// change allocates nothing; past the hour each new second makes its text.
/// </summary>
public sealed class GameTimeLabel : Behaviour, IFollowsLanguage
{
    private const int PreparedSeconds = 3600;

    private static readonly ConcurrentDictionary<string, string[]> FirstHours = new(StringComparer.Ordinal);

    private string[] firstHour = [];

    /// <summary>The label that shows the time; set in the scene.</summary>
    public Text? Label { get; set; }

    /// <summary>What stands before the time, in the game's language; set in the scene.</summary>
    public string Caption { get; set; } = string.Empty;

    private long shownSeconds = -1;

    protected override void BeforeFirstFrame() => firstHour = FirstHour(Caption);

    public void LanguageChanged()
    {
        Caption = GameText.Translate(Caption);
        firstHour = FirstHour(Caption);
        shownSeconds = -1;
    }

    protected override void EveryFrame()
    {
        long seconds = (long)System.Math.Floor(Time.TimeExact);
        if (seconds == shownSeconds || Label is null)
        {
            return;
        }

        shownSeconds = seconds;
        Label.Content = seconds is >= 0 and < PreparedSeconds ? firstHour[seconds] : Write(Caption, seconds);
    }

    /// <summary>The label's text for a number of whole seconds after <paramref name="caption"/>.</summary>
    public static string Format(string caption, long seconds) =>
        seconds is >= 0 and < PreparedSeconds ? FirstHour(caption)[seconds] : Write(caption, seconds);

    private static string[] FirstHour(string caption) => FirstHours.GetOrAdd(caption ?? string.Empty, static text =>
    {
        var texts = new string[PreparedSeconds];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = Write(text, i);
        }

        return texts;
    });

    private static string Write(string caption, long seconds) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{caption}{seconds / 60:00}:{seconds % 60:00}");
}
