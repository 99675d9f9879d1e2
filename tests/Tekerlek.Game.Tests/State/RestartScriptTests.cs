using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.State;

public sealed class RestartScriptTests : IDisposable
{
    // The first run reads the garage's note on money and coins and buys the roof rack with 1000 + 500; the
    // second finds the note read and the part bought and fitted. (A second press at the same place would take
    // it off: the bought part's switch stands where its buy button was.)
    private const string BuyScript = """
        wait 0.3
        click WalletNoteOkButton
        key tap F3
        click AddMoneyButton
        click BuyButton4
        frames 2
        """ + CheckScript;

    private const string AgainScript = """
        wait 0.3
        expect active WalletNote false
        key tap F3
        click AddMoneyButton
        """ + CheckScript;

    /// <summary>
    /// The empty first line matters: a raw string has no line break at its end, so without it the
    /// first expect would join the last command of the script before it.
    /// </summary>
    private const string CheckScript = """

        expect interactable BuyButton4 false
        expect active Car/CarModel/Fittings/PartRoofRack true
        expect active OwnedBadge4 true
        print text MoneyLabel
        quit
        """;

    private readonly TempFolder folder = new();

    [Fact]
    public void A_part_bought_in_one_run_is_still_bought_and_fitted_in_the_next()
    {
        Assert.Equal("MoneyLabel = $0", RunOnSavedStore(BuyScript));
        // The first run left 0 and this one adds 500 without buying.
        Assert.Equal("MoneyLabel = $500", RunOnSavedStore(AgainScript));
    }

    public void Dispose()
    {
        // Pooled connections can keep the database file open, which may stop the folder from being
        // deleted, so they are closed first.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        folder.Dispose();
    }

    private string RunOnSavedStore(string script)
    {
        using var log = new Log(echoToConsole: false);
        var output = new StringWriter();
        using (HeadlessGame game = HeadlessGame.Start("Garage", SqlitePreferences.Open(folder.File("preferences.db"), log)))
        {
            var runner = new ScriptRunner(game.Host, PlayScript.Parse(script, "restart.play"), output, _ => "no screen");
            // The cap of 600 frames makes a script that never finishes fail the test instead of
            // hanging it.
            for (int frame = 0; frame < 600 && !runner.IsFinished; frame++)
            {
                game.RunFrames(1);
            }

            Assert.True(runner.IsFinished);
            Assert.True(runner.ExitCode == 0, output.ToString());
        }

        return output.ToString().Trim();
    }
}
