/*
 * Switches the host's full screen flag on and off and asks the window library each time whether
 * the window followed.
 */
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class FullScreenTests
{
    [WindowFact]
    public void The_window_fills_the_screen_while_the_game_asks_for_it_and_leaves_it_when_it_no_longer_does()
    {
        using var window = new InProcessWindow(new SceneRegistry().Add(new EmptyScene()), EmptyScene.DefaultName);
        Assert.False(window.Host.Screen.FullScreen);

        window.Host.Screen.FullScreen = true;
        // The flag is set on the game's side, so frames run before the window's real state is
        // read.
        window.Frames(2);
        Assert.True(Raylib_cs.Raylib.IsWindowFullscreen());

        window.Host.Screen.FullScreen = false;
        window.Frames(2);
        Assert.False(Raylib_cs.Raylib.IsWindowFullscreen());
    }
}
