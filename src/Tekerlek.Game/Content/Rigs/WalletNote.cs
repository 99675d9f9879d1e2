using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// "WalletNote": the note on the first visit of a screen that spends money or coins, saying what each buys
/// and where each comes from, with "WalletNoteOkButton" (Enter too). It stands over a shade that keeps the
/// screen behind it from being pressed, and is as tall as its lines in every language.
/// </summary>
public static class WalletNote
{
    public const string PanelName = "WalletNote";
    public const string OkButtonName = "WalletNoteOkButton";

    private const float Width = 640f;

    /// <summary>Builds the note over everything else of the scene; once read it is kept as seen under <paramref name="seenKey"/>.</summary>
    public static FirstVisitNote Build(UiBuilder ui, SavedInt seenKey)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Canvas canvas = ui.Canvas("WalletNoteCanvas", sortOrder: 10);
        Image shade = ui.Panel(canvas, "WalletNoteShade", Placement.Fill, Palette.Shade);
        StackLayout panel = ui.Column(shade, PanelName, spacing: 12f, padding: 26f, place: Placement.At(Anchor.Center, 0f, 0f, Width, 0f), background: Palette.Panel with { A = 1f });
        panel.Padding = panel.Padding with { Top = 16f, Bottom = 18f };
        ui.Label(panel, "WalletNoteTitle", GameText.Get("Common.WalletNoteTitle"), 32, Placement.Sized(0f, 44f), TextAnchor.MiddleCenter, Palette.Accent);
        ui.Label(panel, "WalletNoteMoney", GameText.Get("Common.WalletNoteMoney"), 22, Placement.Sized(0f, 0f), TextAnchor.UpperLeft, Palette.Money);
        ui.Label(panel, "WalletNoteCoins", GameText.Get("Common.WalletNoteCoins"), 22, Placement.Sized(0f, 0f), TextAnchor.UpperLeft, Palette.Coin);

        StackLayout buttons = ui.Row(panel, "WalletNoteButtons", place: Placement.Sized(0f, 66f), horizontal: LayoutAlign.Center, vertical: LayoutAlign.End);
        Button ok = ui.Button(buttons, OkButtonName, GameText.Get("Common.Ok"), Placement.Sized(220f, 54f), 26, Palette.Accent);
        ok.Colors = Palette.ButtonTints;

        FirstVisitNote note = shade.Object.Add<FirstVisitNote>();
        note.seenKey = seenKey;
        ok.Clicked += note.Dismiss;
        return note;
    }
}
