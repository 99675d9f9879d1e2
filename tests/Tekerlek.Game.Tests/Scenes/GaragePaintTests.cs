/*
 * Checks that paint chosen in the garage reaches the body of the car on show and is kept in the
 * preferences. The panel is opened with PaintButton, a colour is taken from a button or the
 * picker, and a frame is run before the body's material is read. Where a second game is started,
 * it shares nothing with the first but the save.
 */
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Scenes.Garage;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Scenes;

public sealed class GaragePaintTests
{
    /// <summary>
    /// The path goes through Car, so the material read is the garage car's and not that of another
    /// object named Body.
    /// </summary>
    private const string Body = "Car/CarModel/Body";

    [Fact]
    public void The_paint_panel_opens_in_the_driver_offers_place_and_closing_it_brings_them_back()
    {
        using var game = HeadlessGame.Start(GarageScene.SceneName, WalletNotes.Read());
        game.RunFrames(2);
        Assert.False(game.IsShown("PaintPanel"));
        Assert.True(game.IsShown("DriverOffer1"));

        game.Click("PaintButton");
        game.RunFrames(1);
        Assert.True(game.IsShown("PaintPanel"));
        Assert.False(game.IsShown("DriverOffer1"));
        Assert.False(game.IsShown("DriverOffer2"));

        game.Click("PaintCloseButton");
        game.RunFrames(1);
        Assert.False(game.IsShown("PaintPanel"));
        Assert.True(game.IsShown("DriverOffer1"));
        Assert.True(game.IsShown("DriverOffer2"));
    }

    /// <summary>
    /// The number is the index in Palette.BodyColors that the named button must stand for, so
    /// reordering the palette breaks these cases.
    /// </summary>
    [Theory]
    [InlineData("ColorButton_Black", 0)]
    [InlineData("ColorButton_Orange", 2)]
    [InlineData("ColorButton_Grey", 6)]
    public void A_colour_chosen_in_the_garage_paints_its_car_and_is_worn_again_next_time(string button, int colour)
    {
        var save = new MemoryPreferences();
        using (var garage = HeadlessGame.Start(GarageScene.SceneName, WalletNotes.Read(save)))
        {
            garage.RunFrames(2);
            garage.Click("PaintButton");
            garage.RunFrames(1);
            garage.Click(button);
            garage.RunFrames(1);
            Assert.Equal(Palette.BodyColors[colour], garage.Object(Body).Get<MeshRenderer>()!.Material.Color);
        }

        using var again = HeadlessGame.Start(GarageScene.SceneName, WalletNotes.Read(save));
        // Compared as bytes, while the check in the first game is exact: a colour that has been
        // through the save need match just to 8 bits a channel.
        Assert.Equal(Palette.BodyColors[colour].ToBytes(), again.Object(Body).Get<MeshRenderer>()!.Material.Color.ToBytes());
    }

    [Fact]
    public void A_custom_colour_from_the_colour_field_paints_the_garage_car_and_is_kept()
    {
        var save = new MemoryPreferences();
        using var game = HeadlessGame.Start(GarageScene.SceneName, WalletNotes.Read(save));
        game.RunFrames(2);
        game.Click("PaintButton");
        game.RunFrames(1);

        // Sets the picker's value directly, in place of a click at a computed point in the field.
        game.Object(BodyColorChooser.PickerName).Get<HsvColorPicker>()!.Color = new Color(0.5f, 0.1f, 0.6f);
        game.RunFrames(1);

        Assert.Equal("CustomPaint", game.Object(Body).Get<MeshRenderer>()!.Material.Name);
        // Each channel is scaled to 255 and rounded: 0.5 gives 128 or 80 in hex, 0.1 gives 26 or
        // 1A, and 0.6 gives 153 or 99.
        Assert.Equal("#801A99", save.GetString(PlayerPaint.Key));
    }
}
