/*
 * Sets keys, sticks, pointer, touch and wheel on the host's InputState, steps the game, and checks
 * the named axes and buttons as a behaviour sees them. The values are read inside Reader's
 * every-frame step because several of them hold for just one frame and would be gone if read after
 * it. Each step adds one entry to Seen, so the last entry belongs to the latest frame.
 */
using System.Numerics;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.Tests.Scenes;

namespace Tekerlek.Platform.Tests.Input;

public sealed class NamedInputTests
{
    [Theory]
    [InlineData(Key.D, "Horizontal", 1f)]
    [InlineData(Key.Right, "Horizontal", 1f)]
    [InlineData(Key.A, "Horizontal", -1f)]
    [InlineData(Key.Left, "Horizontal", -1f)]
    [InlineData(Key.W, "Vertical", 1f)]
    [InlineData(Key.Up, "Vertical", 1f)]
    [InlineData(Key.S, "Vertical", -1f)]
    [InlineData(Key.Down, "Vertical", -1f)]
    public void A_held_key_moves_its_axis_raw_at_once_and_smoothed_within_a_third_of_a_second(Key key, string axis, float full)
    {
        using var game = TestGame.Start((_, _) => { });
        // X carries the raw axis and Y the smoothed one, so one entry shows both for the same
        // frame.
        Reader reader = game.Host.CreateObject("Reader").Add(new Reader(input => new Vector2(input.GetAxisRaw(axis), input.GetAxis(axis))));

        game.Host.Input.SetKey(key, true);
        game.Step();
        Assert.Equal(full, reader.Seen[^1].X);
        // Multiplying by full, which is 1 or -1, turns the negative directions positive so that
        // one range serves both.
        Assert.InRange(reader.Seen[^1].Y * full, 0.01f, 0.2f);

        // With the step above this makes 18 frames. The comparison is exact, so the smoothed value
        // must land on its end and not merely approach it.
        game.Step(17);
        Assert.Equal(new Vector2(full, full), reader.Seen[^1]);

        game.Host.Input.SetKey(key, false);
        game.Step();
        Assert.Equal(0f, reader.Seen[^1].X);
        Assert.InRange(reader.Seen[^1].Y * full, 0.8f, 0.99f);

        game.Step(17);
        Assert.Equal(Vector2.Zero, reader.Seen[^1]);
    }

    [Fact]
    public void The_left_stick_drives_Horizontal_and_Vertical_when_it_is_pushed_further_than_the_keys()
    {
        using var game = TestGame.Start((_, _) => { });
        Reader reader = game.Host.CreateObject("Reader").Add(new Reader(input => new Vector2(input.GetAxis("Horizontal"), input.GetAxis("Vertical"))));

        game.Host.Input.Gamepad.SetAxis(GamepadAxis.LeftX, -0.5f);
        game.Host.Input.Gamepad.SetAxis(GamepadAxis.LeftY, 0.75f);
        // One step is enough: the smoothed axes must equal the stick at once, with none of the
        // ramp that keys get.
        game.Step();

        Assert.Equal(game.Host.Input.Gamepad.LeftStick, reader.Seen[^1]);
        // Rules out a match in which both sides are zero, and checks the signs.
        Assert.True(reader.Seen[^1].X < 0f && reader.Seen[^1].Y > 0f);
    }

    [Fact]
    public void Pointer_movement_touch_0_movement_and_the_wheel_drive_the_mouse_axes_for_one_frame()
    {
        using var game = TestGame.Start((_, _) => { });
        InputState input = game.Host.Input;
        var wheel = new List<float>();
        Reader reader = game.Host.CreateObject("Reader").Add(new Reader(i =>
        {
            wheel.Add(i.GetAxis("Mouse ScrollWheel"));
            return new Vector2(i.GetAxis("Mouse X"), i.GetAxis("Mouse Y"));
        }));

        // Gives the pointer a known starting place. The next move is then (30, -20), which reads
        // as (3, -2), a tenth of the distance; two wheel notches likewise read 0.2.
        input.MovePointer(new Vector2(100, 100));
        game.Step();
        input.MovePointer(new Vector2(130, 80));
        input.AddWheel(2);
        game.Step();
        Assert.Equal(new Vector2(3f, -2f), reader.Seen[^1]);
        Assert.Equal(0.2f, wheel[^1], 5);

        // Nothing moved before this step, so the movement must not linger.
        game.Step();
        Assert.Equal(Vector2.Zero, reader.Seen[^1]);
        Assert.Equal(0f, wheel[^1]);

        // A finger moves the look axes as the pointer does, even where the mouse stays put.
        input.SetTouch(0, new Vector2(400, 300), TouchPhase.Began);
        game.Step();
        // From where the finger began this is (-10, 40), so the axes read (-1, 4) at the same
        // scale as the pointer.
        input.SetTouch(0, new Vector2(390, 340), TouchPhase.Moved);
        game.Step();
        Assert.Equal(new Vector2(-1f, 4f), reader.Seen[^1]);
    }

    [Fact]
    public void Digits_1_to_6_are_the_named_buttons_1Key_to_6Key()
    {
        using var game = TestGame.Start((_, _) => { });
        InputState input = game.Host.Input;
        // 7Key is asked for although it must never answer, even with Digit7 held below.
        string[] names = ["1Key", "2Key", "3Key", "4Key", "5Key", "6Key", "7Key"];
        var down = new List<string>();
        var held = new List<string>();
        game.Host.CreateObject("Reader").Add(new Reader(i =>
        {
            // AddRange runs the query at once, inside the frame. Results follow the order of
            // names, not the order of the key presses.
            down.AddRange(names.Where(i.GetButtonDown));
            held.AddRange(names.Where(i.GetButton));
            return Vector2.Zero;
        }));

        Key[] digits = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit0];
        foreach (Key digit in digits)
        {
            input.SetKey(digit, true);
        }

        // Two frames: each button is down in the first only but held in both, hence the doubled
        // list.
        game.Step(2);

        Assert.Equal(names[..6], down);
        Assert.Equal([.. names[..6], .. names[..6]], held);
    }

    /// <summary>Reads the input during its every-frame step, as a behaviour does.</summary>
    private sealed class Reader(Func<InputState, Vector2> read) : Behaviour
    {
        public List<Vector2> Seen { get; } = [];

        protected internal override void EveryFrame() => Seen.Add(read(Input));
    }
}
