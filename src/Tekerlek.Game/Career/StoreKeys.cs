using Tekerlek.Game.SavedData;

namespace Tekerlek.Game.Career;

/// <summary>Where a store keeps its state: the selected item, the random switch and the owned items. Its balance is the wallet's coins.</summary>
public sealed record StoreKeys(SavedInt Index, SavedInt Random, SavedString Items)
{
    public static StoreKeys Vehicles { get; } = new(SavedKeys.PlayerIndex, SavedKeys.IsRandom, SavedKeys.Items);

    public static StoreKeys PaintJobs { get; } = new(SavedKeys.PaintIndex, SavedKeys.PaintIsRandom, SavedKeys.PaintItems);
}
