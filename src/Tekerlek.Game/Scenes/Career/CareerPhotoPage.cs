using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Device;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Device;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Career;

/// <summary>
/// The photo page of the yard: ask for the location service, capture the screen into a preview, save the
/// preview to the pictures folder and show a toast, through the device bridge (<see cref="SolutionManager"/>).
/// </summary>
internal static class CareerPhotoPage
{
    public const string CanvasName = "PhotoCanvas";

    /// <summary>Builds the page on a canvas of its own over the yard's, and the button that opens it on <paramref name="canvas"/>.</summary>
    public static void Build(UiBuilder ui, Canvas canvas, Scene scene)
    {
        // The device's reports are addressed to this object by name.
        SolutionManager services = scene.Create(DesktopActivityControl.DefaultReceiver).Add<SolutionManager>();

        StackLayout page = ui.Column(ui.Canvas(CanvasName, sortOrder: 10), "PhotoPage", spacing: 10f, place: Placement.At(Anchor.Center, 0f, 0f, 700f, 520f), horizontal: LayoutAlign.Center, background: Palette.Backdrop);
        page.Padding = new Padding(30f, 14f, 30f, 24f);
        ShowHide pageSwitch = ShowHide.Of(page);
        Button open = ui.Button(canvas, "PhotoButton", GameText.Get("Career.Photo"), Placement.At(Anchor.BottomLeft, 20f, 20f, 170f, 48f), 24, Palette.Button);
        open.Clicked += pageSwitch.Show;

        ui.Label(page, "PhotoTitle", GameText.Get("Career.PhotoTitle"), 28, Placement.Sized(600f, 40f), TextAnchor.MiddleCenter, Palette.Accent);
        Button close = UiBuilder.Overlay(ui.Button(page, "PhotoCloseButton", "X", fontSize: 24, color: Palette.Button), Placement.At(Anchor.TopRight, -12f, -12f, 44f, 44f));
        close.Clicked += pageSwitch.Hide;

        Image frame = ui.Panel(page, "PreviewFrame", Placement.Sized(496f, 280f), Palette.Backdrop);
        frame.RaycastTarget = false;
        services.preview = ui.RawImage(frame, "PhotoPreview", Placement.Inset(4f, 4f, 4f, 4f));
        services.preview.Object.SetActive(false);
        services.GPSStatusTxt = ui.Label(page, "GpsStatusLabel", GameText.Get("Career.LocationUnknown"), 20, Placement.Sized(640f, 34f), TextAnchor.MiddleCenter, Palette.TextDim);
        ui.Group(page, "PhotoRoom", Placement.Grow());

        (string Name, string Title, Action Click)[] actions =
        [
            ("GpsButton", GameText.Get("Career.Location"), services.StartGPS),
            ("CaptureButton", GameText.Get("Career.Capture"), services.CaptureAndPreview),
            ("PhotoSaveButton", GameText.Get("Career.SavePhoto"), services.SaveToGallery),
            ("ToastButton", GameText.Get("Career.Toast"), services.ShowToast),
        ];
        StackLayout row = ui.Row(page, "PhotoActions", spacing: 12f);
        for (int i = 0; i < actions.Length; i++)
        {
            ui.Button(row, actions[i].Name, actions[i].Title, Placement.Sized(150f, 52f), 24, Palette.Accent).Clicked += actions[i].Click;
        }

        page.Object.SetActive(false);
    }
}
