using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.State;

/// <summary>
/// The player's money and coins, one holder each for the whole game: money ("$", for the garage's parts and
/// the paint shop's paint jobs) and coins (for vehicles). One wallet per game, made the first time it is asked for.
/// </summary>
public sealed class Wallet
{
    public Wallet(SavedValues saved)
    {
        ArgumentNullException.ThrowIfNull(saved);
        Money = new Purse(saved, SavedKeys.Para, saveAtOnce: false);

        // Coins are written to disk after every change, so that a purchase survives a crash right after it.
        Coins = new Purse(saved, SavedKeys.Coins, saveAtOnce: true);
    }

    public Purse Money { get; }

    public Purse Coins { get; }

    public static Wallet Of(Host host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.Get<Wallet>() ?? host.Services.Add(new Wallet(SavedValues.Of(host)));
    }
}
