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
    private const float ResetHeight = 132f;

    /// <summary>Builds the hidden page and gives the shade that shows and hides it.</summary>
    public static Image Build(UiBuilder ui)
    {
        SettingsPage.Parts settings = SettingsPage.Build(ui, SortOrder, ResetHeight);
        ui.Label(settings.Extra, "ResetHint", GameText.Get("Menu.ResetHint"), 20, Placement.Inset(24f, 64f, 24f, 4f), TextAnchor.UpperLeft, Palette.TextDim);
        Button reset = ui.Button(settings.Extra, "ResetButton", GameText.Get("Menu.ResetButton"), Placement.At(Anchor.Bottom, 0f, 8f, 320f, 48f), 24, Palette.Danger);

        Image confirm = ui.Panel(settings.Panel, "ResetConfirmPanel", Placement.Fill, Palette.Backdrop);
        confirm.Object.Add<EscapeCloses>();
        ui.Label(confirm, "ResetQuestion", GameText.Get("Menu.ResetQuestion"), 26, Placement.Inset(40f, 140f, 40f, 60f), TextAnchor.MiddleCenter, Palette.Text);
        Button yes = ui.Button(confirm, "ResetConfirmButton", GameText.Get("Menu.ResetConfirm"), Placement.At(Anchor.Bottom, -130f, 40f, 230f, 56f), 22, Palette.Danger);
        Button no = ui.Button(confirm, "ResetCancelButton", GameText.Get("Menu.ResetCancel"), Placement.At(Anchor.Bottom, 130f, 40f, 230f, 56f), 22, Palette.Button);
        confirm.Object.SetActive(false);

        settings.Close.Clicked += ShowHide.Of(confirm).Hide;
        reset.Clicked += ShowHide.Of(confirm).Show;
        no.Clicked += ShowHide.Of(confirm).Hide;
        yes.Clicked += yes.Object.Add<FullReset>().ResetEverything;
        return settings.Page;
    }
}
