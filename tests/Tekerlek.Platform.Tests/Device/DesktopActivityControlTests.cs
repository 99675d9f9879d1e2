/*
 * Calls the desktop's activity control the way a game does, by class and method name through
 * NativeClasses, and checks what comes back. Answers arrive as a return value, as a message to a
 * receiver object in the scene, or as an effect on the dialog, toasts, preferences, files or log.
 * The constructor starts a new game for each test, with a receiver, a clock that stands still and
 * a temporary pictures folder. Messages reach the receiver only as frames run, so tests step the
 * game before reading Heard.
 */
using Microsoft.Extensions.Time.Testing;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Device;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Tests.Device;

public sealed class DesktopActivityControlTests : IDisposable
{
    /// <summary>
    /// Not a whole picture; the bytes only have to come back from the file unchanged.
    /// </summary>
    private static readonly byte[] Picture = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];

    private readonly TempFolder pictures = new();
    /// <summary>
    /// The clock does not move by itself, so two pictures saved in one test get the same time stamp
    /// and their names must be told apart some other way.
    /// </summary>
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2026, 5, 4, 10, 20, 30, 400, TimeSpan.Zero));
    private readonly HeadlessHost game;

    public DesktopActivityControlTests()
    {
        game = new HeadlessHost(LambdaScene.Registry(("Test", BuildReceiver)), "Test", time: time, picturesDirectory: pictures.Path);
        game.RunFrames(1);
    }

    /// <summary>
    /// Finds the receiver by the object name that BuildReceiver gave it.
    /// </summary>
    private Reports Heard => game.Object(DesktopActivityControl.DefaultReceiver).Get<Reports>()!;

    private NativeClass Control => NativeClasses.Of(game.Host).Bind(DesktopActivityControl.ClassName);

    /// <summary>
    /// The game goes first, so it is gone before the folder it writes to is deleted.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        pictures.Dispose();
    }

    /// <summary>
    /// Allowing reports "start" and keeps 1; denying reports "stop" and keeps 0.
    /// </summary>
    [Theory]
    [InlineData(true, "start", 1)]
    [InlineData(false, "stop", 0)]
    public void The_location_dialogs_answer_is_kept_and_reported_on_a_later_frame(bool allow, string report, int kept)
    {
        Control.CallStatic("EnableLocationPopup");
        game.RunFrames(1);
        Assert.True(game.IsShown(LocationDialogNames.Dialog));

        game.Click(allow ? LocationDialogNames.Allow : LocationDialogNames.Deny);
        // The report must not have come by the time the click returns; it is due within the next
        // two frames.
        Assert.Empty(Heard.Lines);
        game.RunFrames(2);

        Assert.Equal([$"LocationServiceScreenStatus({report})"], Heard.Lines);
        Assert.Equal(kept, game.Preferences.GetInt(DesktopActivityControl.LocationKey));
        Assert.False(game.IsShown(LocationDialogNames.Dialog));
    }

    [Fact]
    public void The_location_check_reports_the_kept_answer_off_until_the_player_allows_it()
    {
        // Nothing has been kept yet, so this first check must answer false.
        Control.CallStatic("CheckLocationService");
        game.RunFrames(1);
        // Writes the kept answer directly, without the dialog, to show that the check reads the
        // preference afresh each time.
        game.Preferences.SetInt(DesktopActivityControl.LocationKey, 1);
        Control.CallStatic("CheckLocationService");
        game.RunFrames(1);

        Assert.Equal(["GetLocationServiceEvent(false)", "GetLocationServiceEvent(true)"], Heard.Lines);
    }

    [Fact]
    public void Pictures_get_new_names_in_the_games_folder_and_none_is_overwritten()
    {
        string? first = Control.CallStatic("saveImageToGallery", Picture) as string;
        // Same clock reading as the first, down to the 400 milliseconds, so the name is taken and
        // "-2" is added.
        string? second = Control.CallStatic("saveImageToGallery", new byte[] { 9 }) as string;

        string folder = Path.Combine(pictures.Path, PictureGallery.FolderName);
        Assert.Equal(Path.Combine(folder, "Tekerlek-20260504-102030-400.png"), first);
        Assert.Equal(Path.Combine(folder, "Tekerlek-20260504-102030-400-2.png"), second);
        Assert.Equal(Picture, File.ReadAllBytes(first!));
        Assert.Equal([9], File.ReadAllBytes(second!));
        // Counts files in all subfolders, so a stray file left anywhere under the pictures folder
        // fails the test too.
        Assert.Equal(2, Directory.GetFiles(pictures.Path, "*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void A_picture_that_cannot_be_written_gives_no_path_and_a_log_line_saying_why()
    {
        // A file with the folder's name stops the folder from being created, which makes the save
        // fail without touching permissions.
        File.WriteAllText(Path.Combine(pictures.Path, PictureGallery.FolderName), "a file where the folder goes");

        Assert.Null(Control.CallStatic("saveImageToGallery", Picture));
        Assert.Contains(game.Log.RecentLines(), l => l.Contains("The picture was not saved", StringComparison.Ordinal));

        // A second game started without a pictures directory: the other way to get null. It has
        // its own log, so the reason is looked for there.
        using var nowhere = new HeadlessHost(LambdaScene.Registry(("Test", BuildReceiver)), "Test");
        Assert.Null(NativeClasses.Of(nowhere.Host).Bind(DesktopActivityControl.ClassName).CallStatic("saveImageToGallery", Picture));
        Assert.Contains(nowhere.Log.RecentLines(), l => l.Contains("no pictures folder", StringComparison.Ordinal));
    }

    /// <summary>
    /// The length is a choice of 0 for short or 1 for long, not a number of seconds.
    /// </summary>
    [Theory]
    [InlineData(0, Toasts.ShortSeconds)]
    [InlineData(1, Toasts.LongSeconds)]
    public void Toasts_are_short_or_long_by_their_length(int length, float seconds)
    {
        Control.CallStatic("ShowToast", "Merhaba", length);

        // The toast is current as soon as the call returns; no frame is needed.
        Assert.Equal("Merhaba", game.Host.Toasts.Current);
        Assert.Equal(seconds, game.Host.Toasts.CurrentSeconds);
    }

    [Fact]
    public void Unknown_classes_and_methods_and_wrong_arguments_are_call_errors()
    {
        NativeClasses classes = NativeClasses.Of(game.Host);
        Assert.Throws<NativeCallException>(() => classes.Bind("com.example.Nothing"));
        Assert.Throws<NativeCallException>(() => Control.CallStatic("Vibrate"));
        // The argument count matches the toast call above but the types are swapped about: a
        // number for the text and a text for the length.
        Assert.Throws<NativeCallException>(() => Control.CallStatic("ShowToast", 5, "x"));

        // The name could be bound until now, so the error that follows comes from the removal.
        classes.Unregister(DesktopActivityControl.ClassName);
        Assert.Throws<NativeCallException>(() => classes.Bind(DesktopActivityControl.ClassName));
    }

    [Fact]
    public void The_advertising_start_up_logs_one_line_and_completes_at_once()
    {
        int completed = 0;
        Advertising.Initialize(game.Host, () => completed++);

        // No frame runs in between, so the callback must have been called before Initialize
        // returned.
        Assert.Equal(1, completed);
        Assert.Single(game.Log.RecentLines(), l => l.Contains(Advertising.StartUpLine, StringComparison.Ordinal));
    }

    /// <summary>
    /// The object's name is what ties it to the control, which sends its messages to the default
    /// receiver.
    /// </summary>
    private static void BuildReceiver(Scene scene) => scene.Create(DesktopActivityControl.DefaultReceiver).Add<Reports>();

    /// <summary>The names the dialog's tests click.</summary>
    private static class LocationDialogNames
    {
        public const string Dialog = "LocationDialog";
        public const string Allow = "LocationAllowButton";
        public const string Deny = "LocationDenyButton";
    }

    /// <summary>
    /// No test calls these methods; the control's messages do, so their names and single string
    /// parameter must match what it sends. Both write to one list, which keeps the order of reports
    /// across the two kinds.
    /// </summary>
    private sealed class Reports : Behaviour
    {
        public List<string> Lines { get; } = [];

        public void LocationServiceScreenStatus(string status) => Lines.Add($"LocationServiceScreenStatus({status})");

        public void GetLocationServiceEvent(string status) => Lines.Add($"GetLocationServiceEvent({status})");
    }
}
