/*
 * Builds the replay's controls and the cameras that go with them, and wires both to the run's
 * player. Clicks and timeline moves go to one ReplayControls on the bar, which holds the player,
 * the labels it may rewrite and the two cameras of the replay; only the view and photo buttons
 * bypass it, calling the chase views and photo mode directly. The fly-by and photo cameras start
 * inactive, so the chase camera keeps the picture until one is asked for.
 */
using Tekerlek.Game.CameraInput;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Replays;

/// <summary>
/// The replay's controls along the bottom of the screen, on a canvas of their own: "ReplayTimeline" with
/// "ReplayTimeLabel" beside it, then "ReplayPauseButton", "ReplaySlowerButton", "ReplaySpeedLabel",
/// "ReplayFasterButton", "ReplayViewButton" (the next chase view), "ReplayFlyByButton" and "ReplayPhotoButton",
/// and the keys in "ReplayHint"; "ReplayEndNote" shows once the run has been played to its end. The fly-by
/// camera "FlyByCamera" and photo mode (F) come with them.
/// </summary>
public static class ReplayHud
{
    public const string CanvasName = "ReplayCanvas";
    public const string TimelineName = "ReplayTimeline";
    public const string TimeLabelName = "ReplayTimeLabel";
    public const string PauseButtonName = "ReplayPauseButton";
    public const string SlowerButtonName = "ReplaySlowerButton";
    public const string FasterButtonName = "ReplayFasterButton";
    public const string SpeedLabelName = "ReplaySpeedLabel";
    public const string ViewButtonName = "ReplayViewButton";
    public const string FlyByButtonName = "ReplayFlyByButton";
    public const string PhotoButtonName = "ReplayPhotoButton";
    public const string EndNoteName = "ReplayEndNote";
    public const string FlyByCameraName = "FlyByCamera";

    /// <summary>
    /// The button row must fit inside this less the bar's padding: its widths add up to 880 and six
    /// gaps of 8 make 928, against 960 - 24 = 936.
    /// </summary>
    private const float Width = 960f;
    private const float RowHeight = 44f;
    private const float Gap = 8f;

    /// <summary>
    /// Null arguments throw before anything is created, so a failed call leaves no half-built bar
    /// in the scene.
    /// </summary>
    public static ReplayControls Build(UiBuilder ui, ExamRunPlayer player, DrivingCameraSet cameras)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(cameras);
        Canvas canvas = ui.Canvas(CanvasName, sortOrder: 20);
        StackLayout bar = ui.Column(canvas, "ReplayBar", spacing: Gap, padding: 12f, place: Placement.At(Anchor.Bottom, 0f, 12f, Width, 0f), background: Palette.Panel);
        ReplayControls controls = bar.Object.Add<ReplayControls>();
        controls.player = player;

        StackLayout time = ui.Row(bar, "ReplayTimeRow", spacing: Gap * 2f, place: Placement.Sized(0f, 28f), vertical: LayoutAlign.Center);
        // Whole numbers only: with the range given here the handle can rest just at 0 and 1.
        controls.timeline = ui.Slider(time, TimelineName, Placement.Grow(height: 24f), 0f, 1f, 0f, wholeNumbers: true);
        // Subscribed after the slider has its starting value, so building it cannot call the
        // handler.
        controls.timeline.ValueChanged += controls.TimelineMoved;
        controls.timeLabel = ui.Label(time, TimeLabelName, "", 22, Placement.Sized(200f, 28f), TextAnchor.MiddleRight, Palette.Text);

        StackLayout buttons = ui.Row(bar, "ReplayButtons", spacing: Gap, place: Placement.Sized(0f, RowHeight), horizontal: LayoutAlign.Center, vertical: LayoutAlign.Center);
        Button pause = Button(ui, buttons, PauseButtonName, "Replays.Pause", 130f, Palette.Accent);
        pause.Clicked += controls.TogglePause;
        controls.pauseLabel = LabelOf(pause);
        Button(ui, buttons, SlowerButtonName, "Replays.Slower", 120f, Palette.Button).Clicked += controls.Slower;
        controls.speedLabel = ui.Label(buttons, SpeedLabelName, "1×", 24, Placement.Sized(60f, RowHeight), TextAnchor.MiddleCenter, Palette.Coin);
        Button(ui, buttons, FasterButtonName, "Replays.Faster", 120f, Palette.Button).Clicked += controls.Faster;
        Button(ui, buttons, ViewButtonName, "Replays.ChaseView", 150f, Palette.Button).Clicked += cameras.Views.Next;
        Button(ui, buttons, FlyByButtonName, "Replays.FlyBy", 150f, Palette.Button).Clicked += controls.ToggleFlyBy;
        // Made here to take the last place in the row, but its click is wired further down, once
        // photo mode exists.
        Button photo = Button(ui, buttons, PhotoButtonName, "Replays.Photo", 150f, Palette.Button);
        ui.Label(bar, "ReplayHint", GameText.Get("Replays.Hint"), 18, Placement.Sized(0f, 24f), TextAnchor.MiddleCenter, Palette.TextDim);

        // On the canvas, not in the bar, so showing it does not shift the rows. The bar starts at
        // 12 and its rows, gaps and padding come to 136, so its top is at 148, just under this
        // note at 150.
        Text end = ui.Label(canvas, EndNoteName, GameText.Get("Replays.Ended"), 26, Placement.At(Anchor.Bottom, 0f, 150f, 600f, 36f), TextAnchor.MiddleCenter, Palette.Coin);
        end.Object.SetActive(false);
        controls.endNote = end.Object;

        controls.chaseCamera = cameras.Main;
        // The player component sits on the car's own object, so its transform is the car's.
        controls.flyBy = BuildFlyBy(ui.Scene, player.Transform);
        PhotoMode photoMode = PhotoModeRig.Build(ui.Scene, ui, cameras.Main, backTo: GameText.Get("Replays.PhotoBackTo"), farClip: 600f);
        photoMode.parked = [cameras.Rig, cameras.Switcher, cameras.FpsToTps, cameras.CamSwitch, cameras.Views, cameras.Rotator];
        // Takes the photo button and the end note away too; photo mode's hint and shutter stay
        // because they have their own canvas.
        photoMode.hidden = [canvas.Object];
        photo.Clicked += photoMode.Toggle;
        return controls;
    }

    private static FlyByCamera BuildFlyBy(Scene scene, Platform.Scenes.Transform car)
    {
        // Comes back named and tagged as the main camera; the name is replaced below, the tag
        // stays.
        Platform.Rendering.Camera camera = MainCamera.Create(scene, fieldOfView: 45f, farClip: 600f);
        camera.Object.Name = FlyByCameraName;
        FlyByCamera flyBy = camera.Object.Add<FlyByCamera>();
        flyBy.target = car;
        camera.Object.SetActive(false);
        return flyBy;
    }

    /// <summary>
    /// Takes a text key, not the text itself, and gives the row's buttons one height, font size and
    /// set of tints.
    /// </summary>
    private static Button Button(UiBuilder ui, StackLayout row, string name, string textKey, float width, Platform.Rendering.Color colour)
    {
        Button button = ui.Button(row, name, GameText.Get(textKey), Placement.Sized(width, RowHeight), 20, colour);
        button.Colors = Palette.ButtonTints;
        return button;
    }

    /// <summary>
    /// Relies on the button having a child called "Label"; the null-forgiving marks check nothing
    /// at run time.
    /// </summary>
    private static Text LabelOf(Button button) => button.Object.Transform.Find("Label")!.Object.Get<Text>()!;
}
