using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>Control targets that raise, lower or reset the coin count; there is no lower bound but the smallest number.</summary>
public sealed class CoinsManager : Behaviour
{
    public void IncreaseCoins() => Wallet.Of(Host).Coins.Add(1);

    public void DecreaseCoins() => Wallet.Of(Host).Coins.Add(-1);

    public void DeleteData() => Wallet.Of(Host).Coins.Set(0);
}
