using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>
/// The buttons at the foot of an exam panel: "RetryButton" to drive the exam again and "MenuButton" to the main
/// menu, and between them "ReplayButton" to watch the run again where the exits have a replay.
/// </summary>
public static class RetryAndMenuButtons
{
    public const string RetryButtonName = "RetryButton";
    public const string MenuButtonName = "MenuButton";
    public const string ReplayButtonName = "ReplayButton";

    /// <summary>Builds the row "<paramref name="name"/>" of the buttons on <paramref name="parent"/> (a panel's column) and gives it, for what a page adds beside them.</summary>
    public static StackLayout Build(UiBuilder ui, Component parent, ExamExits exits, string name = "ExamButtons")
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(exits);
        float width = exits.Replay is null ? 240f : 196f;
        StackLayout row = ui.Row(parent, name, spacing: 20f, place: Placement.Sized(0f, 56f), horizontal: LayoutAlign.Center);
        Button again = ui.Button(row, RetryButtonName, GameText.Get("Exam.Retry"), Placement.Sized(width, 56f), 26, Palette.AccentHover);
        again.Colors = Palette.ButtonTints;
        again.Clicked += exits.Retry;
        if (exits.Replay is { } replay)
        {
            Button watch = ui.Button(row, ReplayButtonName, GameText.Get("Replays.Watch"), Placement.Sized(width, 56f), 26, Palette.ButtonHover);
            watch.Colors = Palette.ButtonTints;
            watch.Clicked += replay;
        }

        Button menu = ui.Button(row, MenuButtonName, GameText.Get("Exam.MainMenu"), Placement.Sized(width, 56f), 26, Palette.ButtonHover);
        menu.Colors = Palette.ButtonTints;
        menu.Clicked += exits.ToMenu;
        return row;
    }
}
