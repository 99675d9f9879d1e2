using System.Buffers.Binary;
using Tekerlek.Game.Device;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Device;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Device;

/// <summary>The yard's photo page and the device bridge behind it.</summary>
public sealed class SolutionManagerTests : IDisposable
{
    private const string Receiver = DesktopActivityControl.DefaultReceiver;

    private readonly TempFolder pictures = new();
    private readonly HeadlessGame game;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets its own game and its own
    /// empty pictures folder.
    /// </summary>
    public SolutionManagerTests() => game = HeadlessGame.Start("Career", pictures: pictures.Path);

    public void Dispose()
    {
        // The game goes first because it was given the folder to write into.
        game.Dispose();
        pictures.Dispose();
    }

    [Theory]
    [InlineData("stop", "CheckLocationService()")]
    [InlineData("start", "ShowToast(GPS Start, 1)")]
    [InlineData("True", null)]
    [InlineData("", null)]
    [InlineData("START", null)]
    public void A_location_report_leads_to_exactly_its_one_call(string report, string? call)
    {
        // The recorder is registered before any frame has run, because the bridge binds its class
        // during the first one.
        RecordingClass device = Record();
        game.Host.PostMessage(Receiver, nameof(SolutionManager.LocationServiceScreenStatus), report);
        game.RunFrames(2);

        // Comparing the whole list also catches extra calls. The words are case-sensitive: "start"
        // leads to one toast, while "START" must lead to an empty list.
        Assert.Equal(call is null ? [] : [call], device.Calls);
    }

    [Theory]
    [InlineData("true", SolutionManager.GpsStarted)]
    [InlineData("false", SolutionManager.GpsNotStarted)]
    [InlineData("True", "Location status not known yet")]
    [InlineData("", "Location status not known yet")]
    public void A_location_check_shows_its_answer_and_other_words_change_nothing(string answer, string shown)
    {
        // The first frame brings the page to its starting text, which the rows with unknown words
        // expect to find unchanged.
        game.RunFrames(1);
        game.Host.PostMessage(Receiver, nameof(SolutionManager.GetLocationServiceEvent), answer);
        game.RunFrames(1);

        Assert.Equal(shown, game.Text("GpsStatusLabel"));
    }

    [Fact]
    public void Declining_the_location_dialog_checks_again_and_shows_it_off_allowing_it_toasts_gps_start()
    {
        OpenPage();
        game.Click("GpsButton");
        game.RunFrames(1);
        game.Click("LocationDenyButton");
        // The refusal leads to a second location check whose answer comes back as a message, so
        // several frames pass before the label is read.
        game.RunFrames(3);
        Assert.Equal(SolutionManager.GpsNotStarted, game.Text("GpsStatusLabel"));
        Assert.Equal(0, game.Preferences.GetInt(DesktopActivityControl.LocationKey));

        game.Click("GpsButton");
        game.RunFrames(1);
        game.Click("LocationAllowButton");
        // The toast does not come in the same frame as the click, so the test waits for it, up to
        // a limit.
        Assert.True(game.RunUntil(() => game.Host.Toasts.Current == "GPS Start", 10), $"the toast reads \"{game.Host.Toasts.Current}\"");
        Assert.Equal(Toasts.LongSeconds, game.Host.Toasts.CurrentSeconds);
        Assert.Equal(1, game.Preferences.GetInt(DesktopActivityControl.LocationKey));
    }

    [Fact]
    public void Two_captures_then_a_save_saves_the_second_as_a_png_of_the_screens_size_in_the_pictures_folder_only()
    {
        OpenPage();
        Assert.False(game.IsShown("PhotoPreview"));
        game.Click("CaptureButton");
        game.RunFrames(1);
        Texture first = Preview.Texture!;
        Camera camera = RenderWorld.Of(game.Host).MainCamera!;
        // Painting the background red makes the second picture differ from the first. Without
        // this, both could encode to the same bytes and the test could not tell which one was
        // saved.
        camera.Clear = CameraClear.SolidColor;
        camera.ClearColor = Color.Red;
        game.Click("CaptureButton");
        game.RunFrames(1);
        Texture second = Preview.Texture!;
        Assert.NotSame(first, second);
        Assert.True(game.IsShown("PhotoPreview"));

        game.Click("PhotoSaveButton");

        // The search covers subfolders too and demands exactly one file, so a stray copy or a
        // saved first capture would fail here.
        string saved = Assert.Single(Directory.GetFiles(pictures.Path, "*", SearchOption.AllDirectories));
        byte[] png = File.ReadAllBytes(saved);
        // Encoding the preview again must give the file's bytes exactly, so the file holds the
        // second picture with nothing lost on the way.
        Assert.Equal(PngEncoder.Encode(second), png);
        Assert.NotEqual(PngEncoder.Encode(first), png);
        Assert.Equal((HeadlessHost.ScreenWidth, HeadlessHost.ScreenHeight), PngSize(png));
        Assert.Contains(game.Log.RecentLines(), l => l.EndsWith("==Save image path==" + saved, StringComparison.Ordinal));
        Assert.Contains(game.Log.RecentLines(), l => l.EndsWith("####SaveImageLocation#### " + saved, StringComparison.Ordinal));
    }

