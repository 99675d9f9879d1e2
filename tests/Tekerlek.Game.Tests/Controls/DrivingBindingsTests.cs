/*
 * Checks how driving keys are read from saved preferences, changed and reset, using an in-memory
 * store in place of real storage. Reading must cope with unusable or clashing saved values and
 * never give one key to two actions, while binding must write its changes back to the store. Each
 * action has two slots, counted from 0 in calls to KeyOf and Bind but from 1 in saved names, so
 * Controls.Gas.1 is slot 0 of Gas.
 */
using Tekerlek.Game.Controls;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Logging;
using Tekerlek.Platform.Storage;

namespace Tekerlek.Game.Tests.Controls;

public sealed class DrivingBindingsTests
{
    [Fact]
    public void With_nothing_saved_every_action_has_the_keys_it_always_had_and_nothing_is_written()
    {
        var store = new MemoryPreferences();
        DrivingBindings bindings = DrivingBindings.Read(store);

        // The expected list holds two keys per action in the order of the enum, with None for an
        // empty slot. Adding or reordering actions means changing this list too.
        Assert.Equal(
            [Key.W, Key.Up, Key.S, Key.Down, Key.A, Key.Left, Key.D, Key.Right, Key.Space, Key.None, Key.C, Key.None, Key.R, Key.None],
            Enum.GetValues<DrivingAction>().SelectMany(a => new[] { bindings.KeyOf(a, 0), bindings.KeyOf(a, 1) }));
        Assert.False(store.HasKey("Controls.Gas.1"));
    }

    [Theory]
    [InlineData("Banana", Key.W)]
    [InlineData("", Key.W)]
    [InlineData("w", Key.W)] // names are exact
    [InlineData("5", Key.W)] // a number is no key name
    [InlineData("Escape", Key.W)] // the game keeps it
    [InlineData("F3", Key.W)]
    [InlineData("Digit2", Key.W)]
    [InlineData("None", Key.None)] // an emptied slot stays empty
    [InlineData("G", Key.G)]
    public void An_odd_saved_binding_falls_back_to_its_default_and_says_so_in_the_log(string saved, Key expected)
    {
        var store = new MemoryPreferences();
        store.SetString("Controls.Gas.1", saved);
        using var log = new Log(echoToConsole: false);

        DrivingBindings bindings = DrivingBindings.Read(store, log);

        Assert.Equal(expected, bindings.KeyOf(DrivingAction.Gas, 0));
        // W can stand for a fallback only because no row saves a valid "W"; such a row would
        // expect a log line that never comes.
        bool fellBack = expected == Key.W;
        Assert.Equal(fellBack, log.Contains("Controls.Gas.1"));
        Assert.Equal(fellBack, log.Contains("is not a key that can drive"));
    }

    [Fact]
    public void A_saved_key_an_earlier_slot_holds_is_logged_as_taken()
    {
        var store = new MemoryPreferences();
        store.SetString("Controls.Gas.1", "W");
        store.SetString("Controls.Brake.1", "W");
        using var log = new Log(echoToConsole: false);

        DrivingBindings bindings = DrivingBindings.Read(store, log);

        // Gas is read first and takes W, so Brake cannot have it and goes back to S, which is
        // still free.
        Assert.Equal((Key.W, Key.S), (bindings.KeyOf(DrivingAction.Gas, 0), bindings.KeyOf(DrivingAction.Brake, 0)));
        string line = Assert.Single(log.RecentLines());
        Assert.Equal("The saved key binding Controls.Brake.1 = \"W\" is taken: Controls.Gas.1 holds that key; S is used instead.", line);
    }

    [Fact]
    public void A_saved_key_another_slot_took_first_or_a_value_of_another_kind_never_puts_one_key_on_two_actions()
    {
        var store = new MemoryPreferences();
        store.SetString("Controls.Gas.1", "S"); // Brake's default, taken first
        store.SetInt("Controls.Handbrake.1", 7);
        store.SetString("Controls.Camera.1", new string('x', 10_000));

        DrivingBindings bindings = DrivingBindings.Read(store);

        Assert.Equal(Key.S, bindings.KeyOf(DrivingAction.Gas, 0));
        // Brake has nothing saved, but its default S already belongs to Gas. The slot is left
        // empty rather than sharing the key.
        Assert.Equal(Key.None, bindings.KeyOf(DrivingAction.Brake, 0));
        // A number stored where a key name belongs counts as no usable value, so the default
        // stands. The overlong text for Camera ends the same way.
        Assert.Equal(Key.Space, bindings.KeyOf(DrivingAction.Handbrake, 0));
        Assert.Equal(Key.C, bindings.KeyOf(DrivingAction.Camera, 0));
    }

    [Fact]
    public void A_key_another_action_holds_swaps_a_kept_key_is_refused_and_a_reset_forgets_the_save()
    {
        var store = new MemoryPreferences();
        DrivingBindings bindings = DrivingBindings.Read(store);

        // Gas holds W and asks for S, which Brake has, so the two trade keys and neither action is
        // left without one. Both slots are then saved.
        Assert.Equal(new Rebinding(RebindOutcome.Swapped, DrivingAction.Brake), bindings.Bind(DrivingAction.Gas, 0, Key.S));
        Assert.Equal((Key.S, Key.W), (bindings.KeyOf(DrivingAction.Gas, 0), bindings.KeyOf(DrivingAction.Brake, 0)));
        Assert.Equal("S", store.GetString("Controls.Gas.1"));
        Assert.Equal("W", store.GetString("Controls.Brake.1"));

        // Escape is kept by the game. The refusal must leave the slot as it was, which the later
        // check for Up confirms.
        Assert.Equal(RebindOutcome.Refused, bindings.Bind(DrivingAction.Gas, 1, Key.Escape).Outcome);
        Assert.Equal(RebindOutcome.Unchanged, bindings.Bind(DrivingAction.Gas, 0, Key.S).Outcome);
        Assert.Equal(RebindOutcome.Bound, bindings.Bind(DrivingAction.Camera, 1, Key.V).Outcome);
        Assert.Equal(Key.Up, bindings.KeyOf(DrivingAction.Gas, 1));

        bindings.ResetToDefaults();

        Assert.Equal(Key.W, bindings.KeyOf(DrivingAction.Gas, 0));
        Assert.Equal(Key.None, bindings.KeyOf(DrivingAction.Camera, 1));
        Assert.False(store.HasKey("Controls.Gas.1"));
        // Reading the store again shows that the reset holds for the next start, not just for this
        // object.
        Assert.Equal(Key.W, DrivingBindings.Read(store).KeyOf(DrivingAction.Gas, 0));
    }
}
