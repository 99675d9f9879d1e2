/*
 * Starts the game process on the virtual display, presses F12 through the X server while it runs,
 * and looks for the saved picture afterwards. The home and config folders point into a temporary
 * folder, so the Pictures folder found there belongs to this run.
 */
using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Tests.Support;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class ShortcutTests
{
    [XInputFact]
    public void F12_saves_a_screenshot_into_the_pictures_folder_and_says_where()
    {
        using var home = new TempFolder();
        string display = VirtualDisplay.Display;

        GameProcess.Result result = GameProcess.Run(
            ["--data-dir", home.File("data"), "--frames", "360"],
            display,
            whileRunning: _ =>
            {
                // Focus comes first because the X server sends keys to the focused window.
                XInput.FocusGameWindow(display);
                XInput.Key(display, "F12");
            },
            environment: new Dictionary<string, string> { ["HOME"] = home.Path, ["XDG_CONFIG_HOME"] = home.File("config") });

        Assert.True(result.ExitCode == ExitCodes.Success, $"exit code {result.ExitCode}: {result.Error}");
        string picture = Assert.Single(Directory.GetFiles(home.File("Pictures"), "Tekerlek-*.png"));
        Assert.Contains($"Screenshot saved to {picture}.", result.Error, StringComparison.Ordinal);
        Assert.True(Png.DistinctColours(Png.Read(picture).Pixels) > 1, "the saved screenshot is one flat colour");
    }
}
