using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs.Exam;

/// <summary>The two buttons side by side at the foot of an exam panel: "RetryButton" to drive the exam again and "MenuButton" to the main menu.</summary>
public static class RetryAndMenuButtons
{
    public const string RetryButtonName = "RetryButton";
    public const string MenuButtonName = "MenuButton";

    /// <summary>Builds the row "<paramref name="name"/>" of the two buttons on <paramref name="parent"/> (a panel's column) and gives it, for what a page adds beside them.</summary>
    public static StackLayout Build(UiBuilder ui, Component parent, ExamExits exits, string name = "ExamButtons")
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(exits);
        StackLayout row = ui.Row(parent, name, spacing: 20f, place: Placement.Sized(0f, 56f), horizontal: LayoutAlign.Center);
        Button again = ui.Button(row, RetryButtonName, GameText.Get("Exam.Retry"), Placement.Sized(240f, 56f), 26, Palette.AccentHover);
        again.Colors = Palette.ButtonTints;
        again.Clicked += exits.Retry;
        Button menu = ui.Button(row, MenuButtonName, GameText.Get("Exam.MainMenu"), Placement.Sized(240f, 56f), 26, Palette.ButtonHover);
        menu.Colors = Palette.ButtonTints;
        menu.Clicked += exits.ToMenu;
        return row;
    }
}
