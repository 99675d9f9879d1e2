/*
 * Builds the title screen's quit question on a canvas of its own and wires both answers to one
 * `exit` component, which gets the panel to act on. The menu scene calls this once while building
 * and hands the returned component to its `CameraAspect` as `quitQuestion`.
 */
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.MainMenu;

/// <summary>
/// The question Escape asks on the title screen before the game ends: "QuitPanel", a shade over everything,
/// with "QuitYesButton" (ends the game) and "QuitNoButton"; Escape again answers No.
/// </summary>
internal static class MainMenuQuitQuestion
{
    public const string PanelName = "QuitPanel";
    public const string YesName = "QuitYesButton";
    public const string NoName = "QuitNoButton";

    /// <summary>
    /// Higher than the 10 to 35 given to the player's corner, intro cards, score screen and
    /// settings, so the question lies over them when they are open.
    /// </summary>
    private const int SortOrder = 60;

    public static exit Build(UiBuilder ui)
    {
        Canvas canvas = ui.Canvas("QuitCanvas", SortOrder);
        Image panel = ui.Panel(canvas, PanelName, Placement.Fill, Palette.Shade);
        panel.Object.Add<EscapeCloses>();
        StackLayout box = ui.Column(panel, "QuitBox", spacing: 30f, padding: 30f, place: Placement.At(Anchor.Center, 0f, 0f, 520f, 0f), background: Palette.PanelLight);
        ui.Label(box, "QuitQuestion", GameText.Get("Menu.QuitQuestion"), 30, Placement.Sized(0f, 70f), TextAnchor.MiddleCenter, Palette.Text);
        StackLayout answers = ui.Row(box, "QuitAnswers", spacing: 40f, horizontal: LayoutAlign.Center);
        Button yes = ui.Button(answers, YesName, GameText.Get("Hud.Yes"), Placement.Sized(200f, 64f), 28, Palette.Danger);
        Button no = ui.Button(answers, NoName, GameText.Get("Hud.No"), Placement.Sized(200f, 64f), 28, Palette.Button);

        // Sits on the canvas rather than the panel, so it stays active while the panel is hidden.
        exit question = canvas.Object.Add<exit>();
        question.exitPanel = panel.Object;
        yes.Clicked += () => question.butons(exit.Quit);
        no.Clicked += () => question.butons(exit.Close);
        return question;
    }
}
