/*
 * Starts the real game against a display and judges it from outside, by exit code, error stream
 * and screenshot. Each test makes its own temporary data folder and limits the run with a frame
 * count, so the process ends by itself. The first three tests use the shared virtual display; the
 * last brings up its own X server.
 */
using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class WindowTests
{
    [WindowFact]
    public void The_window_opens_at_the_asked_size_and_its_screenshot_shows_the_start_scene()
    {
        using var data = new TempFolder();
        string shot = data.File("start.png");

        GameProcess.Result result = GameProcess.Run(
            ["--data-dir", data.Path, "--frames", "30", "--width", "960", "--height", "540", "--screenshot", shot],
            VirtualDisplay.Display);

        Assert.True(result.ExitCode == ExitCodes.Success, $"exit code {result.ExitCode}: {result.Error}");
        Assert.Contains($"Scene '{BuildList.StartScene}' loaded.", result.Error, StringComparison.Ordinal);
        (int width, int height, Raylib_cs.Color[] pixels) = Png.Read(shot);
        Assert.Equal((960, 540), (width, height));
        Assert.True(Png.DistinctColours(pixels) > 1, "the screenshot is one flat colour");

        // The title screen's orange title and buttons, which no other start would show.
        int orange = pixels.Count(p => Math.Abs(p.R - 255) < 24 && Math.Abs(p.G - 138) < 24 && Math.Abs(p.B - 31) < 24);
        // Each channel may be off by up to 23, so red 232 to 255, green 115 to 161 and blue 8 to
        // 54 count as orange. The threshold is 2000 of the 518,400 pixels in a 960x540 picture.
        Assert.True(orange > 2000, $"{orange} pixels of the title's orange");
    }

    [WindowFact]
    public void A_window_larger_than_the_display_opens_at_the_display_size_with_one_line_in_the_log()
    {
        using var data = new TempFolder();
        string shot = data.File("huge.png");

        GameProcess.Result result = GameProcess.Run(
            ["--data-dir", data.Path, "--frames", "5", "--width", "16384", "--height", "16384", "--screenshot", shot],
            VirtualDisplay.Display);

        Assert.True(result.ExitCode == ExitCodes.Success, $"exit code {result.ExitCode}: {result.Error}");
        // Fails on no match as well as on two, which holds the game to one such line.
        string line = Assert.Single(result.Error.Split('\n'), l => l.StartsWith("The window of 16384x16384 is larger than the display", StringComparison.Ordinal));
        (int width, int height, _) = Png.Read(shot);
        // The expected size is read from the screenshot, so the test needs no knowledge of how
        // large the display is.
        Assert.EndsWith($"it opens at {width}x{height}.", line, StringComparison.Ordinal);
        Assert.True(width < 16384 && height < 16384, $"{width}x{height}");
    }

    [WindowFact]
    public void Without_its_font_the_game_still_starts_and_says_so_once()
    {
        using var data = new TempFolder();

        // The variable points into the fresh temporary folder, where nothing creates that file, so
        // loading the font must fail.
        GameProcess.Result result = GameProcess.Run(
            ["--data-dir", data.Path, "--frames", "5"],
            VirtualDisplay.Display,
            environment: new Dictionary<string, string> { ["TEKERLEK_FONT"] = data.File("no-such-font.ttf") });

        Assert.True(result.ExitCode == ExitCodes.Success, $"exit code {result.ExitCode}: {result.Error}");
        Assert.Single(result.Error.Split('\n'), line => line.StartsWith("[warn] Font ", StringComparison.Ordinal) && line.Contains("built-in font", StringComparison.Ordinal));
    }

    [XvfbFact]
    public void On_a_display_without_opengl_the_game_says_why_no_window_opens_instead_of_crashing()
    {
        // The server is declared after the folder and is therefore disposed first. Its arguments
        // switch off GLX, the X extension that OpenGL windows need, which is why the shared
        // display cannot serve here.
        using var data = new TempFolder();
        using XvfbServer withoutOpenGl = XvfbServer.Start("-extension", "GLX");

        GameProcess.Result result = GameProcess.Run(["--data-dir", data.Path, "--frames", "5"], withoutOpenGl.Display);

        Assert.True(result.ExitCode == ExitCodes.NoWindow, $"exit code {result.ExitCode}: {result.Error}");
        Assert.Contains($"the X display {withoutOpenGl.Display} has no OpenGL (GLX)", result.Error, StringComparison.Ordinal);
    }
}
