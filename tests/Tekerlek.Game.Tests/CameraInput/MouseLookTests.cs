/*
 * Plays the depot with simulated mouse and keys and checks when mouse movement turns the view. A
 * left click captures the pointer, holding the right button looks around without capturing, and
 * Escape, pausing or photo mode releases it. xUnit creates the class anew for each test, so each
 * starts in a fresh depot with the walker facing 0 degrees.
 */
using System.Numerics;
using Tekerlek.Game.Settings;
using Tekerlek.Game.Tests.MiniGames;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;

namespace Tekerlek.Game.Tests.CameraInput;

/// <summary>The depot played at a desk: the mouse looks, the keys walk, Escape lets the pointer go.</summary>
public sealed class MouseLookTests : IDisposable
{
    private readonly HeadlessGame game = DepotRig.Start(TouchControlsMode.Auto);

    public void Dispose() => game.Dispose();

    private float Yaw => game.Walker().EulerAngles.Y;

    /// <summary>
    /// Euler angles read from 0 to 360, so an upward tilt of 6 degrees arrives as 354 and is turned
    /// into -6 here.
    /// </summary>
    private float Pitch => game.Head().LocalEulerAngles.X is var x && x > 180f ? x - 360f : x;

    [Fact]
    public void A_click_into_the_view_captures_the_pointer_and_the_mouse_turns_the_body_and_tilts_the_head()
    {
        Move(640f, 360f);
        Assert.False(game.Host.Input.PointerCaptured);
        Move(700f, 360f);
        Assert.Equal(0f, Yaw, 0.01f);

        game.Run(game.Driver.MouseButton(PointerButton.Left, true));
        game.Run(game.Driver.MouseButton(PointerButton.Left, false));
        Assert.True(game.Host.Input.PointerCaptured);

        // The mouse goes 60 to the right and 40 up from its last position. At 0.15 degrees a unit
        // that is 9 degrees of yaw and -6 of pitch, negative being up.
        Move(760f, 400f);
        Assert.Equal(9f, Yaw, 0.01f);
        Assert.Equal(-6f, Pitch, 0.01f);

        // However far the mouse goes, the head tilts no more than 80 degrees.
        Move(760f, -2000f);
        Assert.Equal(80f, Pitch, 0.01f);
        Move(760f, 4000f);
        Assert.Equal(-80f, Pitch, 0.01f);
    }

    [Fact]
    public void Escape_lets_the_pointer_go_and_stays_in_the_depot_and_the_next_escape_goes_back()
    {
        game.Run(game.Driver.MouseButton(PointerButton.Left, true));
        game.Run(game.Driver.MouseButton(PointerButton.Left, false));
        Assert.True(game.Host.Input.PointerCaptured);

        game.Key(Key.Escape);
        game.RunFrames(2);
        Assert.False(game.Host.Input.PointerCaptured);
        Assert.Equal("Depot", game.Host.Scenes.Active.Name);
        // The pointer is free again, so this move must not turn the walker.
        Move(900f, 360f);
        Assert.Equal(0f, Yaw, 0.01f);

        game.Key(Key.Escape);
        Assert.True(game.RunUntil(() => game.Host.Scenes.Active.Name == "MainMenu", 10), "Escape never led to the main menu");
    }

    [Fact]
    public void The_right_button_held_looks_without_capturing_and_a_pause_or_photo_mode_lets_the_pointer_go()
    {
        Move(640f, 360f);
        game.Run(game.Driver.MouseButton(PointerButton.Right, true));
        // Forty units to the left at 0.15 degrees each is -6, which reads as 354.
        Move(600f, 360f);
        game.Run(game.Driver.MouseButton(PointerButton.Right, false));
        Assert.Equal(354f, Yaw, 0.01f);
        Assert.False(game.Host.Input.PointerCaptured);

        game.Run(game.Driver.MouseButton(PointerButton.Left, true));
        game.Run(game.Driver.MouseButton(PointerButton.Left, false));
        game.Key(Key.P);
        game.RunFrames(1);
        Assert.False(game.Host.Input.PointerCaptured);
        // The second P ends the pause, and the next click captures the pointer again so that photo
        // mode has something to release.
        game.Key(Key.P);

        game.Run(game.Driver.MouseButton(PointerButton.Left, true));
        game.Run(game.Driver.MouseButton(PointerButton.Left, false));
        game.Key(Key.F);
        Assert.False(game.Host.Input.PointerCaptured);
    }

    [Fact]
    public void While_the_on_screen_look_area_shows_a_left_click_is_its_own_and_captures_nothing()
    {
        using HeadlessGame touch = DepotRig.Start(TouchControlsMode.Always);
        touch.Click("LookPad");
        Assert.False(touch.Host.Input.PointerCaptured);
    }

    /// <summary>
    /// Positions are absolute, so each move turns the view by its difference from the previous one.
    /// </summary>
    private void Move(float x, float y) => game.Run(game.Driver.MoveMouse(new Vector2(x, y)));
}
