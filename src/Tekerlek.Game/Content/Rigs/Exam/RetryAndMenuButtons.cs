using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>The two buttons at the foot of an exam panel: "RetryButton" to drive the exam again and "MenuButton" to the main menu.</summary>
public static class RetryAndMenuButtons
{
    public const string RetryButtonName = "RetryButton";
    public const string MenuButtonName = "MenuButton";

    public static void Build(UiBuilder ui, Component parent, ExamExits exits)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(exits);
        Button again = ui.Button(parent, RetryButtonName, GameText.Get("Exam.Retry"), Placement.At(Anchor.Bottom, -130f, 8f, 240f, 56f), 26, Palette.AccentHover);
        again.Colors = Palette.ButtonTints;
        again.Clicked += exits.Retry;
        Button menu = ui.Button(parent, MenuButtonName, GameText.Get("Exam.MainMenu"), Placement.At(Anchor.Bottom, 130f, 8f, 240f, 56f), 26, Palette.ButtonHover);
        menu.Colors = Palette.ButtonTints;
        menu.Clicked += exits.ToMenu;
    }
}
