using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>Releasing the M key swaps the top-down map camera and the driving view with its on-screen controls.</summary>
public sealed class KameraMapeGec : Behaviour
{
    public SceneObject? mapcam;
    public SceneObject? karakter;
    public SceneObject? canvas;

    /// <summary>Leaves the map for the driving view, when the map is shown.</summary>
    public void ShowDriving()
    {
        if (mapcam is { ActiveSelf: true })
        {
            Swap();
        }
    }

    protected override void EveryFrame()
    {
        if (Input.GetKeyUp(Key.M))
        {
            Swap();
        }
    }

    private void Swap()
    {
        bool wasMap = mapcam?.ActiveSelf ?? false;
        karakter?.SetActive(true);
        canvas?.SetActive(wasMap);
        mapcam?.SetActive(!wasMap);
    }
}
