namespace Tekerlek.Game.SavedData;

/// <summary>What a saved value belongs to, which decides whether starting again as a new player clears it.</summary>
public enum SavedScope
{
    /// <summary>The player's progress: money, coins, purchases, names, missions, jobs, slots and best scores. The full reset clears it.</summary>
    Career,

    /// <summary>How the game sounds, looks, speaks and is controlled. The full reset keeps it.</summary>
    Setting,

    /// <summary>A copy of something fetched from outside, kept to spare a download. The full reset keeps it.</summary>
    Cache,
}
