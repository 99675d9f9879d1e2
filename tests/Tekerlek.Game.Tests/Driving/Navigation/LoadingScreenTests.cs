/*
 * Runs LoadingScreenBarSystem on a bare screen and checks its bar, label, pictures and vignette,
 * and how it starts, ends and restarts a load. BuildScreen makes the screen; a load begins either
 * through LoadOnStart or by a test calling loadingScreen with a scene index. FrameRecord, on the
 * same object, notes what the screen shows at the end of each frame, and the tests read that list
 * afterwards. SlowlyBuilt stands in as the next scene when a test needs the load to pause at a
 * chosen progress.
 */
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Driving.Navigation;

public sealed class LoadingScreenTests
{
    private const string Next = "Exam";

    /// <summary>A bare loading screen: a bar, a label, three pictures and a vignette, started by <see cref="LoadOnStart"/> when <paramref name="start"/> is set.</summary>
    private static HeadlessHost LoadingScreen(bool start, bool pictures = false, float loopTime = 2f) =>
        Stage.Start(s => BuildScreen(s, start, pictures, loopTime), Next);

    private static void BuildScreen(Scene s, bool start, bool pictures = false, float loopTime = 2f)
    {
        var ui = new UiBuilder(s);
        Canvas canvas = ui.Canvas("Canvas");
        Image root = ui.Panel(canvas, "LoadingScreen", Placement.Fill);
        LoadingScreenBarSystem screen = root.Object.Add<LoadingScreenBarSystem>();
        screen.bar = ui.Panel(root, "LoadingBar", Placement.At(Anchor.BottomLeft, 40f, 40f, 1200f, 20f)).Object;
        screen.loadingText = ui.Label(root, "LoadingText", "", 30, Placement.At(Anchor.Bottom, 0f, 80f, 200f, 40f));
        screen.backGroundImageAndLoop = pictures;
        screen.LoopTime = loopTime;
        screen.backgroundImages = [.. Enumerable.Range(1, 3).Select(i => ui.Panel(root, "Picture" + i, Placement.Fill).Object)];
        screen.vignetteEfectVolue = 0.35f;
        // Made fully opaque, so a later alpha of 0.35 can only have come from vignetteEfectVolue.
        ui.Panel(root, LoadingScreenBarSystem.VignetteName, Placement.Fill, new Color(0.1f, 0.2f, 0.3f, 1f));
        root.Object.Add<FrameRecord>();
        if (start)
        {
            LoadOnStart starter = s.Create("Starter").Add<LoadOnStart>();
            starter.screen = screen;
            starter.sceneName = Next;
        }
    }

    [Fact]
    public void The_bar_and_label_follow_the_load_and_the_bar_is_full_only_in_the_frame_the_scene_is_let_in()
    {
        using HeadlessHost game = LoadingScreen(start: true);
        FrameRecord record = game.Find("LoadingScreen")!.Get<FrameRecord>()!;

        // The limit of 600 frames makes a load that never finishes fail the assertion below
        // instead of hanging the test.
        for (int i = 0; i < 600 && game.ActiveScene() != Next; i++)
        {
            game.RunFrames(1);
        }

        Assert.Equal(Next, game.ActiveScene());
        List<(string Label, float Bar, bool LetIn)> frames = record.Frames;
        // At zero the label is a bare percent sign, with no digit.
        Assert.Equal(("%", 0f, false), frames[0]);
        int letIn = frames.FindIndex(f => f.LetIn);
        // Above zero rules out both a load that was never let in (-1) and one let in on its first
        // recorded frame.
        Assert.True(letIn > 0, "the load was never let in");
        // In this frame the bar jumps to full while the label still reads 90, so the two are meant
        // to differ here.
        Assert.Equal(("%90", 1f), (frames[letIn].Label, frames[letIn].Bar));
        foreach ((string label, float bar, bool _) in frames.Take(letIn))
        {
            Assert.InRange(bar, 0f, 0.9f);
            // Below half a percent the number is left empty; otherwise it is the rounded
            // percentage, so a bar of 0.45 reads "%45".
            Assert.Equal("%" + (bar < 0.005f ? "" : MathF.Round(bar * 100f).ToString(System.Globalization.CultureInfo.InvariantCulture)), label);
        }

        // The count includes the let-in frame itself, leaving at most two more before the new
        // scene takes over.
        Assert.True(frames.Count - letIn <= 3, $"the scene took {frames.Count - letIn} frames to take over after it was let in");
    }

    [Fact]
    public void The_label_rounds_the_bars_width_as_the_float_holds_it()
    {
        // A load at 0.13888888 of its steps puts the bar at 0.12499999: 12.499999 %, which is short of a half.
        var registry = new SceneRegistry().Add(new LambdaScene(Stage.Name, s => BuildScreen(s, start: true))).Add(new SlowlyBuilt(Next, 0.13888888f));
        using var game = new HeadlessHost(registry, Stage.Name);
        FrameRecord record = game.Find("LoadingScreen")!.Get<FrameRecord>()!;

        game.RunFrames(4);

        // The bar is the build fraction times 0.9. Both the exact float and its label are looked
        // for, since a bar a hair higher could round differently.
        Assert.Contains(("%12", 0.12499999f, false), record.Frames);
        Assert.DoesNotContain(record.Frames, f => f.Label == "%13");
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(0.8999999f, true)]
    [InlineData(0.90000004f, true)]
    [InlineData(0.6f, false)]
    [InlineData(0f, false)]
    public void A_load_counts_as_ready_at_0_9_even_when_its_progress_is_a_float_sum_a_hair_away(float progress, bool ready) =>
        Assert.Equal(ready, LoadingScreenBarSystem.IsReady(progress));

