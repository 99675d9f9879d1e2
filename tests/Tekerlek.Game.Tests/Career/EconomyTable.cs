/*
 * Writes the economy section of the README as Markdown: a table of what pays, a table of what
 * costs, and a closing paragraph on pacing. Amounts come from EconomyModel and from the game's own
 * price lists, and names come from the game's English texts. EconomyTests passes in the pacing
 * results it has worked out and compares the returned text with the README, so a changed price or
 * payment makes that test fail until the README is updated.
 */
using System.Globalization;
using System.Text;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Texts;
using static Tekerlek.Game.Tests.Career.EconomyModel;

namespace Tekerlek.Game.Tests.Career;

/// <summary>The README's table of money and coins, written from the figures the game pays and charges.</summary>
internal static class EconomyTable
{
    /// <summary>
    /// Both markers are part of the returned text and are also what EconomyTests searches the
    /// README for, so rewording one means changing the README as well.
    /// </summary>
    public const string Begin = "<!-- economy table: written from the game's figures, checked by EconomyTests -->";
    public const string End = "<!-- end of economy table -->";

    /// <summary>An empty cell.</summary>
    private const string None = "–";

    /// <summary>
    /// Fixed to English so that the names in the table do not depend on the language of the machine
    /// running the tests.
    /// </summary>
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en");

    /// <summary>
    /// Amounts follow the game, but the source names and the repeat rules are typed here and must
    /// be edited by hand when a rule changes. The three arguments appear only in the closing
    /// paragraph.
    /// </summary>
    public static string Markdown(float secondVehicleMinute, double quickestEvenings, double ordinaryEvenings)
    {
        var text = new StringBuilder();
        text.AppendLine(Begin);
        text.AppendLine("| source | money | coins | XP | time it takes | repeat rule |");
        text.AppendLine("|---|---|---|---|---|---|");
        Row(text, "Starting money", Dollars(Start.Money), None, None, "at the first start", "once, for a new player");
        Row(text, "Welcome coins", None, Number(CareerCoins.WelcomeGift), None, Minutes(ProfileMinutes) + " (the first cards and the profile)", "once, when the company is first named");
        Row(text, "Exam, novice grade", Dollars(ExamGrade.Novice.Money), Number(ExamGrade.Novice.Coins), Number(ExamGrade.Novice.Experience), Minutes(ExamRunMinutes) + " a run", "the first time it is reached");
        Row(text, "Exam, beginner grade", Dollars(ExamGrade.Beginner.Money), Number(ExamGrade.Beginner.Coins), Number(ExamGrade.Beginner.Experience), Minutes(ExamRunMinutes) + " a run", "the first time; after a lower grade only the difference");
        Row(text, "Exam, expert grade", Dollars(ExamGrade.Expert.Money), Number(ExamGrade.Expert.Coins), Number(ExamGrade.Expert.Experience), Minutes(ExamRunMinutes) + " a run", "the first time; after a lower grade only the difference");
        Row(text, "Exam, practice fee", Dollars(Practice.Money), Number(Practice.Coins), "0", Minutes(ExamRunMinutes) + " a run, " + Minutes(QuickestExamRunMinutes) + " at the quickest", "every run whose grade is no better than the best one paid");
        // Turns the position of the first delivery into a mission number: false, true, false,
        // false, false gives index 1, so mission 2.
        int delivery = Missions.ToList().IndexOf(true) + 1;
        Row(text, "Missions 1–" + Number(Missions.Count) + " (Career)", Dollars(MissionPay.Money), Number(MissionPay.Coins), Number(MissionCompletion.MissionExperience), Minutes(MissionMinutes) + " each, the delivery (mission " + Number(delivery) + ") " + Minutes(DeliveryMinutes), "once each, in order");
        foreach ((string nameKey, string roleKey, Pay pay, int experience, float minutes) in OfficeJobs)
        {
            Row(text, "Office, " + GameText.In(English, nameKey) + " (" + GameText.In(English, roleKey) + ")", Dollars(pay.Money), Number(pay.Coins), Number(experience), Minutes(minutes) + " of real time", "again once the pay is collected");
        }

        text.AppendLine();
        text.AppendLine("| sink | paid in | prices | repeat rule |");
        text.AppendLine("|---|---|---|---|");
        // Vehicles stay in catalogue order, and a price of 0 is written as owned instead of as a
        // number.
        string vehicles = string.Join(", ", VehicleCatalog.All.Select(v => GameText.In(English, v.NameKey) + " " + (v.Price == 0 ? "(owned from the start)" : Number(v.Price))));
        Row(text, "Vehicles (Store)", "coins", vehicles, "each bought once");
        // The text key is built from the paint's name, so a new paint job needs a matching
        // "PaintShop.Paint" text; the parts below follow the same pattern with "Garage.".
        string paints = string.Join(", ", PriceList.PaintJobs.Select(p => GameText.In(English, "PaintShop.Paint" + p.Name) + " " + (p.Dollars == 0 ? "(every car's from the start)" : Dollars(p.Dollars))));
        Row(text, "Paint jobs (PaintShop)", "dollars", paints, "each bought once");
        string parts = string.Join(", ", PriceList.Parts.Select(p => GameText.In(English, "Garage." + p.Part.ObjectName) + " " + Dollars(p.Dollars)));
        Row(text, "Parts (Garage)", "dollars", parts, "each bought once, then fitted or taken off freely");
        text.AppendLine();

        (double money, double coins) = BestRepeatPerMinute;
        // "Less than any step" and "two hours" are fixed words. The first is upheld by a test in
        // EconomyTests, the second has to agree with EconomyModel.EveningMinutes.
        text.AppendLine("By these figures a new player's ordinary first evening affords the second vehicle after " + Minutes(secondVehicleMinute)
            + ". The best repeat earns $" + Rate(money) + " and " + Rate(coins) + " coins a minute (the exam's practice at its quickest, with every office worker"
            + " sent again the moment they are back), less than any step of the career pays a minute. After the career's steps the dearest vehicle takes "
            + Rate(quickestEvenings) + " evenings of two hours at that best, " + Rate(ordinaryEvenings) + " at an ordinary pace.");
        // No line break follows the end marker, because the test cuts the README exactly at the
        // marker's last character.
        text.Append(End);
        return text.ToString();
    }

    /// <summary>
    /// The number of cells must match the header above, six for sources and four for sinks; nothing
    /// checks it here.
    /// </summary>
    private static void Row(StringBuilder text, params string[] cells) => text.AppendLine("| " + string.Join(" | ", cells) + " |");

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Dollars(int value) => "$" + Number(value);

    /// <summary>
    /// Keeps at most one decimal, so 0.8 gives "0.8 minutes", 2 gives "2 minutes" and 1 gives "1
    /// minute".
    /// </summary>
    private static string Minutes(float minutes) => minutes.ToString("0.#", CultureInfo.InvariantCulture) + (minutes == 1f ? " minute" : " minutes");

    private static string Rate(double value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
