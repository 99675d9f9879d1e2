using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's score screen: the last run's points and the best ever, kept in the store under "Score" when a
/// run beats it. It opens by itself when the player has just come back from a run.
/// </summary>
public sealed class SetScore : Behaviour
{
    public static string BestKey => SavedKeys.JumperBest.Name;

    public Text? bestScoreLabel;

    public Text? scoreLabel;

    /// <summary>The screen itself, shown when a run has just ended; left as it is otherwise.</summary>
    public SceneObject? panel;

    protected override void BeforeFirstFrame()
    {
        int last = GameManager.score;
        scoreLabel?.Content = "Score: " + NumberTexts.Plain.Of(last);
        SavedValues saved = SavedValues.Of(Host);
        if (last > 0 && saved.Get(SavedKeys.JumperBest) < last)
        {
            saved.Set(SavedKeys.JumperBest, last);
            saved.SaveNow();
        }

        bestScoreLabel?.Content = "HighScore: " + NumberTexts.Plain.Of(saved.Get(SavedKeys.JumperBest));
        GameManager.score = 0;
        if (GameManager.runEnded)
        {
            GameManager.runEnded = false;
            panel?.SetActive(true);
        }
    }
}
