using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.MiniGames.Jumper;

/// <summary>
/// A sprite button in the side view that stops and resumes the game (P does the same). The time scale outlives
/// scene loads, so leaving the scene while stopped lets time run again.
/// </summary>
public sealed class PauseButton : Behaviour
{
    /// <summary>Shown while the game is stopped.</summary>
    public SceneObject? pausedSign;

    private Collider2D? own;

    public bool IsPaused => Time.TimeScale == 0f;

    public void Toggle()
    {
        Time.TimeScale = IsPaused ? 1f : 0f;
        pausedSign?.SetActive(IsPaused);
    }

    protected override void BeforeFirstFrame()
    {
        own = GetComponent<Collider2D>();
        Time.TimeScale = 1f;
        pausedSign?.SetActive(false);
    }

    protected override void EveryFrame()
    {
        bool tapped = Input.GetPointerButtonDown(PointerButton.Left) && own is not null && ScreenTaps.ColliderUnderPointer(Host, 1 << Object.Layer) == own;
        if (tapped || Input.GetKeyDown(Key.P))
        {
            Toggle();
        }
    }

    protected override void Destroyed() => Time.TimeScale = 1f;
}
