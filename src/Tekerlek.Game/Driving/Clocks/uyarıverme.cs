
namespace Tekerlek.Game.Driving.Clocks;

/// <summary>A countdown bar that, once the time is up, shows its time-is-up object and holds the game paused.</summary>
public sealed class uyarıverme : CountdownBar
{
    protected override void RunOut()
    {
        timesUpText?.SetActive(true);
        Time.TimeScale = 0f;
    }
}
