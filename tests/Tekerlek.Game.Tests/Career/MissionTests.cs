/*
 * Plays the Career yard headless and checks its missions, task cards, experience bar and
 * development buttons. Each test seeds the shared preferences if it needs a certain start, calls
 * Open, acts by clicks, keys or placed bodies, and then compares what is shown with what was
 * saved. Missions count from 1 while task cards count from 0, which is why Shown takes a starting
 * number. The helpers at the end look things up in the game Open last started, so they work only
 * after it has been called.
 */
using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Career;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Physics;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Career;

public sealed class MissionTests : IDisposable
{
    private const string Panel = "Canvas/MissionPanel/";
    private const string Tools = "Canvas/DevelopmentTools/";

    /// <summary>
    /// Outlives any single game, so opening a second one on it acts as a restart with the same
    /// save. Seed it before Open, since the yard reads it while starting.
    /// </summary>
    private readonly MemoryPreferences prefs = new();
    private HeadlessGame? game;

    /// <summary>
    /// Reaches only the game opened last; a test that opens two has to dispose of the first itself.
    /// </summary>
    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_fresh_install_shows_the_first_mission_and_makes_it_current()
    {
        HeadlessGame yard = Open();

        Assert.Equal([true, false, false, false, false], Shown("g"));
        Assert.Equal([true, false, false, false, false], Shown("MissionMarker"));
        // The test has saved nothing, so this 1 was written by the yard as it opened.
        Assert.Equal(1, prefs.GetInt("gorevSirasi"));
        Assert.Equal("1", yard.Text(Panel + "MissionNumber"));
    }

    [Fact]
    public void Completing_a_mission_shows_only_the_next_one_and_it_becomes_current()
    {
        prefs.SetInt("gorevSirasi", 2);
        HeadlessGame yard = Open();
        Assert.Equal([false, true, false, false, false], Shown("g"));

        // The button is hidden until the development view is on, so this has to come before the
        // click.
        yard.ShowDevelopmentView();
        yard.Click(Tools + "CompleteMissionButton");
        yard.RunFrames(1);

        Assert.Equal([false, false, true, false, false], Shown("g"));
        Assert.Equal([false, false, true, false, false], Shown("MissionMarker"));
        Assert.Equal(3, prefs.GetInt("gorevSirasi"));
        Assert.Equal("3", yard.Text(Panel + "MissionNumber"));
    }

    [Fact]
    public void Past_the_last_mission_nothing_more_is_shown()
    {
        // Starts on the last of five missions. Finishing it moves the number to 6, which no step
        // or marker carries, so all five flags turn false.
        prefs.SetInt("gorevSirasi", 5);
        HeadlessGame yard = Open();

        yard.ShowDevelopmentView();
        yard.Click(Tools + "CompleteMissionButton");
        yard.RunFrames(1);
        Assert.Equal([false, false, false, false, false], Shown("g"));
        Assert.Equal("6", yard.Text(Panel + "MissionNumber"));

        // Nothing is left to finish: the number stays.
        yard.Click(Tools + "CompleteMissionButton");
        yard.RunFrames(1);
        Assert.Equal("6", yard.Text(Panel + "MissionNumber"));
    }

    [Fact]
    public void The_task_list_shows_one_card_and_moves_on_the_next_time_it_starts()
    {
        HeadlessGame yard = Open();
        Assert.Equal([true, false, false, false, false], Shown("Task", from: 0));

        yard.ShowDevelopmentView();
        yard.Click(Tools + "TaskDoneButton");
        // The button saves the new index at once, yet the card on screen stays; only a fresh start
        // reads the index and shows Task1.
        Assert.Equal(1, prefs.GetInt("hangigörevdeyiz"));
        Assert.Equal([true, false, false, false, false], Shown("Task", from: 0));

        // Open overwrites the field, so the first game is disposed of here while it can still be
        // reached.
        game!.Dispose();
        Open();
        Assert.Equal([false, true, false, false, false], Shown("Task", from: 0));
    }

