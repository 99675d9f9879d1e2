using System.Globalization;
using Tekerlek.Game.Career;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Career;

public sealed class MissionTests : IDisposable
{
    private const string Panel = "Canvas/MissionPanel/";

    private readonly MemoryPreferences prefs = new();
    private HeadlessGame? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void A_fresh_install_shows_the_first_mission_and_makes_it_current()
    {
        HeadlessGame yard = Open();

        Assert.Equal([true, false, false, false, false], Shown("g"));
        Assert.Equal([true, false, false, false, false], Shown("MissionMarker"));
        Assert.Equal(1, prefs.GetInt("gorevSirasi"));
        Assert.Equal("1", yard.Text(Panel + "MissionNumber"));
    }

    [Fact]
    public void Completing_a_mission_shows_the_next_one_and_it_becomes_current()
    {
        prefs.SetInt("gorevSirasi", 2);
        HeadlessGame yard = Open();
        Assert.Equal([false, true, false, false, false], Shown("g"));

        yard.Click(Panel + "CompleteMissionButton");
        yard.RunFrames(1);

        Assert.Equal([false, true, true, false, false], Shown("g"));
        Assert.Equal([false, true, true, false, false], Shown("MissionMarker"));
        Assert.Equal(3, prefs.GetInt("gorevSirasi"));
        Assert.Equal("3", yard.Text(Panel + "MissionNumber"));
    }

    [Fact]
    public void Past_the_last_mission_nothing_more_is_shown()
    {
        prefs.SetInt("gorevSirasi", 5);
        HeadlessGame yard = Open();

        yard.Click(Panel + "CompleteMissionButton");
        yard.RunFrames(1);

        Assert.Equal([false, false, false, false, true], Shown("g"));
        Assert.Equal("6", yard.Text(Panel + "MissionNumber"));
    }

    [Fact]
    public void The_task_list_shows_one_card_and_moves_on_the_next_time_it_starts()
    {
        HeadlessGame yard = Open();
        Assert.Equal([true, false, false, false, false], Shown("Task", from: 0));

        yard.Click(Panel + "TaskDoneButton");
        Assert.Equal(1, prefs.GetInt("hangigörevdeyiz"));
        Assert.Equal([true, false, false, false, false], Shown("Task", from: 0));

        game!.Dispose();
        Open();
        Assert.Equal([false, true, false, false, false], Shown("Task", from: 0));
    }

    [Fact]
    public void Ten_tenths_level_up_once_and_the_burst_goes_after_a_second()
    {
        HeadlessGame yard = Open();

        for (int i = 0; i < 10; i++)
        {
            yard.Click("Canvas/LevelBar/LevelUpButton");
        }

        yard.RunFor(0.15);
        Assert.Equal("LV1", yard.Text("Canvas/LevelBar/LevelText"));
        Assert.Equal(1, prefs.GetInt("level"));
        Assert.NotNull(yard.Find("Canvas/LevelBar/LevelUpEffect"));

        yard.RunFor(1.2);
        Assert.Null(yard.Find("Canvas/LevelBar/LevelUpEffect"));
        Assert.Equal("LV1", yard.Text("Canvas/LevelBar/LevelText"));
        Assert.True(Bar.currentAmount is > -0.001f and < 0.001f, $"the bar holds {Bar.currentAmount}");
        Assert.True(Fill.FillAmount < 0.05f, $"the bar shows {Fill.FillAmount}");
    }

    [Fact]
    public void Two_and_a_half_levels_up_twice_and_keeps_the_half()
    {
        prefs.SetInt("level", 4);
        HeadlessGame yard = Open();

        Bar.UpdateProgress(2.5f, 1f);
        yard.RunFor(1.8);

        Assert.Equal("LV6", yard.Text("Canvas/LevelBar/LevelText"));
        Assert.Equal(6, prefs.GetInt("level"));
        Assert.Equal(0.5f, Bar.currentAmount, 4);
        Assert.InRange(Fill.FillAmount, 0.35f, 0.55f);
    }

    [Fact]
    public void A_fill_with_no_duration_levels_up_at_once_and_the_next_fill_replaces_its_drain()
    {
        HeadlessGame yard = Open();

        Bar.UpdateProgress(1f, 0f);
        Assert.Equal("LV1", yard.Text("Canvas/LevelBar/LevelText"));

        // The drain must stop here; left running, it would find the amount at 1 and level up early.
        Bar.UpdateProgress(1f, 0.5f);
        yard.RunFor(0.3);
        Assert.Equal("LV1", yard.Text("Canvas/LevelBar/LevelText"));

        yard.RunFor(0.6);
        Assert.Equal("LV2", yard.Text("Canvas/LevelBar/LevelText"));
        Assert.Equal(2, prefs.GetInt("level"));
        Assert.Equal(0f, Bar.currentAmount, 4);
    }

    private levelbox Bar => game!.Find("Canvas/LevelBar")!.Get<levelbox>()!;

    private Image Fill => game!.Find("Canvas/LevelBar/LevelFill")!.Get<Image>()!;

    private HeadlessGame Open()
    {
        game = HeadlessGame.Start("Career", prefs);
        game.RunFrames(2);
        return game;
    }

    private bool[] Shown(string prefix, int from = 1) =>
        [.. Enumerable.Range(from, 5).Select(n => game!.IsShown(PathOf(prefix + n.ToString(CultureInfo.InvariantCulture))))];

    private static string PathOf(string name) => name.StartsWith("MissionMarker", StringComparison.Ordinal) ? name : Panel + name;
}
