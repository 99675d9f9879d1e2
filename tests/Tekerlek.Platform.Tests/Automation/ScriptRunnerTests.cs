/*
 * Runs play scripts against small headless games and checks the exit code, the printed output and
 * the state they leave behind. Counter and Watching build the games. Run parses the text under the
 * name test.txt, attaches a ScriptRunner to the host and runs frames until the runner has
 * finished, so the script advances only as the game does. The tests then read the returned runner
 * and output, or the game itself.
 */
using System.Diagnostics;
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Tests.UI;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.Automation;

public sealed class ScriptRunnerTests
{
    /// <summary>
    /// Turns a script that never ends into a failed test instead of a hang. The longest await here,
    /// 20 s at no more than about 60 frames a second, needs around 1200 frames, well below this.
    /// </summary>
    private const int FrameBound = 10_000;

    /// <summary>
    /// The script clicks the same button once by its path and once by its bare name, so the count
    /// ends at 2. An object that does not exist passes as not active, and a scene loaded by one
    /// command is already current for the next.
    /// </summary>
    [Fact]
    public void A_script_whose_expectations_hold_ends_with_exit_code_0_and_prints_values()
    {
        using HeadlessHost game = Counter();

        (ScriptRunner runner, string output) = Run(game, """
            expect text Canvas/Count "0"
            expect pref missing count
            click Canvas/Add
            click Add
            expect text Canvas/Count "2"
            expect pref int count 2
            expect active Canvas/Panel false
            expect active Nowhere false
            expect interactable Canvas/Add true
            expect position Cube 1.5 0 -3.25
            expect scene Main
            set pref float speed 2.5
            set pref string name "Ayşe Öz"
            print text Canvas/Count
            print active Canvas/Add
            print position Cube
            print pref speed
            print pref name
            print pref count
            print pref nothing
            load Second
            expect scene Second
            expect log "Scene 'Second' loaded."
            """);

        Assert.Equal(0, runner.ExitCode);
        // The blank last line gives the text its final line break. ReplaceLineEndings turns the
        // breaks into those of the running system, which are what StringWriter writes.
        Assert.Equal(
            """
            Canvas/Count = 2
            Canvas/Add = true
            Cube = 1.5 0 -3.25
            speed = 2.5
            name = Ayşe Öz
            count = 2
            nothing = <missing>

            """.ReplaceLineEndings(),
            output);
    }

    [Fact]
    public void A_failed_expectation_names_its_line_and_the_run_goes_on_to_exit_code_1()
    {
        using HeadlessHost game = Counter();

        (ScriptRunner runner, string output) = Run(game, """
            click Canvas/Add
            # the label shows 1 now
            expect text Canvas/Count "5"
            expect pref string count 1
            expect active Canvas/Panel true
            expect position Cube 1.5 1 -3.25 0.5
            click Canvas/Missing
            print text Canvas/Count
            """);

        Assert.Equal(1, runner.ExitCode);
        // Four expectations and the click on a missing object; a command that cannot be carried
        // out counts as a failure too.
        Assert.Equal(5, runner.Failures);
        Assert.Equal(
            """
            test.txt:3: expected text "5" at Canvas/Count, found "1"
            test.txt:4: expected pref count = string 1, found int 1
            test.txt:5: expected active Canvas/Panel true, found false
            test.txt:6: expected position Cube 1.5 1 -3.25 (within 0.5), found 1.5 0 -3.25
            test.txt:7: no object 'Canvas/Missing' in the loaded scenes
            Canvas/Count = 1

            """.ReplaceLineEndings(),
            output);
    }

    [Fact]
    public void A_negated_zero_prints_as_0_and_a_stored_NaN_is_a_float_not_a_missing_key()
    {
        using HeadlessHost game = Counter();
        // Negating the vector makes y and z negative zero, which .NET would otherwise print as -0.
        game.Find("Cube")!.Transform.Position = -new Vector3(1.5f, 0f, 0f);
        // NaN does not equal even itself, so a check for a missing key that compares values could
        // go wrong on it.
        game.Preferences.SetFloat("ratio", float.NaN);

        (ScriptRunner runner, string output) = Run(game, """
            print position Cube
            expect position Cube -1.5 0 0
            print pref ratio
            expect pref missing ratio
            """);

        Assert.Equal(1, runner.ExitCode);
        Assert.Equal(
            """
            Cube = -1.5 0 0
            ratio = NaN
            test.txt:4: expected pref ratio missing, found float NaN

            """.ReplaceLineEndings(),
            output);
    }

