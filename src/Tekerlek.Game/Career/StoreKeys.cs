using Tekerlek.Game.SavedData;

namespace Tekerlek.Game.Career;

/// <summary>
/// Where a store keeps its state (the selected item, the random switch and the owned items) and what its
/// prices are paid in: vehicles with coins, paint jobs with dollars.
/// </summary>
public sealed record StoreKeys(SavedInt Index, SavedInt Random, SavedString Items, StoreCurrency Currency)
{
    public static StoreKeys Vehicles { get; } = new(SavedKeys.PlayerIndex, SavedKeys.IsRandom, SavedKeys.Items, StoreCurrency.Coins);

    public static StoreKeys PaintJobs { get; } = new(SavedKeys.PaintIndex, SavedKeys.PaintIsRandom, SavedKeys.PaintItems, StoreCurrency.Dollars);
}
