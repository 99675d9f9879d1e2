using System.Globalization;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// What a grade page of the exam earns. The first time the page shows it asks the run's <see cref="ExamPrize"/>
/// to pay for its grade, and its label says what was paid: the prize or what a better grade adds to it, the
/// practice fee for a grade reached before, or that this exam was paid already.
/// </summary>
public sealed class GradePrize : Behaviour
{
    public ExamGrade grade;
    public ExamPrize? purse;
    public Text? label;

    protected override void BeforeFirstFrame()
    {
        ExamPayout? paid = purse?.TryPay(grade);
        if (label is not null)
        {
            label.Content = paid switch
            {
                null => GameText.Get("Exam.PrizeTaken"),
                { Practice: true } => GameText.Format("Exam.PracticeFee", Number(paid.Value.Money), Number(paid.Value.Coins)),
                { } prize => GameText.Format("Evening.GradePrize", Number(prize.Money), Number(prize.Experience), Number(prize.Coins)),
            };
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
