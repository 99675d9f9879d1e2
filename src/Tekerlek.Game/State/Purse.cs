using Tekerlek.Game.SavedData;

namespace Tekerlek.Game.State;

/// <summary>
/// One count the player earns and spends, money or coins, kept under its one saved key. The count is read from
/// the save each time, so whatever shows it agrees with the save. Sums never wrap: a count stops at the largest
/// (or smallest) whole number. Listeners hear of each change made here.
/// </summary>
public sealed class Purse
{
    private readonly SavedValues saved;
    private readonly bool saveAtOnce;

    /// <param name="saveAtOnce">Whether each change is written to disk at once rather than at the end of the frame.</param>
    public Purse(SavedValues saved, SavedInt key, bool saveAtOnce)
    {
        ArgumentNullException.ThrowIfNull(saved);
        ArgumentNullException.ThrowIfNull(key);
        this.saved = saved;
        Key = key;
        this.saveAtOnce = saveAtOnce;
    }

    /// <summary>Raised with the new count after every change.</summary>
    public event Action<int>? Changed;

    public SavedInt Key { get; }

    public int Count => saved.Get(Key);

    public bool Covers(int price) => Count >= price;

    /// <summary>Adds <paramref name="amount"/> (a negative amount takes away); the count stops at either end.</summary>
    public void Add(int amount) => Set((long)Count + amount);

    /// <summary>Takes <paramref name="amount"/> away whether or not the count covers it, so it may fall below zero.</summary>
    public void Spend(int amount) => Set((long)Count - amount);

    /// <summary>Takes the price away only when the count covers it; true when it did.</summary>
    public bool TrySpend(int price)
    {
        if (price < 0 || !Covers(price))
        {
            return false;
        }

        Spend(price);
        return true;
    }

    public void Set(long count)
    {
        int kept = Key.Clamp(count);
        saved.Set(Key, kept);
        if (saveAtOnce)
        {
            saved.SaveNow();
        }

        Changed?.Invoke(kept);
    }
}
