using Tekerlek.Game.Scenes;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Platform.Automation;

namespace Tekerlek.Game.Tests.MiniGames;

/// <summary>
/// Each mini-game's play script plays it from the main menu to its end and back, as a tester runs it with
/// <c>--script FILE --seed 1 --fixed-dt 0.02</c>: the same seed and frames of one physics step each.
/// </summary>
public sealed class PlayScriptTests
{
    [Theory]
    [InlineData("jumper.play")]
    [InlineData("towerball.play")]
    [InlineData("archery.play")]
    public void The_play_script_holds_headless(string file)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "MiniGames", "Scripts", file);
        using var game = new HeadlessHost(BuildList.Create(), MainMenuScene.SceneName, seed: 1, frameSeconds: 0.02f);
        var output = new StringWriter();
        var runner = new ScriptRunner(game.Host, PlayScript.Parse(File.ReadAllText(path), file), output, _ => "no screen");
        for (int frame = 0; frame < 20_000 && !runner.IsFinished; frame++)
        {
            game.RunFrames(1);
        }

        Assert.True(runner.IsFinished, "the script did not finish: " + output);
        Assert.True(runner.ExitCode == 0, output.ToString());
    }
}