    [Fact]
    public void Ten_tenths_level_up_once_and_the_burst_goes_after_a_second()
    {
        HeadlessGame yard = Open();

        yard.ShowDevelopmentView();
        for (int i = 0; i < 10; i++)
        {
            yard.Click(Tools + "LevelUpButton");
        }

        yard.RunFor(0.15);
        Assert.Equal("LV1", yard.Text("Canvas/TopBar/MiddleItems/LevelBar/LevelText"));
        Assert.Equal(1, prefs.GetInt("level"));
        Assert.NotNull(yard.Find("Canvas/TopBar/MiddleItems/LevelBar/LevelUpEffect"));

        yard.RunFor(1.2);
        Assert.Null(yard.Find("Canvas/TopBar/MiddleItems/LevelBar/LevelUpEffect"));
        Assert.Equal("LV1", yard.Text("Canvas/TopBar/MiddleItems/LevelBar/LevelText"));
        // A small tolerance is used because adding a tenth ten times in floating point need not
        // give exactly 1.
        Assert.True(Bar.currentAmount is > -0.001f and < 0.001f, $"the bar holds {Bar.currentAmount}");
        Assert.True(Fill.FillAmount < 0.05f, $"the bar shows {Fill.FillAmount}");
    }

    [Fact]
    public void Two_and_a_half_levels_up_twice_and_keeps_the_half()
    {
        prefs.SetInt("level", 4);
        HeadlessGame yard = Open();

        // Two whole levels and a half: 4 + 2 = level 6, with 0.5 left in the bar. The fill takes
        // one second, and the wait of 1.8 outlasts it.
        Bar.UpdateProgress(2.5f, 1f);
        yard.RunFor(1.8);

        Assert.Equal("LV6", yard.Text("Canvas/TopBar/MiddleItems/LevelBar/LevelText"));
        Assert.Equal(6, prefs.GetInt("level"));
        Assert.Equal(0.5f, Bar.currentAmount, 4);
        Assert.InRange(Fill.FillAmount, 0.35f, 0.55f);
    }

    [Fact]
    public void A_fill_with_no_duration_levels_up_at_once_and_the_next_fill_replaces_its_drain()
    {
        HeadlessGame yard = Open();

        Bar.UpdateProgress(1f, 0f);
        // Read without running a frame in between, so the level has to rise inside the call
        // itself.
        Assert.Equal("LV1", yard.Text("Canvas/TopBar/MiddleItems/LevelBar/LevelText"));

        // The drain must stop here; left running, it would find the amount at 1 and level up early.
        Bar.UpdateProgress(1f, 0.5f);
        // At 0.3 of the fill's 0.5 seconds the second level must not have come yet; the 0.6 below
        // carries the total to 0.9, well past the end.
        yard.RunFor(0.3);
        Assert.Equal("LV1", yard.Text("Canvas/TopBar/MiddleItems/LevelBar/LevelText"));

        yard.RunFor(0.6);
        Assert.Equal("LV2", yard.Text("Canvas/TopBar/MiddleItems/LevelBar/LevelText"));
        Assert.Equal(2, prefs.GetInt("level"));
        Assert.Equal(0f, Bar.currentAmount, 4);
    }

    [Fact]
    public void The_buttons_that_finish_missions_or_feed_the_bar_show_only_in_the_development_view()
    {
        HeadlessGame yard = Open();
        string[] buttons = [Tools + "CompleteMissionButton", Tools + "TaskDoneButton", Tools + "LevelUpButton"];
        Assert.All(buttons, b => Assert.False(yard.IsShown(b), b));

        yard.ShowDevelopmentView();
        Assert.All(buttons, b => Assert.True(yard.IsShown(b), b));

        // F3 switches the view off again, and the buttons must go with it.
        yard.Key(Key.F3);
        yard.RunFrames(1);
        Assert.All(buttons, b => Assert.False(yard.IsShown(b), b));
    }

