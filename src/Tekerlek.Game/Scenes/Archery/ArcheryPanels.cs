/*
 * Builds the interface on three canvases and stores in the BowController the pieces it updates
 * during play. Build needs a bow that already exists, fills its label, power bar and panel fields,
 * and leaves the start panel to BuildStart and the end panel to GameOverPanel. The start button
 * and the game-over panel are both given the bow's StartRound, so a first round and a repeat enter
 * by the same method.
 */
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.MiniGames.Archery;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.Archery;

/// <summary>
/// Archery's interface: the arrows left ("ArrowsLabel"), the score ("ArcheryScoreLabel"), the power bar
/// ("DrawPowerBar"), the way back, the start panel with the instructions ("ArcheryStartPanel",
/// "ArcheryStartButton") and the game-over panel ("ArcheryGameOverPanel", "ArcheryRetryButton", "ArcheryMenuButton").
/// </summary>
public static class ArcheryPanels
{
    public static void Build(Scene scene, BowController bow)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(bow);
        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("Canvas");

        // Above the start panel, so the way back is there from the first moment.
        BackToMenu.Build(ui, ui.Canvas("BackCanvas", 20), Placement.At(Anchor.TopLeft, 20f, -16f, 130f, 50f));

        StackLayout hud = ui.Column(canvas, "ArcheryHud", place: Placement.At(Anchor.TopRight, -16f, -16f, 300f, 0f), background: Palette.Panel);
        hud.Padding = new Padding(16f, 8f, 16f, 12f);
        // Both text sets must be assigned before the labels below, which take their first words
        // from them: a full quiver and a score of 0, shown before any round has begun.
        bow.arrowTexts = NumberTexts.For(GameText.Get("MiniGames.ArrowsLeft"));
        bow.scoreTexts = NumberTexts.For(GameText.Get("MiniGames.Score"));
        bow.arrowsLabel = ui.Label(hud, "ArrowsLabel", bow.arrowTexts.Of(BowController.ArrowsPerRound), 28, Placement.Sized(0f, 36f), TextAnchor.MiddleLeft, Palette.Text);
        bow.scoreLabel = ui.Label(hud, "ArcheryScoreLabel", bow.scoreTexts.Of(0), 28, Placement.Sized(0f, 36f), TextAnchor.MiddleLeft, Palette.Coin);
        ui.Group(hud, "DrawPowerGap", Placement.Sized(0f, 6f));
        Image frame = ui.Panel(hud, "DrawPowerFrame", Placement.Sized(0f, 20f), Palette.Backdrop);
        // Neither the frame nor the bar takes the pointer, so they don't catch presses meant for
        // aiming or for what lies beneath.
        frame.RaycastTarget = false;
        Image power = ui.Panel(frame, "DrawPowerBar", Placement.Inset(2f, 2f, 2f, 2f), Palette.Accent);
        // Filled horizontally from 0, the bar starts empty; its fill amount, not its size, shows
        // the power. The inset of 2 leaves it 16 high in the 20-high frame.
        power.FillMethod = FillMethod.Horizontal;
        power.FillAmount = 0f;
        power.RaycastTarget = false;
        bow.powerBar = power;

        bow.startPanel = BuildStart(ui, bow);
        bow.gameOverPanel = GameOverPanel.Build(ui, "Archery", GameText.Get("MiniGames.ArcheryOver"), Palette.Accent, 0.55f, SavedKeys.ArcheryBest, bow, bow.StartRound);
    }

    private static SceneObject BuildStart(UiBuilder ui, BowController bow)
    {
        Canvas canvas = ui.Canvas("StartCanvas", 10);
        Image panel = ui.Panel(canvas, "ArcheryStartPanel", Placement.Fill, Palette.Backdrop.WithAlpha(0.55f));
        StackLayout card = ui.Column(panel, "ArcheryStartCard", spacing: 20f, place: Placement.At(Anchor.Center, 0f, 0f, 640f, 0f), horizontal: LayoutAlign.Center, background: Palette.Backdrop);
        card.Padding = new Padding(36f, 16f, 36f, 26f);
        ui.Label(card, "ArcheryTitle", GameText.Get("MiniGames.ArcheryTitle"), 44, Placement.Sized(0f, 56f), TextAnchor.MiddleCenter, Palette.Accent);
        ui.Label(card, "ArcheryInstructions", GameText.Get("MiniGames.ArcheryInstructions"), 24, alignment: TextAnchor.UpperLeft, color: Palette.Text);
        Button start = ui.Button(card, "ArcheryStartButton", GameText.Get("MiniGames.Start"), Placement.Sized(240f, 58f), 28, Palette.Accent);
        // The click only calls StartRound; nothing here hides the panel, which the controller can
        // reach through its startPanel field.
        start.Clicked += bow.StartRound;
        // This is the full-screen panel, not the card, so switching it off removes the dimming
        // along with the instructions and button.
        return panel.Object;
    }
}
