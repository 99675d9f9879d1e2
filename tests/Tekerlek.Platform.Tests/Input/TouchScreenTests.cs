/*
 * Checks that simulated mouse clicks and drags leave TouchScreenUsed false, while one real finger
 * sets it.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Tests.UI;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.Input;

public sealed class TouchScreenTests
{
    [Fact]
    public void Mouse_clicks_standing_in_for_finger_0_do_not_count_as_touch_but_a_finger_does_for_the_rest_of_the_run()
    {
        using HeadlessHost game = UiScene.Start((ui, canvas) => ui.Button(canvas, "Button", "Press", Placement.At(Anchor.Center, 0f, 0f, 200f, 80f)));

        game.Click("Button");
        game.Drag("Button", 120f, 0f);
        Assert.False(game.Host.Input.TouchScreenUsed);

        // Finger 3 cannot be confused with the mouse, which stands in for finger 0.
        game.Run(game.Driver.Touch(3, TouchPhase.Began, new Vector2(100f, 100f)));
        game.Run(game.Driver.Touch(3, TouchPhase.Ended, new Vector2(100f, 100f)));
        // The finger has already been lifted, so the flag must outlast the touch itself.
        Assert.True(game.RunUntil(() => game.Host.Input.TouchScreenUsed, 10), "a touch never counted as using the touch screen");
    }
}
