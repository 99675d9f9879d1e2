/*
 * Checks when the on-screen touch controls appear, and that keyboard play works without them. The
 * mode is read from preferences, so the first test stores it before starting a scene, while the
 * second changes it through the pause menu and watches the running scene follow. Visibility is
 * judged by one control per scene: the gas pedal on the testbed and the joystick in the depot.
 */
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Scenes.Depot;
using Tekerlek.Game.Scenes.Testbed;
using Tekerlek.Game.Settings;
using Tekerlek.Game.Tests.MiniGames;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Controls;

public sealed class TouchControlsTests
{
    public static TheoryData<string, string, TouchControlsMode, bool, bool> Cases()
    {
        var cases = new TheoryData<string, string, TouchControlsMode, bool, bool>();
        // Two scenes by three modes make six rows. The last two values are the expected visibility
        // before and after a touch; they differ only for Auto, which goes from false to true.
        foreach ((string scene, string control) in (ValueTuple<string, string>[])[(TestbedScene.SceneName, "GasPedal"), (DepotScene.SceneName, "Joystick")])
        {
            cases.Add(scene, control, TouchControlsMode.Auto, false, true);
            cases.Add(scene, control, TouchControlsMode.Always, true, true);
            cases.Add(scene, control, TouchControlsMode.Never, false, false);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_on_screen_controls_show_as_the_setting_says_before_and_after_the_first_touch(string scene, string control, TouchControlsMode mode, bool before, bool after)
    {
        var preferences = new MemoryPreferences();
        // The setting is saved as the mode's name, such as "Never", and must be there before the
        // scene starts.
        preferences.SetString(TouchControlsSetting.Key, mode.ToString());
        using HeadlessGame game = HeadlessGame.Start(scene, preferences);
        game.RunFrames(2);
        Assert.Equal(before, game.IsShown(control));

        game.Run(game.Driver.Touch(1, TouchPhase.Began, new Vector2(640f, 600f)));
        // The finger is lifted again before the check, so Auto has to keep the controls shown
        // after the touch ends, not only during it.
        game.Run(game.Driver.Touch(1, TouchPhase.Ended, new Vector2(640f, 600f)));
        Assert.Equal(after, game.IsShown(control));
    }

    [Fact]
    public void The_settings_page_keeps_the_choice_marks_it_and_a_scene_follows_it_at_once()
    {
        using HeadlessGame game = HeadlessGame.Start(TestbedScene.SceneName);
        game.RunFrames(2);
        game.Click("PauseButton");
        game.Click("PauseSettingsButton");
        Assert.Equal(Palette.Accent, game.Object("TouchControls_Auto").Get<Image>()!.Color);

        game.Click("TouchControls_Always");
        Assert.Equal("Always", game.Preferences.GetString(TouchControlsSetting.Key));
        Assert.Equal(Palette.Accent, game.Object("TouchControls_Always").Get<Image>()!.Color);
        // The old choice must lose its accent colour, or two buttons would look chosen at once.
        Assert.Equal(Palette.Button, game.Object("TouchControls_Auto").Get<Image>()!.Color);
        Assert.True(game.IsShown("GasPedal"));

        game.Click("TouchControls_Never");
        Assert.Equal("Never", game.Preferences.GetString(TouchControlsSetting.Key));
        Assert.False(game.IsShown("GasPedal"));
    }

    [Fact]
    public void With_the_controls_hidden_the_keys_still_walk_and_space_still_jumps()
    {
        using HeadlessGame game = DepotRig.Start(TouchControlsMode.Auto);
        // Half a second lets the walker come to rest, so the start height is that of standing on
        // the ground.
        game.RunFor(0.5);
        Vector3 start = game.Walker().Position;

        game.Key(Key.Space);
        // The height is read a quarter of a second after the tap, while the walker is still in the
        // air.
        game.RunFor(0.25);
        Assert.True(game.Walker().Position.Y > start.Y + 0.3f, $"the walker is at {game.Walker().Position}");

        // The jump has to be over before walking is measured from the same starting point.
        game.RunFor(1.5);
        game.Key(Key.W, KeyAction.Down);
        game.RunFor(1);
        Assert.True(game.Walker().Position.Z > start.Z + 2f);
    }
}
