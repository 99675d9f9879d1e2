/*
 * Checks how the clock's time scale governs game time, physics steps, timed waits and delayed
 * calls, while waits for the next frame ignore it. A test starts a headless game with a Probe,
 * steps it by a number of frames of a given length and counts what ran. The two endless routines
 * at the end supply the frame waits and the timed waits.
 */
using System.Collections;
using Tekerlek.Platform.Tests.Scenes;
using Tekerlek.Platform.Timing;

namespace Tekerlek.Platform.Tests.Timing;

public sealed class TimeScaleTests
{
    [Fact]
    public void With_time_scale_zero_game_time_stands_still_but_frame_waits_still_resume()
    {
        using var game = TestGame.Start((_, _) => { });
        Probe probe = game.Probe("P");
        game.Step();
        int frameWaits = 0, secondWaits = 0, invoked = 0;
        probe.StartRoutine(EveryFrame(() => frameWaits++));
        probe.StartRoutine(EverySecond(() => secondWaits++));
        probe.Invoke(() => invoked++, 0.5f);
        double timeBefore = game.Host.Clock.TimeExact;
        int physicsBefore = probe.Steps.Count(s => s == "EveryPhysicsStep");

        game.Host.Clock.TimeScale = 0f;
        // Ten seconds of frames pass, far beyond both the 0.5 s call and the 1 s wait, so only the
        // zero scale can hold those back.
        game.Step(200, 0.05f);

        Assert.Equal(0f, game.Host.Clock.DeltaTime);
        Assert.Equal(timeBefore, game.Host.Clock.TimeExact);
        Assert.Equal(physicsBefore, probe.Steps.Count(s => s == "EveryPhysicsStep"));
        // One count from starting the routine, which runs to its first yield, and one for each of
        // the 200 frames.
        Assert.Equal(201, frameWaits);
        Assert.Equal(1, secondWaits);
        Assert.Equal(0, invoked);

        game.Host.Clock.TimeScale = 1f;
        // 20 frames of 0.05 s make one second of game time: enough for the pending wait to end
        // once and for the delayed call to run.
        game.Step(20, 0.05f);
        Assert.Equal(2, secondWaits);
        Assert.Equal(1, invoked);
    }

    /// <summary>
    /// The counts follow from a step of 0.02 s: ten frames of 0.05 s are 0.5 s and give 25 steps,
    /// while ten of 0.04 s at half scale are 0.2 s and give 10.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.05f, 10, 25)]
    [InlineData(1f, 0.02f, 10, 10)]
    [InlineData(0.5f, 0.04f, 10, 10)]
    [InlineData(2f, 0.01f, 10, 10)]
    [InlineData(1f, 0.5f, 2, 10)] // a long frame is capped at 0.1 s
    public void Physics_steps_follow_the_scaled_frame_time_in_fixed_steps(float scale, float frame, int frames, int expectedSteps)
    {
        using var game = TestGame.Start((_, _) => { });
        Probe probe = game.Probe("P");
        game.Host.Clock.TimeScale = scale;

        game.Step(frames, frame);

        Assert.Equal(expectedSteps, probe.Steps.Count(s => s == "EveryPhysicsStep"));
        Assert.Equal(System.Math.Min(frame, 0.1f) * scale * frames, game.Host.Clock.Time, 4);
    }

    /// <summary>
    /// A negative scale becomes 0 and an undefined one falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(0.25f, 0.25f)]
    public void The_time_scale_is_never_negative_or_undefined(float set, float expected)
    {
        var clock = new GameClock { TimeScale = set };
        Assert.Equal(expected, clock.TimeScale);
    }

    private static IEnumerator EveryFrame(Action step)
    {
        while (true)
        {
            // Runs before the yield, so the count includes the start itself.
            step();
            yield return null;
        }
    }

    private static IEnumerator EverySecond(Action step)
    {
        while (true)
        {
            step();
            yield return Wait.Seconds(1f);
        }
    }
}