    [Fact]
    public void Saving_without_a_capture_or_from_a_cameras_live_picture_calls_nothing()
    {
        RecordingClass device = Record();
        game.RunFrames(1);
        // Nothing has been captured yet, so there is no picture to hand over. The method is called
        // directly, without going through the save button.
        game.Object(Receiver).Get<SolutionManager>()!.SaveToGallery();
        // A render target's content can still change, so even with a texture in the preview this
        // must count as nothing to save.
        Preview.Texture = new Texture(4, 4) { IsRenderTarget = true };
        game.Object(Receiver).Get<SolutionManager>()!.SaveToGallery();

        Assert.Empty(device.Calls);
    }

    [Fact]
    public void The_toast_button_and_the_toast_lengths_pass_their_numbers()
    {
        RecordingClass device = Record();
        OpenPage();
        game.Click("ToastButton");
        // The long length arrives as 1 and the short one as 0. The Turkish dotless letter shows
        // that the text passes through unchanged.
        NativeControl.Instance()!.ShowToast("kısa", ToastLenght.LENGTH_SHORT);

        Assert.Equal(["ShowToast(Hello, Great Work!!!, 1)", "ShowToast(kısa, 0)"], device.Calls);
    }

    [Fact]
    public void A_class_that_cannot_be_bound_leaves_no_bridge_and_the_next_use_binds_again()
    {
        // Removing the class before the first frame makes the bridge's first attempt to bind fail.
        // The failure is logged and the bridge stays null.
        NativeClasses.Of(game.Host).Unregister(NativeControl.ActivityControlClass);
        game.RunFrames(1);
        Assert.Null(NativeControl.nativeControl);
        Assert.Contains(game.Log.RecentLines(), l => l.Contains("The device bridge could not be made", StringComparison.Ordinal));

        RecordingClass device = Record();
        OpenPage();
        game.Click("GpsButton");

        // The click on the location button made the bridge again, this time on the recorder
        // registered after the failure.
        Assert.Same(device, NativeControl.nativeControl!.Androidjavaclass);
        Assert.Equal(["EnableLocationPopup()"], device.Calls);
    }

    [Fact]
    public void The_menu_starts_the_advertising_service_once_a_load()
    {
        using HeadlessGame menu = HeadlessGame.Start("MainMenu");
        menu.RunFrames(2);

        Assert.Single(menu.Log.RecentLines(), l => l.Contains(Advertising.StartUpLine, StringComparison.Ordinal));
    }

    private RawImage Preview => game.Object("PhotoPreview").Get<RawImage>()!;

    /// <summary>Reads width and height from a PNG's header chunk.</summary>
    private static (int Width, int Height) PngSize(byte[] png)
    {
        // A PNG opens with eight fixed signature bytes. The header chunk follows with a 4-byte
        // length and its type at 12, then width at 16 and height at 20, both big-endian.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A], png[..8]);
        Assert.Equal("IHDR"u8.ToArray(), png[12..16]);
        return (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
    }

    /// <summary>
    /// Puts a recorder in place of the device class. Call it before the bridge binds, since a
    /// bridge already made would go on using the class it found.
    /// </summary>
    private RecordingClass Record()
    {
        var device = new RecordingClass();
        NativeClasses.Of(game.Host).Register(NativeControl.ActivityControlClass, device);
        return device;
    }

    private void OpenPage()
    {
        game.RunFrames(1);
        game.Click("PhotoButton");
    }

    /// <summary>A device class that writes down every call, in the form "Method(arguments)".</summary>
    private sealed class RecordingClass : NativeClass
    {
        public List<string> Calls { get; } = [];

        public override object? CallStatic(string method, params object?[] arguments)
        {
            // Byte arrays are written as their length to keep the entry short, and numbers use the
            // invariant culture so expected strings match on any machine. A text "kısa" and a 0
            // give "ShowToast(kısa, 0)".
            Calls.Add(method + "(" + string.Join(", ", arguments.Select(a => a is byte[] bytes ? bytes.Length + " bytes" : Convert.ToString(a, System.Globalization.CultureInfo.InvariantCulture))) + ")");
            return null;
        }
    }
}
