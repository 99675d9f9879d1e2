using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Sandbox;

/// <summary>
/// Shows the game time in whole minutes and seconds ("Game time 01:05"). The text is made only when the shown
/// second changes, so the frames in between allocate nothing.
/// </summary>
public sealed class GameTimeLabel : Behaviour
{
    public const string Caption = "Game time ";

    /// <summary>The label that shows the time; set in the scene.</summary>
    public Text? Label { get; set; }

    private long shownSeconds = -1;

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
    public static string Format(long seconds) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Caption}{seconds / 60:00}:{seconds % 60:00}");
}
