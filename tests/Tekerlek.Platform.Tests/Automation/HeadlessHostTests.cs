/*
 * Checks the host that runs a game without a window: its frame length, its ways of running frames
 * and its lookups of objects by path or name. The timing tests note the frame count first and
 * compare differences, because starting the scene may already have run frames. RunFor and the
 * RunUntil with a frame bound go by simulated time, while the RunUntil with a TimeSpan goes by the
 * wall clock.
 */
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Tests.UI;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.Automation;

public sealed class HeadlessHostTests
{
    [Fact]
    public void An_unknown_start_scene_is_an_argument_error()
    {
        var registry = new SceneRegistry();

        ArgumentException error = Assert.Throws<ArgumentException>(() => new HeadlessHost(registry, "Nowhere"));
        Assert.Contains("Nowhere", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Frames_last_a_sixtieth_of_a_second_on_a_1280_by_720_screen()
    {
        using HeadlessHost game = UiScene.Start((_, _) => { });
        long before = game.Host.Clock.FrameCount;

        game.RunFor(1.0);

        Assert.Equal(60, game.Host.Clock.FrameCount - before);
        // The frames run before the measurement are taken off as time, at one frame length each.
        // The tolerance covers rounding in the sum.
        Assert.Equal(1.0, game.Host.Clock.RealTime - (before * HeadlessHost.FrameSeconds), 1e-4);
        Assert.Equal((1280, 720), (game.Host.Screen.Width, game.Host.Screen.Height));
    }

    [Fact]
    public void Running_until_a_condition_stops_at_the_frame_it_holds_or_gives_up_at_the_bound()
    {
        using HeadlessHost game = UiScene.Start((_, _) => { });
        long start = game.Host.Clock.FrameCount;

        Assert.True(game.RunUntil(() => game.Host.Clock.FrameCount - start == 30, maxFrames: 100));
        Assert.Equal(30, game.Host.Clock.FrameCount - start);

        // Giving up runs the full bound, so the count goes from 30 to 30 + 12 = 42.
        Assert.False(game.RunUntil(() => false, maxFrames: 12));
        Assert.Equal(42, game.Host.Clock.FrameCount - start);

        // The condition is tested before the first frame, so a bound of 0 can still succeed and no
        // frame is run.
        Assert.True(game.RunUntil(() => true, maxFrames: 0));
        Assert.Equal(42, game.Host.Clock.FrameCount - start);
    }

    [Fact]
    public void Running_in_real_time_keeps_frames_a_frame_length_apart_and_ends_at_the_limit()
    {
        using HeadlessHost game = UiScene.Start((_, _) => { });
        long start = game.Host.Clock.FrameCount;
        var clock = System.Diagnostics.Stopwatch.StartNew();

        Assert.False(game.RunUntil(() => false, TimeSpan.FromSeconds(0.25)));

        Assert.True(clock.Elapsed >= TimeSpan.FromSeconds(0.25));
        // At 0.25 s this allows up to 15 + 2 = 17 frames. The lower bound is just 1, as a busy
        // machine may fit in far fewer than 60 a second.
        Assert.InRange(game.Host.Clock.FrameCount - start, 1, (clock.Elapsed.TotalSeconds * 60) + 2);
    }

    [Fact]
    public void Readers_tell_hidden_objects_and_objects_without_text_apart()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            Image panel = ui.Panel(canvas, "Panel", Placement.Fill);
            ui.Label(panel, "Title", "Garaj", 30, Placement.Fill);
            // Only the parent is switched off; the label counts as hidden through it.
            panel.Object.SetActive(false);
        });

        // Text and Find still reach hidden objects, and IsShown answers false for a missing path.
        // Reading text from an object that has none, or clicking a hidden one, throws instead.
        Assert.Equal("Garaj", game.Text("Canvas/Panel/Title"));
        Assert.False(game.IsShown("Canvas/Panel/Title"));
        Assert.False(game.IsShown("Canvas/Nothing"));
        Assert.NotNull(game.Find("Title"));
        Assert.Throws<AutomationException>(() => game.Text("Canvas/Panel"));
        AutomationException hidden = Assert.Throws<AutomationException>(() => game.Click("Canvas/Panel/Title"));
        Assert.Equal("'Canvas/Panel/Title' is not shown", hidden.Message);
    }
}
