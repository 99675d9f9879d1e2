using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.State;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.MainMenu;

/// <summary>
/// The title screen's settings: the shared settings page with, under the settings, the full reset
/// ("ResetButton") behind its confirmation ("ResetConfirmPanel" with "ResetConfirmButton" and "ResetCancelButton").
/// </summary>
internal static class MainMenuSettings
{
    private const int SortOrder = 35;

    /// <summary>Builds the hidden page and gives the shade that shows and hides it.</summary>
    public static Image Build(UiBuilder ui)
    {
        SettingsPage.Parts settings = SettingsPage.Build(ui, SortOrder);
        ui.Label(settings.Extra, "ResetHint", GameText.Get("Menu.ResetHint"), 20, alignment: TextAnchor.UpperLeft, color: Palette.TextDim);
        Button reset = ui.Button(settings.Extra, "ResetButton", GameText.Get("Menu.ResetButton"), Placement.Sized(320f, 48f), 24, Palette.Danger);

        // The question covers the whole settings panel while it is asked.
        StackLayout confirm = UiBuilder.Overlay(ui.Column(settings.Panel, "ResetConfirmPanel", spacing: 40f, padding: 40f, vertical: LayoutAlign.Center, background: Palette.Backdrop), Placement.Fill);
        confirm.Object.Add<EscapeCloses>();
        ui.Label(confirm, "ResetQuestion", GameText.Get("Menu.ResetQuestion"), 26, alignment: TextAnchor.MiddleCenter, color: Palette.Text);
        StackLayout answers = ui.Row(confirm, "ResetAnswers", spacing: 30f, horizontal: LayoutAlign.Center);
        Button yes = ui.Button(answers, "ResetConfirmButton", GameText.Get("Menu.ResetConfirm"), Placement.Sized(230f, 56f), 22, Palette.Danger);
        Button no = ui.Button(answers, "ResetCancelButton", GameText.Get("Menu.ResetCancel"), Placement.Sized(230f, 56f), 22, Palette.Button);
        confirm.Object.SetActive(false);

        settings.Close.Clicked += ShowHide.Of(confirm).Hide;
        reset.Clicked += ShowHide.Of(confirm).Show;
        no.Clicked += ShowHide.Of(confirm).Hide;
        yes.Clicked += yes.Object.Add<FullReset>().ResetEverything;
        return settings.Page;
    }
}
