using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>The T key swaps the driver's-seat camera and the chase camera. Until the first press the scene's own camera states stand.</summary>
public sealed class FpsToTps : Behaviour
{
    public Camera? FPSCamera;
    public Camera? TPSCamera;

    /// <summary>Whether the driver's-seat view is the chosen one.</summary>
    public bool isFPS;

    protected override void EveryFrame()
    {
        if (Input.GetKeyDown(Key.T))
        {
            isFPS = !isFPS;
            CheckCamera();
        }
    }

    /// <summary>Leaves the driver's seat for the chase camera; the next T goes back to the seat.</summary>
    public void ShowChaseView()
    {
        if (isFPS)
        {
            isFPS = false;
            CheckCamera();
        }
    }

    private void CheckCamera()
    {
        if (FPSCamera is not null)
        {
            FPSCamera.IsEnabled = isFPS;
        }

        if (TPSCamera is not null)
        {
            TPSCamera.IsEnabled = !isFPS;
        }
    }
}
