/*
 * Covers the car's paint and the game's sound switch, both of which outlive a scene through
 * preferences. The paint tests click a colour button or set the colour field in the village, then
 * compare the body's material with the palette and the saved hex string. The sound tests press and
 * release the mute button and compare the listener's volume, the button's sprite and the saved
 * value. Passing one store to several games shows that a choice lasts.
 */
using Tekerlek.Game.SavedData;
using System.Numerics;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Dressing;
using Tekerlek.Platform.Audio;
using Tekerlek.Platform.Input;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Storage;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Dressing;

public sealed class ColourAndSoundTests
{
    private const string Body = "PlayerCar/CarModel/Body";

    [Theory]
    [InlineData("ColorButton_Black", 0)]
    [InlineData("ColorButton_Red", 1)]
    [InlineData("ColorButton_Grey", 6)]
    public void A_colour_button_puts_its_material_on_the_body_as_the_bodys_own_copy(string button, int element)
    {
        using HeadlessGame game = HeadlessGame.Start("Village");
        game.RunFrames(1);
        ColorPicker chooser = game.Object(Body).Get<ColorPicker>()!;

        game.Click(button);

        MeshRenderer body = game.Object(Body).Get<MeshRenderer>()!;
        Assert.Same(chooser.CurrMat, body.Material);
        // The body wears a copy, so changing its material later cannot recolour the one in the
        // list that the buttons choose from.
        Assert.NotSame(chooser.BodyColorMat[element], chooser.CurrMat);
        Assert.Equal(Palette.BodyColors[element], body.Material.Color);

        Material before = chooser.CurrMat!;
        game.Click(button);
        // Clicking the same button again makes a fresh copy, so code must not hold on to an old
        // CurrMat and expect it to stay on the body.
        Assert.NotSame(before, chooser.CurrMat);
        Assert.Equal(Palette.BodyColors[element], chooser.CurrMat!.Color);
    }

    [Fact]
    public void The_chosen_colour_is_kept_and_the_players_car_wears_it_in_every_scene()
    {
        var save = new MemoryPreferences();
        // The village is closed before the other scenes start, which leaves the store as the only
        // way for the colour to reach them.
        using (HeadlessGame village = HeadlessGame.Start("Village", save))
        {
            village.RunFrames(1);
            village.Click("ColorButton_Green");
            village.RunFrames(1);
        }

        Assert.Equal("#2E8B3E", save.GetString(PlayerPaint.Key));
        foreach ((string scene, string body) in new[] { ("Career", Body), ("Testbed", Body), ("Garage", "Car/CarModel/Body"), ("MainMenu", "Backdrop/ParkedCar/CarModel/Body") })
        {
            using HeadlessGame game = HeadlessGame.Start(scene, save);
            // The colour was saved as hex with eight bits a channel, so it is compared as bytes;
            // the floats need not match exactly after that rounding.
            Assert.Equal(Palette.BodyColors[5].ToBytes(), game.Object(body).Get<MeshRenderer>()!.Material.Color.ToBytes());
        }
    }

    [Fact]
    public void The_colour_field_tints_the_custom_paint_every_frame_and_puts_it_on_the_body()
    {
        var save = new MemoryPreferences();
        using HeadlessGame game = HeadlessGame.Start("Village", save);
        game.RunFrames(1);
        HsvColorPicker picker = game.Object(BodyColorChooser.PickerName).Get<HsvColorPicker>()!;
        var purple = new Color(0.5f, 0.1f, 0.6f);

        // The picker works in hue, saturation and value, so later checks compare with the colour
        // it reports and not with the exact purple put in.
        picker.Color = purple;
        game.RunFrames(1);

        Material paint = game.Object(Body).Get<MeshRenderer>()!.Material;
        Assert.Equal("CustomPaint", paint.Name);
        Assert.Equal(picker.Color, paint.Color);
        // Each channel is scaled to 255 and rounded: 0.5 gives 128 (80), 0.1 gives 26 (1A) and 0.6
        // gives 153 (99).
        Assert.Equal("#801A99", save.GetString(PlayerPaint.Key));

        // This setter raises no change event, so the new colour can reach the paint only through
        // the tint done each frame. The same material object is read again, which shows that it is
        // changed in place.
        picker.SetColorWithoutNotify(Color.Yellow);
        game.RunFrames(1);
        Assert.Equal(picker.Color, paint.Color);
        Assert.Equal(Color.Yellow.ToBytes(), paint.Color.ToBytes());
    }

