using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.SavedData;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Career;

/// <summary>The note that says, on the first visit of the store and of the garage, what money and coins buy and where they come from.</summary>
public sealed class WalletNoteTests
{
    public static TheoryData<string, string, string, string> Screens => new()
    {
        // Scene, its note's key, a control the shade keeps from being pressed while the note shows, and what a press would show.
        { "Store", SavedKeys.StoreNoteSeen.Name, "ItemButton1", "ConfirmPanel" },
        { "Garage", SavedKeys.GarageNoteSeen.Name, "BuyButton0", "Car/CarModel/Fittings/PartExhaust" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_first_visit_shows_the_note_over_the_screen_until_OK_and_never_again(string scene, string seenKey, string underneath, string pressed)
    {
        var prefs = new MemoryPreferences();
        using (HeadlessGame game = HeadlessGame.Start(scene, prefs))
        {
            game.RunFor(0.3);
            Assert.True(game.IsShown(WalletNote.PanelName));
            Assert.Equal(GameText.Get("Common.WalletNoteCoins"), game.Text("WalletNoteCoins"));

            game.Click(underneath);
            game.RunFrames(2);
            Assert.True(game.IsShown(WalletNote.PanelName));
            Assert.False(game.IsShown(pressed));

            game.Click(WalletNote.OkButtonName);
            game.RunFrames(1);
            Assert.False(game.IsShown(WalletNote.PanelName));
            Assert.Equal(1, prefs.GetInt(seenKey));
            game.Click(underneath);
            game.RunFrames(2);
            Assert.True(game.IsShown(pressed));
        }

        using HeadlessGame again = HeadlessGame.Start(scene, prefs);
        again.RunFrames(2);
        Assert.False(again.IsShown(WalletNote.PanelName));
    }

    [Fact]
    public void Enter_reads_the_note_too_and_each_screen_keeps_its_own()
    {
        var prefs = new MemoryPreferences();
        using (HeadlessGame store = HeadlessGame.Start("Store", prefs))
        {
            store.RunFrames(2);
            store.Key(Key.Enter);
            store.RunFrames(1);
            Assert.False(store.IsShown(WalletNote.PanelName));
        }

        using HeadlessGame garage = HeadlessGame.Start("Garage", prefs);
        garage.RunFrames(2);
        Assert.True(garage.IsShown(WalletNote.PanelName));
        Assert.Equal(0, prefs.GetInt(SavedKeys.GarageNoteSeen.Name));
    }
}
