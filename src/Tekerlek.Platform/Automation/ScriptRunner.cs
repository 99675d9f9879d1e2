using System.Diagnostics;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.Automation;

/// <summary>
/// Runs a play script inside the frame loop: at the start of each frame it writes that frame's scripted
/// input, and runs checks and other instant commands until one needs a frame. A failed expectation (or an
/// action that cannot be done) prints "FILE:LINE: expected …, found …" and makes the exit code 1; the script
/// goes on to its end. Every command ends within a bounded number of frames or, for an await, a bounded
/// stretch of real time, so every script finishes.
/// </summary>
public sealed class ScriptRunner : IFrameInput
{
    public const float DefaultPositionTolerance = 0.001f;

    /// <summary>The least real time a frame counts for in a wait, so a wait ends even when frames take no time.</summary>
    private const float ShortestFrame = 0.001f;

    /// <summary>How far apart, in real time, the frames of an await begin: those of a 60 Hz display.</summary>
    private const double AwaitFrameSeconds = 1.0 / 60.0;

    private readonly Host host;
    private readonly PlayScript script;
    private readonly TextWriter output;
    private readonly Func<string, string?> screenshot;
    private readonly ScriptChecks checks;
    private readonly FramePacer pacer = new(TimeSpan.FromSeconds(AwaitFrameSeconds));
    private IEnumerator<int>? running;
    private int runningLine;
    private int next;

    /// <param name="screenshot">Writes what the window shows to a file; returns null when written, else why not.</param>
    public ScriptRunner(Host host, PlayScript script, TextWriter output, Func<string, string?> screenshot)
    {
        this.host = host ?? throw new ArgumentNullException(nameof(host));
        this.script = script ?? throw new ArgumentNullException(nameof(script));
        this.output = output ?? throw new ArgumentNullException(nameof(output));
        this.screenshot = screenshot ?? throw new ArgumentNullException(nameof(screenshot));
        Driver = new InputDriver(host);
        checks = new ScriptChecks(host, output);
        ScriptInput.Of(host).Script = this;
    }

    /// <summary>The input the script writes; set <see cref="InputDriver.WorldToScreen"/> to aim at 3D objects through another view.</summary>
    public InputDriver Driver { get; }

    public bool IsFinished { get; private set; }

    /// <summary>How many expectations failed (or actions could not be done) so far.</summary>
    public int Failures { get; private set; }

    /// <summary>0 when every expectation held, 1 otherwise.</summary>
    public int ExitCode => Failures == 0 ? 0 : 1;

    public void WriteFrameInput()
    {
        while (!IsFinished)
        {
            if (running is not null)
            {
                if (Step(running))
                {
                    return;
                }

                running.Dispose();
                running = null;
            }

            if (next >= script.Commands.Count)
            {
                Finish();
                return;
            }

            ScriptCommand command = script.Commands[next++];
            runningLine = command.Line;
            try
            {
                running = Start(command)?.GetEnumerator();
            }
            catch (AutomationException e)
            {
                Fail(e.Message);
            }
        }
    }

    /// <summary>Does an instant command at once; for one that takes frames, returns its frames.</summary>
    private IEnumerable<int>? Start(ScriptCommand command)
    {
        switch (command)
        {
            case LoadCommand load:
                return Load(load.Scene);
            case WaitCommand wait:
                return Wait(wait.Seconds);
            case FramesCommand frames:
                return Frames(frames.Count);
            case AwaitCommand wait:
                return Await(wait);
            case KeyCommand key:
                return Driver.Key(key.Key, key.Action);
            case PadAxisCommand axis:
                return Driver.PadAxis(axis.Axis, axis.Value);
            case PadButtonCommand button:
                return Driver.PadButton(button.Button, button.Action);
            case TypeCommand type:
                return Driver.Type(type.Text);
            case WheelCommand wheel:
                return Driver.Wheel(wheel.Delta);
            case MouseMoveCommand move:
                return Driver.MoveMouse(move.To);
            case MouseButtonCommand button:
                return Driver.MouseButton(button.Button, button.Down);
            case PointerCommand { Action: PointerAction.Click } click:
                return Driver.Click(click.Path);
            case PointerCommand { Action: PointerAction.Press } press:
                return Driver.Press(press.Path);
            case PointerCommand release:
                return Driver.Release(release.Path);
            case DragCommand drag:
                return Driver.Drag(drag.Path, drag.Dx, drag.Dy, drag.Frames);
            case TouchCommand touch:
                return Driver.Touch(touch.FingerId, touch.Phase, touch.At);
            case ScreenshotCommand shot:
                TakeScreenshot(shot.File);
                return null;
            case QuitCommand:
                host.Quit();
                Finish();
                return null;
            default:
                if (checks.Run(command) is { } failure)
                {
                    Fail(failure);
                }

                return null;
        }
    }

    private bool Step(IEnumerator<int> frames)
    {
        try
        {
            return frames.MoveNext();
        }
        catch (AutomationException e)
        {
            Fail(e.Message);
            return false;
        }
    }

    private IEnumerable<int> Load(string scene)
    {
        if (!host.Scenes.Load(scene))
        {
            throw new AutomationException($"cannot load '{scene}': it is not in the build list");
        }

        // The load happens at the end of this frame, and the next command begins with the scene's first frame,
        // as a script given with the scene to start in does: the same commands play the same from either.
        yield return 1;
    }

    private IEnumerable<int> Wait(double seconds)
    {
        int frame = 0;
        for (double left = seconds; left > 1e-9; left -= System.Math.Max(host.Clock.UnscaledDeltaTime, ShortestFrame))
        {
            yield return ++frame;
        }
    }

    /// <summary>Frames paced in real time until the expectation holds; past the time limit it fails with what was last found.</summary>
    private IEnumerable<int> Await(AwaitCommand wait)
    {
        long start = Stopwatch.GetTimestamp();
        pacer.Restart();
        for (int frame = 1; checks.Run(wait.Expectation) is { } notYet; frame++)
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds >= wait.Seconds)
            {
                string seconds = ((float)wait.Seconds).ToString(System.Globalization.CultureInfo.InvariantCulture);
                throw new AutomationException($"{notYet} after {seconds} s");
            }

            pacer.Pace();
            yield return frame;
        }
    }

    private static IEnumerable<int> Frames(int count)
    {
        for (int i = 1; i <= count; i++)
        {
            yield return i;
        }
    }

    private void TakeScreenshot(string file)
    {
        if (screenshot(file) is { } problem)
        {
            string message = $"{script.FileName}:{runningLine}: screenshot {file} not written: {problem}";
            output.WriteLine(message);
            host.Log.Warning(message);
        }
    }

    private void Fail(string message)
    {
        Failures++;
        output.WriteLine($"{script.FileName}:{runningLine}: {message}");
    }

    private void Finish()
    {
        IsFinished = true;
        running?.Dispose();
        running = null;
        output.Flush();
    }
}
