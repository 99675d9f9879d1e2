/*
 * Drives a car down a small exam course and checks lives, result pages, countdowns and time limits
 * from the outside. Each test describes its course in an ExamYard.Layout, drives with DriveUntil
 * until a condition holds, then reads labels and visible objects. Cones take lives, the finish
 * picks a page from the lives left, and a page leads back to the town or to a new exam. The time
 * limits run beside this and can stop the game first, so tests about them shorten both.
 */
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Content.Rigs.Exam;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Platform.Automation;

namespace Tekerlek.Game.Tests.Driving.Exam;

public sealed class ExamCourseTests
{
    /// <summary>
    /// The pages are listed apart from the panel because the panel can be open with none of them
    /// shown.
    /// </summary>
    private static readonly string[] PageNames =
        [ExamResultPanel.TryAgainPageName, ExamResultPanel.BeginnerPageName, ExamResultPanel.NovicePageName, ExamResultPanel.ExpertPageName];

    /// <summary>
    /// The panel alone does not prove the finish was reached, since the third cone opens it in the
    /// lane; the car must also be past z = 30.
    /// </summary>
    private static bool AtFinish(HeadlessHost game) => game.IsShown(ExamResultPanel.PanelName) && ExamYard.Car(game).Position.Z > 30f;

    private static string[] ShownPages(HeadlessHost game) => [.. PageNames.Where(page => game.IsShown(page))];

