using Tekerlek.Game.MiniGames;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Input;

namespace Tekerlek.Game.Tests.MiniGames;

public sealed class KeypadDoorTests : IDisposable
{
    private readonly HeadlessGame game = DepotRig.Start();

    /// <summary>
    /// Looked up again at each access, so the lambdas given to RunUntil see the text of the current
    /// frame.
    /// </summary>
    private string Display => game.Text(DepotRig.Display);

    private Platform.Animation.Animator DoorAnimator => game.Object("DoorMesh").Get<Platform.Animation.Animator>()!;

    private AudioSource Speaker => game.Object("Keypad").Get<AudioSource>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_right_code_unlocks_the_door_but_only_a_tap_on_the_door_opens_it_and_the_next_tap_shuts_it()
    {
        game.TypeOnKeypad("Key4", "Key7", "Key1", "Key9");
        Assert.Equal("4719", Display);

        game.TypeOnKeypad("KeyEnter");
        Assert.False(game.Door().lockedByPassword);
        Assert.Equal(KeypadController.Right, game.Object(DepotRig.Display).Get<Platform.Rendering.TextMesh>()!.Color);
        Assert.Equal("Correct", Assert.Single(Speaker.Played).ClipName);
        // Within this second the display is wiped, yet the door stays shut: unlocking alone does
        // not move it.
        game.RunFor(1);
        Assert.Equal("Closed", DoorAnimator.CurrentState);
        Assert.Equal("", Display);

        game.StandBefore("DoorMesh", 1.5f);
        game.LookAt("DoorMesh/Leaf");
        game.Tap();
        game.RunFor(1);
        Assert.Equal("Open", DoorAnimator.CurrentState);
        Assert.InRange(game.Object("DoorMesh").Transform.EulerAngles.Y, 99f, 101f);

        // Open, the door is seen edge on through the doorway: from its middle.
        game.Walker().Position = new System.Numerics.Vector3(0.2f, 0.02f, 26.8f);
        game.RunFrames(3);
        game.LookAt("DoorMesh/Leaf");
        game.Tap();
        game.RunFor(1);
        Assert.Equal("Closed", DoorAnimator.CurrentState);
    }

    [Theory]
    [InlineData("KeyEnter")]
    [InlineData("Key4 Key7 Key1 KeyEnter")]
    [InlineData("Key9 Key1 Key7 Key4 KeyEnter")]
    public void An_empty_or_wrong_code_turns_the_display_red_buzzes_and_leaves_the_door_locked(string keys)
    {
        // The cases enter nothing, then 471 with the last digit missing, then 9174, the right
        // digits in reverse order.
        game.TypeOnKeypad(keys.Split(' '));

        Assert.True(game.Door().lockedByPassword);
        Assert.Equal(KeypadController.Wrong, game.Object(DepotRig.Display).Get<Platform.Rendering.TextMesh>()!.Color);
        Assert.Equal("Wrong", Assert.Single(Speaker.Played).ClipName);
        // The extra 0.05 seconds carries the run past the end of the wait, when the text goes and
        // the typing colour returns.
        game.RunFor(KeypadController.ShowSeconds + 0.05);
        Assert.Equal("", Display);
        Assert.Equal(KeypadController.Typing, game.Object(DepotRig.Display).Get<Platform.Rendering.TextMesh>()!.Color);
    }

    [Fact]
    public void Keys_past_the_limit_are_dropped_and_clear_empties_the_display()
    {
        game.TypeOnKeypad("Key1", "Key2", "Key3", "Key4", "Key5", "Key6");
        Assert.Equal("1234", Display);

        game.TypeOnKeypad("KeyClear");
        Assert.Equal("", Display);
    }

    [Fact]
    public void Keys_typed_while_the_colour_shows_append_and_the_pending_clear_still_wipes_them()
    {
        game.TypeOnKeypad("Key1", "Key2", "KeyEnter", "Key3");
        Assert.Equal("123", Display);

        game.RunFor(KeypadController.ShowSeconds);
        Assert.Equal("", Display);
    }

    [Fact]
    public void Two_enters_in_a_row_each_clear_the_display_when_their_wait_ends()
    {
        game.TypeOnKeypad("KeyEnter");
        // This pause must stay shorter than ShowSeconds, or the first clear would run before Key5
        // is typed and only one would still be pending.
        game.RunFor(0.3);
        game.TypeOnKeypad("Key5", "KeyEnter", "Key6");
        Assert.Equal("56", Display);

        // The first Enter's clear comes first and wipes what was typed since; the second's wipes what comes after.
        Assert.True(game.RunUntil(() => Display == "", maxFrames: 60));
        // Key8 fills the display again with no further Enter, so only the second Enter's pending
        // clear can empty it.
        game.TypeOnKeypad("Key8");
        Assert.True(game.RunUntil(() => Display == "", maxFrames: 60));
    }

    [Theory]
    [InlineData(2.5f, "5")]
    [InlineData(2.9f, "")]
    [InlineData(12f, "")]
    public void A_key_is_reached_only_from_within_three_units_of_it_however_long_the_view(float distance, string shown)
    {
        // As StandBefore measures it, the limit falls between 2.5 and 2.9.
        game.StandBefore("Key5", distance);
        game.Tap();

        Assert.Equal(shown, Display);
    }

    [Fact]
    public void Each_tap_on_the_locked_door_writes_that_it_is_locked_and_changes_nothing()
    {
        game.StandBefore("DoorMesh", 1.5f);
        for (int i = 0; i < 3; i++)
        {
            game.LookAt("DoorMesh/Leaf");
            game.Tap();
        }

        game.RunFor(1);
        Assert.Equal(3, game.Log.RecentLines().Count(line => line.Contains(DoorController.LockedMessage, StringComparison.Ordinal)));
        Assert.Equal("Closed", DoorAnimator.CurrentState);
        Assert.Equal(0f, game.Object("DoorMesh").Transform.EulerAngles.Y, 0.01f);
        Assert.NotNull(game.Host.Toasts.Current);
    }

    [Fact]
    public void A_drag_on_the_look_area_or_a_press_on_the_jump_button_presses_no_key_in_view()
    {
        game.StandBefore("Key5", 1.5f);
        game.Drag("LookPad", 20f, 0f, frames: 4);
        // The drag has turned the view, so the key is aimed at again; otherwise the jump button
        // would be pressed with no key in view.
        game.LookAt("Key5");
        game.Click("JumpButton");

        Assert.Equal("", Display);

        // Lets the jump finish before aiming. The tap that follows shows the key was within reach,
        // so the empty display above was not due to distance.
        game.RunFor(1.5);
        game.LookAt("Key5");
        game.Tap();
        Assert.Equal("5", Display);
    }

    [Fact]
    public void Space_jumps_and_does_not_press_the_key_in_view()
    {
        game.StandBefore("Key5", 1.5f);
        game.Key(Key.Space);
        game.RunFor(0.2);

        Assert.True(game.Walker().Position.Y > 0.1f);
        Assert.Equal("", Display);
    }
}
