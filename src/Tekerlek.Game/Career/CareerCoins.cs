using System.Globalization;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Career;

/// <summary>
/// The coins the career pays, which the vehicle store takes. The career's steps pay the most: a welcome gift
/// when the company is founded, each exam grade the first time it is reached and each finished mission, so
/// that a new player has the first vehicle bought after the exam and a few missions. After them coins keep
/// coming more slowly, from every practice run of the exam and from the office's jobs by their real length,
/// so the dearest vehicles take evenings of play and no repeated run pays better than the next step.
/// Every payment goes through the wallet, so it is on the disk at once.
/// </summary>
public static class CareerCoins
{
    /// <summary>The welcome gift, paid once: a start towards the first vehicle, not the whole of it.</summary>
    public const int WelcomeGift = 100;

    public const int ExpertGrade = 150;
    public const int BeginnerGrade = 100;
    public const int NoviceGrade = 50;

    /// <summary>What a run of the exam pays beside the practice fee when its grade is no better than the best one paid.</summary>
    public const int ExamPractice = 10;

    /// <summary>What each finished mission pays.</summary>
    public const int Mission = 50;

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
