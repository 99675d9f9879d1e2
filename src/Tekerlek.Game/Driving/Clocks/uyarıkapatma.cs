
namespace Tekerlek.Game.Driving.Clocks;

/// <summary>A countdown bar that, once the time is up, hides its time-is-up object and holds the game paused.</summary>
public sealed class uyarıkapatma : CountdownBar
{
    protected override void RunOut()
    {
        timesUpText?.SetActive(false);
        Time.TimeScale = 0f;
    }
}
