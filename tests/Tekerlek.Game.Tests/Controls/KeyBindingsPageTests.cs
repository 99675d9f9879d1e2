/*
 * Exercises the key bindings page as a player would: click a box, press a key, then read the
 * label, the message line and the saved preferences. Page starts the scene with an optional store
 * and culture, and Box and Shown find a box and its label by action and slot. Tests that look at
 * saving hold on to the store they passed in, so they can compare what the page shows with what
 * was written.
 */
using System.Globalization;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Controls;
using Tekerlek.Game.Scenes.KeyBindings;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Controls;

public sealed class KeyBindingsPageTests
{
    /// <summary>
    /// The expected key names are English text, so the culture is fixed instead of being taken from
    /// the machine.
    /// </summary>
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en");

    /// <summary>
    /// Starts the page and runs two frames, so callers get it with its labels filled. The caller
    /// owns the returned game and must dispose of it.
    /// </summary>
    private static HeadlessGame Page(IPreferences? store = null, CultureInfo? culture = null)
    {
        HeadlessGame game = HeadlessGame.Start(KeyBindingsScene.SceneName, store, culture: culture ?? English);
        game.RunFrames(2);
        return game;
    }

    private static string Box(DrivingAction action, int slot) => KeyBindingsPage.KeyBoxName(action, slot);

    /// <summary>
    /// Each box has its key name in a child label, so the lookup goes from the box to the child and
    /// then to its text. A missing box or label fails the test with an exception.
    /// </summary>
    private static string Shown(HeadlessGame game, DrivingAction action, int slot) =>
        game.Object(Box(action, slot)).Transform.Find(KeyBindingsPage.KeyNameLabel)!.Object.Get<Text>()!.Content;

    [Fact]
    public void Every_action_shows_its_keys_and_a_box_clicked_then_a_key_pressed_takes_that_key_and_saves_it()
    {
        var store = new MemoryPreferences();
        using HeadlessGame game = Page(store);
        Assert.Equal("Gas", game.Text("Action_Gas"));
        Assert.Equal(("W", "Up arrow"), (Shown(game, DrivingAction.Gas, 0), Shown(game, DrivingAction.Gas, 1)));
        Assert.Equal("Space", Shown(game, DrivingAction.Handbrake, 0));
        Assert.Equal("—", Shown(game, DrivingAction.Handbrake, 1));

        game.Click(Box(DrivingAction.Gas, 0));
        Assert.Equal("Press a key…", Shown(game, DrivingAction.Gas, 0));
        game.Key(Key.G);

        Assert.Equal("G", Shown(game, DrivingAction.Gas, 0));
        // Slots count from 0 in code but from 1 in the saved name: slot 0 of Gas is kept as
        // "Controls.Gas.1".
        Assert.Equal("G", store.GetString("Controls.Gas.1"));
        Assert.Equal("", game.Text(KeyBindingsPage.MessageName));
    }

    [Fact]
    public void Escape_while_a_box_listens_leaves_its_key_and_stays_on_the_page_though_Escape_otherwise_goes_back()
    {
        var store = new MemoryPreferences();
        using HeadlessGame game = Page(store);

        game.Click(Box(DrivingAction.Brake, 1));
        game.Key(Key.Escape);
        // Two more frames give a wrongly requested scene change time to happen before the active
        // scene is checked.
        game.RunFrames(2);

        Assert.Equal(KeyBindingsScene.SceneName, game.Host.Scenes.Active.Name);
        Assert.Equal("Down arrow", Shown(game, DrivingAction.Brake, 1));
        // Cancelling must write nothing at all, not save the old key again.
        Assert.False(store.HasKey("Controls.Brake.2"));
    }

    [Fact]
    public void A_key_of_another_action_swaps_the_two_a_kept_key_is_refused_and_Backspace_empties_the_box()
    {
        using HeadlessGame game = Page();

        game.Click(Box(DrivingAction.Gas, 1));
        game.Key(Key.Down);
        // Gas slot 1 held Up and Brake slot 1 held Down. Pressing Down for Gas hands Up to Brake,
        // so neither action loses a key.
        Assert.Equal(("Down arrow", "Up arrow"), (Shown(game, DrivingAction.Gas, 1), Shown(game, DrivingAction.Brake, 1)));
        Assert.Equal("Down arrow was on “Brake / reverse”; the two actions swapped keys.", game.Text(KeyBindingsPage.MessageName));

        game.Click(Box(DrivingAction.Camera, 0));
        game.Key(Key.F3);
        // A refused key leaves the box with its earlier key, C, and the reason goes to the message
        // line.
        Assert.Equal("C", Shown(game, DrivingAction.Camera, 0));
        Assert.Equal("F3 is kept for the game and cannot be bound.", game.Text(KeyBindingsPage.MessageName));

        game.Click(Box(DrivingAction.Handbrake, 0));
        game.Key(Key.Backspace);
        Assert.Equal("—", Shown(game, DrivingAction.Handbrake, 0));
        // The dash is only how an empty slot is shown. The live bindings must hold Key.None as
        // well.
        Assert.Equal(Key.None, DrivingBindings.Of(game.Host).KeyOf(DrivingAction.Handbrake, 0));
    }

    [Fact]
    public void Reset_to_defaults_puts_every_key_back_and_forgets_the_saved_bindings()
    {
        var store = new MemoryPreferences();
        // The saved key has to be in place before the game starts, so that the page opens with Q
        // and the reset has something to undo.
        store.SetString("Controls.SteerLeft.1", "Q");
        using HeadlessGame game = Page(store);
        Assert.Equal("Q", Shown(game, DrivingAction.SteerLeft, 0));

        game.Click(KeyBindingsPage.ResetButtonName);

        Assert.Equal("A", Shown(game, DrivingAction.SteerLeft, 0));
        Assert.Equal("Every key is back to its default.", game.Text(KeyBindingsPage.MessageName));
        // Reset removes the saved entry instead of writing the default A into it.
        Assert.False(store.HasKey("Controls.SteerLeft.1"));
    }

    [Theory]
    [InlineData("tr", "Kontroller", "Boşluk", "Yukarı ok")]
    [InlineData("ru", "Управление", "Пробел", "Стрелка вверх")]
    public void The_page_speaks_the_games_language(string language, string title, string space, string up)
    {
        using HeadlessGame game = Page(culture: CultureInfo.GetCultureInfo(language));

        Assert.Equal(title, game.Text("KeyBindingsTitle"));
        // Key names are translated along with the titles, so the space bar has its own word in
        // each language.
        Assert.Equal(space, Shown(game, DrivingAction.Handbrake, 0));
        Assert.Equal(up, Shown(game, DrivingAction.Gas, 1));
    }

    [Fact]
    public void Hidden_and_shown_again_the_page_reads_the_bindings_afresh()
    {
        var store = new MemoryPreferences();
        using HeadlessGame game = Page(store);
        KeyBindingsEditor page = game.Find(KeyBindingsPage.PageName)!.Get<KeyBindingsEditor>()!;

        page.Hide();
        game.RunFrames(1);
        Assert.False(game.IsShown(Box(DrivingAction.Gas, 0)));
        // J is written straight to the store, past the bindings, while the page is hidden. The
        // page can show it only by reading the store again in Show.
        store.SetString("Controls.Gas.1", "J");
        page.Show();
        game.RunFrames(1);

        Assert.Equal("J", Shown(game, DrivingAction.Gas, 0));
    }
}
