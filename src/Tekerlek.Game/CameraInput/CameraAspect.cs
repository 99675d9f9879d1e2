using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// On a title screen's camera: frames the main camera's picture at 1.6 — the view widens or heightens to fill
/// a window of another shape, so nothing is cut from the shot and no bars stand beside it — keeps the screen awake, lets a scene
/// entered from a paused one run again, and ends the game on the back key — or, when the scene gives it a
/// question to ask first, opens that instead.
/// </summary>
public sealed class CameraAspect : Behaviour
{
    /// <summary>The question "quit the game?" that the back key opens; without one it ends the game at once.</summary>
    public exit? quitQuestion;

    /// <summary>The width over the height of the frame the title screen's shot keeps whole.</summary>
    public const float WidthOverHeight = 1.6f;

    protected override void BeforeFirstFrame()
    {
        if (Camera.Main(Host) is { } main)
        {
            main.Aspect = WidthOverHeight;
            main.FillsViewport = true;
        }

        Host.Screen.SleepTimeout = ScreenSettings.NeverSleep;
        Time.TimeScale = 1f;
    }

    protected override void AfterFrame()
    {
        if (!Input.GetKeyDown(Key.Escape))
        {
            return;
        }

        if (quitQuestion is not null)
        {
            quitQuestion.butons(exit.Open);
        }
        else
        {
            Host.Quit();
        }
    }
}
