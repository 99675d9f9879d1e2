/*
 * Plays one recorded script through the game twice, as separate processes, first headless and then
 * in a window on the test display. Both runs must exit with success, and the windowed one must
 * also log that the depot was loaded.
 */
using Tekerlek.Desktop.Running;
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Game.Scenes.Depot;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class DepotWalkthroughTests
{
    private static readonly string ScriptFile = Path.Combine(AppContext.BaseDirectory, "Scripts", "depot-walkthrough.play");

    [WindowFact]
    public void The_committed_depot_walkthrough_passes_in_a_window_as_it_does_headless()
    {
        using var data = new TempFolder();
        // Both runs share these arguments, the fixed time step included, so the script meets the
        // same step length with and without a window.
        string[] common = ["--data-dir", data.Path, "--fixed-dt", "0.02", "--scene", DepotScene.SceneName, "--script", ScriptFile];

        GameProcess.Result headless = GameProcess.Run(["--headless", .. common]);
        GameProcess.Result windowed = GameProcess.Run(["--width", "1000", "--height", "700", .. common], VirtualDisplay.Display, TimeSpan.FromSeconds(150));

        Assert.True(headless.ExitCode == ExitCodes.Success, headless.Output + headless.Error);
        Assert.True(windowed.ExitCode == ExitCodes.Success, windowed.Output + windowed.Error);
        Assert.Contains("Scene 'Depot' loaded.", windowed.Error, StringComparison.Ordinal);
    }
}
