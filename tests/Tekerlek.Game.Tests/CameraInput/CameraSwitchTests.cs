/*
 * Runs four camera scripts, each in a small scene of its own, and checks what is switched on after
 * simulated key presses. Every test wires its objects inside Stage.Start, runs frames so that the
 * script settles into its starting state, then sends keys and reads the outcome from the scene or
 * the host. The expected starting state matters as much as the switching, since several scripts
 * must leave the scene alone until the first key.
 */
using Tekerlek.Game.CameraInput;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.CameraInput;

public sealed class CameraSwitchTests
{
    /// <summary>
    /// Button n sits at index n - 1. There is one more button than there are cameras: the sixth
    /// turns all five off.
    /// </summary>
    private static readonly Key[] Digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6];

    [Theory]
    [InlineData(new[] { 3 }, new[] { false, false, true, false, false })]
    [InlineData(new[] { 2, 6 }, new[] { false, false, false, false, false })]
    [InlineData(new[] { 1, 5 }, new[] { false, false, false, false, true })]
    [InlineData(new[] { 6 }, new[] { false, false, false, false, false })]
    [InlineData(new int[0], new[] { true, false, true, false, false })]
    public void The_digit_buttons_show_one_camera_and_a_later_button_in_the_same_frame_wins(int[] pressed, bool[] shown)
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            // Cameras 1 and 3 both start active, a state that no button produces, so the case
            // without a press can tell an untouched scene from a switched one.
            CamSwitch cameras = s.Create("CameraModes").Add<CamSwitch>();
            SceneObject[] cams = [.. Enumerable.Range(1, 5).Select(i => s.Create("CarCamera" + i))];
            cams[1].SetActive(false);
            cams[3].SetActive(false);
            cams[4].SetActive(false);
            (cameras.cam1, cameras.cam2, cameras.cam3, cameras.cam4, cameras.cam5) = (cams[0], cams[1], cams[2], cams[3], cams[4]);
        });
        game.RunFrames(2);

        foreach (int button in pressed)
        {
            // All the keys are down before the next frame runs. With 2 and 6 the sixth button
            // decides and no camera stays on; with 1 and 5 only camera 5 does.
            game.Host.Input.SetKey(Digits[button - 1], true);
        }

        game.RunFrames(1);

        bool[] after = [.. Enumerable.Range(1, 5).Select(i => game.IsShown("CarCamera" + i))];
        Assert.Equal(shown, after);
    }

    [Fact]
    public void T_swaps_the_drivers_seat_and_the_chase_camera_and_nothing_changes_before_the_first_press()
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            SceneObject main = s.Create("MainCamera");
            main.Tag = RenderWorld.MainCameraTag;
            Camera chase = main.Add<Camera>();
            Camera seat = s.Create("DriverSeatCamera").Add<Camera>();
            FpsToTps modes = s.Create("CameraModes").Add<FpsToTps>();
            modes.FPSCamera = seat;
            modes.TPSCamera = chase;
        });
        Camera chase = game.Find("MainCamera")!.Get<Camera>()!;
        Camera seat = game.Find("DriverSeatCamera")!.Get<Camera>()!;
        game.RunFrames(5);
        Assert.True(chase.IsEnabled && seat.IsEnabled);

        game.Key(Key.T);
        Assert.True(seat.IsEnabled);
        Assert.False(chase.IsEnabled);
        // Only the chase camera's object was tagged as the main camera here, yet the view must
        // pass to the seat camera once the chase camera is disabled.
        Assert.Same(seat, Camera.Main(game.Host));

        game.Key(Key.T);
        Assert.False(seat.IsEnabled);
        Assert.True(chase.IsEnabled);
        Assert.Same(chase, Camera.Main(game.Host));
    }

    [Fact]
    public void Releasing_M_swaps_the_map_and_the_driving_view_and_always_shows_the_car()
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            KameraMapeGec map = s.Create("MapSwitch").Add<KameraMapeGec>();
            map.mapcam = s.Create("MapCamera");
            map.mapcam.SetActive(false);
            map.karakter = s.Create("PlayerCar");
            // The car starts hidden, so seeing it after the key is released proves that the swap
            // turns it on rather than leaving it as it was.
            map.karakter.SetActive(false);
            map.canvas = s.Create("HUD");
        });
        game.RunFrames(2);

        // The press alone must change nothing, because the swap waits for the key to come up.
        game.Key(Key.M, KeyAction.Down);
        Assert.False(game.IsShown("MapCamera"));

        game.Key(Key.M, KeyAction.Up);
        Assert.True(game.IsShown("MapCamera"));
        Assert.False(game.IsShown("HUD"));
        Assert.True(game.IsShown("PlayerCar"));

        game.Key(Key.M);
        Assert.False(game.IsShown("MapCamera"));
        Assert.True(game.IsShown("HUD"));
        Assert.True(game.IsShown("PlayerCar"));
    }

    [Fact]
    public void A_title_screen_camera_frames_1_6_over_the_whole_screen_keeps_the_screen_awake_runs_the_game_again_and_quits_on_the_back_key()
    {
        using HeadlessHost game = Stage.Start(s =>
        {
            SceneObject main = s.Create("MainCamera");
            main.Tag = RenderWorld.MainCameraTag;
            main.Add<Camera>();
            main.Add<CameraAspect>();
        });
        // Time is stopped beforehand, so the scale of 1 read below can only have been set during
        // the frame that follows.
        game.Host.Clock.TimeScale = 0f;

        game.RunFrames(1);

        Camera camera = game.Find("MainCamera")!.Get<Camera>()!;
        Assert.Equal(1.6f, camera.Aspect);
        // The draw area keeps the full 1280 by 720, a ratio of about 1.78, so the 1.6 aspect
        // changes the framing without adding bars.
        Assert.Equal(new ViewRect(0f, 0f, 1280f, 720f), camera.DrawRect);
        Assert.Equal(ScreenSettings.NeverSleep, game.Host.Screen.SleepTimeout);
        Assert.Equal(1f, game.Host.Clock.TimeScale);
        Assert.False(game.Host.QuitRequested);

        game.Key(Key.Escape);
        Assert.True(game.Host.QuitRequested);
    }
}
