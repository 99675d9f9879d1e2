/*
 * Runs the "Office" scene and follows workers from being sent, through the countdown, to the
 * collecting of their pay. A test sends a worker with a click, runs frames for the scene's own
 * short delays, moves the fake clock for the minutes of the job, and then calls Recheck or lets
 * the office look again by itself. The state is read from the screen and from the preferences,
 * where each worker has keys that begin with its id. The clock must be set before Open, which
 * hands it to the game.
 */
using Microsoft.Extensions.Time.Testing;
using Tekerlek.Game.Career;
using Tekerlek.Game.State;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Career;

public sealed class WorkerJobTests : IDisposable
{
    /// <summary>
    /// The jobs of these three workers take 500 minutes, 1 minute and 30 minutes, in this order.
    /// </summary>
    private const string Default = "isci3131";
    private const string Courier = "isciKurye";
    private const string Removals = "isciNakliye";

    /// <summary>
    /// Not readonly, because some tests start at another moment and replace it before they call
    /// Open.
    /// </summary>
    private FakeTimeProvider clock = LocalClock(new DateTimeOffset(2026, 3, 10, 10, 15, 0, TimeSpan.Zero));
    private readonly MemoryPreferences prefs = new();
    private HeadlessGame? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_500_minute_job_counts_down_and_ends_at_exactly_500_minutes()
    {
        HeadlessGame office = Open();

        office.Click("SendButton_" + Default);
        office.RunFor(0.6);
        Assert.Equal("Back in 500 min.", office.Text("RemainingText_" + Default));
        Assert.False(Button("SendButton_" + Default).Interactable);
        // Working, not paid, and sent on day 10 at 10:15, which is where the clock starts.
        Assert.Equal([1, 0, 10, 10, 15], Keys(Default));

        // 500 - 120.4 leaves 379.6 minutes, which the countdown rounds to 380.
        clock.Advance(TimeSpan.FromMinutes(120.4));
        Recheck(Default);
        Assert.Equal("Back in 380 min.", office.Text("RemainingText_" + Default));

        // Brings the total to 499 minutes, the last whole minute before the end.
        clock.Advance(TimeSpan.FromMinutes(378.6));
        Recheck(Default);
        Assert.Equal("Back in 1 min.", office.Text("RemainingText_" + Default));
        Assert.False(office.IsShown("PayPanel_" + Default));

        clock.Advance(TimeSpan.FromMinutes(1));
        Recheck(Default);
        Assert.True(office.IsShown("PayPanel_" + Default));
        Assert.False(office.IsShown("Countdown_" + Default));
        // A finished worker still cannot be sent: the pay has to be collected first.
        Assert.False(Button("SendButton_" + Default).Interactable);
        Assert.Equal(0, prefs.GetInt(Default + "_isWorking"));
        Assert.True(office.Log.Contains(Default + " için zaman doldu, para hazir"));
    }

    /// <summary>
    /// 150.0012 seconds are 2.50002 minutes. Floats near 497 lie about 0.00003 apart, so the
    /// remainder is stored a single step below 497.5; a calculation that lands on the half itself
    /// could show another number.
    /// </summary>
    [Fact]
    public void The_minutes_left_round_as_the_float_holds_them()
    {
        HeadlessGame office = Open();
        office.Click("SendButton_" + Default);
        office.RunFor(0.6);

        // 497.49998 minutes left are held as 497.49997: short of the half, so the countdown says 497.
        clock.Advance(TimeSpan.FromSeconds(150.0012));
        Recheck(Default);

        Assert.StartsWith("Back in 497 ", office.Text("RemainingText_" + Default), StringComparison.Ordinal);
    }

