/*
 * Drives ScreenSleepGuard with simulated time and a WakeLog in place of the real display, so no
 * window is needed. Run feeds the guard small time steps, and the tests compare the order of the
 * logged calls with what each sleep setting should cause.
 */
using Tekerlek.Desktop.Window.Sleep;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Tests.Window.Sleep;

public sealed class ScreenSleepGuardTests
{
    [Fact]
    public void Never_sleep_keeps_the_display_on_and_nudges_it_while_it_lasts_then_gives_it_back()
    {
        var wake = new WakeLog();
        var guard = new ScreenSleepGuard(wake);
        var screen = new ScreenSettings();

        Run(guard, screen, seconds: 60f);
        Assert.Empty(wake.Calls);

        screen.SleepTimeout = ScreenSettings.NeverSleep;
        Run(guard, screen, seconds: 45f);
        // One call when holding starts and two nudges within 45 seconds; at a regular interval
        // that means more than 15 and at most 22.5 seconds between them.
        Assert.Equal(["keep", "keep", "keep"], wake.Calls);

        screen.SleepTimeout = ScreenSettings.SystemSetting;
        Run(guard, screen, seconds: 60f);
        // A single release, although the guard is updated for another 60 seconds.
        Assert.Equal(["keep", "keep", "keep", "release"], wake.Calls);
    }

    [Theory]
    [InlineData(ScreenSettings.SystemSetting)]
    [InlineData(30)]
    public void Any_other_setting_leaves_the_system_alone(int timeout)
    {
        var wake = new WakeLog();
        using var guard = new ScreenSleepGuard(wake);

        Run(guard, new ScreenSettings { SleepTimeout = timeout }, seconds: 60f);

        Assert.Empty(wake.Calls);
    }

    [Fact]
    public void Closing_while_holding_gives_the_display_back()
    {
        var wake = new WakeLog();
        var guard = new ScreenSleepGuard(wake);
        guard.Update(new ScreenSettings { SleepTimeout = ScreenSettings.NeverSleep }, 0.016f);

        guard.Dispose();

        // The guard owns the wake object: it releases the display first, then disposes the object.
        Assert.Equal(["keep", "release", "disposed"], wake.Calls);
    }

    private static void Run(ScreenSleepGuard guard, ScreenSettings screen, float seconds)
    {
        const float Frame = 0.05f;
        // The small margin keeps rounding in t from adding one more step; 45 seconds make about
        // 900 updates.
        for (float t = 0f; t < seconds - 1e-3f; t += Frame)
        {
            guard.Update(screen, Frame);
        }
    }

    private sealed class WakeLog : IDisplayWake
    {
        public List<string> Calls { get; } = [];

        public void KeepAwake() => Calls.Add("keep");

        public void Release() => Calls.Add("release");

        public void Dispose() => Calls.Add("disposed");
    }
}
