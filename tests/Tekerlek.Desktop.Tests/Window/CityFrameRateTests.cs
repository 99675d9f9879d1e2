/*
 * Times two scenes one after the other in the same window and compares their frame rates. The main
 * menu is warmed up and measured first, then the town is loaded in its place and treated alike.
 * The menu's rate is the yardstick, so the bound moves with the speed of the machine.
 */
using System.Diagnostics;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.City;
using Tekerlek.Game.Scenes.MainMenu;
using Xunit.Abstractions;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class CityFrameRateTests(ITestOutputHelper output)
{
    private const int MeasuredFrames = 90;

    [WindowFact]
    public void The_town_keeps_at_least_half_the_frame_rate_of_the_main_menu_in_the_same_window()
    {
        using var window = new InProcessWindow(BuildList.Create(), MainMenuScene.SceneName);
        window.Frames(30);
        double menu = FramesPerSecond(window);

        Assert.True(window.Host.Scenes.Load(CityScene.SceneName));
        // These frames run before the stopwatch starts, which keeps the first frames after the
        // load out of the rate.
        window.Frames(30);
        Assert.Equal(CityScene.SceneName, window.Host.Scenes.Active.Name);
        double town = FramesPerSecond(window);

        output.WriteLine($"main menu {menu:0.0} frames a second, town {town:0.0}");
        Assert.True(town >= menu / 2, $"the town ran at {town:0.0} frames a second, the menu at {menu:0.0}");
    }

    private static double FramesPerSecond(InProcessWindow window)
    {
        var watch = Stopwatch.StartNew();
        window.Frames(MeasuredFrames);
        return MeasuredFrames / watch.Elapsed.TotalSeconds;
    }
}
