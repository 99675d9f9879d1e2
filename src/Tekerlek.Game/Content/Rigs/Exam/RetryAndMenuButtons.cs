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

    public static void Build(UiBuilder ui, Component parent, ExamExits exits)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(exits);
        (float offset, float width) = exits.Replay is null ? (130f, 240f) : (212f, 196f);
        Button again = ui.Button(parent, RetryButtonName, GameText.Get("Exam.Retry"), Placement.At(Anchor.Bottom, -offset, 8f, width, 56f), 26, Palette.AccentHover);
        again.Colors = Palette.ButtonTints;
        again.Clicked += exits.Retry;
        Button menu = ui.Button(parent, MenuButtonName, GameText.Get("Exam.MainMenu"), Placement.At(Anchor.Bottom, offset, 8f, width, 56f), 26, Palette.ButtonHover);
        menu.Colors = Palette.ButtonTints;
        menu.Clicked += exits.ToMenu;
        if (exits.Replay is { } replay)
        {
            Button watch = ui.Button(parent, ReplayButtonName, GameText.Get("Replays.Watch"), Placement.At(Anchor.Bottom, 0f, 8f, width, 56f), 26, Palette.ButtonHover);
            watch.Colors = Palette.ButtonTints;
            watch.Clicked += replay;
        }
    }
}
