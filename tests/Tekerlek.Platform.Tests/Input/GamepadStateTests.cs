/*
 * Feeds raw stick, trigger and button values into a GamepadState and checks what it reads back.
 * Sticks and triggers are cut to 0 inside a dead zone and stretched over the rest, so readings
 * start from 0 at its edge and still reach 1. Button presses count as new until EndFrame is
 * called, so the order of calls matters in the button test.
 */
using System.Numerics;
using Tekerlek.Platform.Input;

namespace Tekerlek.Platform.Tests.Input;

public sealed class GamepadStateTests
{
    /// <summary>
    /// With the edge at 0.15, a lean of 0.575 reads (0.575 - 0.15) / (1 - 0.15) = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)] // resting a little off centre
    [InlineData(0.15f, 0f)] // the edge of the dead zone
    [InlineData(0.575f, 0.5f)] // halfway from the edge to full lean
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(3f, 1f)] // a driver reporting past the end
    [InlineData(float.NaN, 0f)]
    public void A_stick_reads_0_inside_its_dead_zone_and_rises_from_0_past_it(float lean, float read)
    {
        var pad = new GamepadState();
        pad.SetAxis(GamepadAxis.LeftX, lean);

        Assert.Equal(read, pad.GetAxis(GamepadAxis.LeftX), 1e-5f);
        Assert.Equal(0f, pad.GetAxis(GamepadAxis.LeftY));
    }

    [Fact]
    public void The_dead_zone_is_round_so_a_small_diagonal_is_centred_and_a_large_one_keeps_its_direction()
    {
        var pad = new GamepadState();
        pad.SetAxis(GamepadAxis.RightX, 0.1f);
        pad.SetAxis(GamepadAxis.RightY, -0.1f);
        Assert.Equal(Vector2.Zero, pad.RightStick);

        // The length is about 0.849, which rescales to about 0.82. A separate dead zone on each
        // axis would give about 0.75 and miss the range below.
        pad.SetAxis(GamepadAxis.RightX, 0.6f);
        pad.SetAxis(GamepadAxis.RightY, -0.6f);
        Vector2 stick = pad.RightStick;
        Assert.Equal(stick.X, -stick.Y, 1e-5f);
        Assert.InRange(stick.Length(), 0.8f, 0.85f);
    }

    /// <summary>
    /// These cases fit an edge at 0.06: (0.53 - 0.06) / 0.94 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(0.53f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(-0.5f, 0f)] // below let go is let go
    public void A_trigger_reads_0_until_it_is_pulled_past_its_dead_zone(float pull, float read)
    {
        var pad = new GamepadState();
        pad.SetAxis(GamepadAxis.RightTrigger, pull);

        Assert.Equal(read, pad.GetAxis(GamepadAxis.RightTrigger), 1e-5f);
    }

    [Fact]
    public void A_button_goes_down_for_one_frame_is_held_and_comes_up_and_unplugging_releases_everything()
    {
        var pad = new GamepadState();
        pad.SetButton(GamepadButton.FaceDown, true);
        Assert.True(pad.GetButtonDown(GamepadButton.FaceDown));
        pad.EndFrame();
        Assert.False(pad.GetButtonDown(GamepadButton.FaceDown));
        Assert.True(pad.GetButton(GamepadButton.FaceDown));

        pad.SetAxis(GamepadAxis.LeftX, 1f);
        // Release alone must produce the button's up event and centre the stick; no EndFrame comes
        // between.
        pad.Release();

        Assert.False(pad.GetButton(GamepadButton.FaceDown));
        Assert.True(pad.GetButtonUp(GamepadButton.FaceDown));
        Assert.Equal(Vector2.Zero, pad.LeftStick);
    }
}
