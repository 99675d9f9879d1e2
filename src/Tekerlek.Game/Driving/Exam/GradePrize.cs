using System.Globalization;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Driving.Exam;

/// <summary>
/// What a grade page of the exam earns. The first time the page shows it asks the run's <see cref="ExamPrize"/>
/// to pay, and its label says what was paid, or that this exam was paid already.
/// </summary>
public sealed class GradePrize : Behaviour
{
    public int money;
    public int experience;
    public int coins;
    public ExamPrize? purse;
    public Text? label;

    protected override void BeforeFirstFrame()
    {
        bool paid = purse?.TryPay(money, experience, coins) ?? false;
        if (label is not null)
        {
            label.Content = paid
                ? GameText.Format("Evening.GradePrize", money.ToString(CultureInfo.InvariantCulture), experience.ToString(CultureInfo.InvariantCulture), coins.ToString(CultureInfo.InvariantCulture))
                : GameText.Get("Exam.PrizeTaken");
        }
    }
}
