using System.Globalization;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>
/// The coins the career pays, which the vehicle store takes: a welcome gift when the company is founded,
/// enough for the cheapest vehicle on sale, then coins beside the money and experience of each exam grade
/// and each finished mission. Every payment goes through the wallet, so it is on the disk at once.
/// </summary>
public static class CareerCoins
{
    /// <summary>The welcome gift, paid once; it covers the cheapest vehicle that is not free.</summary>
    public const int WelcomeGift = 200;

    public const int ExpertGrade = 100;
    public const int BeginnerGrade = 60;
    public const int NoviceGrade = 30;

    /// <summary>What each finished mission pays.</summary>
    public const int Mission = 20;

    /// <summary>Adds <paramref name="coins"/> to the wallet's coins.</summary>
    public static void Pay(Host host, int coins, string reason)
    {
        ArgumentNullException.ThrowIfNull(host);
        Wallet.Of(host).Coins.Add(coins);
        host.Log.Info("Coins +" + coins.ToString(CultureInfo.InvariantCulture) + " (" + reason + ")");
    }

    /// <summary>
    /// Pays the welcome gift when the company name just saved founds the company: the gift was never paid, the
    /// name is not blank, and no company name was stored before it (a company named before the gift existed
    /// is not founded again by a rename). True when it paid.
    /// </summary>
    public static bool TryWelcome(Host host, string previousName, string name)
    {
        ArgumentNullException.ThrowIfNull(host);
        SavedValues saved = SavedValues.Of(host);
        if (saved.Has(SavedKeys.WelcomeCoinsPaid) || string.IsNullOrWhiteSpace(name))
        {
            return false;
        }

        saved.Set(SavedKeys.WelcomeCoinsPaid, 1);
        if (!string.IsNullOrWhiteSpace(previousName))
        {
            return false;
        }

        Pay(host, WelcomeGift, "company founded");
        return true;
    }
}
