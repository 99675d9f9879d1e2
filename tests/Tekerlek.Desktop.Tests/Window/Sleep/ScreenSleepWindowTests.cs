/*
 * Runs the Sandbox scene in a real in-process window, switches its sleep setting to never and
 * back, and checks the log for a complaint that the display cannot be kept on.
 */
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Tests.Window.Sleep;

[Collection(WindowCollection.Name)]
public sealed class ScreenSleepWindowTests
{
    [WindowFact]
    public void The_window_keeps_the_display_on_when_the_game_asks_for_it()
    {
        using var window = new InProcessWindow(BuildList.Create(), "Sandbox");
        window.Host.Screen.SleepTimeout = ScreenSettings.NeverSleep;

        window.Frames(10);
        window.Host.Screen.SleepTimeout = ScreenSettings.SystemSetting;
        window.Frames(2);

        Assert.False(window.Log.Contains("cannot be kept on"), string.Join('\n', window.Log.RecentLines()));
    }
}
