/*
 * Resizes the game's window through the X server, then checks that drawing and pointer input agree
 * on where the buttons are. One button's colour is read from the screenshot at its laid-out place,
 * and a real click at another's centre must load its scene. The xdotool calls run inside
 * FramesWhile, so the window goes on drawing while they wait for it.
 */
using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class PointerTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    [XInputFact]
    public void After_a_resize_a_button_is_drawn_where_it_is_hit_and_a_real_click_there_presses_it()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(BuildList.Create(), MainMenuScene.SceneName, new RunSettings { Width = 1000, Height = 620 });
        string display = VirtualDisplay.Display;
        window.FramesWhile(() =>
        {
            XInput.FocusGameWindow(display);
            XInput.Resize(display, 880, 660);
        });
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // The new size reaches the game some frames after the request. The wait ends after 30
        // seconds at the latest, and the size check below then fails.
        while (window.Host.Screen.Width != 880 && watch.Elapsed < Bound)
        {
            window.Frames(1);
        }

        window.Frames(3);
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("menu.png"));
        Button quit = window.Host.FindPath("Canvas/MenuPanel/MoreColumn/QuitButton")!.Get<Button>()!;
        ViewRect rect = quit.RectTransform.ScreenRect;
        (byte r, byte g, byte b, _) = quit.TargetGraphic!.DrawColor.ToBytes();

        // Just inside the left edge, clear of the label: the button's own colour.
        int x = (int)(rect.X + 6f);
        int y = height - 1 - (int)rect.Center.Y;
        Raylib_cs.Color drawn = pixels[(y * width) + x];
        Assert.Equal((880, 660), (width, height));
        Assert.True(Math.Abs(drawn.R - r) <= 2 && Math.Abs(drawn.G - g) <= 2 && Math.Abs(drawn.B - b) <= 2, $"drawn {drawn.R},{drawn.G},{drawn.B} where the button is {r},{g},{b}");

        ViewRect garage = window.Host.FindPath("Canvas/MenuPanel/CarColumn/" + MainMenuScene.SceneButtonPrefix + "Garage")!.Get<RectTransform>()!.ScreenRect;
        // The pointer's y counts from the window's top and the layout's from its bottom: at height
        // 660, a centre at 200 is clicked at 460.
        window.FramesWhile(() => XInput.Click(display, (int)garage.Center.X, height - (int)garage.Center.Y));
        window.Frames(5);
        Assert.Equal("Garage", window.Host.Scenes.Active.Name);
    }

}
