using Tekerlek.Game.Career;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// A grade of the exam and the prize it is worth: money, experience and coins. A higher <see cref="Rank"/> is
/// the better grade; rank 0 is no grade at all, as the save reads before the first exam is passed.
/// </summary>
public readonly record struct ExamGrade(int Rank, int Money, int Experience, int Coins)
{
    /// <summary>
    /// The dollars a run pays that reaches a grade no better than the best one already paid, beside
    /// <see cref="CareerCoins.ExamPractice"/> coins: a run takes a minute or two, so repeating it earns about
    /// what an office job does in the same time, not more.
    /// </summary>
    public const int PracticeFee = 5;

    public static readonly ExamGrade None = new(0, 0, 0, 0);
    public static readonly ExamGrade Novice = new(1, 200, 15, CareerCoins.NoviceGrade);
    public static readonly ExamGrade Beginner = new(2, 400, 30, CareerCoins.BeginnerGrade);
    public static readonly ExamGrade Expert = new(3, 750, 50, CareerCoins.ExpertGrade);

    /// <summary>The grade of that rank; a rank the game does not know (a save from elsewhere) reads as none.</summary>
    public static ExamGrade OfRank(int rank) => rank switch
    {
        1 => Novice,
        2 => Beginner,
        3 => Expert,
        _ => None,
    };
}
