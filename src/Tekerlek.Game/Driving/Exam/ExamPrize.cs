using System.Globalization;
using Tekerlek.Game.Career;
using Tekerlek.Game.State;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// The exam's purse, on the result panel: the first grade the run reaches is paid, in money through the
/// money controller, in experience and in coins, and no later one. The finish entered again, a second grade
/// page or the panel shown anew pays nothing more; only driving the exam again (a new run of the scene) can.
/// </summary>
public sealed class ExamPrize : Behaviour
{
    public bool Paid { get; private set; }

    /// <summary>Pays <paramref name="money"/>, <paramref name="experience"/> and <paramref name="coins"/> unless this run has paid already; true when it paid.</summary>
    public bool TryPay(int money, int experience, int coins)
    {
        if (Paid)
        {
            return false;
        }

        Paid = true;
        WalletController.handler?.ParaEkle(money);
        ExperienceAward.Award(Host, experience);
        CareerCoins.Pay(Host, coins, "exam");
        Log.Info("Exam prize: $" + money.ToString(CultureInfo.InvariantCulture) + ", " + experience.ToString(CultureInfo.InvariantCulture) + " XP");
        return true;
    }
}
