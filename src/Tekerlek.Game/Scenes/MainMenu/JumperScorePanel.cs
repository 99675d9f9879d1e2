using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames.Jumper;
using Tekerlek.Game.Scenes.Jumper;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.MainMenu;

/// <summary>
/// The jumper's score screen on the main menu: the last run's score and the best, opened by itself when the
/// player comes back from a run, with a button to fly again and one to close it.
/// </summary>
public static class JumperScorePanel
{
    public const string PanelName = "JumperScorePanel";

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var ui = new UiBuilder(scene);
        Canvas canvas = ui.Canvas("JumperScoreCanvas", 30);
        // The screen shades the whole menu, so the tiles behind neither show through nor take clicks.
        Image panel = ui.Panel(canvas, PanelName, Placement.Fill, Palette.Backdrop.WithAlpha(0.7f));
        StackLayout card = ui.Column(panel, "JumperScoreCard", spacing: 8f, place: Placement.At(Anchor.Center, 0f, 0f, 520f, 0f), background: Palette.Backdrop);
        card.Padding = new Padding(30f, 18f, 30f, 28f);
        ui.Label(card, "JumperScoreTitle", GameText.Get("Menu.SceneJumper"), 34, Placement.Sized(0f, 46f), TextAnchor.MiddleCenter, Palette.Accent);
        Text last = ui.Label(card, "LastScoreLabel", "Score: 0", 40, Placement.Sized(0f, 54f), TextAnchor.MiddleCenter, Palette.Text);
        Text best = ui.Label(card, "BestScoreLabel", "HighScore: 0", 30, Placement.Sized(0f, 44f), TextAnchor.MiddleCenter, Palette.Coin);

        StackLayout buttons = ui.Row(card, "JumperScoreButtons", spacing: 30f, place: Placement.Sized(0f, 90f), horizontal: LayoutAlign.Center, vertical: LayoutAlign.End);
        Button again = ui.Button(buttons, "JumperPlayAgainButton", GameText.Get("Menu.JumperPlayAgain"), Placement.Sized(210f, 56f), 26, Palette.Accent);
        again.Clicked += SceneLink.On(again, JumperScene.SceneName).Load;
        Button close = ui.Button(buttons, "JumperScoreCloseButton", GameText.Get("Menu.Close"), Placement.Sized(210f, 56f), 26, Palette.Button);
        close.Clicked += ShowHide.Of(panel).Hide;

        // The screen reads the run while its panel is still closed, so it sits on an object of its own.
        SetScore screen = scene.Create("JumperScore").Add<SetScore>();
        screen.scoreLabel = last;
        screen.bestScoreLabel = best;
        screen.panel = panel.Object;
        panel.Object.SetActive(false);
    }
}