    [Fact]
    public void Progress_added_up_in_steps_misses_0_9_exactly_yet_still_counts_as_ready()
    {
        float progress = 0f;
        for (int i = 0; i < 10; i++)
        {
            progress += 0.09f;
        }

        // Guards the premise: if the sum came out as exactly 0.9, the next assertion would say
        // nothing about tolerance.
        Assert.NotEqual(0.9f, progress);
        Assert.True(LoadingScreenBarSystem.IsReady(progress));
    }

    [Fact]
    public void A_scene_not_in_the_build_list_ends_the_loading_routine_at_once()
    {
        using HeadlessHost game = LoadingScreen(start: false);
        game.RunFrames(2);
        // Counted before the call, so a routine left waiting on a load that cannot happen would
        // show as one more.
        int before = game.Host.Routines.Count;

        game.Find("LoadingScreen")!.Get<LoadingScreenBarSystem>()!.loadingScreen(99);
        game.RunFrames(5);

        Assert.Equal(before, game.Host.Routines.Count);
        Assert.Equal(Stage.Name, game.ActiveScene());
    }

    [Fact]
    public void A_second_start_while_loading_is_ignored_so_the_scene_is_loaded_once()
    {
        using HeadlessHost game = LoadingScreen(start: false);
        game.RunFrames(1);
        LoadingScreenBarSystem screen = game.Find("LoadingScreen")!.Get<LoadingScreenBarSystem>()!;
        int loads = 0;
        // Subscribed after the first scene is up, so only loads begun by this test are counted.
        game.Host.Scenes.SceneLoaded += _ => loads++;

        screen.loadingScreen(1);
        game.RunFrames(1);
        // One frame into the first load, so the second call meets a routine still at work.
        screen.loadingScreen(1);
        game.RunFrames(60);

        Assert.Equal(Next, game.ActiveScene());
        Assert.Equal(1, loads);
    }

    [Fact]
    public void A_loading_screen_hidden_in_the_middle_of_a_load_can_be_started_again()
    {
        using HeadlessHost game = LoadingScreen(start: false);
        game.RunFrames(1);
        LoadingScreenBarSystem screen = game.Find("LoadingScreen")!.Get<LoadingScreenBarSystem>()!;
        screen.loadingScreen(1);
        game.RunFrames(1);
        screen.Object.SetActive(false);
        game.RunFrames(5);
        // Hiding the screen has to stop the load; five frames later the old scene is still active.
        Assert.Equal(Stage.Name, game.ActiveScene());

        // The test does not set the object active again, so this call alone must be enough to
        // restart the load. The rule that ignores a second start must not outlive the routine that
        // was cut off.
        screen.loadingScreen(1);
        game.RunFrames(10);

        Assert.Equal(Next, game.ActiveScene());
    }

    [Fact]
    public void The_pictures_follow_each_other_every_loop_time_and_the_last_one_stays()
    {
        using HeadlessHost game = LoadingScreen(start: false, pictures: true);
        game.RunFrames(1);
        bool[] Shown() => [game.IsShown("Picture1"), game.IsShown("Picture2"), game.IsShown("Picture3")];
        Assert.Equal([true, true, true], Shown());

        // The extra 0.05 s puts each check just after a change: the pictures are looked at shortly
        // after 2, 4 and 6 s. Until the first change all three are visible.
        game.RunFor(2.05);
        Assert.Equal([true, false, false], Shown());
        game.RunFor(2);
        Assert.Equal([false, true, false], Shown());
        game.RunFor(2);
        Assert.Equal([false, false, true], Shown());
        // Three more loop times pass, enough to show that the sequence does not wrap round to the
        // first picture.
        game.RunFor(6);
        Assert.Equal([false, false, true], Shown());
    }

    [Fact]
    public void Without_the_picture_loop_no_picture_changes_and_the_vignette_takes_its_opacity()
    {
        using HeadlessHost game = LoadingScreen(start: false);

        // Longer than three loop times of 2 s, so a running loop would have changed the pictures
        // by now.
        game.RunFor(7);

        Assert.All((string[])["Picture1", "Picture2", "Picture3"], p => Assert.True(game.IsShown(p)));
        Color vignette = game.Find(LoadingScreenBarSystem.VignetteName)!.Get<Image>()!.Color;
        // Red, green and blue keep the values from BuildScreen; only the alpha goes from 1 to
        // 0.35.
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.35f), vignette);
    }

    /// <summary>A scene whose build stands at <paramref name="fraction"/> of its steps for a few frames.</summary>
    private sealed class SlowlyBuilt(string name, float fraction) : SteppedSceneDefinition
    {
        public override string Name => name;

        public override IEnumerable<float> BuildInSteps(Scene scene)
        {
            for (int i = 0; i < 5; i++)
            {
                // Yielding the same value five times keeps the load's progress still, giving the
                // screen time to show it. The steps then end without reaching 1 themselves.
                yield return fraction;
            }
        }
    }

    /// <summary>What the loading screen shows at the end of each frame, after its routine has run.</summary>
    private sealed class FrameRecord : Behaviour
    {
        public List<(string Label, float Bar, bool LetIn)> Frames { get; } = [];

        protected override void AfterFrame()
        {
            LoadingScreenBarSystem screen = Object.Get<LoadingScreenBarSystem>()!;
            // Nothing is recorded until a load exists, which makes the first entry the first frame
            // of the load and not of the scene.
            if (screen.async is { } load)
            {
                // The bar's width is its horizontal scale, from 0 to 1, and not its size in
                // pixels.
                Frames.Add((screen.loadingText!.Content, screen.bar!.Transform.LocalScale.X, load.AllowTakeOver));
            }
        }
    }
}
