using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>Control targets that raise, lower or reset the coin count; there is no lower bound.</summary>
public sealed class CoinsManager : Behaviour
{
    public void IncreaseCoins()
    {
        SavedCoinsManager.coins++;
        SavedCoinsManager.UpdateCoins(Preferences);
    }

    public void DecreaseCoins()
    {
        SavedCoinsManager.coins--;
        SavedCoinsManager.UpdateCoins(Preferences);
    }

    public void DeleteData() => SavedCoinsManager.DeleteData(Preferences);
}
