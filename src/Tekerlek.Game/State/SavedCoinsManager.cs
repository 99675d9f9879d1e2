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

    private static readonly HostScoped<int> Count = new();

    /// <summary>The running game's coin count; 0 until a manager has loaded it.</summary>
    public static int coins
    {
        get => Count.Value;
        set => Count.Value = value;
    }

    /// <summary>Stores the count, reads it back and has the store write itself to disk at once.</summary>
    public static void UpdateCoins(IPreferences store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetInt(Coins, coins);
        coins = store.GetInt(Coins);
        store.Save();
    }

    /// <summary>
    /// Adds <paramref name="amount"/> to the count the store holds (the vehicle store writes the key with a count
    /// of its own), then stores it as <see cref="UpdateCoins"/> does; the count stops at the largest integer.
    /// </summary>
    public static void AddCoins(IPreferences store, int amount)
    {
        ArgumentNullException.ThrowIfNull(store);
        coins = (int)Math.Clamp((long)store.GetInt(Coins) + amount, int.MinValue, int.MaxValue);
        UpdateCoins(store);
    }

    public static void DeleteData(IPreferences store)
    {
        ArgumentNullException.ThrowIfNull(store);
        coins = 0;
        store.SetInt(Coins, 0);
        UpdateCoins(store);
    }

    protected override void BeforeFirstFrame() => Host.Services.Set(Count, Preferences.GetInt(Coins));
}
