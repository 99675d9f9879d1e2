/*
 * Drives the player's car in a headless scene and checks which camera is on view and where it
 * stands after keys, clicks, drags and pad presses. Each test builds a fresh scene through Drive,
 * runs some frames so that the car and cameras settle, then sends input and finds the results by
 * object name. Behind measures the chase camera against the car's heading, and TopView names the
 * camera the player ends up seeing. Viewpoint numbers are read from SwitchCameraPosition, which
 * starts at 1.
 */
using System.Numerics;
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Controls;
using Tekerlek.Game.Driving.Car;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Content.Rigs;

public sealed class DrivingCameraRigTests
{
    /// <summary>The player's car on a wide flat ground with every driving camera, the two camera buttons and the map.</summary>
    private static HeadlessHost Drive() => Stage.Start(s =>
    {
        SceneObject ground = s.Create("Ground");
        // The box is 1 m thick and centred half a metre down, so its top face is at y = 0, just
        // under the car's starting height.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.Add<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
        CarController car = PlayerCar.Build(s, new Vector3(0f, 0.05f, -50f), 0f, new CarStyle(CarBodyKind.Hatchback, Palette.BodyColors[1]));
        DrivingCameraSet cameras = DrivingCameras.Build(s, car.Transform);

        var ui = new UiBuilder(s);
        Canvas hud = ui.Canvas("HUD");
        CameraButtons.Build(ui, hud, cameras, Placement.At(Anchor.TopRight, -24f, -24f, 150f, 60f), Placement.At(Anchor.TopRight, -24f, -100f, 200f, 60f));
        // The map camera comes last because it takes the finished car and HUD objects, and the
        // camera set then needs it for the map key.
        cameras.Views.map = MapCamera.Build(s, Vector3.Zero, 200f, car.Object, hud.Object);
    });

    private static Transform Car(HeadlessHost game) => game.Find(PlayerCar.ObjectName)!.Transform;

    private static Transform MainCamera(HeadlessHost game) => game.Find("MainCamera")!.Transform;

    /// <summary>How far behind the car the camera is, along the car's heading (positive behind).</summary>
    private static float Behind(HeadlessHost game) => Vector3.Dot(Car(game).Position - MainCamera(game).Position, Car(game).Forward);

    /// <summary>The view the player sees: the camera drawn last, over the others.</summary>
    private static string TopView(HeadlessHost game)
    {
        RenderList<Camera> cameras = RenderWorld.Of(game.Host).CamerasInDrawOrder();
        return cameras[cameras.Count - 1].Object.Name;
    }

    [Fact]
    public void The_chase_camera_starts_behind_the_car_and_stays_behind_it_looking_at_it_while_it_drives()
    {
        using HeadlessHost game = Drive();
        game.RunFrames(1);
        // After a single frame the camera has had no time to catch up from elsewhere, so this
        // range checks where it was placed.
        Assert.InRange(Behind(game), 6f, 7f);
        // The rig has no parent, so it has to follow the car by its own movement; as a child of
        // the car it would turn rigidly with it.
        Assert.Null(game.Find(DrivingCameras.RigName)!.Transform.Parent);

        game.Key(Key.W, KeyAction.Down);
        game.RunFor(3);

        // The car starts at z = -50, so this asks for more than 10 m of travel. Without it, a car
        // that never moved could pass the checks below.
        Assert.True(Car(game).Position.Z > -40f, $"the car only reached {Car(game).Position}");
        // The range is wider than at the start because the gap may stretch or shrink while the car
        // gathers speed.
        Assert.InRange(Behind(game), 4f, 12f);
        Vector3 toCar = Vector3.Normalize(game.Find(DrivingCameras.LookPointName)!.Transform.Position - MainCamera(game).Position);
        // Both vectors have length one, so a dot product above 0.99 means the camera points within
        // about 8 degrees of the look point.
        Assert.True(Vector3.Dot(toCar, MainCamera(game).Forward) > 0.99f);
        Assert.Same(game.Find("MainCamera")!.Get<Camera>(), Camera.Main(game.Host));
    }

    [Fact]
    public void The_camera_button_and_the_C_key_both_step_to_the_next_viewpoint_and_the_camera_moves_there()
    {
        using HeadlessHost game = Drive();
        game.RunFor(0.5);
        SwitchCameraPosition switcher = game.Find("MainCamera")!.Get<SwitchCameraPosition>()!;

        game.Click(CameraButtons.CameraButtonName);
        Assert.Equal(2, switcher.currenttarget);
        game.Key(Key.C);
        Assert.Equal(3, switcher.currenttarget);

        // The number changes at once but the camera travels to its new place, so it gets two
        // seconds before its position is compared.
        game.RunFor(2);
        Assert.True(Vector3.Distance(switcher.cameraTarget!.Position, MainCamera(game).Position) < 0.05f);
        Assert.Equal("CameraTarget3", switcher.cameraTarget.Object.Name);
    }

    [Theory]
    [InlineData(Key.T, "DriverSeatCamera")]
    [InlineData(Key.Digit2, "CarCamera2")]
    [InlineData(Key.Digit5, "CarCamera5")]
    [InlineData(Key.M, "MapCamera")]
    public void From_the_drivers_seat_a_camera_on_the_car_or_the_map_C_goes_on_to_the_next_chase_view(Key view, string camera)
    {
        using HeadlessHost game = Drive();
        game.RunFor(0.5);
        SwitchCameraPosition switcher = game.Find("MainCamera")!.Get<SwitchCameraPosition>()!;
        game.Key(view);
        Assert.Equal(camera, TopView(game));

        game.Key(Key.C);
        // One press does two things here: it brings the chase camera back on top and moves it from
        // viewpoint 1 to 2, rather than only returning to the view left behind.
        Assert.Equal("MainCamera", TopView(game));
        Assert.Equal(2, switcher.currenttarget);
        // This matters most for the map row, since the map hides the HUD that holds the button.
        Assert.True(game.IsShown(CameraButtons.CameraButtonName));

        // The button goes on from there, and the view's own key still brings it back.
        game.Click(CameraButtons.CameraButtonName);
        Assert.Equal(3, switcher.currenttarget);
        game.Key(view);
        Assert.Equal(camera, TopView(game));
    }

