/*
 * Changes the language while a game is running, first in each scene of the build list and then
 * from a drive's pause menu. The first test cares that no label is left in the old language, the
 * second that the running drive is not disturbed.
 */
using System.Numerics;
using Tekerlek.Game.Scenes;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Texts;

public sealed class LanguageChangeTests
{
    public static TheoryData<string, string, string> Changes()
    {
        var changes = new TheoryData<string, string, string>();
        // Scenes come from the build list, so a scene added there is tested without a change here.
        foreach (string scene in BuildList.Create().Scenes.Select(scene => scene.Name))
        {
            changes.Add(scene, GameLanguage.English, GameLanguage.Russian);
            changes.Add(scene, GameLanguage.Russian, GameLanguage.Turkish);
        }

        return changes;
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_language_chosen_while_a_scene_runs_is_spoken_by_every_label_of_it_shown_or_hidden(string scene, string from, string to)
    {
        var preferences = new MemoryPreferences();
        GameLanguage.Choose(preferences, from);
        using HeadlessGame game = HeadlessGame.Start(scene, preferences);
        game.RunFrames(30);

        Assert.True(LanguageChange.To(game.Host, to));
        game.RunFrames(30);

        // Hidden labels count too, since a panel opened after the change must not show the old
        // language.
        IReadOnlyList<LanguageCheck.Finding> mixed = LanguageCheck.Check(game.Host, to, includeHidden: true);
        Assert.True(mixed.Count == 0, $"{scene} from {from} to {to}:\n" + string.Join('\n', mixed));
    }

    [Fact]
    public void Choosing_a_language_in_a_drive_s_pause_menu_keeps_the_drive_where_it_was()
    {
        var preferences = new MemoryPreferences();
        GameLanguage.Choose(preferences, GameLanguage.English);
        using HeadlessGame game = HeadlessGame.Start("City", preferences);
        game.RunFor(1);
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(3);
        game.Key(Key.W, KeyAction.Up);
        SceneObject car = game.Object("PlayerCar");
        // The values to compare are read after the pause, when the drive stands still, so a later
        // difference can come only from the language change.
        game.Click("PauseButton");
        Vector3 parked = car.Transform.Position;
        string clock = game.Text("DayClockLabel");
        string fuel = game.Text("Canvas/WeatherPanel/DayAndFuel/FuelBar/FuelText");
        game.Click("PauseSettingsButton");
        game.Click("Language_ru");

        Assert.Equal(GameLanguage.Russian, preferences.GetString(GameLanguage.Key));
        // The same object, not merely an equal position, shows that the scene was not loaded anew.
        Assert.Same(car, game.Object("PlayerCar"));
        Assert.Equal(parked, car.Transform.Position);
        Assert.Equal(clock, game.Text("DayClockLabel"));
        // Only the caption may change: swapping the word in the old text must give the new one,
        // with the same fuel amount.
        Assert.Equal(fuel.Replace("Fuel", "Топливо", StringComparison.Ordinal), game.Text("Canvas/WeatherPanel/DayAndFuel/FuelBar/FuelText"));
        Assert.True(game.IsShown("SettingsPanel"));
        Assert.Equal("Язык", game.Text("LanguageCaption"));
    }
}
