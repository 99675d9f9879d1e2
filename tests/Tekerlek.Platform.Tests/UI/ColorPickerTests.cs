/*
 * Exercises the HSV colour picker in a headless scene: conversion between RGB and HSV, pointer
 * input on the square and the hue strip, arrow keys, and setting a colour from code. xUnit makes a
 * new instance for each test, so each starts with its own red picker and an empty list of reported
 * colours. Tests send input through the host, then compare the picker's HSV value with what was
 * reported and with the child objects that display it.
 */
using System.Numerics;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.UI;

namespace Tekerlek.Platform.Tests.UI;

public sealed class ColorPickerTests : IDisposable
{
    private readonly HeadlessHost game = UiScene.Start((ui, canvas) =>
        ui.ColorPicker(canvas, "Picker", Placement.At(Anchor.Center, 0, 0, 400, 300), Color.Red));

    private readonly List<Color> reported = [];

    /// <summary>
    /// Field initialisers run before this body, so the scene already exists, and building it in red
    /// leaves no entry in the list.
    /// </summary>
    public ColorPickerTests() => Picker.ColorChanged += reported.Add;

    private HsvColorPicker Picker => game.Find("Picker")!.Get<HsvColorPicker>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row is red, green, blue, then hue, saturation, value, with hue as a fraction of a full
    /// turn. In the last row the largest part is 0.4 and the spread 0.3, so saturation is 0.3 / 0.4
    /// = 0.75 and hue is (0.2 - 0.1) / 0.3 / 6 = 1/18. Grey has no spread and gets hue 0.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> Colours => new()
    {
        { 1f, 0f, 0f, 0f, 1f, 1f },
        { 1f, 1f, 0f, 1f / 6f, 1f, 1f },
        { 0f, 1f, 0f, 2f / 6f, 1f, 1f },
        { 0f, 1f, 1f, 3f / 6f, 1f, 1f },
        { 0f, 0f, 1f, 4f / 6f, 1f, 1f },
        { 1f, 0f, 1f, 5f / 6f, 1f, 1f },
        { 0.5f, 0.5f, 0.5f, 0f, 0f, 0.5f },
        { 0.4f, 0.2f, 0.1f, 1f / 18f, 0.75f, 0.4f },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void Colours_turn_into_hue_saturation_and_value_and_back(float r, float g, float b, float h, float s, float v)
    {
        HsvColor hsv = HsvColor.FromColor(new Color(r, g, b));

        Assert.Equal(h, hsv.H, 1e-5f);
        Assert.Equal(s, hsv.S, 1e-5f);
        Assert.Equal(v, hsv.V, 1e-5f);
        Color back = hsv.ToColor();
        // Rounding absorbs float error before an exact comparison, so a new row must use parts of
        // at most five decimals.
        Assert.Equal((r, g, b), (MathF.Round(back.R, 5), MathF.Round(back.G, 5), MathF.Round(back.B, 5)));
    }

    [Fact]
    public void The_square_sets_saturation_and_value_and_the_strip_the_hue_where_the_pointer_is()
    {
        ViewRect square = game.Find("Canvas/Picker/Square")!.Get<RectTransform>()!.ScreenRect;
        PressAt(new Vector2(square.X + (square.Width * 0.25f), square.Y + (square.Height * 0.75f)));
        Assert.Equal(new HsvColor(0f, 0.25f, 0.75f), Rounded(Picker.Hsv));

        ViewRect strip = game.Find("Canvas/Picker/Hue")!.Get<RectTransform>()!.ScreenRect;
        PressAt(new Vector2(strip.Center.X, strip.Y + (strip.Height / 3f)));
        Assert.Equal(new HsvColor(0.33f, 0.25f, 0.75f), Rounded(Picker.Hsv));
        Assert.Equal(Picker.Color, reported[^1]);
        // One report for each press: the release at the same point adds none.
        Assert.Equal(2, reported.Count);
        Vector2 marker = game.Find("Canvas/Picker/Square/SquareMarker")!.Get<RectTransform>()!.AnchorMin;
        Assert.Equal((0.25f, 0.75f), (MathF.Round(marker.X, 2), MathF.Round(marker.Y, 2)));
    }

    [Fact]
    public void A_drag_begun_in_the_square_stays_with_it_held_to_its_edges()
    {
        // The offsets are larger than the whole 400 by 300 picker, so the pointer ends outside the
        // square wherever the drag begins.
        game.Drag("Canvas/Picker/Square", 600, 400);

        Assert.Equal(new HsvColor(0f, 1f, 1f), Picker.Hsv);
        game.Drag("Canvas/Picker/Square", -600, -400);
        Assert.Equal(new HsvColor(0f, 0f, 0f), Picker.Hsv);
    }

    [Fact]
    public void Once_selected_the_arrow_keys_move_the_marker_and_with_shift_the_hue()
    {
        game.Click("Canvas/Picker/Square");
        // Read after the click, because the click itself moves the marker.
        HsvColor start = Picker.Hsv;

        game.Key(Key.Left);
        game.Key(Key.Down);
        game.Key(Key.Down);
        Assert.Equal(start.S - HsvColorPicker.KeyStep, Picker.Hsv.S, 1e-5f);
        Assert.Equal(start.V - (2 * HsvColorPicker.KeyStep), Picker.Hsv.V, 1e-5f);

        game.Key(Key.LeftShift, KeyAction.Down);
        game.Key(Key.Up);
        game.Key(Key.LeftShift, KeyAction.Up);
        Assert.Equal(start.H + HsvColorPicker.KeyStep, Picker.Hsv.H, 1e-5f);
    }

    [Fact]
    public void A_grey_set_from_code_keeps_the_hue_and_setting_without_notice_reports_nothing()
    {
        Picker.Color = HsvColor.FromColor(Color.Blue).ToColor();
        Picker.Color = Color.Gray;
        // Grey alone converts to hue 0, so 4/6 can only be the hue kept from blue.
        Assert.Equal(4f / 6f, Picker.Hsv.H, 1e-5f);
        Assert.Equal(2, reported.Count);

        Picker.SetColorWithoutNotify(Color.Green);
        Assert.Equal(Color.Green, Picker.Color);
        Assert.Equal(2, reported.Count);
        // The silent path must still refresh the square, or it would go on showing the old hue.
        Assert.Equal(Picker.Hsv.H, game.Find("Canvas/Picker/Square")!.Get<SaturationValueSquare>()!.Hue);
    }

    private static HsvColor Rounded(HsvColor c) => new(MathF.Round(c.H, 2), MathF.Round(c.S, 2), MathF.Round(c.V, 2));

    private void PressAt(Vector2 point)
    {
        game.Run(game.Driver.MoveMouse(point));
        game.Run(game.Driver.MouseButton(PointerButton.Left, down: true));
        game.Run(game.Driver.MouseButton(PointerButton.Left, down: false));
    }
}
