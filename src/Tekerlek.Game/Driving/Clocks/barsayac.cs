
#pragma warning disable CS8981 // The countdown bar, named in lower case.

namespace Tekerlek.Game.Driving.Clocks;

/// <summary>A countdown bar that lets the game run: it sets the time scale to 1 when it starts and again, with its time-is-up object shown, once the time is up.</summary>
public sealed class barsayac : CountdownBar
{
    protected override void BeforeFirstFrame()
    {
        // A scene entered from a paused one runs again.
        Time.TimeScale = 1f;
        base.BeforeFirstFrame();
    }

    protected override void RunOut()
    {
        timesUpText?.SetActive(true);
        Time.TimeScale = 1f;
    }
}
