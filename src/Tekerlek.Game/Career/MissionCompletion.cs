using System.Globalization;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.State;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Career;

/// <summary>
/// Finishes the yard's current mission: its step and marker go, the next mission's show, the task list moves
/// on to the next card, the mission's money goes to the wallet, its experience to the level bar and its coins
/// to the coin count, and the prize label says what it paid. Only the current mission can be finished, so a zone of a mission still
/// to come, or one already done, does nothing.
/// </summary>
public sealed class MissionCompletion : Behaviour
{
    public gorevKontrol? missions;
    public görevsistemi? tasks;

    /// <summary>What each mission pays unless the scene says otherwise.</summary>
    public const int MissionMoney = 150;

    public const int MissionExperience = 25;

    /// <summary>The money each mission earns.</summary>
    public int money = MissionMoney;

    /// <summary>The experience each mission earns.</summary>
    public int experience = MissionExperience;

    /// <summary>The coins each mission earns.</summary>
    public int coins = CareerCoins.Mission;

    /// <summary>Says what the mission just finished paid, on <see cref="prize"/>, which is hidden until one is.</summary>
    public Text? prizeLabel;
    public SceneObject? prize;

    /// <summary>The mission being played: the stored number, the first mission on a fresh install.</summary>
    public int CurrentMission => Math.Max(1, SavedValues.Of(Host).Get(SavedKeys.GorevSirasi));

    /// <summary>Finishes mission <paramref name="number"/> when it is the current one and there is such a mission.</summary>
    public void Complete(int number)
    {
        if (missions is null || number != CurrentMission || number > missions.gSerisi.Length)
        {
            return;
        }

        missions.gSerisi[number - 1].SetActive(false);
        if (number <= missions.gorevSerisi.Length)
        {
            missions.gorevSerisi[number - 1].SetActive(false);
        }

        missions.GorevGuncelle();
        missions.GorevAc();
        if (tasks is not null)
        {
            tasks.gorevtamamlandi();
            tasks.gorevleriDuzenle();
        }

        Wallet.Of(Host).Money.Add(money);
        ExperienceAward.Award(Host, experience);
        CareerCoins.Pay(Host, coins, "mission");
        ShowPrize(number);
        Log.Info("Mission " + number.ToString(CultureInfo.InvariantCulture) + " done");
    }

    /// <summary>Finishes whatever mission is current, for the development view.</summary>
    public void CompleteCurrent() => Complete(CurrentMission);

    private void ShowPrize(int number)
    {
        if (prizeLabel is null)
        {
            return;
        }

        CultureInfo digits = CultureInfo.InvariantCulture;
        prizeLabel.Content = GameText.Format("Evening.MissionPrize", number.ToString(digits), money.ToString(digits), experience.ToString(digits), coins.ToString(digits));
        prize?.SetActive(true);
    }
}
