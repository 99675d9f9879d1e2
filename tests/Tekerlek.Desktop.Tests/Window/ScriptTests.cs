/*
 * Plays one script twice, in a headless process and in a windowed one, and compares what the two
 * print. The printed values go to standard output and the log to standard error, so the outputs
 * can be compared whole. The exit codes are checked first, with both streams as the message, so a
 * failed step in the script shows its own cause.
 */
using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes.MainMenu;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class ScriptTests
{
    /// <summary>
    /// The empty last item makes the joined text end in a line break.
    /// </summary>
    private static readonly string ClickThroughMenu = string.Join('\n',
        $"expect scene {MainMenuScene.SceneName}",
        "wait 0.2",
        "key tap F3",
        "frames 2",
        $"click {MainMenuScene.SceneButtonPrefix}Sandbox",
        "frames 2",
        "expect scene Sandbox",
        "print active Spinner",
        "");

    [WindowFact]
    public void A_script_that_clicks_a_menu_button_loads_its_scene_in_a_window_of_any_shape_as_it_does_headless()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("menu.txt"), ClickThroughMenu);
        string[] common = ["--data-dir", data.Path, "--fixed-dt", "0.02", "--script", data.File("menu.txt")];

        GameProcess.Result headless = GameProcess.Run(["--headless", .. common]);
        // The click names a button and not a position, so it has to find its target in this 9 to 7
        // window too.
        GameProcess.Result windowed = GameProcess.Run(["--width", "900", "--height", "700", .. common], VirtualDisplay.Display);

        Assert.True(headless.ExitCode == ExitCodes.Success, headless.Output + headless.Error);
        Assert.True(windowed.ExitCode == ExitCodes.Success, windowed.Output + windowed.Error);
        Assert.Equal("Spinner = true", headless.Output.Trim());
        Assert.Equal(headless.Output, windowed.Output);
        Assert.Contains("Scene 'Sandbox' loaded.", windowed.Error, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_script_waits_the_same_game_time_in_a_window_as_headless()
    {
        using var data = new TempFolder();
        // The label shows whole seconds, so waiting 2.5 leaves half a second on either side before
        // it would read another number.
        File.WriteAllText(data.File("wait.txt"), "load Sandbox\nwait 2.5\nprint text TimeLabel\n");
        // No fixed step is given here, so the script's wait has to go by game time, however long
        // the window's frames take.
        string[] common = ["--data-dir", data.Path, "--script", data.File("wait.txt")];

        GameProcess.Result headless = GameProcess.Run(["--headless", .. common]);
        GameProcess.Result windowed = GameProcess.Run(common, VirtualDisplay.Display);

        Assert.True(headless.ExitCode == ExitCodes.Success, headless.Output + headless.Error);
        Assert.True(windowed.ExitCode == ExitCodes.Success, windowed.Output + windowed.Error);
        Assert.Equal("TimeLabel = Game time 00:02", headless.Output.Trim());
        Assert.Equal(headless.Output, windowed.Output);
    }
}
