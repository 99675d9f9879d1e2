using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.MiniGames;

/// <summary>
/// Sits on a mini-game's game-over panel: each time the panel is shown it keeps the game's points under
/// <see cref="key"/> when they beat the best so far (saved at once), and shows the points and the best.
/// </summary>
public sealed class BestScore : Behaviour, IFollowsLanguage
{
    /// <summary>The saved key of the best score.</summary>
    public SavedInt? key;

    public IScoreSource? game;

    public Text? scoreLabel;

    /// <summary>The texts of the points and of the best, captions in the game's language; set in the scene.</summary>
    public NumberTexts scoreTexts = NumberTexts.Plain;

    public NumberTexts bestTexts = NumberTexts.Plain;

    public Text? bestLabel;

    /// <summary>Shown only when this game set a new best.</summary>
    public SceneObject? newBestSign;

    public void LanguageChanged()
    {
        scoreTexts = scoreTexts.InLanguageSpoken();
        bestTexts = bestTexts.InLanguageSpoken();
        scoreLabel?.Content = scoreTexts.Of(game?.CurrentScore ?? 0);
        bestLabel?.Content = bestTexts.Of(Best);
    }

    protected override void Enabled()
    {
        int points = game?.CurrentScore ?? 0;
        int best = Best;
        bool beaten = points > best && key is not null;
        if (beaten)
        {
            best = points;
            SavedValues saved = SavedValues.Of(Host);
            saved.Set(key!, best);
            saved.SaveNow();
        }

        scoreLabel?.Content = scoreTexts.Of(points);
        bestLabel?.Content = bestTexts.Of(best);
        newBestSign?.SetActive(beaten);
    }

    private int Best => key is null ? 0 : SavedValues.Of(Host).Get(key);
}
