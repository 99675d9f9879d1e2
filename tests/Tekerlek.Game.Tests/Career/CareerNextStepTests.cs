/*
 * Checks which step the career offers a player next, first as a plain decision and then on the
 * title screen. The first theory fills an in-memory store with saved values and asks
 * CareerNextStep.Decide directly, with no game running. The other two tests start a headless
 * MainMenu, read the step's label and click it, so they also cover the wording and where a press
 * leads.
 */
using Tekerlek.Game.Career;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Career;

public sealed class CareerNextStepTests
{
    /// <summary>
    /// Passed to Decide as the count of missions, so a saved mission of 6 is one past the last and
    /// means that all are done.
    /// </summary>
    private const int Missions = 5;

    /// <summary>
    /// Row order shows which step wins when several fit. With only "A0", 400 coins give BuyVehicle
    /// even at exam grade 0, while 399 fall through to TakeExam.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0, 0, 0, CareerStep.NameCompany, 0)] // a fresh save
    [InlineData("  ", null, 0, 0, 0, CareerStep.NameCompany, 0)] // a blank name founds nothing
    [InlineData("Yıldız", "A0", 400, 0, 0, CareerStep.BuyVehicle, 0)] // the first vehicle, given, is no purchase
    [InlineData("Yıldız", null, 400, 3, 4, CareerStep.BuyVehicle, 0)]
    [InlineData("Yıldız", "A0", 399, 0, 0, CareerStep.TakeExam, 0)] // the welcome coins do not buy one yet
    [InlineData("Yıldız", "A0", 250, 3, 2, CareerStep.Mission, 2)]
    [InlineData("Yıldız", "A0", 300, 3, 6, CareerStep.SaveForVehicle, 0)]
    [InlineData("Yıldız", "A0A1,", 0, 0, 0, CareerStep.TakeExam, 0)]
    [InlineData("Yıldız", "A0A1,", 0, 1, 0, CareerStep.Mission, 1)] // no mission started yet: the first
    [InlineData("Yıldız", "A0A1,", 0, 2, 3, CareerStep.Mission, 3)]
    [InlineData("Yıldız", "A0A1,A4,", 0, 1, 6, CareerStep.ReachExpert, 0)] // every mission done, the grade below expert
    [InlineData("Yıldız", "A0A1,", 0, 3, 6, CareerStep.SaveForVehicle, 0)]
    public void The_step_follows_the_career_in_the_order_a_new_player_meets_it(string? company, string? items, int coins, int bestGrade, int mission, CareerStep step, int number)
    {
        var store = new MemoryPreferences();
        var saved = new SavedValues(store);
        // A null leaves the key unset, unlike the blank name, which is really stored.
        if (company is not null)
        {
            saved.Set(SavedKeys.CompanyName, company);
        }

        if (items is not null)
        {
            saved.Set(SavedKeys.Items, items);
        }

        saved.Set(SavedKeys.Coins, coins);
        saved.Set(SavedKeys.ExamBestGrade, bestGrade);
        saved.Set(SavedKeys.GorevSirasi, mission);

        // The tuple checks both parts at once; the number is 0 for every step here except Mission.
        Assert.Equal((step, number), CareerNextStep.Decide(saved, Missions));
    }

    /// <summary>The title screen says the step, and a press on it takes the player where it is played.</summary>
    [Theory]
    [InlineData(null, null, 0, "Next: name your company", null)]
    [InlineData("Yıldız", null, 0, "Next: buy a vehicle in the store", "Store")]
    [InlineData("Yıldız", "A0A1,", 0, "Next: take the driving exam", "Exam")]
    [InlineData("Yıldız", "A0A1,", 2, "Next: mission 2 in the career yard", "Career")]
    public void The_title_screen_says_the_next_step_and_a_click_goes_there(string? company, string? items, int mission, string says, string? scene)
    {
        var store = new MemoryPreferences();
        if (company is not null)
        {
            store.SetString(SavedKeys.CompanyName.Name, company);
            store.SetInt(SavedKeys.Coins.Name, 400);
            // Grade 0 leads to the exam, so the row expecting mission 2 needs a grade of 1.
            store.SetInt(SavedKeys.ExamBestGrade.Name, mission > 0 ? 1 : 0);
            store.SetInt(SavedKeys.GorevSirasi.Name, mission);
        }

        if (items is not null)
        {
            store.SetString(SavedKeys.Items.Name, items);
        }

        using HeadlessGame game = HeadlessGame.Start("MainMenu", store);
        game.RunFrames(3);
        Assert.Equal(says, game.Text("NextStepLabel"));
        // The panel must start hidden, or finding it shown after the click would prove nothing.
        Assert.False(game.IsShown("ProfilePanel"));

        game.Click("NextStepLabel");
        // With no scene to go to, the step is played on the title screen itself: the profile opens
        // and MainMenu stays active.
        if (scene is null)
        {
            game.RunFrames(2);
            Assert.True(game.IsShown("ProfilePanel"));
            Assert.Equal("MainMenu", game.Host.Scenes.Active.Name);
        }
        else
        {
            Assert.True(game.RunUntil(() => game.Host.Scenes.Active.Name == scene, maxFrames: 600), $"still in {game.Host.Scenes.Active.Name}");
        }
    }

    [Fact]
    public void Naming_the_company_on_the_title_screen_moves_the_step_on_at_once()
    {
        using HeadlessGame game = HeadlessGame.Start("MainMenu");
        game.RunFrames(3);
        game.Click("NextStepLabel");
        game.Click("CompanyNameInput");
        game.Type("Yıldız Lojistik");
        game.Click("CompanyNameSaveButton");
        // The scene is not reopened before the label is read, so the label has to refresh itself
        // after the save.
        game.RunFrames(2);

        // The welcome coins are a start, not a vehicle: the exam comes first.
        Assert.Equal("Next: take the driving exam", game.Text("NextStepLabel"));
    }
}
