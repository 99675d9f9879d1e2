using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Automation;

namespace Tekerlek.Game.Tests.MiniGames;

/// <summary>Each mini-game's play script plays it from the main menu to its end and back, as a tester runs it with --script.</summary>
public sealed class PlayScriptTests
{
    [Theory]
    [InlineData("jumper.play")]
    public void The_play_script_holds_headless(string file)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "MiniGames", "Scripts", file);
        using HeadlessGame game = HeadlessGame.Start(MainMenuScene.SceneName);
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
