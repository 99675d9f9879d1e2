/*
 * Runs the countdown bars and the scene countdowns in headless scenes and checks what they do when
 * their time is up. Generic builders set up a scene around one component type, and overloads
 * taking a string pick that type, so a theory can name it with nameof. The bar tests read the
 * image's fill, the time scale and the "TimesUp" label; the countdown tests read the label's
 * number and the active scene. Frame counts rest on steps of 1/60 s, so another step length would
 * move every expected turn.
 */
using Tekerlek.Game.Driving.Clocks;
using Tekerlek.Game.Driving.Exam;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Driving.Clocks;

public sealed class CountdownTests
{
    /// <summary>A bar "Bar" of <paramref name="maxTime"/> seconds over a "TimesUp" label that starts shown.</summary>
    private static HeadlessHost Bar<TBar>(float maxTime)
        where TBar : CountdownBar, new() => ClockYard.Start((_, ui, canvas) =>
    {
        // The label is built shown so that its being hidden after the first frame proves the bar
        // hid it.
        Text timesUp = ui.Label(canvas, "TimesUp", "Süre doldu", 30, Placement.At(Anchor.Center, 0f, 0f, 300f, 40f));
        Image fill = ui.Panel(canvas, "Bar", Placement.At(Anchor.Top, 0f, 0f, 400f, 20f));
        fill.FillMethod = FillMethod.Horizontal;
        TBar bar = fill.Object.Add<TBar>();
        bar.maxTime = maxTime;
        bar.timesUpText = timesUp.Object;
    });

    private static float Fill(HeadlessHost game) => game.Find("Bar")!.Get<Image>()!.FillAmount;

    private static float TimeScale(HeadlessHost game) => game.Host.Clock.TimeScale;

    /// <summary>
    /// The last arm takes any name but the first two, so a new bar type needs an arm of its own or
    /// its rows would quietly test uyarıkapatma.
    /// </summary>
    private static HeadlessHost Bar(string member, float maxTime) => member switch
    {
        nameof(barsayac) => Bar<barsayac>(maxTime),
        nameof(uyarıverme) => Bar<uyarıverme>(maxTime),
        _ => Bar<uyarıkapatma>(maxTime),
    };

