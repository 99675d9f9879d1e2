using System.Globalization;
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// Every camera a driver has, built around a car: the chase rig "CarCam" with nine viewpoints and the main
/// camera easing between them, the driver's seat (T), five extra cameras on the car (1 to 5, 6 for none), the
/// camera key that steps on from any of them (<see cref="ViewCycle"/>) and the look-around swing. Positions are in the car's frame: x right, y up, z toward the nose.
/// </summary>
public static class DrivingCameras
{
    public const string RigName = "CarCam";
    public const string LookPointName = "CameraLookPoint";
    public const string DriverSeatName = "DriverSeatCamera";
    public const string ModesName = "CameraModes";

    /// <summary>The layer of things only the map camera shows (the marker over the car); the driving cameras leave it out.</summary>
    public const int MapOnlyLayer = 9;

    private const float FarClip = 600f;

    /// <summary>The nine viewpoints around the rig: the chase view first, then round the car, then up high.</summary>
    private static readonly Vector3[] Viewpoints =
    [
        new(0f, 2.4f, -6.5f),
        new(0f, 4.2f, -10.5f),
        new(0f, 1.3f, -4.6f),
        new(4.6f, 2.1f, -4.6f),
        new(6.2f, 1.7f, 0f),
        new(4.2f, 1.6f, 5.2f),
        new(0f, 1.7f, 7.5f),
        new(-6.2f, 1.7f, 0f),
        new(-4.6f, 2.1f, -4.6f),
    ];

    /// <summary>Where the five extra cameras sit on the car and where they look (Euler degrees).</summary>
    private static readonly (Vector3 Position, Vector3 Angles)[] Mounted =
    [
        (new(0f, 1.5f, 0.7f), new(6f, 0f, 0f)),
        (new(0f, 0.55f, 2.35f), new(2f, 0f, 0f)),
        (new(0f, 1.6f, -2.6f), new(8f, 180f, 0f)),
        (new(-1.6f, 0.7f, 1.8f), new(4f, 166f, 0f)),
        (new(0f, 9f, -7f), new(50f, 0f, 0f)),
    ];

    /// <summary>The driver's eyes when the car has no windscreen to look through.</summary>
    private static readonly Vector3 DefaultDriverSeat = new(-0.36f, 1.25f, 0.4f);

    public static DrivingCameraSet Build(Scene scene, Transform car)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(car);

        SceneObject rig = scene.Create(RigName, car);
        CarCam follow = rig.Add<CarCam>();
        Transform[] viewpoints = new Transform[Viewpoints.Length];
        for (int i = 0; i < viewpoints.Length; i++)
        {
            viewpoints[i] = scene.Create("CameraTarget" + Number(i + 1), rig.Transform).Transform;
            viewpoints[i].LocalPosition = Viewpoints[i];
        }

        SceneObject lookPoint = scene.Create(LookPointName, car);
        lookPoint.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
        Camera main = BuildMainCamera(scene, viewpoints, lookPoint.Transform);

        SceneObject seat = scene.Create(DriverSeatName, car);
        seat.Transform.LocalPosition = DriverSeat(car);
        Camera seatCamera = DrivingCamera(seat, fieldOfView: 70f, depth: 1f);
        seatCamera.NearClip = 0.05f;
        seatCamera.IsEnabled = false;

        var alternatives = new SceneObject[Mounted.Length];
        for (int i = 0; i < alternatives.Length; i++)
        {
            alternatives[i] = scene.Create("CarCamera" + Number(i + 1), car);
            alternatives[i].Transform.LocalPosition = Mounted[i].Position;
            alternatives[i].Transform.LocalEulerAngles = Mounted[i].Angles;
            DrivingCamera(alternatives[i], fieldOfView: 65f, depth: 2f).NearClip = 0.1f;
            alternatives[i].SetActive(false);
        }

        SceneObject modes = scene.Create(ModesName);
        FpsToTps views = modes.Add<FpsToTps>();
        views.FPSCamera = seatCamera;
        views.TPSCamera = main;
        CamSwitch digits = modes.Add<CamSwitch>();
        (digits.cam1, digits.cam2, digits.cam3, digits.cam4, digits.cam5) = (alternatives[0], alternatives[1], alternatives[2], alternatives[3], alternatives[4]);
        ViewCycle cycle = modes.Add<ViewCycle>();
        (cycle.chase, cycle.driverSeat, cycle.carCameras) = (main.Object.Get<SwitchCameraPosition>(), views, digits);
        kamerarotator look = modes.Add<kamerarotator>();
        look.kameram = main.Transform;
        look.araba = car;

        return new DrivingCameraSet(follow, main, seatCamera, alternatives, modes);
    }

    /// <summary>
    /// Just in front of the windscreen on the driver's (left) side: the cabin is one solid block, so a camera
    /// inside it would see only its walls; from there the bonnet and the road ahead show as from the seat.
    /// </summary>
    private static Vector3 DriverSeat(Transform car)
    {
        if (car.Find("CarModel/Windshield") is not { } glass || glass.Object.Get<MeshRenderer>() is not { } pane)
        {
            return DefaultDriverSeat;
        }

        Vector3 centre = car.InverseTransformPoint(glass.Position);
        float halfWidth = pane.Mesh.Size.X * glass.LossyScale.X / 2f;
        return new Vector3(-halfWidth * 0.45f, centre.Y + 0.05f, centre.Z + 0.08f);
    }

    private static Camera BuildMainCamera(Scene scene, Transform[] viewpoints, Transform lookPoint)
    {
        SceneObject main = scene.Create("MainCamera");
        main.Tag = RenderWorld.MainCameraTag;
        Camera camera = DrivingCamera(main, fieldOfView: 60f, depth: 0f);

        // Start at the chase view, so the first picture is already behind the car.
        main.Transform.Position = viewpoints[0].Position;
        main.Transform.LookAt(lookPoint.Position);

        SwitchCameraPosition switcher = main.Add<SwitchCameraPosition>();
        (switcher.cameraTarget1, switcher.cameraTarget2, switcher.cameraTarget3) = (viewpoints[0], viewpoints[1], viewpoints[2]);
        (switcher.cameraTarget4, switcher.cameraTarget5, switcher.cameraTarget6) = (viewpoints[3], viewpoints[4], viewpoints[5]);
        (switcher.cameraTarget7, switcher.cameraTarget8, switcher.cameraTarget9) = (viewpoints[6], viewpoints[7], viewpoints[8]);
        switcher.lookTarget = lookPoint;
        return camera;
    }

    private static Camera DrivingCamera(SceneObject holder, float fieldOfView, float depth)
    {
        Camera camera = holder.Add<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.FarClip = FarClip;
        camera.Depth = depth;
        camera.CullingMask = ~(1 << MapOnlyLayer);
        return camera;
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
