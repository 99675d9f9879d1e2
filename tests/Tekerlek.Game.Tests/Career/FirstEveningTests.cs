using System.Globalization;
using Tekerlek.Game.Content.Art.Vehicles;
using Tekerlek.Game.Scenes.MainMenu;
using Tekerlek.Game.Tests.Texts;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Career;

/// <summary>
/// A new player's first evening and the next day, played by their scripts on one saved game, in each
/// language the game speaks: every frame of both runs shows only that language, and the car the town gives
/// is the vehicle the store sold.
/// </summary>
public sealed class FirstEveningTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<string> Languages() => [.. GameLanguage.All];

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_first_evening_earns_a_paint_job_a_part_money_coins_and_a_level_that_the_next_day_finds_again(string language)
    {
        CultureInfo culture = CultureInfo.GetCultureInfo(language);
        string coins = GameText.In(culture, "Menu.CoinsCaption");

        Run run = Play("first-evening.play", culture);
        Assert.Contains("MoneyLabel = $550", run.Output, StringComparison.Ordinal);
        Assert.Contains($"CoinsLabel = {coins}: 100", run.Output, StringComparison.Ordinal);
        Assert.Contains("LevelText = LV0", run.Output, StringComparison.Ordinal);
        Assert.Equal(VehicleCatalog.All[0].Style.Paint, run.TownCarPaint);

        Run nextDay = Play("first-evening-next-day.play", culture);
        Assert.Contains("MoneyLabel = $700", nextDay.Output, StringComparison.Ordinal);
        Assert.Contains($"CoinsLabel = {coins}: 150", nextDay.Output, StringComparison.Ordinal);
        Assert.Equal(VehicleCatalog.All[0].Style.Paint, nextDay.TownCarPaint);
    }

    /// <summary>Plays one script on the saved game in the folder, a new game each time, as a restart is.</summary>
    private Run Play(string file, CultureInfo culture)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Career", "Scripts", file);
        var output = new StringWriter();
        var mixed = new SortedSet<string>(StringComparer.Ordinal);
        Color? townCar = null;
        using var log = new Log(echoToConsole: false);
        using (HeadlessGame game = HeadlessGame.Start(MainMenuScene.SceneName, SqlitePreferences.Open(folder.File("preferences.db"), log), culture: culture, frameSeconds: 0.02f))
        {
            var runner = new ScriptRunner(game.Host, PlayScript.Parse(File.ReadAllText(path), file), output, _ => "no screen");
            for (int frame = 0; frame < 30_000 && !runner.IsFinished; frame++)
            {
                game.RunFrames(1);
                foreach (LanguageCheck.Finding finding in LanguageCheck.Check(game.Host, culture.Name))
                {
                    mixed.Add(finding.ToString());
                }

                if (game.Host.Scenes.Active.Name == "City" && game.Find("PlayerCar/CarModel/Body")?.Get<MeshRenderer>() is { } body)
                {
                    townCar = body.Material.Color;
                }
            }

            Assert.True(runner.IsFinished, $"{file} did not finish: {output}");
            Assert.True(runner.ExitCode == 0, $"{file} in {culture.Name}: {output}");
        }

        Assert.True(mixed.Count == 0, $"{file} in {culture.Name} showed another language:\n" + string.Join('\n', mixed));
        return new Run(output.ToString(), townCar);
    }

    private sealed record Run(string Output, Color? TownCarPaint);
}
