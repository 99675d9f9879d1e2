namespace Tekerlek.Game.MiniGames;

/// <summary>A mini-game's controller, read for the points of the game that has just ended.</summary>
public interface IScoreSource
{
    int CurrentScore { get; }
}