    [Fact]
    public void Three_cones_take_the_three_lives_and_open_the_try_again_page_then_a_fourth_and_the_finish_add_nothing()
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout(ConesInLane: 4));
        Assert.Equal("3", game.Text(LivesCounter.LabelName));

        string[] expected = ["2", "1", "0", "0"];
        for (int cone = 1; cone <= 4; cone++)
        {
            // DriveUntil reports whether the condition came true, so each wait is asserted;
            // otherwise the checks below could read a car that never arrived.
            Assert.True(ExamYard.DriveUntil(game, () => ExamYard.ConeDown(game, cone)), $"the car never met cone {cone}");
            Assert.Equal(expected[cone - 1], game.Text(LivesCounter.LabelName));
            // The panel opens with the third cone, when the lives reach 0, and not at the finish.
            Assert.Equal(cone >= 3, game.IsShown(ExamResultPanel.PanelName));
            Assert.Equal(cone >= 3 ? [ExamResultPanel.TryAgainPageName] : [], ShownPages(game));
        }

        Assert.True(ExamYard.DriveUntil(game, () => ExamYard.Car(game).Position.Z > 32f));
        Assert.Equal([ExamResultPanel.TryAgainPageName], ShownPages(game));
        // The fourth cone is still counted, 3 - 4 = -1, but the label stops at 0. Code that reads
        // currentLife must therefore expect values below zero.
        Assert.Equal(-1, game.Find(PlayerCar.SensorName)!.Get<DubaKontrol>()!.currentLife);
        Assert.Equal("0", game.Text(LivesCounter.LabelName));
    }

    /// <summary>
    /// The page follows the lives left, not the cones hit: 3 gives expert, 2 beginner, 1 novice and
    /// 0 try again. With 5 or 4 left no page matches, so the panel opens empty.
    /// </summary>
    [Theory]
    [InlineData(0, 3, ExamResultPanel.ExpertPageName)]
    [InlineData(1, 3, ExamResultPanel.BeginnerPageName)]
    [InlineData(2, 3, ExamResultPanel.NovicePageName)]
    [InlineData(3, 3, ExamResultPanel.TryAgainPageName)]
    [InlineData(0, 5, null)]
    [InlineData(1, 5, null)]
    public void The_finish_opens_the_page_for_the_lives_left(int cones, int lives, string? page)
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout(ConesInLane: cones, StartingLives: lives));

        Assert.True(ExamYard.DriveUntil(game, () => AtFinish(game)), "the car never reached the finish");

        Assert.Equal(page is null ? [] : [page], ShownPages(game));
        Assert.Equal((lives - cones).ToString(System.Globalization.CultureInfo.InvariantCulture), game.Text(LivesCounter.LabelName));
    }

    [Fact]
    public void A_finish_that_is_also_a_cone_takes_a_life_first_and_grades_what_is_left()
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout(ConesInLane: 0, FinishIsACone: true));

        Assert.True(ExamYard.DriveUntil(game, () => AtFinish(game)));

        // 3 - 1 = 2 lives give the beginner page. If the grade were picked before the cone took
        // its life, the expert page would show instead.
        Assert.Equal([ExamResultPanel.BeginnerPageName], ShownPages(game));
        Assert.Equal("2", game.Text(LivesCounter.LabelName));
        // Being a cone too, the finish line disappears once it is hit.
        Assert.False(game.IsShown(ExamCourseParts.FinishLineName));
    }

    [Fact]
    public void Driving_over_the_place_of_a_cone_already_knocked_down_costs_nothing()
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout(ConesInLane: 1));
        Assert.True(ExamYard.DriveUntil(game, () => ExamYard.ConeDown(game, 1)));
        // The car first drives clear of the knocked cone, so that putting it back at the start
        // makes the second pass a new crossing.
        Assert.True(ExamYard.DriveUntil(game, () => ExamYard.Car(game).Position.Z > 3f));

        ExamYard.PlaceCar(game, ExamYard.CarStart);
        Assert.True(ExamYard.DriveUntil(game, () => ExamYard.Car(game).Position.Z > 3f));

        Assert.Equal("2", game.Text(LivesCounter.LabelName));
    }

    /// <summary>
    /// One row opens its page at the finish, the other at the third cone on the way, so the ten
    /// seconds cannot depend on where the page opens.
    /// </summary>
    [Theory]
    [InlineData(0, ExamResultPanel.ExpertPageName)]
    [InlineData(3, ExamResultPanel.TryAgainPageName)]
    public void A_result_page_counts_ten_seconds_down_from_when_it_shows_and_then_goes_back_to_town(int cones, string page)
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout(ConesInLane: cones));
        Assert.True(ExamYard.DriveUntil(game, () => game.IsShown(page)));
        string countdown = $"HUD/{ExamResultPanel.PanelName}/{page}/BackToTown/{ExamResultPanel.CountdownName}";

        game.RunFrames(1);
        Assert.Equal("10", game.Text(countdown));
        // With the frame before it, this leaves just under 1 s, which shows as 1. The next second
        // passes zero and loads the town.
        game.RunFor(9);
        Assert.Equal("1", game.Text(countdown));
        Assert.Equal(ExamYard.SceneName, game.Host.Scenes.Active.Name);

        game.RunFor(1);
        Assert.Equal(ExamYard.TownScene, game.Host.Scenes.Active.Name);
    }

    [Theory]
    [InlineData(RetryAndMenuButtons.RetryButtonName, ExamYard.SceneName)]
    [InlineData(RetryAndMenuButtons.MenuButtonName, ExamYard.TownScene)]
    public void A_grade_page_drives_the_exam_again_or_goes_to_the_menu(string button, string scene)
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout(ConesInLane: 1));
        Assert.True(ExamYard.DriveUntil(game, () => game.IsShown(ExamResultPanel.BeginnerPageName)));

        game.Click($"HUD/{ExamResultPanel.PanelName}/{ExamResultPanel.BeginnerPageName}/ExamButtons/{button}");
        // The click only asks for the scene; the frames after it let the load take effect.
        game.RunFrames(2);

        Assert.Equal(scene, game.Host.Scenes.Active.Name);
        // One cone was hit, so the lives were 2, Cone1 was down and the panel was open. All three
        // must be back as at the start, which shows that the exam was built anew.
        if (scene == ExamYard.SceneName)
        {
            Assert.Equal("3", game.Text(LivesCounter.LabelName));
            Assert.True(game.IsShown("Cone1"));
            Assert.False(game.IsShown(ExamResultPanel.PanelName));
        }
    }

    [Fact]
    public void An_exam_that_takes_too_long_warns_then_stops_the_game_under_the_times_up_panel_and_a_retry_runs_again()
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout(ExamSeconds: 2f, LimitSeconds: 4f));
        Assert.False(game.IsShown(ExamTimers.HintName));

        // At this point only the hint is up and time still runs; the next wait passes the limit as
        // well.
        game.RunFor(1.6);
        Assert.True(game.IsShown(ExamTimers.HintName));
        Assert.Equal(1f, game.Host.Clock.TimeScale);
        Assert.False(game.IsShown(TimesUpPanel.PanelName));

        game.RunFor(2);
        Assert.True(game.IsShown(TimesUpPanel.PanelName));
        Assert.Equal(0f, game.Host.Clock.TimeScale);
        float stoppedAt = ExamYard.Car(game).Position.Z;
        // The condition never holds, so the keys are worked for the whole second. The position
        // must match exactly, since no movement at all is allowed while time is stopped.
        ExamYard.DriveUntil(game, () => false, seconds: 1);
        Assert.Equal(stoppedAt, ExamYard.Car(game).Position.Z);

        // The click and the load have to work at a time scale of 0, and the new exam must set it
        // back to 1 or the car could not move.
        game.Click($"{TimesUpPanel.CanvasName}/{TimesUpPanel.PanelName}/TimesUpCard/ExamButtons/{RetryAndMenuButtons.RetryButtonName}");
        game.RunFrames(2);
        Assert.Equal(1f, game.Host.Clock.TimeScale);
        Assert.False(game.IsShown(TimesUpPanel.PanelName));
        Assert.False(game.IsShown(ExamTimers.HintName));
        Assert.True(ExamYard.DriveUntil(game, () => ExamYard.Car(game).Position.Z > ExamYard.CarStart.Z + 2f, seconds: 1.5));
    }

    [Fact]
    public void A_grade_reached_after_the_exam_time_ran_out_stops_the_limit_and_counts_down_to_the_town()
    {
        using HeadlessHost game = ExamYard.Start(new ExamYard.Layout(ConesInLane: 0, ExamSeconds: 1f, LimitSeconds: 6f));
        game.RunFor(1.5);
        Assert.True(game.IsShown(ExamTimers.HintName));

        Assert.True(ExamYard.DriveUntil(game, () => game.IsShown(ExamResultPanel.ExpertPageName)), "the car never reached the finish");
        // 1.5 s and 9.5 s alone make 11 s, well past the 6 s limit. The panel staying hidden shows
        // that the grade stopped that timer.
        game.RunFor(9.5);

        Assert.False(game.IsShown(TimesUpPanel.PanelName));
        Assert.Equal(1f, game.Host.Clock.TimeScale);
        // This makes 10.5 s on the page, past its ten. Had the limit stopped time, the countdown
        // would never have got here.
        game.RunFor(1);
        Assert.Equal(ExamYard.TownScene, game.Host.Scenes.Active.Name);
    }
}
