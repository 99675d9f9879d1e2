using Tekerlek.Game.Controls;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.CameraInput;

/// <summary>
/// The camera key (C unless the player bound another, or the pad's upper face button) and the camera button
/// step to the next view from whatever view is shown: from a chase viewpoint to the next one; from the
/// driver's seat (T), a camera on the car (1 to 5) or the map (M) back to the chase camera, at its next viewpoint.
/// </summary>
public sealed class ViewCycle : Behaviour
{
    private DrivingBindings? bindings;

    public SwitchCameraPosition? chase;

    public FpsToTps? driverSeat;

    public CamSwitch? carCameras;

    /// <summary>The map, where the scene has one.</summary>
    public KameraMapeGec? map;

    public void Next()
    {
        driverSeat?.ShowChaseView();
        carCameras?.HideAll();
        map?.ShowDriving();
        chase?.SwitchCamera();
    }

    protected override void BeforeFirstFrame() => bindings = DrivingBindings.Of(Host);

    protected override void EveryFrame()
    {
        if (bindings is not null && bindings.WentDown(Input, DrivingAction.Camera))
        {
            Next();
        }
    }
}