    [Fact]
    public void Every_menu_button_clicks()
    {
        using HeadlessGame game = HeadlessGame.Start("MainMenu");
        game.RunFrames(1);
        // Inactive buttons are included, so those in closed panels must carry the click sound as
        // well.
        Assert.All(game.Host.Scenes.Active.Roots.SelectMany(r => r.GetAllInChildren<Button>(includeInactive: true)), b => Assert.NotNull(b.Object.Get<Playsound>()));

        game.Click("IntroSkipButton1");

        AudioSource click = game.Object("IntroSkipButton1").Get<AudioSource>()!;
        Assert.Equal(GameSounds.ClickId, Assert.Single(click.Played).ClipName);
    }

    [Fact]
    public void On_first_start_sound_is_on_and_two_releases_come_back_each_saved_even_off_the_button()
    {
        var save = new CountingPreferences();
        using HeadlessGame game = HeadlessGame.Start("MainMenu", save);
        game.RunFrames(1);
        AudioController mute = game.Object(MuteButton.Name).Get<AudioController>()!;
        Assert.Equal(1f, AudioListener.Of(game.Host).Volume);
        Assert.Same(mute.on, mute.sp!.Sprite);

        // Press holds the button without letting go, which makes the shrunken scale visible before
        // the release.
        game.Run(game.Driver.Press(MuteButton.Name));
        Assert.Equal(new Vector3(0.9f, 0.9f, 1f), mute.Transform.LocalScale);
        // The pointer leaves the button before the release at the screen's centre. The release
        // must still restore the scale and switch the sound.
        game.Run(game.Driver.MoveMouse(new Vector2(640f, 360f)));
        game.Run(game.Driver.MouseButton(PointerButton.Left, down: false));
        Assert.Equal(Vector3.One, mute.Transform.LocalScale);
        // Volume, saved value and number of saves are checked together: the first release gives 0,
        // 1 and 1, the second gives 1, 0 and 2. The saved value is 1 for muted, the reverse of the
        // volume.
        Assert.Equal((0f, 1, 1), (AudioListener.Of(game.Host).Volume, save.GetInt(SavedKeys.Mute.Name), save.Saves));
        Assert.Same(mute.off, mute.sp.Sprite);

        game.Press(MuteButton.Name);
        game.Release(MuteButton.Name);
        Assert.Equal((1f, 0, 2), (AudioListener.Of(game.Host).Volume, save.GetInt(SavedKeys.Mute.Name), save.Saves));
        Assert.Same(mute.on, mute.sp.Sprite);
    }

    [Fact]
    public void A_kept_mute_silences_the_game_when_the_button_is_made_and_lasts_into_scenes_without_one()
    {
        var save = new MemoryPreferences();
        // The mute is stored before the game starts, so it has to be applied when the button is
        // made, with no click.
        save.SetInt(SavedKeys.Mute.Name, 1);
        using HeadlessGame game = HeadlessGame.Start("MainMenu", save);
        game.RunFrames(1);
        AudioController mute = game.Object(MuteButton.Name).Get<AudioController>()!;
        Assert.Equal(0f, AudioListener.Of(game.Host).Volume);
        Assert.Same(mute.off, mute.sp!.Sprite);

        game.Host.Scenes.Load("Village");
        game.RunFrames(2);
        // The volume belongs to the host's listener and not to the button, so it must stay at 0
        // after the menu is gone.
        Assert.Equal(0f, AudioListener.Of(game.Host).Volume);
    }
}
