using System.Globalization;
using Microsoft.Extensions.Time.Testing;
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
/// is the vehicle the store sold. The evening is three scripts in one game: to the exam's briefing, the
/// expert drive recorded for the exam, and the rest of the evening; the game's clock runs with its frames,
/// so an office job of a minute is back after a minute of play.
/// </summary>
public sealed class FirstEveningTests : IDisposable
{
    /// <summary>The frame the scripts were written for (<c>--fixed-dt 0.02</c>).</summary>
    private const float FrameSeconds = 0.02f;

    private readonly TempFolder folder = new();

    public static TheoryData<string> Languages() => [.. GameLanguage.All];

    public void Dispose()
    {
        // Pooled connections can keep the database file open, so they are cleared before the
        // folder is deleted.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_first_evening_earns_a_paint_job_a_part_money_coins_and_a_level_that_the_next_day_finds_again(string language)
    {
        CultureInfo culture = CultureInfo.GetCultureInfo(language);
        string coins = GameText.In(culture, "Menu.CoinsCaption");

        Run run = Play(culture, "Career/Scripts/first-evening.play", "Driving/Exam/Scripts/exam-expert.play", "Career/Scripts/first-evening-after-exam.play");
        Assert.Contains("MoneyLabel = $1453", run.Output, StringComparison.Ordinal);
        Assert.Contains($"CoinsLabel = {coins}: 300", run.Output, StringComparison.Ordinal);
        Assert.Contains("LevelText = LV0", run.Output, StringComparison.Ordinal);
        Assert.Equal(VehicleCatalog.All[0].Style.Paint, run.TownCarPaint);

        Run nextDay = Play(culture, "Career/Scripts/first-evening-next-day.play");
        Assert.Contains("MoneyLabel = $1453", nextDay.Output, StringComparison.Ordinal);
        Assert.Contains($"CoinsLabel = {coins}: 300", nextDay.Output, StringComparison.Ordinal);
        Assert.Equal(VehicleCatalog.All[0].Style.Paint, nextDay.TownCarPaint);
    }

    /// <summary>Plays the scripts one after another in one game on the saved game in the folder, a new game each time, as a restart is.</summary>
    private Run Play(CultureInfo culture, params string[] files)
    {
        var output = new StringWriter();
        var mixed = new SortedSet<string>(StringComparer.Ordinal);
        Color? townCar = null;
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 10, 18, 0, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        using var log = new Log(echoToConsole: false);
        using (HeadlessGame game = HeadlessGame.Start(MainMenuScene.SceneName, SqlitePreferences.Open(folder.File("preferences.db"), log), clock, culture: culture, frameSeconds: FrameSeconds))
        {
            foreach (string file in files)
            {
                string name = Path.GetFileName(file);
                var runner = new ScriptRunner(game.Host, PlayScript.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file)), name), output, _ => "no screen");
                for (int frame = 0; frame < 30_000 && !runner.IsFinished; frame++)
                {
                    game.RunFrames(1);
                    clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
                    foreach (LanguageCheck.Finding finding in LanguageCheck.Check(game.Host, culture.Name))
                    {
                        mixed.Add(finding.ToString());
                    }

                    if (game.Host.Scenes.Active.Name == "City" && game.Find("PlayerCar/CarModel/Body")?.Get<MeshRenderer>() is { } body)
                    {
                        townCar = body.Material.Color;
                    }
                }

                Assert.True(runner.IsFinished, $"{name} did not finish: {output}");
                Assert.True(runner.ExitCode == 0, $"{name} in {culture.Name}: {output}");
            }
        }

        Assert.True(mixed.Count == 0, $"{string.Join(", ", files)} in {culture.Name} showed another language:\n" + string.Join('\n', mixed));
        return new Run(output.ToString(), townCar);
    }

    private sealed record Run(string Output, Color? TownCarPaint);
}