    [Fact]
    public void A_camera_key_bound_anew_steps_the_viewpoint_in_place_of_C_and_so_does_the_pads_upper_face_button()
    {
        using HeadlessHost game = Drive();
        game.RunFor(0.5);
        SwitchCameraPosition switcher = game.Find("MainCamera")!.Get<SwitchCameraPosition>()!;
        // Slot 0 held C, so V replaces it. The scene is already running, which means the switcher
        // must pick up the new key without being rebuilt.
        DrivingBindings.Of(game.Host).Bind(DrivingAction.Camera, 0, Key.V);

        game.Key(Key.C);
        Assert.Equal(1, switcher.currenttarget);
        game.Key(Key.V);
        Assert.Equal(2, switcher.currenttarget);
        // The pad button is separate from the key slots, so binding V leaves it working.
        game.Run(game.Driver.PadButton(GamepadButton.FaceUp, KeyAction.Tap));
        Assert.Equal(3, switcher.currenttarget);
    }

    [Fact]
    public void T_puts_the_view_in_the_drivers_seat_and_the_digit_keys_pick_a_camera_on_the_car()
    {
        using HeadlessHost game = Drive();
        game.RunFor(0.5);

        game.Key(Key.T);
        Camera seat = game.Find(DrivingCameras.DriverSeatName)!.Get<Camera>()!;
        Assert.Same(seat, Camera.Main(game.Host));
        Assert.True(Vector3.Distance(Car(game).Position, seat.Transform.Position) < 2f);
        // The same key toggles, so a second press hands the main camera back to the chase view.
        game.Key(Key.T);
        Assert.Equal("MainCamera", Camera.Main(game.Host)!.Object.Name);

        game.Key(Key.Digit3);
        Assert.True(game.IsShown("CarCamera3"));
        Assert.False(game.IsShown("CarCamera1"));
        // Only five cameras sit on the car; 6 selects none of them and must leave all five hidden.
        game.Key(Key.Digit6);
        Assert.All(Enumerable.Range(1, 5), i => Assert.False(game.IsShown("CarCamera" + i)));
    }

    [Fact]
    public void Holding_the_look_around_button_and_dragging_swings_the_view_round_the_car_and_letting_go_brings_it_back()
    {
        using HeadlessHost game = Drive();
        game.RunFor(1);
        float behindAtRest = Behind(game);

        game.Press(CameraButtons.LookAroundButtonName);
        // The drag is measured from where the press put the pointer, so it begins on the button
        // that is being held.
        Vector2 at = game.Host.Input.PointerPosition;
        game.Run(game.Driver.MoveMouse(at + new Vector2(-80f, 0f)));
        game.RunFrames(10);
        // Behind counts only the part of the distance along the heading, so it shrinks as the
        // camera circles even at a constant range: 6.5 m straight behind reads 6.5, and the same
        // distance swung 60 degrees round reads 3.25.
        Assert.True(Behind(game) < behindAtRest - 2f, $"still {Behind(game)} m behind");

        game.Run(game.Driver.MouseButton(PointerButton.Left, down: false));
        game.RunFor(2);
        // Two seconds let the view swing back; the target is the distance measured before the
        // drag, not a fixed number.
        Assert.InRange(Behind(game), behindAtRest - 0.2f, behindAtRest + 0.2f);
    }

    [Fact]
    public void M_shows_the_map_with_the_cars_marker_hides_the_controls_and_M_again_goes_back()
    {
        using HeadlessHost game = Drive();
        game.RunFor(0.5);
        SceneObject marker = game.Find(MapCamera.MarkerName)!;
        Camera map = game.Find(MapCamera.CameraName)!.Get<Camera>()!;
        // The marker exists in the scene all the time, so the chase camera has to leave it out of
        // its own picture.
        Assert.False(game.Find("MainCamera")!.Get<Camera>()!.Sees(marker));
        Assert.True(map.Sees(marker));

        game.Key(Key.M);
        Assert.True(game.IsShown(MapCamera.CameraName));
        Assert.True(game.IsShown("MapTitle"));
        Assert.False(game.IsShown(CameraButtons.CameraButtonName));
        // The map build receives the car as well as the HUD, but only the HUD may disappear.
        Assert.True(game.IsShown(PlayerCar.ObjectName));

        game.Key(Key.M);
        Assert.False(game.IsShown(MapCamera.CameraName));
        Assert.True(game.IsShown(CameraButtons.CameraButtonName));
    }

    [Fact]
    public void Driving_with_every_camera_switch_in_place_allocates_nothing_in_a_steady_frame()
    {
        using HeadlessHost game = Drive();
        game.Key(Key.W, KeyAction.Down);
        game.Press(CameraButtons.LookAroundButtonName);
        // The first frames may allocate while things warm up, so they run before the measurement.
        // The W key and the look-around button both stay held, which keeps driving and camera
        // swinging inside the measured frames.
        game.RunFor(1.5);

        Assert.Equal(0, SteadyAllocation.Least(() => game.RunFrames(60)));
    }
}
