using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>Pays a fixed number of coins when its control fires, as a job's pay button does.</summary>
public sealed class CoinReward : Behaviour
{
    public int coins;

    /// <summary>What the log line says the coins are for.</summary>
    public string reason = "";

    public void Give() => CareerCoins.Pay(Host, coins, reason);
}
