/*
 * Presses a button through the headless host, moves the mouse off it and releases, checking which
 * PressEvents handlers have run after each stage.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

public sealed class PressEventsTests
{
    [Fact]
    public void A_held_control_reports_the_press_and_its_release_even_when_the_pointer_left_it_and_a_failing_handler_spares_the_rest()
    {
        var heard = new List<string>();
        using HeadlessHost game = UiScene.Start((ui, canvas) =>
        {
            PressEvents hold = ui.Button(canvas, "Hold", "Hold", Placement.At(Anchor.Center, 0f, 0f, 200f, 80f)).Object.Add<PressEvents>();
            // Comes before the recording handler, so "down" in the list shows that this exception
            // did not stop the next subscriber.
            hold.PointerDown += () => throw new InvalidOperationException("a broken listener");
            hold.PointerDown += () => heard.Add("down");
            hold.PointerUp += () => heard.Add("up");
        });

        game.Press("Hold");
        Assert.Equal(["down"], heard);
        // (10, 10) lies outside the centred 200 by 80 button, so the release happens off the
        // control.
        game.Run(game.Driver.MoveMouse(new Vector2(10f, 10f)));
        game.Run(game.Driver.MouseButton(PointerButton.Left, down: false));

        Assert.Equal(["down", "up"], heard);
    }
}
