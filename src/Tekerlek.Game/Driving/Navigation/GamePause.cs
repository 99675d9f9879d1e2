using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Navigation;

/// <summary>
/// Stops a drive and goes on with it: P (or the pause button) stops game time and shows <see cref="panel"/>;
/// P again, or Resume, brings back the time scale the game had before. While stopped it holds the time scale at
/// 0 after every frame, so a countdown bar that sets it back to 1 each frame cannot start the game under the
/// menu. Leaving the scene while stopped gives the old time scale back too.
/// </summary>
public sealed class GamePause : Behaviour
{
    public const Key PauseKey = Key.P;

    /// <summary>The pause menu, shown while stopped.</summary>
    public SceneObject? panel;

    /// <summary>Pages opened from the pause menu, closed with it.</summary>
    public SceneObject[] pages = [];

    private float resumeScale = 1f;

    public bool IsPaused { get; private set; }

    public void Pause()
    {
        if (IsPaused)
        {
            return;
        }

        resumeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        IsPaused = true;
        panel?.SetActive(true);
    }

    public void Resume()
    {
        if (!IsPaused)
        {
            return;
        }

        IsPaused = false;
        Time.TimeScale = resumeScale;
        panel?.SetActive(false);
        foreach (SceneObject page in pages)
        {
            page.SetActive(false);
        }
    }

    public void Toggle()
    {
        if (IsPaused)
        {
            Resume();
        }
        else
        {
            Pause();
        }
    }

    protected override void EveryFrame()
    {
        if (Input.GetKeyDown(PauseKey))
        {
            Toggle();
        }
    }

    protected override void AfterFrame()
    {
        if (IsPaused)
        {
            Time.TimeScale = 0f;
        }
    }

    protected override void Destroyed()
    {
        if (IsPaused)
        {
            Time.TimeScale = resumeScale;
        }
    }
}
