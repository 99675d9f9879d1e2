using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.Scenes.Office;
using Tekerlek.Game.State;

namespace Tekerlek.Game.Tests.Career;

/// <summary>
/// The game's economy as a player meets it. What each source pays is read from the figures the game pays
/// with; beside them stand the times a player takes (a new player's ordinary pace, and for what can be
/// repeated the quickest a practised player can do it). The README's economy table is written from here,
/// and the pacing tests play by it.
/// </summary>
internal static class EconomyModel
{
    /// <summary>One evening of play.</summary>
    public const float EveningMinutes = 120f;

    /// <summary>The title screen's first cards and the profile, where naming the company pays the welcome coins.</summary>
    public const float ProfileMinutes = 3f;

    /// <summary>A run of the exam at a new player's pace: the briefing, the stages, the grade page.</summary>
    public const float ExamRunMinutes = 2f;

    /// <summary>The quickest run of the exam, briefing to grade page, with the retry straight after (a recorded drive takes 53 s).</summary>
    public const float QuickestExamRunMinutes = 0.8f;

    /// <summary>A mission of the yard: drive into its zone.</summary>
    public const float MissionMinutes = 2f;

    /// <summary>The delivery mission: both crates pushed into the zone first.</summary>
    public const float DeliveryMinutes = 3f;

    /// <summary>The office's workers: their job's pay, the real minutes it lasts and its experience.</summary>
    public static IReadOnlyList<(string NameKey, string RoleKey, Pay Pay, int Experience, float Minutes)> OfficeJobs { get; } =
        [.. OfficeScene.Workers.Select(w => (w.NameKey, w.Role, new Pay(OfficePay.For(w.Minutes), OfficePay.CoinsFor(w.Minutes)), w.Experience, w.Minutes))];

    /// <summary>The yard's missions in order, each with whether it is the delivery.</summary>
    public static IReadOnlyList<bool> Missions { get; } = ReadMissions();

    public static Pay MissionPay => new(MissionCompletion.MissionMoney, CareerCoins.Mission);

    public static Pay Practice => new(ExamGrade.PracticeFee, CareerCoins.ExamPractice);

    /// <summary>The vehicles on sale, the free first one left out, cheapest first.</summary>
    public static IReadOnlyList<VehicleCatalog.Entry> VehiclesOnSale => [.. VehicleCatalog.All.Where(v => v.Price > 0).OrderBy(v => v.Price)];

    /// <summary>The exam's steps of the career: each grade in turn, each paying what it adds to the one before.</summary>
    public static IReadOnlyList<Step> ExamSteps { get; } =
    [
        new("exam, novice", Grade(ExamGrade.Novice) - Grade(ExamGrade.None), ExamRunMinutes),
        new("exam, beginner after novice", Grade(ExamGrade.Beginner) - Grade(ExamGrade.Novice), ExamRunMinutes),
        new("exam, expert after beginner", Grade(ExamGrade.Expert) - Grade(ExamGrade.Beginner), ExamRunMinutes),
    ];

    /// <summary>Every step of the career that pays once, in the order a new player takes them.</summary>
    public static IReadOnlyList<Step> CareerSteps { get; } =
    [
        .. ExamSteps,
        .. Missions.Select((delivery, i) => new Step("mission " + (i + 1), MissionPay, delivery ? DeliveryMinutes : MissionMinutes)),
    ];

    /// <summary>
    /// The best a player earns a minute by repeating: the quickest repeatable run (the exam's practice) over and
    /// over, with every office worker sent again the moment they are back, all at once.
    /// </summary>
    public static (double Money, double Coins) BestRepeatPerMinute => RepeatPerMinute(QuickestExamRunMinutes);

    /// <summary>What repeating earns a minute at a new player's pace: practice runs one after another, the office working beside them.</summary>
    public static (double Money, double Coins) OrdinaryRepeatPerMinute => RepeatPerMinute(ExamRunMinutes);

    public static Pay Grade(ExamGrade grade) => new(grade.Money, grade.Coins);

    private static (double Money, double Coins) RepeatPerMinute(float examRunMinutes) =>
        (Practice.Money / examRunMinutes + OfficeJobs.Sum(j => j.Pay.Money / j.Minutes),
         Practice.Coins / examRunMinutes + OfficeJobs.Sum(j => j.Pay.Coins / j.Minutes));

    private static List<bool> ReadMissions()
    {
        using HeadlessGame game = HeadlessGame.Start("Career");
        game.RunFrames(2);
        gorevKontrol missions = game.Host.FindComponent<gorevKontrol>()!;
        return [.. missions.gorevSerisi.Select(content => content.Get<MissionZone>()!.crates.Length > 0)];
    }

    /// <summary>Money and coins, as one payment.</summary>
    public readonly record struct Pay(int Money, int Coins)
    {
        public static Pay operator +(Pay a, Pay b) => new(a.Money + b.Money, a.Coins + b.Coins);

        public static Pay operator -(Pay a, Pay b) => new(a.Money - b.Money, a.Coins - b.Coins);
    }

    /// <summary>A step of the career that pays once, and the minutes it takes a new player.</summary>
    public sealed record Step(string Name, Pay Pay, float Minutes);

    /// <summary>What the wallet holds at the very start, before any step.</summary>
    public static Pay Start => new(GameAssets.StartingMoney, 0);
}
