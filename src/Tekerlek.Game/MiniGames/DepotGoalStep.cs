namespace Tekerlek.Game.MiniGames;

/// <summary>How far the player has come with the depot's delivery contract, in order.</summary>
public enum DepotGoalStep
{
    FindNote,
    EnterCode,
    TakeContract,
    Deliver,
    Done,
}
