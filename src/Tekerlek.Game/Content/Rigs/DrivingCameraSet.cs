using Tekerlek.Game.CameraInput;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>What <see cref="DrivingCameras.Build"/> made around a car, for the scene to wire its controls to.</summary>
public sealed class DrivingCameraSet
{
    internal DrivingCameraSet(CarCam rig, Camera main, Camera driverSeat, IReadOnlyList<SceneObject> alternatives, SceneObject modes)
    {
        Rig = rig;
        Main = main;
        Switcher = main.Object.Get<SwitchCameraPosition>()!;
        DriverSeat = driverSeat;
        Alternatives = alternatives;
        Modes = modes;
        FpsToTps = modes.Get<FpsToTps>()!;
        CamSwitch = modes.Get<CamSwitch>()!;
        Views = modes.Get<ViewCycle>()!;
        Rotator = modes.Get<kamerarotator>()!;
    }

    /// <summary>The follow rig "CarCam" that carries the nine viewpoints.</summary>
    public CarCam Rig { get; }

    /// <summary>The chase camera "MainCamera", easing toward the selected viewpoint.</summary>
    public Camera Main { get; }

    public SwitchCameraPosition Switcher { get; }

    /// <summary>The driver's-seat camera "DriverSeatCamera", off until the driver picks it.</summary>
    public Camera DriverSeat { get; }

    /// <summary>The five extra cameras "CarCamera1" to "CarCamera5" on the car, hidden until a digit key picks one.</summary>
    public IReadOnlyList<SceneObject> Alternatives { get; }

    /// <summary>"CameraModes": the object with the view switches.</summary>
    public SceneObject Modes { get; }

    public FpsToTps FpsToTps { get; }

    public CamSwitch CamSwitch { get; }

    /// <summary>The camera key and button: the next view from whichever is shown.</summary>
    public ViewCycle Views { get; }

    public kamerarotator Rotator { get; }
}
