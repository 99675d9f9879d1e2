using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.State;

/// <summary>
/// Owns the coin count: one value for the whole game, loaded from the store when this behaviour starts and
/// written and made durable after every change.
/// </summary>
public sealed class SavedCoinsManager : Behaviour
{
    /// <summary>The store key of the count.</summary>
    public const string Coins = "Coins";

    /// <summary>The coin count of the game running on this thread; 0 until a manager has loaded it.</summary>
    [ThreadStatic]
    public static int coins;

    /// <summary>Stores the count, reads it back and has the store write itself to disk at once.</summary>
    public static void UpdateCoins(IPreferences store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetInt(Coins, coins);
        coins = store.GetInt(Coins);
        store.Save();
    }

    public static void DeleteData(IPreferences store)
    {
        ArgumentNullException.ThrowIfNull(store);
        coins = 0;
        store.SetInt(Coins, 0);
        UpdateCoins(store);
    }

    protected override void BeforeFirstFrame() => coins = Preferences.GetInt(Coins);
}