    /// <summary>
    /// Each row gives a script and the frames it should use. A wait of 0.5 s is 30 frames at 60 a
    /// second, a tap takes 2, and a drag over 4 frames takes 6. Expectations take none, so a click
    /// followed by one costs the same 2 frames as the click.
    /// </summary>
    [Theory]
    [InlineData("wait 0.5", 30)]
    [InlineData("wait 0", 0)]
    [InlineData("frames 7", 7)]
    [InlineData("key tap A", 2)]
    [InlineData("pad axis RightTrigger 1", 1)]
    [InlineData("pad button Start tap", 2)]
    [InlineData("drag Canvas/Add 30 0 4", 6)]
    [InlineData("click Canvas/Add\nexpect text Canvas/Count \"1\"", 2)]
    [InlineData("expect scene Main", 0)]
    public void Every_command_takes_a_bounded_number_of_frames(string text, int frames)
    {
        using HeadlessHost game = Counter();
        long before = game.Host.Clock.FrameCount;

        (ScriptRunner runner, _) = Run(game, text);

        Assert.Equal(0, runner.ExitCode);
        // For "frames 7" the clock moves on by 8, and taking off the closing frame leaves 7.
        Assert.Equal(frames, game.Host.Clock.FrameCount - before - 1); // The frame that finds the script done counts once.
    }

    [Fact]
    public void A_headless_screenshot_is_refused_with_a_message_without_failing_the_run()
    {
        using HeadlessHost game = Counter();

        (ScriptRunner runner, string output) = Run(game, "screenshot out.png", _ => "a headless run draws nothing");

        // The text returned by the screenshot callback is the reason given in the message. It goes
        // to both the output and the log, but does not count as a failure.
        Assert.Equal(0, runner.ExitCode);
        Assert.Equal("test.txt:1: screenshot out.png not written: a headless run draws nothing" + Environment.NewLine, output);
        Assert.True(game.Log.Contains("screenshot out.png not written"));
    }

    [Fact]
    public void Quit_ends_the_script_and_asks_the_host_to_quit()
    {
        using HeadlessHost game = Counter();

        (ScriptRunner runner, _) = Run(game, "quit\nexpect scene Elsewhere");

        // The scene is never Elsewhere, so the exit code of 0 below also shows that nothing after
        // quit was run.
        Assert.True(game.Host.QuitRequested);
        Assert.Equal(0, runner.ExitCode);
    }

    [Fact]
    public void Loading_an_unknown_scene_fails_the_run()
    {
        using HeadlessHost game = Counter();

        (ScriptRunner runner, string output) = Run(game, "load Nowhere\nexpect scene Main");

        Assert.Equal(1, runner.ExitCode);
        Assert.StartsWith("test.txt:1: cannot load 'Nowhere'", output, StringComparison.Ordinal);
    }

