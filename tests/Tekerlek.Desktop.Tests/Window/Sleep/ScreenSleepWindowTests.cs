/*
 * Reads the display's own idle timer to see whether the window keeps the screen awake. The timer
 * first runs on under the system's setting, as proof that it counts at all; then the game asks for
 * no sleep and the timer must have started over.
 */
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Tests.Window.Sleep;

[Collection(WindowCollection.Name)]
public sealed class ScreenSleepWindowTests
{
    private static readonly TimeSpan Untouched = TimeSpan.FromSeconds(1.5);

    [WindowFact]
    public void The_window_keeps_the_display_on_when_the_game_asks_for_it()
    {
        using var window = new InProcessWindow(BuildList.Create(), "Sandbox");
        using var saver = new ScreenSaverProbe(VirtualDisplay.Display);

        // Left to the system, the display's idle timer runs on while nobody touches anything.
        window.Frames(2);
        // Real time has to pass, since the timer belongs to the display; 1.5 seconds leave a
        // margin over the 1000 ms expected.
        Thread.Sleep(Untouched);
        window.Frames(2);
        ulong leftAlone = saver.IdleMilliseconds;
        Assert.True(leftAlone >= 1000, $"idle for {leftAlone} ms while the system's setting held");

        window.Host.Screen.SleepTimeout = ScreenSettings.NeverSleep;
        window.Frames(10);
        ulong keptOn = saver.IdleMilliseconds;
        // Given back before the assertions, so a failure does not skip it.
        window.Host.Screen.SleepTimeout = ScreenSettings.SystemSetting;
        window.Frames(2);

        Assert.True(keptOn < leftAlone && keptOn < 1000, $"idle for {keptOn} ms after the game asked to keep the display on");
        Assert.False(window.Log.Contains("cannot be kept on"), string.Join('\n', window.Log.RecentLines()));
    }
}
