using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// Stops the exam's clocks when its object shows: a result page ends the exam, so neither the exam's time nor
/// its limit runs on under it, the time-is-up panel never covers a grade, and nothing pauses the game while the
/// page counts down back to the town.
/// </summary>
public sealed class ExamClockStop : Behaviour
{
    public CountdownBar[] bars = [];

    protected override void Enabled()
    {
        foreach (CountdownBar bar in bars)
        {
            bar.IsEnabled = false;
        }
    }
}
