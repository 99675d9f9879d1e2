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
    public const string BestKey = "Score";

    public Text? bestScoreLabel;

    public Text? scoreLabel;

    /// <summary>The screen itself, shown when a run has just ended; left as it is otherwise.</summary>
    public SceneObject? panel;

    protected override void BeforeFirstFrame()
    {
        int last = GameManager.score;
        scoreLabel?.Content = "Score: " + NumberTexts.Plain.Of(last);
        if (last > 0 && Preferences.GetInt(BestKey) < last)
        {
            Preferences.SetInt(BestKey, last);
            Preferences.Save();
        }

        bestScoreLabel?.Content = "HighScore: " + NumberTexts.Plain.Of(Preferences.GetInt(BestKey));
        GameManager.score = 0;
        if (GameManager.runEnded)
        {
            GameManager.runEnded = false;
            panel?.SetActive(true);
        }
    }
}
