/*
 * Builds the page of kept runs as a tree of UI objects and wires it to a ReplayList, which does
 * the work once the page is up. Build makes the canvas, shade and panel first, then adds the list
 * to the shade's object and hands it the scene name, the empty note, the row texts and the page
 * label. Clicks go back to that list: a row's button calls Watch with its index, and the arrows
 * call PreviousPage and NextPage. The caller gets the shade's image, through which the whole page
 * is shown or hidden.
 */
using System.Globalization;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Replays;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Replays;

/// <summary>
/// The kept exam runs, on a canvas of their own over the rest: "ReplaysPage" shades the screen and holds
/// "ReplaysPanel" with the title, "ReplaysCloseButton", the rows "ReplayRow1" … "ReplayRow6" (each a text and
/// its "WatchButton"), "ReplaysEmpty" when there are none, and "ReplaysPrevButton", "ReplaysPageLabel" and
/// "ReplaysNextButton" under them. Escape closes it. Built hidden.
/// </summary>
public static class ReplaysPage
{
    public const string PageName = "ReplaysPage";
    public const string CloseName = "ReplaysCloseButton";
    public const string RowPrefix = "ReplayRow";
    public const string WatchName = "WatchButton";
    public const string EmptyName = "ReplaysEmpty";
    /// <summary>
    /// Sets both the length of the list's row array and the number of rows built, so no slot stays
    /// null when it changes.
    /// </summary>
    public const int RowsPerPage = 6;

    private const float Width = 760f;
    private const float RowHeight = 48f;

    public static Image Build(UiBuilder ui, int sortOrder, string replayScene)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Canvas canvas = ui.Canvas("ReplaysCanvas", sortOrder);
        Image page = ui.Panel(canvas, PageName, Placement.Fill, Palette.Shade);
        page.Object.Add<EscapeCloses>();
        StackLayout panel = ui.Column(page, "ReplaysPanel", spacing: 10f, padding: 20f, place: Placement.At(Anchor.Center, 0f, 0f, Width, 0f), background: Palette.Backdrop);
        StackLayout header = ui.Row(panel, "ReplaysHeader", spacing: 10f, vertical: LayoutAlign.Center);
        ui.Label(header, "ReplaysTitle", GameText.Get("Replays.Title"), 34, Placement.Grow(height: 50f), TextAnchor.MiddleLeft, Palette.Accent);
        ui.Button(header, CloseName, GameText.Get("Replays.Close"), Placement.Sized(150f, 40f), 22, Palette.Button).Clicked += ShowHide.Of(page).Hide;

        // Added before the rows and arrows, because their click handlers are bound to this
        // instance.
        ReplayList list = page.Object.Add<ReplayList>();
        list.replayScene = replayScene;
        list.emptyNote = ui.Label(panel, EmptyName, GameText.Get("Replays.Empty"), 22, Placement.Sized(0f, 60f), TextAnchor.MiddleCenter, Palette.TextDim);
        list.rows = new Text[RowsPerPage];
        for (int i = 0; i < RowsPerPage; i++)
        {
            // Names count from 1 while the array counts from 0: rows[0] is the label in
            // "ReplayRow1", rows[5] the one in "ReplayRow6".
            StackLayout row = ui.Row(panel, RowPrefix + (i + 1).ToString(CultureInfo.InvariantCulture), spacing: 12f, place: Placement.Sized(0f, RowHeight), vertical: LayoutAlign.Center, background: Palette.Panel);
            list.rows[i] = ui.Label(row, "Label", "", 22, Placement.Grow(height: RowHeight), TextAnchor.MiddleLeft, Palette.Text);
            Button watch = ui.Button(row, WatchName, GameText.Get("Replays.Play"), Placement.Sized(150f, RowHeight - 8f), 22, Palette.Accent);
            // A copy for each pass: the handlers would otherwise share the loop's one variable,
            // and after the loop every button would ask for row 6, past the last index, 5.
            int index = i;
            watch.Clicked += () => list.Watch(index);
        }

        StackLayout pages = ui.Row(panel, "ReplaysPages", spacing: 12f, place: Placement.Sized(0f, 44f), horizontal: LayoutAlign.Center, vertical: LayoutAlign.Center);
        ui.Button(pages, "ReplaysPrevButton", "<", Placement.Sized(60f, 40f), 24, Palette.Button).Clicked += list.PreviousPage;
        list.pageLabel = ui.Label(pages, "ReplaysPageLabel", "1 / 1", 22, Placement.Sized(90f, 40f), TextAnchor.MiddleCenter, Palette.TextDim);
        ui.Button(pages, "ReplaysNextButton", ">", Placement.Sized(60f, 40f), 24, Palette.Button).Clicked += list.NextPage;
        page.Object.SetActive(false);
        return page;
    }
}
