namespace Tekerlek.Game.Controls;

/// <summary>What became of a request to put a key on an action.</summary>
public enum RebindOutcome
{
    /// <summary>The key is on the action now; no other action had it.</summary>
    Bound,

    /// <summary>Another action had the key; it took the key the slot held before.</summary>
    Swapped,

    /// <summary>The slot held the key already.</summary>
    Unchanged,

    /// <summary>The game keeps the key for itself (Escape, the function keys, the scenes' own shortcuts).</summary>
    Refused,
}
