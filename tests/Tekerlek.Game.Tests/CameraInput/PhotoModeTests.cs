/*
 * Exercises photo mode, in which F parks the walker or the car, hands the view to a free camera
 * and swaps the usual interface for a hint and a shutter. The tests follow that path from
 * entering, through flying and turning, to taking a picture and leaving, and compare positions
 * noted before F with those after it. Pictures go to a temporary folder passed in at the start,
 * and the toast reports where each one was saved or that saving failed.
 */
using System.Numerics;
using Tekerlek.Game.Tests.MiniGames;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Device;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Tests.CameraInput;

public sealed class PhotoModeTests
{
    [Fact]
    public void F_parks_the_walker_and_hands_the_view_to_the_free_camera_and_F_again_brings_it_back()
    {
        using HeadlessGame game = DepotRig.Start();
        game.RunFor(1);
        // Body and eyes are noted separately: the body must stay where it is, while the free
        // camera has to start from the eyes.
        Vector3 parked = game.Walker().Position;
        Vector3 eye = game.Head().Position;

        game.Key(Key.F);
        Assert.Equal("FreeCamera", Camera.Main(game.Host)!.Object.Name);
        Assert.True(Vector3.Distance(game.Head().Position, game.Object("FreeCamera").Transform.Position) < 0.02f, "the free camera starts at the walker's eyes");
        Assert.False(game.IsShown("Joystick"));
        Assert.False(game.IsShown("Crosshair"));
        Assert.True(game.IsShown("PhotoHint"));
        Assert.True(game.IsShown("BackButton"));

        // W flies the free camera while the right button turns it; the walker stays where it was parked.
        game.Run(game.Driver.MouseButton(PointerButton.Right, true));
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(1);
        game.Key(Key.W, KeyAction.Up);
        game.Run(game.Driver.MouseButton(PointerButton.Right, false));
        // W normally walks the depot's walker. In photo mode one second of it moves the camera
        // more than 5 units forward and the walker less than 0.05.
        Assert.True(game.Object("FreeCamera").Transform.Position.Z > eye.Z + 5f);
        Assert.True(Vector3.Distance(parked, game.Walker().Position) < 0.05f);

        game.Key(Key.F);
        Assert.Equal("HeadCamera", Camera.Main(game.Host)!.Object.Name);
        Assert.False(game.IsShown("FreeCamera"));
        Assert.True(game.IsShown("Joystick"));
        Assert.False(game.IsShown("PhotoHint"));
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(1);
        // The same key moves the walker again, starting from where it was parked.
        Assert.True(game.Walker().Position.Z > parked.Z + 1f);
    }

    [Fact]
    public void In_the_town_F_parks_the_car_and_its_cameras_under_the_free_camera_and_F_again_drives_on()
    {
        using HeadlessGame game = HeadlessGame.Start("City");
        game.RunFor(1);
        Transform car = game.Object("PlayerCar").Transform;
        Vector3 parked = car.Position;

        game.Key(Key.F);
        Assert.Equal("FreeCamera", Camera.Main(game.Host)!.Object.Name);
        Assert.False(game.IsShown("CompassStrip"));
        Assert.True(game.IsShown("PhotoHint"));

        // W flies the free camera while the right button turns it; the car does not drive off.
        game.Run(game.Driver.MouseButton(PointerButton.Right, true));
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(1);
        game.Key(Key.W, KeyAction.Up);
        game.Run(game.Driver.MouseButton(PointerButton.Right, false));
        // The car may shift a little while parked. One second of W after leaving photo mode takes
        // it more than 1 unit, so 0.3 still tells parking from driving.
        Assert.True(Vector3.Distance(parked, car.Position) < 0.3f, $"the car moved from {parked} to {car.Position}");

        game.Key(Key.F);
        Assert.Equal("MainCamera", Camera.Main(game.Host)!.Object.Name);
        Assert.True(game.IsShown("CompassStrip"));
        Assert.False(game.IsShown("PhotoHint"));
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(1);
        Assert.True(Vector3.Distance(parked, car.Position) > 1f, "the car drives on");
    }

    [Fact]
    public void The_photo_camera_starts_level_and_keeps_the_horizon_level_however_far_the_mouse_turns_it()
    {
        using HeadlessGame game = DepotRig.Start();
        game.RunFor(0.5);
        // The head looks 20 degrees down and leans 30 to the side. The free camera must keep the
        // first, as an elevation of -20, and drop the lean, which shows as a right axis with no
        // height.
        game.Head().LocalEulerAngles = new Vector3(20f, 0f, 30f);

        game.Key(Key.F);
        Transform free = game.Object("FreeCamera").Transform;
        Assert.Equal(0f, free.Right.Y, 0.001f);
        Assert.Equal(-20f, Elevation(free), 0.1f);

        // The pointer is placed before the button goes down, so the first drag is measured from a
        // known point.
        game.Run(game.Driver.MoveMouse(new Vector2(640f, 360f)));
        game.Run(game.Driver.MouseButton(PointerButton.Right, true));
        // Each target is thousands of units from the one before, far more than the 85-degree limit
        // allows. Without that limit the camera could pass the vertical and end upside down.
        foreach (Vector2 to in (Vector2[])[new(900f, 6000f), new(200f, -9000f), new(-4000f, 361f)])
        {
            game.Run(game.Driver.MoveMouse(to));
            Assert.Equal(0f, free.Right.Y, 0.001f);
            Assert.True(free.Up.Y > 0f, $"upside down at {to}");
            Assert.InRange(Elevation(free), -85.01f, 85.01f);
        }

        game.Run(game.Driver.MoveMouse(new Vector2(640f, 6000f)));
        Assert.Equal(85f, Elevation(free), 0.1f);
        game.Run(game.Driver.MoveMouse(new Vector2(640f, -6000f)));
        Assert.Equal(-85f, Elevation(free), 0.1f);
    }

