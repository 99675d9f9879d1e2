using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.MiniGames.TowerBall;

/// <summary>The tower game's score and its end: a point for each gap passed, the game-over panel, and a reload for another go.</summary>
public sealed class LevelController : Behaviour, IScoreSource
{
    private static readonly HostScoped<LevelController> Instance = new();

    public Text? scoreText;

    public SceneObject? gameOverPanel;

    public bool gameOver;

    public int score;

    /// <summary>The running game's controller; null until one has been created.</summary>
    public static LevelController? instance
    {
        get => Instance.Value;
        set => Instance.Value = value;
    }

    public int CurrentScore => score;

    public void SetScore()
    {
        score++;
        scoreText?.Content = NumberTexts.Plain.Of(score);
    }

    public void GameOver()
    {
        gameOverPanel?.SetActive(true);
        gameOver = true;
    }

    public void ReloadScene() => Host.Scenes.Load(Host.Scenes.Active.BuildIndex);

    protected override void Created() => instance = this;
}
