using Tekerlek.Game.SavedData;
using Tekerlek.Game.Settings;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Controls;

/// <summary>
/// Shows a scene's on-screen controls while they are wanted (<see cref="TouchControlsSetting.Shown"/>): on a
/// desktop they stay hidden until the first touch, unless the player chose otherwise. It sits on an object of
/// its own, so it keeps watching while the controls are hidden.
/// </summary>
public sealed class TouchControlsShown : Behaviour
{
    /// <summary>The group that holds the scene's on-screen controls.</summary>
    public SceneObject? controls;

    protected override void BeforeFirstFrame() => Follow();

    protected override void EveryFrame() => Follow();

    private void Follow()
    {
        bool shown = TouchControlsSetting.Shown(SavedValues.Of(Host), Input);
        if (controls is not null && controls.ActiveSelf != shown)
        {
            controls.SetActive(shown);
        }
    }
}
