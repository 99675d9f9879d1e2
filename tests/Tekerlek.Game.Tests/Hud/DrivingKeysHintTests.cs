/*
 * Checks the panel that tells a new driver the keys: it names the keys as bound, goes after fifty
 * metres and stays away in later games on the same save. The first test passes one set of
 * preferences through two games, the first of which writes the flag that the second one reads. The
 * other plugs a pad in and out and reads the list again after a frame.
 */
using Tekerlek.Game.Controls;
using Tekerlek.Game.Hud;
using Tekerlek.Game.SavedData;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Hud;

public sealed class DrivingKeysHintTests
{
    [Fact]
    public void The_first_drive_shows_the_bound_keys_until_the_car_has_gone_fifty_metres_and_never_again()
    {
        var save = new MemoryPreferences();
        DrivingBindings.Read(save).Bind(DrivingAction.Gas, 0, Key.I);
        using (HeadlessGame game = HeadlessGame.Start("Testbed", save, frameSeconds: 0.02f))
        {
            game.RunFrames(2);
            Assert.True(game.IsShown("DrivingKeysHint"));
            string list = game.Text("DrivingKeysList");
            Assert.Contains("I / Up arrow: Gas", list, StringComparison.Ordinal);
            Assert.Contains("Space: Handbrake", list, StringComparison.Ordinal);
            Assert.DoesNotContain("W /", list, StringComparison.Ordinal);

            DrivingKeysHint hint = game.Object("DrivingKeysHintWatch").Get<DrivingKeysHint>()!;
            // The key stays down through both waits below; letting go earlier could leave the car
            // short of fifty metres.
            game.Key(Key.I, KeyAction.Down);
            Assert.True(game.RunUntil(() => hint.Travelled > 40f, maxFrames: 1000));
            Assert.True(game.IsShown("DrivingKeysHint"), "gone before fifty metres");
            // 200 frames of 0.02 s give the car 4 s for the last metres from 40 to 50.
            Assert.True(game.RunUntil(() => !game.IsShown("DrivingKeysHint"), maxFrames: 200));
            game.Key(Key.I, KeyAction.Up);
            Assert.Equal(1, save.GetInt(SavedKeys.DrivingKeysSeen.Name));
        }

        using HeadlessGame again = HeadlessGame.Start("City", save);
        // Another scene on the same preferences, which shows that the flag belongs to the save and
        // not to the scene.
        again.RunFrames(2);
        Assert.False(again.IsShown("DrivingKeysHint"));
    }

    [Fact]
    public void With_a_pad_plugged_in_the_hint_shows_the_pad_s_buttons_and_the_keys_again_once_it_is_gone()
    {
        using HeadlessGame game = HeadlessGame.Start("Village");
        game.RunFrames(2);
        Assert.Contains("W / Up arrow: Gas", game.Text("DrivingKeysList"), StringComparison.Ordinal);

        game.Host.Input.Gamepad.IsConnected = true;
        // A single frame is enough either way, so the list follows the pad while it is on the
        // screen and not just when it opens.
        game.RunFrames(1);
        Assert.Contains("RT: gas", game.Text("DrivingKeysList"), StringComparison.Ordinal);

        game.Host.Input.Gamepad.IsConnected = false;
        game.RunFrames(1);
        Assert.Contains("W / Up arrow: Gas", game.Text("DrivingKeysList"), StringComparison.Ordinal);
    }
}