    [Fact]
    public void Pointer_commands_aim_at_a_3D_object_through_the_main_camera()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            SceneObject eye = ui.Scene.Create("Eye");
            eye.Add<Camera>();
            ui.Scene.Create("Target").Transform.Position = new Vector3(2, 1, 10);
            ui.Scene.Create("Behind").Transform.Position = new Vector3(0, 0, -10);
        });
        game.RunFrames(1);

        (ScriptRunner runner, string output) = Run(game, "press Target\nrelease Behind");

        Vector3 expected = game.Host.FindPath("Eye")!.Get<Camera>()!.WorldToScreenPoint(new Vector3(2, 1, 10));
        Assert.Equal(new Vector2(expected.X, expected.Y), game.Driver.ScreenPoint(game.Find("Target")!));
        // Guards against a comparison that proves little: the point must lie right of and above
        // the middle of the 1280 by 720 screen, with y counted upwards.
        Assert.True(expected.X > 640 && expected.Y > 360);
        Assert.Equal(1, runner.ExitCode);
        Assert.Equal("test.txt:2: 'Behind' is not on screen (no camera shows its position)" + Environment.NewLine, output);
    }

    /// <summary>
    /// The Add button sits 160 below the middle of the screen, at 360 - 160 = 200 with y counted
    /// upwards, so (640, 200) is its centre. The touch and the mouse click each press it once,
    /// which gives 2.
    /// </summary>
    [Fact]
    public void Touch_and_mouse_commands_reach_the_interface_like_the_window_input()
    {
        using HeadlessHost game = Counter();

        (ScriptRunner runner, _) = Run(game, """
            touch begin 3 640 200
            touch end 3 640 200
            mouse move 640 200
            mouse down left
            mouse up left
            expect text Canvas/Count "2"
            """);

        Assert.Equal(0, runner.ExitCode);
    }

    [Fact]
    public void Pad_commands_lean_the_stick_and_press_the_buttons_of_a_plugged_in_gamepad_until_told_otherwise()
    {
        using HeadlessHost game = Counter();
        // Fetched before the script runs; the same object must show the later changes.
        GamepadState pad = game.Host.Input.Gamepad;

        (ScriptRunner runner, _) = Run(game, """
            pad axis LeftX 1
            pad axis lefttrigger 0.5
            pad button FaceUp down
            frames 3
            """);

        Assert.Equal(0, runner.ExitCode);
        Assert.True(pad.IsConnected);
        Assert.Equal(1f, pad.GetAxis(GamepadAxis.LeftX));
        // A trigger may read a little under the value it was set to, so a range is accepted here,
        // while the stick at its full 1 must read exactly that.
        Assert.InRange(pad.GetAxis(GamepadAxis.LeftTrigger), 0.45f, 0.5f);
        // No up command was given, so the button must still be held after the three frames.
        Assert.True(pad.GetButton(GamepadButton.FaceUp));
    }

    [Fact]
    public void An_await_runs_frames_paced_in_real_time_until_the_world_outside_brings_it_about()
    {
        // Started before the delay, so the measured time covers all of it.
        var outside = Stopwatch.StartNew();
        // Finishes in real time, whatever the game clock does. The script's limit of 20 s is far
        // above 0.3 s, so a slow machine does not make the await fail.
        Task finished = Task.Delay(TimeSpan.FromSeconds(0.3));
        using HeadlessHost game = Watching(() => finished.IsCompleted ? "done" : "waiting");

        (ScriptRunner runner, string output) = Run(game, """
            await text Status "done" 20
            expect text Status "done"
            """);

        Assert.Equal(0, runner.ExitCode);
        Assert.Equal("", output);
        // A timer may fire a little before its time as a stopwatch counts it; what matters is that the script waited for it.
        Assert.True(outside.Elapsed >= TimeSpan.FromSeconds(0.25), $"the script went on after {outside.Elapsed}");

        // Paced: the frames stood for about as much game time as passed outside, not many times more. A busy
        // machine may give the loop fewer frames than 60 a second, so only the upper bound is tight.
        Assert.InRange(game.Host.Clock.FrameCount, 2, (outside.Elapsed.TotalSeconds * 60) + 5);
    }

    /// <summary>
    /// The message is the one a plain expectation would give, with the real seconds waited added at
    /// the end. The following expectation still runs and holds, so exactly one failure is counted.
    /// </summary>
    [Fact]
    public void An_await_that_never_holds_fails_after_its_real_seconds_and_the_script_goes_on()
    {
        using HeadlessHost game = Watching(() => "waiting");
        var outside = Stopwatch.StartNew();

        (ScriptRunner runner, string output) = Run(game, """
            await text Status "done" 0.25
            expect text Status "waiting"
            """);

        Assert.Equal(1, runner.ExitCode);
        Assert.Equal(1, runner.Failures);
        Assert.Equal($"test.txt:1: expected text \"done\" at Status, found \"waiting\" after 0.25 s{Environment.NewLine}", output);
        Assert.True(outside.Elapsed >= TimeSpan.FromSeconds(0.25));
    }

    /// <summary>A label "Status" that shows what <paramref name="status"/> says, every frame.</summary>
    private static HeadlessHost Watching(Func<string> status) => UiScene.Start((ui, canvas) =>
    {
        Text label = ui.Label(canvas, "Status", "", 30, Placement.Fill);
        // The component is added first and given its action afterwards, so its Read is null for a
        // moment.
        label.Object.Add<Watcher>().Read = () => label.Content = status();
    });

    /// <summary>A scene with an "Add" button that counts into a label and the store, a hidden panel and a 3D cube.</summary>
    private static HeadlessHost Counter() => UiScene.Start(
        (ui, canvas) =>
        {
            Text count = ui.Label(canvas, "Count", "0", 40, Placement.At(Anchor.Top, 0, -40, 300, 60));
            Button add = ui.Button(canvas, "Add", "+1", Placement.At(Anchor.Center, 0, -160, 200, 60));
            add.Clicked += () =>
            {
                // A key that is not stored yet reads as 0, so the first click stores 1. The count
                // lives in the preferences, which lets scripts check the stored value and the
                // label separately.
                int n = add.Preferences.GetInt("count") + 1;
                add.Preferences.SetInt("count", n);
                count.Content = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            };
            ui.Panel(canvas, "Panel", Placement.Fill).Object.SetActive(false);
            ui.Scene.Create("Cube").Transform.Position = new Vector3(1.5f, 0, -3.25f);
        },
        ("Second", (_, _) => { }));

    /// <summary>
    /// Nothing here calls the runner directly; creating it with the host is enough for each frame
    /// to move the script on. Without a screenshot callback, screenshots are turned down with the
    /// reason "headless".
    /// </summary>
    private static (ScriptRunner Runner, string Output) Run(HeadlessHost game, string text, Func<string, string?>? screenshot = null)
    {
        using var output = new StringWriter();
        var runner = new ScriptRunner(game.Host, PlayScript.Parse(text, "test.txt"), output, screenshot ?? (_ => "headless"));
        for (int i = 0; i < FrameBound && !runner.IsFinished; i++)
        {
            game.RunFrames(1);
        }

        // Reached after the bound as well, so a script that is still running fails here before its
        // partial output is compared.
        Assert.True(runner.IsFinished);
        return (runner, output.ToString());
    }

    private sealed class Watcher : Behaviour
    {
        public Action? Read { get; set; }

        /// <summary>
        /// Does nothing while no action is set, so a frame that runs before Read is assigned causes
        /// no error.
        /// </summary>
        protected internal override void EveryFrame() => Read?.Invoke();
    }
}
