using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// A key (F) that parks the game's view and hands the picture to a free camera for taking photos: the free
/// camera starts where the play camera is, the behaviours that steer play stop and the on-screen controls
/// hide; the same key brings everything back as it was.
/// </summary>
public sealed class PhotoMode : Behaviour
{
    public Key toggleKey = Key.F;

    /// <summary>The camera the game is played through.</summary>
    public Camera? playCamera;

    /// <summary>The free camera; its object stays hidden outside photo mode.</summary>
    public CameraOperate? freeCamera;

    /// <summary>Behaviours that steer play (walking, aiming, looking), stopped while the photo is taken.</summary>
    public Behaviour[] parked = [];

    /// <summary>On-screen controls hidden while the photo is taken.</summary>
    public SceneObject[] hidden = [];

    /// <summary>What is shown only while the photo is taken (how to steer the free camera).</summary>
    public SceneObject[] shown = [];

    public bool IsOn { get; private set; }

    /// <summary>Raised after each switch, with whether photo mode is now on.</summary>
    public event Action<bool>? Switched;

    /// <summary>Switches photo mode on or off.</summary>
    public void Toggle()
    {
        if (playCamera is null || freeCamera is null)
        {
            return;
        }

        IsOn = !IsOn;
        if (IsOn)
        {
            freeCamera.Transform.SetPositionAndRotation(playCamera.Transform.Position, playCamera.Transform.Rotation);
            if (freeCamera.levelHorizon)
            {
                freeCamera.Level();
            }

            // A look area hidden while held never hears its release; it starts again from rest.
            MyRotationTouchpad.mrt?.DeactivateTouchpad();
        }

        freeCamera.Object.SetActive(IsOn);
        playCamera.IsEnabled = !IsOn;
        foreach (Behaviour behaviour in parked)
        {
            behaviour.IsEnabled = !IsOn;
        }

        foreach (SceneObject control in hidden)
        {
            control.SetActive(!IsOn);
        }

        foreach (SceneObject hint in shown)
        {
            hint.SetActive(IsOn);
        }

        Switched?.Invoke(IsOn);
    }

    protected override void EveryFrame()
    {
        if (Input.GetKeyDown(toggleKey))
        {
            Toggle();
        }
    }
}
