using Tekerlek.Game.Scenes.Depot;
using Tekerlek.Platform.Automation;

namespace Tekerlek.Game.Tests.MiniGames;

public sealed class WalkthroughScriptTests
{
    public static readonly string ScriptFile = Path.Combine(AppContext.BaseDirectory, "MiniGames", "Scripts", "depot-walkthrough.play");

    /// <summary>The walkthrough with the touch controls, and the same at a desk with the mouse looking.</summary>
    [Theory]
    [InlineData("depot-walkthrough.play")]
    [InlineData("depot-at-the-desk.play")]
    public void The_committed_walkthroughs_read_the_code_open_the_office_and_walk_in_headless(string script)
    {
        using HeadlessGame game = HeadlessGame.Start(DepotScene.SceneName, frameSeconds: 0.02f);
        var output = new StringWriter();
        string file = Path.Combine(AppContext.BaseDirectory, "MiniGames", "Scripts", script);
        var runner = new ScriptRunner(game.Host, PlayScript.Parse(File.ReadAllText(file), script), output, _ => "no screen");
        for (int frame = 0; frame < 5000 && !runner.IsFinished; frame++)
        {
            game.RunFrames(1);
        }

        Assert.True(runner.IsFinished, "the script did not finish");
        Assert.True(runner.ExitCode == 0, output.ToString());
        Assert.False(game.Door().lockedByPassword);
        Assert.True(game.Walker().Position.Z > 29f, $"the walker is at {game.Walker().Position}, not in the office");
    }
}
