using Tekerlek.Desktop.CommandLine;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class PointerTests
{
    [XInputFact]
    public void A_button_is_drawn_where_it_is_hit_and_a_real_click_there_presses_it_in_an_odd_window_shape()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(BuildList.Create(), MainMenuScene.SceneName, new RunSettings { Width = 1000, Height = 620 });
        window.Frames(5);
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("menu.png"));
        Button quit = window.Host.FindPath("Canvas/MenuPanel/QuitButton")!.Get<Button>()!;
        ViewRect rect = quit.RectTransform.ScreenRect;
        (byte r, byte g, byte b, _) = quit.TargetGraphic!.DrawColor.ToBytes();

        // Just inside the left edge, clear of the label: the button's own colour.
        int x = (int)(rect.X + 6f);
        int y = height - 1 - (int)rect.Center.Y;
        Raylib_cs.Color drawn = pixels[(y * width) + x];
        Assert.Equal((1000, 620), (width, height));
        Assert.True(Math.Abs(drawn.R - r) <= 2 && Math.Abs(drawn.G - g) <= 2 && Math.Abs(drawn.B - b) <= 2, $"drawn {drawn.R},{drawn.G},{drawn.B} where the button is {r},{g},{b}");

        string display = VirtualDisplay.Display;
        ViewRect sandbox = window.Host.FindPath("Canvas/MenuPanel/" + MainMenuScene.SceneButtonPrefix + "Sandbox")!.Get<RectTransform>()!.ScreenRect;
        Task player = Task.Run(() =>
        {
            XInput.FocusGameWindow(display);
            XInput.Click(display, (int)sandbox.Center.X, height - (int)sandbox.Center.Y);
        });
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!player.IsCompleted && watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            window.Frames(1);
        }

        window.Frames(5);
        player.GetAwaiter().GetResult();
        Assert.Equal("Sandbox", window.Host.Scenes.Active.Name);
    }
}