    [Fact]
    public void A_click_into_the_view_enter_and_the_shutter_button_each_save_one_picture_and_the_toast_says_where()
    {
        // Declared before the game, the folder is disposed after it, so the game has ended by the
        // time the folder goes.
        using var pictures = new TempFolder();
        using HeadlessGame game = HeadlessGame.Start("City", pictures: pictures.Path);
        game.RunFor(0.5);

        // Outside photo mode neither the key nor a click takes a picture.
        game.Key(Key.Enter);
        Click(game, new Vector2(640f, 300f));
        game.RunFrames(2);
        Assert.Empty(Saved(pictures));

        game.Key(Key.F);
        Assert.True(game.IsShown("ShutterButton"));
        // Pictures already seen are kept here, so that each way of shooting must add exactly one
        // file that was not there before.
        var taken = new List<string>();
        foreach (Action shoot in (Action[])[() => Click(game, new Vector2(640f, 300f)), () => game.Key(Key.Enter), () => game.Click("ShutterButton")])
        {
            shoot();
            game.RunFrames(2);
            string[] now = Saved(pictures);
            string picture = Assert.Single(now, p => !taken.Contains(p));
            taken.Add(picture);
            Assert.Equal(Path.Combine(pictures.Path, PictureGallery.FolderName), Path.GetDirectoryName(picture));
            Assert.Equal($"Photo saved to {picture}", game.Host.Toasts.Current);
            // The toast gets its full display time before the next shot, which must then show its
            // own path.
            game.RunFor(Toasts.LongSeconds);
        }

        game.Key(Key.F);
        game.Key(Key.Enter);
        game.RunFrames(2);
        // The count is still three, so Enter took nothing once photo mode was left.
        Assert.Equal(3, Saved(pictures).Length);
    }

    /// <summary>Photo mode's shutter in the town, and the capture of the yard's photo page.</summary>
    [Theory]
    [InlineData("City")]
    [InlineData("Career")]
    public void The_frame_a_picture_is_taken_from_is_drawn_without_the_interface_and_the_next_has_it_again(string scene)
    {
        using var pictures = new TempFolder();
        using HeadlessGame game = HeadlessGame.Start(scene, pictures: pictures.Path);
        game.RunFor(0.5);
        if (scene == "City")
        {
            // The town reaches its shutter through photo mode, the career yard through a button
            // that opens its photo page.
            game.Key(Key.F);
        }
        else
        {
            game.Click("PhotoButton");
        }

        var drawnWithout = new List<bool>();
        // The hook notes for every drawn frame whether the interface is hidden. It is set before
        // the click, because the click itself may already run the frame that is captured.
        game.Host.Draw = host => drawnWithout.Add(RenderWorld.Of(host).InterfaceHidden);
        game.Click(scene == "City" ? "ShutterButton" : "CaptureButton");

        game.RunFrames(3);
        // Exactly one frame may be drawn without the interface; none would leave buttons in the
        // picture, and more would make the screen flicker. The last frame must have it back.
        Assert.Equal(1, drawnWithout.Count(hidden => hidden));
        Assert.False(drawnWithout[^1], "the interface stays away after the picture");
    }

    [Fact]
    public void A_run_without_a_pictures_folder_says_the_photo_could_not_be_saved()
    {
        using HeadlessGame game = HeadlessGame.Start("City");
        // No pictures folder was given at the start, so the shutter has nowhere to save and the
        // toast must say so.
        game.RunFor(0.5);
        game.Key(Key.F);
        game.Click("ShutterButton");
        game.RunFrames(2);

        Assert.Equal("The photo could not be saved.", game.Host.Toasts.Current);
    }

    private static void Click(HeadlessGame game, Vector2 at)
    {
        // The pointer moves first, so that press and release both land on the wanted point.
        game.Run(game.Driver.MoveMouse(at));
        game.Run(game.Driver.MouseButton(PointerButton.Left, true));
        game.Run(game.Driver.MouseButton(PointerButton.Left, false));
    }

    /// <summary>
    /// A folder that does not exist counts as holding no pictures, since listing it would throw.
    /// Subfolders are searched because the game saves into one of its own.
    /// </summary>
    private static string[] Saved(TempFolder pictures) =>
        Directory.Exists(pictures.Path) ? Directory.GetFiles(pictures.Path, "*.png", SearchOption.AllDirectories) : [];

    /// <summary>How far above the horizon the camera looks, in degrees.</summary>
    private static float Elevation(Transform camera) => MathF.Asin(System.Math.Clamp(camera.Forward.Y, -1f, 1f)) * 180f / MathF.PI;
}
