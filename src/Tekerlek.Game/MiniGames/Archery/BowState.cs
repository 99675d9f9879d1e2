namespace Tekerlek.Game.MiniGames.Archery;

/// <summary>Where a round of archery stands.</summary>
public enum BowState
{
    /// <summary>Before the first round, or after the last arrow: a panel is shown.</summary>
    Waiting,

    /// <summary>An arrow is on the string; holding draws it.</summary>
    Aiming,

    /// <summary>The arrow is in the air.</summary>
    Flying,

    /// <summary>The arrow has struck the target and is fading out.</summary>
    Stuck,
}
