/*
 * Drives the car over the exam's finish in a headless game and compares the player's money before
 * and after, along with the experience, coins and best grade kept in a MemoryPreferences store.
 * The lives left on DubaKontrol decide which result page the finish shows, so the tests set them
 * directly rather than by hitting cones. Money is read before the drive because only the
 * difference is checked.
 */
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Scenes.Exam;
using Tekerlek.Game.State;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Driving.Exam;

/// <summary>
/// The exam's grade pages pay, on the exam ground itself: a grade reached for the first time its prize, a better
/// grade than the best one so far the difference, any other a small practice fee; and each run once.
/// </summary>
public sealed class ExamPrizeTests
{

    /// <summary>
    /// Rows that raise the best grade pay the gap between two totals: from grade 1 to 3 the money
    /// is 750 - 200 = 550, the experience 50 - 15 = 35 and the coins 150 - 50 = 100. A grade equal
    /// to or below the best pays the practice fee and leaves the best as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 3, ExamResultPanel.ExpertPageName, 750, 50, 150, 3)]
    [InlineData(0, 1, ExamResultPanel.NovicePageName, 200, 15, 50, 1)]
    [InlineData(1, 2, ExamResultPanel.BeginnerPageName, 200, 15, 50, 2)]
    [InlineData(1, 3, ExamResultPanel.ExpertPageName, 550, 35, 100, 3)]
    [InlineData(2, 1, ExamResultPanel.NovicePageName, ExamGrade.PracticeFee, 0, CareerCoins.ExamPractice, 2)]
    [InlineData(3, 3, ExamResultPanel.ExpertPageName, ExamGrade.PracticeFee, 0, CareerCoins.ExamPractice, 3)]
    public void A_grade_pays_what_it_adds_to_the_best_one_reached_before_and_its_page_says_so(int bestBefore, int lives, string page, int money, int experience, int coins, int bestAfter)
    {
        var prefs = new MemoryPreferences();
        if (bestBefore > 0)
        {
            prefs.SetInt(SavedKeys.ExamBestGrade.Name, bestBefore);
        }

        using HeadlessGame game = ExamSceneDriver.Start(prefs);
        int before = Money(game);
        Lives(game).currentLife = lives;

        Finish(game);
        Assert.True(game.IsShown(page), $"{page} is not shown");
        Assert.Equal(before + money, Money(game));
        // Progress is stored as a fraction of 100 points, so 35 experience reads back as 0.35.
        Assert.Equal(experience / 100f, prefs.GetFloat(levelbox.ProgressKey), 4);
        Assert.Equal(coins, prefs.GetInt("Coins"));
        Assert.Equal(bestAfter, prefs.GetInt(SavedKeys.ExamBestGrade.Name));
        // Practice rows are the ones with zero experience, which is what selects the wording here.
        string expected = experience > 0 ? $"+${money}  +{experience} XP  +{coins} coins" : $"Practice: +${money} +{coins} coins (this grade was paid before)";
        Assert.Equal(expected, game.Text($"HUD/{ExamResultPanel.PanelName}/{page}/{ExamResultPanel.PrizeLabelName}"));

        // Back over the line: the page shows again, and nothing more is paid.
        Finish(game);
        // Still measured from the reading taken before the first finish, so a second payment of
        // any size would show.
        Assert.Equal(before + money, Money(game));
        Assert.Equal(coins, prefs.GetInt("Coins"));
    }

    [Fact]
    public void A_second_grade_in_the_same_run_pays_nothing_and_says_the_prize_was_taken()
    {
        var prefs = new MemoryPreferences();
        using HeadlessGame game = ExamSceneDriver.Start(prefs);
        int before = Money(game);

        Finish(game);
        // The first finish was made with the starting lives and earned the top prize; one life
        // makes this second crossing land on the novice page.
        Lives(game).currentLife = 1;
        Finish(game);

        Assert.True(game.IsShown(ExamResultPanel.NovicePageName));
        Assert.Equal(before + 750, Money(game));
        Assert.Equal(3, prefs.GetInt(SavedKeys.ExamBestGrade.Name));
        Assert.Equal("This exam has already paid its prize.", game.Text($"HUD/{ExamResultPanel.PanelName}/{ExamResultPanel.NovicePageName}/{ExamResultPanel.PrizeLabelName}"));
    }

    [Fact]
    public void Running_out_of_lives_pays_nothing()
    {
        var prefs = new MemoryPreferences();
        using HeadlessGame game = ExamSceneDriver.Start(prefs);
        int before = Money(game);
        Lives(game).currentLife = 0;

        Finish(game);

        // Proves the exam did end, so the unchanged money below is not just a drive that missed
        // the line.
        Assert.True(game.IsShown(ExamResultPanel.PanelName));
        Assert.Equal(before, Money(game));
        // Checks for the key itself, because a stored zero would also mean that something was
        // written.
        Assert.False(prefs.HasKey(levelbox.ProgressKey));
        Assert.False(prefs.HasKey(SavedKeys.ExamBestGrade.Name));
    }

    private static DubaKontrol Lives(HeadlessGame game) => game.Object(PlayerCar.SensorName).Get<DubaKontrol>()!;

    private static int Money(HeadlessGame game) => GameAssets.Of(game.Host).Money.MevcutPara();

    /// <summary>With the course's stages done, drives the car over the finish line.</summary>
    private static void Finish(HeadlessGame game)
    {
        // Stages come first because the finish gives no grade while one is still open.
        ExamSceneDriver.CompleteStages(game);
        ExamSceneDriver.DriveOverTheFinish(game);
    }
}