    [Fact]
    public void Paying_adds_the_wage_and_the_jobs_experience_and_lets_the_worker_go_again_half_a_second_later()
    {
        HeadlessGame office = Open();
        office.Click("SendButton_" + Courier);
        office.RunFor(0.6);
        clock.Advance(TimeSpan.FromMinutes(1));
        Recheck(Courier);
        // Taken after the job has ended and before the click, so the difference is the wage alone:
        // one minute at 3 dollars.
        int before = GameAssets.Of(office.Host).Money.MevcutPara();

        Assert.Equal("Collect: $3 +5 XP", office.Object("PayButton_" + Courier).Transform.Find("Label")!.Object.Get<Text>()!.Content);
        office.Click("PayButton_" + Courier);
        Assert.Equal(before + 3, GameAssets.Of(office.Host).Money.MevcutPara());
        // The 5 XP on the button are kept as 0.05 of progress.
        Assert.Equal(0.05f, prefs.GetFloat(levelbox.ProgressKey), 4);
        Assert.False(office.IsShown("PayPanel_" + Courier));
        Assert.Equal(1, prefs.GetInt(Courier + "_paid"));
        // Collecting hides the panel at once, but the button stays blocked until the half second
        // below has passed.
        Assert.False(Button("SendButton_" + Courier).Interactable);

        office.RunFor(0.5);
        Assert.True(Button("SendButton_" + Courier).Interactable);
        Assert.False(office.IsShown("Countdown_" + Courier));
    }

