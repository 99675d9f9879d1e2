using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.TestSupport;
using static Tekerlek.Game.Tests.Career.EconomyModel;

namespace Tekerlek.Game.Tests.Career;

/// <summary>
/// The economy's pacing, played by the figures the game pays: no repeat beats the career's next step, the
/// second vehicle comes in a new player's first half hour or so, the dearest after evenings, and the README
/// says exactly this.
/// </summary>
public sealed class EconomyTests
{
    [Fact]
    public void No_repeat_earns_more_a_minute_than_any_step_of_the_career()
    {
        (double money, double coins) = BestRepeatPerMinute;
        List<string> beaten = [];
        foreach (Step step in CareerSteps)
        {
            if (step.Pay.Money / step.Minutes < money || step.Pay.Coins / step.Minutes < coins)
            {
                beaten.Add($"{step.Name}: ${step.Pay.Money / step.Minutes:0.#} and {step.Pay.Coins / step.Minutes:0.#} coins a minute");
            }
        }

        Assert.True(beaten.Count == 0, $"Repeating earns ${money:0.#} and {coins:0.#} coins a minute, more than:\n" + string.Join('\n', beaten));
    }

    [Fact]
    public void A_new_players_ordinary_first_evening_affords_the_second_vehicle_after_twenty_to_forty_minutes()
    {
        float minute = SecondVehicleMinute(out string log);

        Assert.True(minute is >= 20f and <= 40f, $"The second vehicle is affordable after {minute} minutes:\n{log}");
    }

    [Fact]
    public void The_dearest_vehicle_takes_several_evenings_after_the_career()
    {
        (double quickest, double ordinary) = DearestVehicleEvenings();

        Assert.True(quickest >= 3, $"At the best repeat the dearest vehicle takes {quickest:0.#} evenings");
        Assert.True(ordinary <= 10, $"At an ordinary pace the dearest vehicle takes {ordinary:0.#} evenings");
    }

    [Fact]
    public void The_readme_table_says_what_the_game_pays_and_charges()
    {
        (double quickest, double ordinary) = DearestVehicleEvenings();
        string expected = EconomyTable.Markdown(SecondVehicleMinute(out _), quickest, ordinary);
        string readme = File.ReadAllText(Path.Combine(SourceTree.Root, "README.md")).ReplaceLineEndings("\n");

        int begin = readme.IndexOf(EconomyTable.Begin, StringComparison.Ordinal);
        int end = readme.IndexOf(EconomyTable.End, StringComparison.Ordinal);
        Assert.True(begin >= 0 && end > begin, "The README has no economy table; it should read:\n" + expected);
        Assert.Equal(expected.ReplaceLineEndings("\n"), readme[begin..(end + EconomyTable.End.Length)]);
    }

    /// <summary>
    /// Plays a new player's first evening by the figures: the profile, a part, the office's workers sent, the
    /// town, the exam three times (novice, beginner, expert), the yard's missions one after another, then a
    /// mini-game. Gives the minute at which the coins first cover the cheapest vehicle on sale.
    /// </summary>
    private static float SecondVehicleMinute(out string log)
    {
        (string What, float Minutes, Pay Pay)[] evening =
        [
            ("the first cards and the profile, naming the company", ProfileMinutes, new Pay(0, CareerCoins.WelcomeGift)),
            ("the garage: the exhaust bought and fitted", 2f, new Pay(-PriceList.Of(CarPart.Exhaust), 0)),
            ("the office: every worker sent (the first is back after half an hour)", 1f, default),
            ("the town, to the exam centre", 3f, default),
            .. ExamSteps.Select(s => (s.Name, s.Minutes, s.Pay)),
            ("back through the town and the menu to the yard", 2f, default),
            .. CareerSteps.Skip(ExamSteps.Count).Select(s => (s.Name, s.Minutes, s.Pay)),
            ("a mini-game", 5f, default),
        ];

        int price = VehiclesOnSale[0].Price;
        Pay wallet = Start;
        float minute = 0f;
        var lines = new List<string>();
        foreach ((string what, float minutes, Pay pay) in evening)
        {
            minute += minutes;
            wallet += pay;
            lines.Add($"{minute,4:0.#} min  {what}: ${wallet.Money}, {wallet.Coins} coins");
            if (wallet.Coins >= price)
            {
                log = string.Join('\n', lines);
                return minute;
            }
        }

        log = string.Join('\n', lines);
        return float.PositiveInfinity;
    }

    /// <summary>The evenings of repeating it takes to afford the dearest vehicle with what the career's steps paid, at the best and at an ordinary pace.</summary>
    private static (double Quickest, double Ordinary) DearestVehicleEvenings()
    {
        int careerCoins = CareerCoins.WelcomeGift + CareerSteps.Sum(s => s.Pay.Coins);
        int missing = VehicleCatalog.All.Max(v => v.Price) - careerCoins;
        return (missing / BestRepeatPerMinute.Coins / EveningMinutes, missing / OrdinaryRepeatPerMinute.Coins / EveningMinutes);
    }
}
