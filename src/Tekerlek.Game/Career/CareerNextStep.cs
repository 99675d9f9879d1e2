using System.Globalization;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// Says on the title screen what the career asks next, and takes the player there when it is pressed: name the
/// company (the profile opens), buy a first vehicle once the coins cover one (the store), take the exam, play
/// the yard's next mission, pass the exam as expert, and at last save up for the next vehicle. It follows the save as the player plays.
/// </summary>
public sealed class CareerNextStep : Behaviour, IFollowsLanguage
{
    /// <summary>Shows the step.</summary>
    public Text? label;

    /// <summary>Opened for naming the company.</summary>
    public SceneObject? profile;

    /// <summary>The title screen's tiles that lead to the store, the exam and the career yard.</summary>
    public Button? storeTile;
    public Button? examTile;
    public Button? careerTile;

    /// <summary>How many missions the yard has.</summary>
    public int missionCount;

    private (CareerStep Step, int Mission)? shown;

    private static readonly int CheapestVehicle = VehicleCatalog.All.Where(v => v.Price > 0).Min(v => v.Price);

    /// <summary>The step the save is at; the mission's number with <see cref="CareerStep.Mission"/>, else 0.</summary>
    public static (CareerStep Step, int Mission) Decide(SavedValues saved, int missionCount)
    {
        ArgumentNullException.ThrowIfNull(saved);
        string company = saved.Get(SavedKeys.CompanyName);
        if (string.IsNullOrWhiteSpace(company) || company == SavedKeys.CompanyName.Default)
        {
            return (CareerStep.NameCompany, 0);
        }

        // A first vehicle once the coins cover one; until then the exam and the missions earn them. The list of
        // owned vehicles ends every bought one with a comma; the first, given, has none.
        if (!saved.Get(SavedKeys.Items).Contains(',', StringComparison.Ordinal) && saved.Get(SavedKeys.Coins) >= CheapestVehicle)
        {
            return (CareerStep.BuyVehicle, 0);
        }

        int best = saved.Get(SavedKeys.ExamBestGrade);
        if (best == 0)
        {
            return (CareerStep.TakeExam, 0);
        }

        int mission = Math.Max(1, saved.Get(SavedKeys.GorevSirasi));
        if (mission <= missionCount)
        {
            return (CareerStep.Mission, mission);
        }

        return best < ExamGrade.Expert.Rank ? (CareerStep.ReachExpert, 0) : (CareerStep.SaveForVehicle, 0);
    }

    /// <summary>Goes where the step is played.</summary>
    public void Go()
    {
        switch (Decide(SavedValues.Of(Host), missionCount).Step)
        {
            case CareerStep.NameCompany:
                profile?.SetActive(true);
                break;
            case CareerStep.BuyVehicle or CareerStep.SaveForVehicle:
                storeTile?.Click();
                break;
            case CareerStep.TakeExam or CareerStep.ReachExpert:
                examTile?.Click();
                break;
            case CareerStep.Mission:
                careerTile?.Click();
                break;
        }
    }

    public void LanguageChanged()
    {
        shown = null;
        Show();
    }

    protected override void BeforeFirstFrame() => Show();

    protected override void EveryFrame() => Show();

    /// <summary>Writes the label again only when the step has changed.</summary>
    private void Show()
    {
        (CareerStep Step, int Mission) step = Decide(SavedValues.Of(Host), missionCount);
        if (label is null || shown == step)
        {
            return;
        }

        shown = step;
        label.Content = step.Step == CareerStep.Mission
            ? GameText.Format("Menu.NextMission", step.Mission.ToString(CultureInfo.InvariantCulture))
            : GameText.Get("Menu.Next" + step.Step.ToString());
    }
}