    /// <summary>
    /// The three types differ only in how they end: barsayac shows the label and leaves time
    /// running, uyarıverme shows it and stops time, and uyarıkapatma stops time with the label
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(nameof(barsayac), true, 1f)]
    [InlineData(nameof(uyarıverme), true, 0f)]
    [InlineData(nameof(uyarıkapatma), false, 0f)]
    public void A_bar_empties_over_its_time_and_acts_in_the_frame_after(string member, bool timesUpShown, float timeScale)
    {
        using HeadlessHost game = Bar(member, 5f);
        game.RunFrames(1);
        Assert.False(game.IsShown("TimesUp"));

        // With the first frame this makes 150 frames, or 2.5 s of the 5 s, so half the fill is
        // left.
        game.RunFrames(149);
        Assert.Equal(0.5f, Fill(game), 3);

        // 300 frames of 1/60 s make 5 s: the bar is empty, and acts in the next frame.
        game.RunFrames(150);
        Assert.Equal(0f, Fill(game));
        Assert.False(game.IsShown("TimesUp"));
        Assert.Equal(1f, TimeScale(game));

        game.RunFrames(1);
        Assert.Equal(timesUpShown, game.IsShown("TimesUp"));
        Assert.Equal(timeScale, TimeScale(game));

        // It keeps acting: what set the time scale back is overruled in the next frame.
        game.Host.Clock.TimeScale = 1f - timeScale;
        // Both values are turned to the opposite of what the bar wants. For barsayac that means a
        // time scale of 0, so this also shows that a bar acts while game time stands still.
        game.Find("TimesUp")!.SetActive(!timesUpShown);
        game.RunFrames(1);
        Assert.Equal(timeScale, TimeScale(game));
        Assert.Equal(timesUpShown, game.IsShown("TimesUp"));
    }

    [Fact]
    public void A_bar_given_no_time_acts_in_its_first_frame_and_leaves_its_fill_alone()
    {
        using HeadlessHost game = Bar<uyarıverme>(0f);

        game.RunFrames(1);

        Assert.True(game.IsShown("TimesUp"));
        Assert.Equal(0f, TimeScale(game));
        // With a length of 0 there is no share of time left to work out, and the fill keeps the
        // full 1 it was built with.
        Assert.Equal(1f, Fill(game));
    }

    [Fact]
    public void A_bar_whose_length_is_set_to_nothing_while_it_runs_shows_empty_and_still_runs_out_on_time()
    {
        using HeadlessHost game = Bar<uyarıverme>(1f);
        game.RunFrames(30);

        // Only the length changes here; the time left is kept apart from it. The fill drops to 0
        // at once, yet the remaining half second still has to pass.
        game.Find("Bar")!.Get<uyarıverme>()!.maxTime = 0f;
        game.RunFrames(1);
        Assert.Equal(0f, Fill(game));
        Assert.Equal(1f, TimeScale(game));

        // 30 + 1 + 30 frames make 61: 60 use up the original second, and the bar acts in the one
        // after.
        game.RunFrames(30);
        Assert.Equal(0f, TimeScale(game));
    }

    [Fact]
    public void A_scene_that_starts_a_bar_runs_again_after_a_pause()
    {
        using HeadlessHost game = Bar<barsayac>(5f);
        game.Host.Clock.TimeScale = 0f;

        game.Host.Scenes.Load(ClockYard.SceneName);
        // Two frames are far less than the bar's 5 s, so the time scale of 1 cannot come from the
        // bar running out.
        game.RunFrames(2);

        Assert.Equal(1f, TimeScale(game));
    }

    /// <summary>A label "Countdown" going to the town, beside a clock "ClockLabel" and a bar "Bar" of a minute.</summary>
    private static HeadlessHost Countdown<TCountdown>(bool paused = false)
        where TCountdown : SceneCountdown, new() => ClockYard.Start((scene, ui, canvas) =>
    {
        ui.Label(canvas, "Countdown", "", 30, Placement.At(Anchor.Center, 0f, 0f, 100f, 40f)).Object.Add<TCountdown>().levelToLoad = ClockYard.TownScene;
        Text clock = ui.Label(canvas, "ClockLabel", "", 30, Placement.At(Anchor.Top, 0f, 0f, 300f, 40f));
        clock.Object.Add<sayac>().sayacText = clock;
        ui.Panel(canvas, "Bar", Placement.At(Anchor.Bottom, 0f, 0f, 400f, 20f)).Object.Add<uyarıverme>().maxTime = 60f;
        // The pause comes after all the components are added, so nothing they do to the time scale
        // while being added can undo it.
        if (paused)
        {
            scene.Host.Clock.TimeScale = 0f;
        }
    });

    private static HeadlessHost Countdown(string kind, bool paused) =>
        kind == nameof(Sahnazaman) ? Countdown<Sahnazaman>(paused) : Countdown<Sahnazamanonbes>(paused);

    [Theory]
    [InlineData(nameof(Sahnazaman))]
    [InlineData(nameof(Sahnazamanonbes))]
    public void A_countdown_shows_the_whole_seconds_left_and_loads_its_scene_at_ten_seconds(string kind)
    {
        using HeadlessHost game = Countdown(kind, paused: false);
        // One frame leaves 9.983 s, which shows as 10, so the number is not simply cut off. After
        // 60 frames 9 s are left, and after 540 frames 1 s.
        game.RunFrames(1);
        Assert.Equal("10", game.Text("Countdown"));
        game.RunFrames(59);
        Assert.Equal("9", game.Text("Countdown"));
        game.RunFrames(480);
        Assert.Equal("1", game.Text("Countdown"));

        // This makes 599 frames, one short of 10 s, so the scene must not have changed yet; frame
        // 600 completes the change.
        game.RunFrames(59);
        Assert.Equal(ClockYard.SceneName, game.ActiveScene());
        game.RunFrames(1);
        Assert.Equal(ClockYard.TownScene, game.ActiveScene());
    }

    [Theory]
    [InlineData(nameof(Sahnazaman))]
    [InlineData(nameof(Sahnazamanonbes))]
    public void Nothing_runs_while_the_game_is_paused(string kind)
    {
        using HeadlessHost game = Countdown(kind, paused: true);

        // 12 s is longer than the 10 s countdown, so an unpaused game would already be in the
        // town, with the clock moved on and the bar partly empty.
        game.RunFor(12);

        Assert.Equal(ClockYard.SceneName, game.ActiveScene());
        Assert.Equal("10", game.Text("Countdown"));
        Assert.Equal("0:00:00:00", game.Text("ClockLabel"));
        Assert.Equal(1f, Fill(game));
    }

    [Fact]
    public void A_countdown_with_no_scene_to_load_stays_where_it_is()
    {
        using HeadlessHost game = ClockYard.Start((_, ui, canvas) => ui.Label(canvas, "Countdown", "", 30, Placement.At(Anchor.Center, 0f, 0f, 100f, 40f)).Object.Add<Sahnazaman>());

        // levelToLoad is left unset. The countdown runs on a second past zero, to -1, and the log
        // shows that no load of a missing scene was tried.
        game.RunFor(11);

        Assert.Equal(ClockYard.SceneName, game.ActiveScene());
        Assert.Equal("-1", game.Text("Countdown"));
        Assert.False(game.Log.Contains("not in the build list"));
    }
}
