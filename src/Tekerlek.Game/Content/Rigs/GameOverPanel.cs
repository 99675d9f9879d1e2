using Tekerlek.Game.Content.Art;
using Tekerlek.Game.MiniGames;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Content.Rigs;

/// <summary>
/// A mini-game's end of round, hidden until the game shows it: a shade over the screen with a card saying the
/// title, the score, the best kept under its key (a new-record line when beaten), and buttons to play again and to
/// go back to the menu. Its objects are named after the game: "{game}GameOverPanel", "{game}FinalScoreLabel",
/// "{game}BestScoreLabel", "{game}NewBestLabel", "{game}RetryButton", "{game}MenuButton".
/// </summary>
internal static class GameOverPanel
{
    public static SceneObject Build(UiBuilder ui, string game, string title, Color titleColor, float shade, SavedInt bestKey, IScoreSource score, Action retry)
    {
        ArgumentNullException.ThrowIfNull(ui);
        Canvas canvas = ui.Canvas("GameOverCanvas", 10);
        Image panel = ui.Panel(canvas, game + "GameOverPanel", Placement.Fill, Palette.Backdrop.WithAlpha(shade));
        StackLayout card = ui.Column(panel, game + "GameOverCard", spacing: 6f, padding: 26f, place: Placement.At(Anchor.Center, 0f, 0f, 520f, 0f), background: Palette.Backdrop);
        card.Padding = card.Padding with { Top = 18f };
        ui.Label(card, game + "GameOverTitle", title, 40, Placement.Sized(0f, 52f), TextAnchor.MiddleCenter, titleColor);
        NumberTexts scoreTexts = NumberTexts.For(GameText.Get("MiniGames.Score"));
        NumberTexts bestTexts = NumberTexts.For(GameText.Get("MiniGames.Best"));
        Text points = ui.Label(card, game + "FinalScoreLabel", scoreTexts.Of(0), 34, Placement.Sized(0f, 46f), TextAnchor.MiddleCenter, Palette.Text);
        Text best = ui.Label(card, game + "BestScoreLabel", bestTexts.Of(0), 28, Placement.Sized(0f, 40f), TextAnchor.MiddleCenter, Palette.Coin);
        Text newBest = ui.Label(card, game + "NewBestLabel", GameText.Get("MiniGames.NewBest"), 24, Placement.Sized(0f, 34f), TextAnchor.MiddleCenter, Palette.Success);

        // The buttons stay where they are whether or not the new-record line shows.
        StackLayout buttons = ui.Row(card, game + "GameOverButtons", spacing: 30f, place: Placement.Sized(0f, 90f), horizontal: LayoutAlign.Center, vertical: LayoutAlign.End);
        Button again = ui.Button(buttons, game + "RetryButton", GameText.Get("MiniGames.Retry"), Placement.Sized(210f, 56f), 26, Palette.Accent);
        again.Clicked += retry;
        Button menu = ui.Button(buttons, game + "MenuButton", GameText.Get("MiniGames.MainMenu"), Placement.Sized(210f, 56f), 26, Palette.Button);
        menu.Clicked += SceneLink.On(menu, BackToMenu.MenuScene).Load;

        BestScore keeper = panel.Object.Add<BestScore>();
        keeper.key = bestKey;
        keeper.game = score;
        keeper.scoreLabel = points;
        keeper.scoreTexts = scoreTexts;
        keeper.bestLabel = best;
        keeper.bestTexts = bestTexts;
        keeper.newBestSign = newBest.Object;
        panel.Object.SetActive(false);
        return panel.Object;
    }
}
