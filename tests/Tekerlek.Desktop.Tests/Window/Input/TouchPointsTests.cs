/*
 * Feeds lists of window touch points to TouchPoints and checks the touches that reach the game's
 * input. A phase depends on the points of the feed before, so the feeds within a test build on
 * each other and their order matters.
 */
using System.Numerics;
using Tekerlek.Desktop.Window.Input;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;

namespace Tekerlek.Desktop.Tests.Window.Input;

public sealed class TouchPointsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no finger is carried over from one
    /// test to the next.
    /// </summary>
    private readonly TouchPoints points = new();
    private readonly HeadlessHost game = new(EmptyScene.Registry(), EmptyScene.DefaultName);

    private InputState Input => game.Host.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_point_is_left_to_the_mouse_and_a_second_finger_begins_moves_and_ends()
    {
        Feed((0, new Vector2(100f, 100f)));
        Assert.Equal(0, Input.TouchCount);

        Feed((0, new Vector2(100f, 100f)), (3, new Vector2(900f, 400f)));
        Assert.Equal(new Touch(3, new Vector2(900f, 400f), Vector2.Zero, TouchPhase.Began), Assert.Single(Input.Touches));

        Feed((0, new Vector2(100f, 100f)), (3, new Vector2(950f, 380f)));
        // The third value is the movement since the last feed: 950 - 900 = 50 and 380 - 400 = -20.
        Assert.Equal(new Touch(3, new Vector2(950f, 380f), new Vector2(50f, -20f), TouchPhase.Moved), Assert.Single(Input.Touches));

        Feed((0, new Vector2(100f, 100f)), (3, new Vector2(950f, 380f)));
        Assert.Equal(TouchPhase.Stationary, Assert.Single(Input.Touches).Phase);

        // Finger 3 is missing from this list, and that absence is what ends its touch.
        Feed((0, new Vector2(100f, 100f)));
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
    }

    [Fact]
    public void A_point_the_window_layer_numbers_zero_after_the_first_is_told_apart_by_its_place()
    {
        Feed((5, new Vector2(10f, 10f)), (0, new Vector2(600f, 300f)), (0, new Vector2(700f, 300f)));

        // The second and third points both came with the number 0, so they get their places in the
        // list, 1 and 2, as finger numbers. The first point, numbered 5, is not reported.
        Assert.Equal([1, 2], Input.Touches.Select(t => t.FingerId));
    }

    /// <summary>Runs the frame before, then reads one frame's points as the window would before the next.</summary>
    private void Feed(params (int Id, Vector2 Position)[] frame)
    {
        game.RunFrames(1);
        points.Update(frame, Input);
    }
}
