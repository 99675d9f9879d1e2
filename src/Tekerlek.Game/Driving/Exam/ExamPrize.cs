using System.Globalization;
using Tekerlek.Game.Career;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// The exam's purse, on the result panel. The first grade a run reaches is paid against the best grade the
/// player ever reached, kept in the save (<see cref="SavedKeys.ExamBestGrade"/>): a grade reached for the first time
/// pays its prize, a better one later pays the difference, and one no better than the best pays the practice
/// fee alone, a few dollars and coins. A run pays once: the finish entered again or a second grade page pays
/// nothing more; only driving the exam again (a new run of the scene) can.
/// </summary>
public sealed class ExamPrize : Behaviour
{
    public bool Paid { get; private set; }

    /// <summary>Pays for reaching <paramref name="grade"/> unless this run has paid already; gives what was paid, or null.</summary>
    public ExamPayout? TryPay(ExamGrade grade)
    {
        if (Paid)
        {
            return null;
        }

        Paid = true;
        SavedValues saved = SavedValues.Of(Host);
        ExamGrade best = ExamGrade.OfRank(saved.Get(SavedKeys.ExamBestGrade));
        ExamPayout payout = grade.Rank > best.Rank
            ? new ExamPayout(grade.Money - best.Money, grade.Experience - best.Experience, grade.Coins - best.Coins, Practice: false)
            : new ExamPayout(ExamGrade.PracticeFee, 0, CareerCoins.ExamPractice, Practice: true);
        if (!payout.Practice)
        {
            saved.Set(SavedKeys.ExamBestGrade, grade.Rank);
        }

        WalletController.handler?.ParaEkle(payout.Money);
        if (payout.Experience > 0)
        {
            ExperienceAward.Award(Host, payout.Experience);
        }

        if (payout.Coins > 0)
        {
            CareerCoins.Pay(Host, payout.Coins, "exam");
        }

        Log.Info("Exam prize: $" + payout.Money.ToString(CultureInfo.InvariantCulture) + ", " + payout.Experience.ToString(CultureInfo.InvariantCulture) + " XP" + (payout.Practice ? " (practice)" : ""));
        return payout;
    }
}