    [Fact]
    public void Workers_keep_separate_state_and_a_second_send_while_away_changes_nothing()
    {
        HeadlessGame office = Open();
        office.Click("SendButton_" + Default);
        office.RunFor(0.6);
        clock.Advance(TimeSpan.FromMinutes(7));

        // Sending has disabled the button, so it is forced on here to let the second click reach
        // the worker, whose own check must turn it away.
        Button("SendButton_" + Default).Interactable = true;
        office.Click("SendButton_" + Default);
        office.RunFor(0.6);
        Recheck(Default);

        // The time of sending is still 10:15. Had the second click counted, the minute would be 22
        // and the countdown would say 500 again, not 500 - 7 = 493.
        Assert.Equal([1, 0, 10, 10, 15], Keys(Default));
        Assert.Equal("Back in 493 min.", office.Text("RemainingText_" + Default));
        // No key at all, not even a 0: sending one worker writes nothing for another.
        Assert.False(prefs.HasKey(Courier + "_isWorking"));
        Assert.True(Button("SendButton_" + Courier).Interactable);
        Assert.False(office.IsShown("Countdown_" + Courier));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_job_across_midnight_counts_the_whole_difference(bool sentFromTheOffice)
    {
        // Twenty minutes on it is 00:10 of the next day. Hour and minute alone would put that
        // before the time of sending; with the day counted, 20 of the 30 minutes are gone and 10
        // remain.
        clock = LocalClock(new DateTimeOffset(2026, 3, 10, 23, 50, 0, TimeSpan.Zero));
        if (!sentFromTheOffice)
        {
            // A job kept with the day, hour and minute only, as an older save holds it.
            SetKeys(Removals, day: 10, hour: 23, minute: 50);
        }

        HeadlessGame office = Open();
        if (sentFromTheOffice)
        {
            office.Click("SendButton_" + Removals);
            office.RunFor(0.6);
        }

        clock.Advance(TimeSpan.FromMinutes(20));
        Recheck(Removals);

        Assert.Equal("Back in 10 min.", office.Text("RemainingText_" + Removals));
    }

    /// <summary>
    /// The 31 minutes lead from 31 January to 00:30 on 1 February. A stored day of 31 does not
    /// exist in February, as the next test shows, so a job sent from the office has to be known by
    /// more than its day, hour and minute.
    /// </summary>
    [Fact]
    public void A_job_sent_before_the_end_of_a_month_finishes_after_it()
    {
        clock = LocalClock(new DateTimeOffset(2026, 1, 31, 23, 59, 0, TimeSpan.Zero));
        HeadlessGame office = Open();
        office.Click("SendButton_" + Removals);
        office.RunFor(0.6);

        clock.Advance(TimeSpan.FromMinutes(31));
        Recheck(Removals);

        Assert.True(office.IsShown("PayPanel_" + Removals));
        Assert.Equal(0, prefs.GetInt(Removals + "_isWorking"));
    }

    [Fact]
    public void An_old_save_whose_day_is_not_in_this_month_leaves_the_screen_as_it_was()
    {
        // The saved day is 31 and the month is February, so no date can be made from the keys. The
        // job then stays marked as working and no pay is offered, though its single minute would
        // be long over.
        clock = LocalClock(new DateTimeOffset(2026, 2, 1, 0, 10, 0, TimeSpan.Zero));
        SetKeys(Courier, day: 31, hour: 23, minute: 50);

        HeadlessGame office = Open();

        Assert.Equal(1, prefs.GetInt(Courier + "_isWorking"));
        Assert.False(office.IsShown("PayPanel_" + Courier));
        Assert.True(office.Log.Contains("Eleman çalışıyor : " + Courier));
    }

    [Fact]
    public void A_job_that_ends_while_the_office_is_open_shows_its_pay_panel_within_a_few_seconds()
    {
        HeadlessGame office = Open();
        office.Click("SendButton_" + Courier);
        office.RunFor(0.6);
        clock.Advance(TimeSpan.FromMinutes(1));

        // There is no Recheck here: the office has to notice the end by its own repeated look at
        // the workers, and 5.5 seconds must be enough for that.
        office.RunFor(5.5);

        Assert.True(office.IsShown("PayPanel_" + Courier));
    }

    [Fact]
    public void A_finished_jobs_pay_waits_through_the_offices_rechecks()
    {
        HeadlessGame office = Open();
        office.Click("SendButton_" + Courier);
        office.RunFor(0.6);
        clock.Advance(TimeSpan.FromMinutes(1));
        office.RunFor(5.5);
        Assert.True(office.IsShown("PayPanel_" + Courier));

        // Long enough for the office to look again after the panel is up. Neither that nor the
        // click that follows may hide the panel or start a new job.
        office.RunFor(11);
        office.Click("SendButton_" + Courier);
        office.RunFor(0.6);

        Assert.True(office.IsShown("PayPanel_" + Courier));
        Assert.False(Button("SendButton_" + Courier).Interactable);
        Assert.Equal(0, prefs.GetInt(Courier + "_isWorking"));
    }

    /// <summary>
    /// The pay must outlast both ways of leaving: a new game over the same preferences, and a
    /// change of scene within the running game.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pay_not_collected_before_leaving_the_office_waits_for_the_return(bool restart)
    {
        HeadlessGame office = Open();
        office.Click("SendButton_" + Courier);
        office.RunFor(0.6);
        clock.Advance(TimeSpan.FromMinutes(1));
        Recheck(Courier);
        Assert.True(office.IsShown("PayPanel_" + Courier));

        if (restart)
        {
            office.Dispose();
            office = Open();
        }
        else
        {
            office.Host.Scenes.Load("MainMenu");
            office.RunFrames(2);
            office.Host.Scenes.Load("Office");
            office.RunFrames(2);
        }

        Assert.True(office.IsShown("PayPanel_" + Courier));
        Assert.False(Button("SendButton_" + Courier).Interactable);
        // The other worker was not sent, so the return must not give it a panel or block its
        // button.
        Assert.False(office.IsShown("PayPanel_" + Default));
        Assert.True(Button("SendButton_" + Default).Interactable);

        int before = GameAssets.Of(office.Host).Money.MevcutPara();
        office.Click("PayButton_" + Courier);
        office.RunFor(0.6);
        Assert.Equal(before + 3, GameAssets.Of(office.Host).Money.MevcutPara());
        Assert.False(office.IsShown("PayPanel_" + Courier));
        Assert.True(Button("SendButton_" + Courier).Interactable);
    }

    /// <summary>A zone an hour ahead of UTC, and two hours ahead from 02:00 on the last Sunday of March (29 March 2026).</summary>
    private static readonly TimeZoneInfo SummerTimeZone = TimeZoneInfo.CreateCustomTimeZone(
        "Test/Summer",
        TimeSpan.FromHours(1),
        "Test summer time",
        "Test standard time",
        "Test summer time",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// The columns are: summer time or not, whether the job has ended, the moment of sending, and
    /// the seconds that pass. Each pair of rows checks both sides of an end. In the first, one
    /// second less leaves the clock at 18:34:59 and the worker away. In the second, 9 minutes only
    /// reach 01:59 local time, before the clocks change, so 9 of the 30 minutes have passed.
    /// </summary>
    public static TheoryData<bool, bool, DateTimeOffset, double> JobEnds => new()
    {
        // Sent at 10:15:40: the job counts from 10:15, so 500 minutes end at 18:35:00.
        { false, true, new DateTimeOffset(2026, 3, 10, 10, 15, 40, TimeSpan.Zero), (499 * 60) + 20 },
        { false, false, new DateTimeOffset(2026, 3, 10, 10, 15, 40, TimeSpan.Zero), (499 * 60) + 19 },

        // Sent at 01:50 local time the night the clocks go forward: at 03:05 local the clock reads 75 minutes on.
        { true, true, new DateTimeOffset(2026, 3, 29, 0, 50, 0, TimeSpan.Zero), 15 * 60 },
        { true, false, new DateTimeOffset(2026, 3, 29, 0, 50, 0, TimeSpan.Zero), 9 * 60 },
    };

    [Theory]
    [MemberData(nameof(JobEnds))]
    public void A_job_ends_by_the_local_clock_counted_from_the_minute_it_was_sent(bool summerTime, bool ends, DateTimeOffset sent, double secondsLater)
    {
        clock = LocalClock(sent);
        if (summerTime)
        {
            // Replaces the UTC zone that LocalClock gave, and does so before Open, so the game
            // sees the summer zone from its start.
            clock.SetLocalTimeZone(SummerTimeZone);
        }

        // The 30-minute job suits the summer rows: 15 real minutes end it only because the skipped
        // hour is counted as well.
        string worker = summerTime ? Removals : Default;
        HeadlessGame office = Open();
        office.Click("SendButton_" + worker);
        office.RunFor(0.6);

        clock.Advance(TimeSpan.FromSeconds(secondsLater));
        Recheck(worker);

        Assert.Equal(ends, office.IsShown("PayPanel_" + worker));
        Assert.Equal(ends ? 0 : 1, prefs.GetInt(worker + "_isWorking"));
    }

    /// <summary>
    /// UTC as the local zone makes the hours written in the tests the hours the game reads, on any
    /// machine.
    /// </summary>
    private static FakeTimeProvider LocalClock(DateTimeOffset start)
    {
        var fake = new FakeTimeProvider(start);
        fake.SetLocalTimeZone(TimeZoneInfo.Utc);
        return fake;
    }

    /// <summary>
    /// Uses the clock and preferences as they stand at the call. Calling it again after disposing
    /// of the old game acts as a restart.
    /// </summary>
    private HeadlessGame Open()
    {
        game = HeadlessGame.Start("Office", prefs, clock);
        game.RunFrames(2);
        return game;
    }

    /// <summary>Enabling a worker again runs its check, as reopening the office does.</summary>
    private void Recheck(string id)
    {
        IseGonder worker = game!.Find("Worker_" + id)!.Get<IseGonder>()!;
        // The worker is enabled already, so it has to be switched off first for the next line to
        // be a change that runs its check.
        worker.IsEnabled = false;
        worker.IsEnabled = true;
    }

    private Button Button(string name) => game!.Find(name)!.Get<Button>()!;

    /// <summary>
    /// The order is working, paid, day, hour, minute; the arrays that tests compare with must keep
    /// to it.
    /// </summary>
    private int[] Keys(string id) =>
        [prefs.GetInt(id + "_isWorking"), prefs.GetInt(id + "_paid"), prefs.GetInt(id + "gun"), prefs.GetInt(id + "saat"), prefs.GetInt(id + "dakika")];

    /// <summary>
    /// Must run before Open for the scene to find the job as it starts. It writes these five keys
    /// and nothing about the month, which is what makes the job an old one.
    /// </summary>
    private void SetKeys(string id, int day, int hour, int minute)
    {
        prefs.SetInt(id + "_isWorking", 1);
        prefs.SetInt(id + "_paid", 0);
        prefs.SetInt(id + "gun", day);
        prefs.SetInt(id + "saat", hour);
        prefs.SetInt(id + "dakika", minute);
    }
}
