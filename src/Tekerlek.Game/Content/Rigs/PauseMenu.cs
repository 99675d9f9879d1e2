using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Icons;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// The pause of a drive (<see cref="GamePause"/>): "PauseButton" (the pause icon) in the scene's top bar, and on a
/// canvas of its own over the scene's "PausePanel", a shade over the screen with "ResumeButton",
/// "PauseSettingsButton" (the settings page over it) and "PauseMenuButton" back to the main menu. P pauses and
/// resumes; Escape keeps doing whatever the scene does with it.
/// </summary>
public static class PauseMenu
{
    public const string ButtonName = "PauseButton";
    public const string PanelName = "PausePanel";
    public const string ResumeName = "ResumeButton";
    public const string SettingsName = "PauseSettingsButton";
    public const string MenuName = "PauseMenuButton";

    private const int SortOrder = 40;
    private const float BoxWidth = 460f;
    private const float ButtonHeight = 60f;
    private const float Gap = 16f;

    /// <summary>Builds the pause with its button on <paramref name="buttonParent"/> at <paramref name="pauseButton"/> (a size, in a bar).</summary>
    public static GamePause Build(UiBuilder ui, Component buttonParent, Placement pauseButton)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Button open = ui.Button(buttonParent, ButtonName, string.Empty, pauseButton, 24, Palette.Button);
        ButtonIcon.Centred(ui, open, MenuIcons.Pause, pauseButton.Size.Y * 0.6f);
        Canvas canvas = ui.Canvas("PauseCanvas", SortOrder);

        Image panel = ui.Panel(canvas, PanelName, Placement.Fill, Palette.Shade);
        StackLayout box = ui.Column(panel, "PauseBox", spacing: Gap, place: Placement.At(Anchor.Center, 0f, 0f, BoxWidth, 0f), background: Palette.PanelSolid);
        box.Padding = new Padding(40f, 18f, 40f, 28f);
        ui.Label(box, "PauseTitle", GameText.Get("Settings.PauseTitle"), 34, Placement.Sized(0f, 62f), TextAnchor.MiddleCenter, Palette.Accent);
        Button resume = ui.Button(box, ResumeName, GameText.Get("Settings.Resume"), Placement.Sized(0f, ButtonHeight), 26, Palette.Accent);
        Button settings = ui.Button(box, SettingsName, GameText.Get("Common.Settings"), Placement.Sized(0f, ButtonHeight), 26, Palette.Button);
        Button menu = ui.Button(box, MenuName, GameText.Get("Settings.BackToMenu"), Placement.Sized(0f, ButtonHeight), 26, Palette.Button);
        SettingsPage.Parts page = SettingsPage.Build(ui, SortOrder + 5);

        GamePause pause = canvas.Object.Add<GamePause>();
        pause.panel = panel.Object;
        pause.pages = [page.Page.Object];
        open.Clicked += pause.Pause;
        resume.Clicked += pause.Resume;
        settings.Clicked += ShowHide.Of(page.Page).Show;
        menu.Clicked += SceneLink.On(menu, BackToMenu.MenuScene).Load;
        panel.Object.SetActive(false);
        return pause;
    }
}
