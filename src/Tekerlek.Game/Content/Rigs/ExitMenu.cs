using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// "ExitButton" and the question it opens, "ExitPanel": "ExitYesButton" ends the game, "ExitNoButton" closes
/// the panel. The panel dims the whole screen, so nothing behind it takes a click while it is open.
/// </summary>
public static class ExitMenu
{
    public const string ButtonName = "ExitButton";
    public const string PanelName = "ExitPanel";
    public const string YesName = "ExitYesButton";
    public const string NoName = "ExitNoButton";

    /// <summary>The button at <paramref name="exitButton"/> in <paramref name="parent"/>, and the question's shade over the whole of <paramref name="shaded"/>.</summary>
    public static exit Build(UiBuilder ui, Component parent, Placement exitButton, Component shaded)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Button open = ui.Button(parent, ButtonName, GameText.Get("Hud.Exit"), exitButton, 24, Palette.Button);
        exit target = open.Object.Add<exit>();
        open.Clicked += () => target.butons(exit.Open);

        Image panel = ui.Panel(shaded, PanelName, Placement.Fill, Palette.Shade);
        StackLayout box = ui.Column(panel, "ExitBox", spacing: 30f, padding: 30f, place: Placement.At(Anchor.Center, 0f, 0f, 520f, 0f), background: Palette.PanelLight);
        ui.Label(box, "ExitQuestion", GameText.Get("Hud.ExitQuestion"), 30, Placement.Sized(0f, 70f), TextAnchor.MiddleCenter, Palette.Text);
        StackLayout answers = ui.Row(box, "ExitAnswers", spacing: 40f, horizontal: LayoutAlign.Center);
        Button yes = ui.Button(answers, YesName, GameText.Get("Hud.Yes"), Placement.Sized(200f, 64f), 28, Palette.Danger);
        yes.Clicked += () => target.butons(exit.Quit);
        Button no = ui.Button(answers, NoName, GameText.Get("Hud.No"), Placement.Sized(200f, 64f), 28, Palette.Button);
        no.Clicked += () => target.butons(exit.Close);

        target.exitPanel = panel.Object;
        return target;
    }
}
