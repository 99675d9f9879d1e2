using System.Collections;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Game.Dressing;

/// <summary>
/// A trigger volume that hands the view to a cut-scene camera for 90.2 seconds of game time when a body
/// enters, then gives it back and goes, so the cut-scene plays once. A skip button ends it at once.
/// </summary>
public sealed class Cutscene : Behaviour
{
    public const float Length = 90.2f;

    public Camera? mainCamera;
    public SceneObject? cutsceneCamera;

    /// <summary>Shown while the cut-scene plays; the way out of it.</summary>
    public SceneObject? skipButton;

    /// <summary>Ends the cut-scene now, as its end would.</summary>
    public void Skip()
    {
        if (cutsceneCamera is { ActiveSelf: true })
        {
            End();
        }
    }

    protected override void TriggerEntered(Collider other) => StartRoutine(Play());

    private IEnumerator Play()
    {
        if (mainCamera is not null)
        {
            mainCamera.IsEnabled = false;
        }

        cutsceneCamera?.SetActive(true);
        skipButton?.SetActive(true);
        yield return Wait.Seconds(Length);
        End();
    }

    private void End()
    {
        if (mainCamera is not null)
        {
            mainCamera.IsEnabled = true;
        }

        cutsceneCamera?.SetActive(false);
        skipButton?.SetActive(false);
        Host.Destroy(Object);
    }
}
