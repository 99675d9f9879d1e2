using System.Globalization;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Clocks;

/// <summary>
/// A label that counts ten seconds of game time down in whole seconds and then loads the scene
/// <see cref="levelToLoad"/>, asking again each frame until the scene has changed.
/// </summary>
public abstract class SceneCountdown : Behaviour
{
    public string? levelToLoad;
    public float timer = 10f;
    public Text? timerSeconds;

    private ExactSeconds left;
    private int shownSeconds = int.MinValue;

    protected override void BeforeFirstFrame() => timerSeconds = Object.Get<Text>();

    protected override void EveryFrame()
    {
        timer = left.Add(timer, -Time.DeltaTime);
        Show();
        if (!left.HasTimeLeft(timer) && !string.IsNullOrEmpty(levelToLoad))
        {
            Leaving();
            Host.Scenes.Load(levelToLoad);
        }
    }

    /// <summary>Called as the countdown asks for its scene, for a countdown that tells the next scene where the player comes from.</summary>
    protected virtual void Leaving()
    {
    }

    // The whole number nearest the seconds left, halves away from zero; the text is made only when it changes.
    private void Show()
    {
        int seconds = (int)MathF.Round(timer, MidpointRounding.AwayFromZero);
        if (timerSeconds is not null && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            timerSeconds.Content = seconds.ToString(CultureInfo.InvariantCulture);
        }
    }
}
