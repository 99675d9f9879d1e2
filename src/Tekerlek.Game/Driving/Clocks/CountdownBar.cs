using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Clocks;

/// <summary>
/// A bar that empties over <see cref="maxTime"/> seconds of game time, its fill the share of time left; once
/// the time is up it does its run-out action every frame for as long as it lives.
/// </summary>
public abstract class CountdownBar : Behaviour
{
    public Image? timerbar;
    public float maxTime = 5f;
    public float timeLeft;
    public SceneObject? timesUpText;

    private ExactSeconds left;

    /// <summary>Done every frame once the time is up.</summary>
    protected abstract void RunOut();

    protected override void BeforeFirstFrame()
    {
        timesUpText?.SetActive(false);
        timerbar = Object.Get<Image>();
        timeLeft = maxTime;
    }

    protected override void EveryFrame()
    {
        if (left.HasTimeLeft(timeLeft))
        {
            timeLeft = left.Add(timeLeft, -Time.DeltaTime);

            // A bar whose length is set to nothing while it runs shows empty rather than a share of nothing.
            if (timerbar is not null)
            {
                timerbar.FillAmount = maxTime > 0f ? timeLeft / maxTime : 0f;
            }
        }
        else
        {
            RunOut();
        }
    }
}