    [Fact]
    public void Driving_into_the_current_missions_zone_finishes_it_and_moves_the_task_card_on()
    {
        HeadlessGame yard = Open();

        // Straight ahead from the start, the car's left side runs through the first zone.
        yard.Key(Key.W, KeyAction.Down);
        // W stays held until the saved mission turns 2 or 600 frames have passed, and is released
        // either way.
        bool done = yard.RunUntil(() => prefs.GetInt("gorevSirasi") == 2, 600);
        yard.Key(Key.W, KeyAction.Up);

        Assert.True(done, $"the car is at {Car.Position}");
        Assert.Equal([false, true, false, false, false], Shown("g"));
        Assert.Equal([false, true, false, false, false], Shown("MissionMarker"));
        // Unlike the development button, finishing a mission by driving moves the card at once,
        // without a restart.
        Assert.Equal([false, true, false, false, false], Shown("Task", from: 0));
        Assert.Equal(1, prefs.GetInt("hangigörevdeyiz"));
        Assert.Equal(CareerCoins.Mission, prefs.GetInt("Coins"));
        // The amounts in this text are literal, so changing a mission's money, experience or coins
        // means changing it too.
        Assert.Equal("Mission 1 done: +$150, +25 XP, +50 coins", yard.Text("Canvas/MissionPrize/MissionPrizeLabel"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_later_missions_zone_does_nothing_even_when_shown(int later)
    {
        HeadlessGame yard = Open();
        // The marker is switched on by hand so that the test shows the zone itself refusing, and
        // not merely being hidden.
        yard.Object("MissionMarker" + later.ToString(CultureInfo.InvariantCulture)).SetActive(true);

        Place(Car, MarkerAt(later));
        yard.RunFrames(10);

        // Mission 1 is still current, and no experience, coins or prize message may come from the
        // later zone.
        Assert.Equal(1, prefs.GetInt("gorevSirasi"));
        Assert.Equal(0f, prefs.GetFloat(levelbox.ProgressKey));
        Assert.Equal(0, prefs.GetInt("Coins"));
        Assert.False(yard.IsShown("Canvas/MissionPrize"));
    }

    [Fact]
    public void The_delivery_is_done_only_once_both_crates_are_in_its_zone_with_the_car()
    {
        // Mission 2 is the delivery, so it must be current before the yard opens.
        prefs.SetInt("gorevSirasi", 2);
        HeadlessGame yard = Open();
        Vector3 zone = MarkerAt(2);

        // The car takes the middle of the zone and the crates go 3.5 to either side, so that the
        // three bodies do not share a spot.
        Place(Car, zone + new Vector3(0f, 0.05f, 0f));
        Place(Crate("CrateA"), zone + new Vector3(-3.5f, 0.5f, 0f));
        Assert.True(yard.RunUntil(() => prefs.GetInt("gorevSirasi") == 2, 50), "the first delivery never counted");

        // The second crate pushed in while the car waits in the zone finishes the delivery.
        Place(Crate("CrateB"), zone + new Vector3(3.5f, 0.5f, 0f));
        Assert.True(yard.RunUntil(() => prefs.GetInt("gorevSirasi") == 3, 50), "the second crate never finished the delivery");
        Assert.True(yard.IsShown("MissionMarker3"));
    }

    [Fact]
    public void Each_mission_fills_a_quarter_of_the_bar_and_the_fourth_levels_up()
    {
        HeadlessGame yard = Open();
        yard.ShowDevelopmentView();

        yard.Click(Tools + "CompleteMissionButton");
        yard.RunFor(1);
        // One mission is worth 25 experience and a full bar is 100, hence 0.25.
        Assert.Equal(0.25f, Bar.currentAmount, 4);
        Assert.InRange(Fill.FillAmount, 0.24f, 0.27f);

        // These fills are requested without waiting for one another, and none may be lost: 0.25 +
        // 3 × 0.25 = 1, one level with nothing left over.
        for (int i = 0; i < 3; i++)
        {
            yard.Click(Tools + "CompleteMissionButton");
        }

        yard.RunFor(1.5);
        Assert.Equal("LV1", yard.Text("Canvas/TopBar/MiddleItems/LevelBar/LevelText"));
        Assert.Equal(1, prefs.GetInt("level"));
        Assert.Equal(0f, prefs.GetFloat(levelbox.ProgressKey), 4);
    }

    [Fact]
    public void Experience_earned_elsewhere_waits_for_the_bar_and_fills_it_when_the_yard_opens()
    {
        prefs.SetInt("level", 2);
        // The office game is kept in a local and closed before the yard opens, so the award can
        // reach the yard only through the saved preferences.
        using (HeadlessGame office = HeadlessGame.Start("Office", prefs))
        {
            office.RunFrames(1);
            ExperienceAward.Award(office.Host, 130);
            office.RunFrames(1);
        }

        // 130 experience is saved as 1.3 bars, more than a full one, because no bar is there to
        // turn it into a level. The yard then makes it level 2 + 1 = 3 with 0.3 left.
        Assert.Equal(1.3f, prefs.GetFloat(levelbox.ProgressKey), 4);
        HeadlessGame yard = Open();
        yard.RunFor(1.5);

        Assert.Equal("LV3", yard.Text("Canvas/TopBar/MiddleItems/LevelBar/LevelText"));
        Assert.Equal(3, prefs.GetInt("level"));
        Assert.Equal(0.3f, prefs.GetFloat(levelbox.ProgressKey), 4);
        Assert.InRange(Fill.FillAmount, 0.25f, 0.35f);
    }

    private Rigidbody Car => game!.Object("PlayerCar").Get<Rigidbody>()!;

    private Rigidbody Crate(string name) => game!.Object(name).Get<Rigidbody>()!;

    /// <summary>
    /// Finds the marker by name even while it is hidden, so a later mission's place can be asked
    /// for.
    /// </summary>
    private Vector3 MarkerAt(int mission) => game!.Object("MissionMarker" + mission.ToString(CultureInfo.InvariantCulture)).Transform.Position;

    /// <summary>
    /// Sets the body down at once, with no turn, instead of driving or pushing it there.
    /// </summary>
    private static void Place(Rigidbody body, Vector3 at) => body.PlaceAt(at, Quaternion.Identity);

    private levelbox Bar => game!.Find("Canvas/TopBar/MiddleItems/LevelBar")!.Get<levelbox>()!;

    private Image Fill => game!.Find("Canvas/TopBar/MiddleItems/LevelBar/LevelTrack/LevelFill")!.Get<Image>()!;

    /// <summary>
    /// Starts the yard on the current preferences and keeps it for the helpers. The two frames let
    /// the scene settle before anything is read.
    /// </summary>
    private HeadlessGame Open()
    {
        game = HeadlessGame.Start("Career", prefs);
        game.RunFrames(2);
        return game;
    }

    /// <summary>
    /// Gives five flags for consecutive numbers: from 1 they stand for 1 to 5, from 0 for 0 to 4,
    /// so a true in second place means g2 but Task1.
    /// </summary>
    private bool[] Shown(string prefix, int from = 1) =>
        [.. Enumerable.Range(from, 5).Select(n => game!.IsShown(PathOf(prefix + n.ToString(CultureInfo.InvariantCulture))))];

    /// <summary>
    /// Markers are found by name alone, while cards and steps sit under the mission panel: "Task1"
    /// becomes "Canvas/MissionPanel/TaskCards/Task1". Any other name is taken for a mission step.
    /// </summary>
    private static string PathOf(string name) =>
        name.StartsWith("MissionMarker", StringComparison.Ordinal) ? name
        : name.StartsWith("Task", StringComparison.Ordinal) ? Panel + "TaskCards/" + name
        : Panel + "MissionSteps/" + name;
}
