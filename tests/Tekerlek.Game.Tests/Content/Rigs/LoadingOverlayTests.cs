/*
 * Covers the loading overlay in its two uses, as a scene that starts loading by itself and as a
 * hidden layer over a menu that a button sets off, and then samples the pictures painted for it.
 * The loading tests step one frame at a time and check the overlay before each step, until the new
 * scene becomes active.
 */
using Tekerlek.Game.Content.Art.Pictures;
using Tekerlek.Game.Content.Rigs;
using Tekerlek.Game.Driving.Navigation;
using Tekerlek.Platform.Automation;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Tests.Content.Rigs;

public sealed class LoadingOverlayTests
{
    [Fact]
    public void As_a_scene_of_its_own_it_loads_the_next_scene_at_once_showing_the_bar_fill()
    {
        using HeadlessHost game = Stage.Start(s => LoadingOverlay.LoadOnStart(LoadingOverlay.Build(s, shown: true), "Exam"), "Exam");
        var labels = new List<string>();

        // The cap of 300 frames makes a load that never finishes fail at the assertion after the
        // loop instead of hanging the run.
        for (int i = 0; i < 300 && game.ActiveScene() != "Exam"; i++)
        {
            Assert.True(game.IsShown(LoadingOverlay.BarName));
            labels.Add(game.Text(LoadingOverlay.TextName));
            game.RunFrames(1);
        }

        Assert.Equal("Exam", game.ActiveScene());
        // The first label is read before any frame has run, so it has no number yet, only the
        // sign.
        Assert.Equal("%", labels[0]);
        // Two different labels are enough to show that the text moves; how many steps appear
        // depends on how the load is divided over frames.
        Assert.True(labels.Distinct().Count() >= 2, string.Join(" ", labels));
    }

    [Fact]
    public void As_a_menus_overlay_it_stays_hidden_until_a_button_starts_the_load_and_the_menu_runs_until_the_new_scene_is_ready()
    {
        using HeadlessHost game = Stage.Start(
            s =>
            {
                LoadingScreenBarSystem screen = LoadingOverlay.Build(s, shown: false);
                var ui = new UiBuilder(s);
                Button city = ui.Button(ui.Canvas("Menu"), "CityButton", "Şehir", Placement.At(Anchor.Center, 0f, 0f, 200f, 60f));
                city.Clicked += () => screen.loadingScreen(s.Host.Scenes.Registry.IndexOf("City"));
            },
            "City");
        game.RunFrames(3);
        Assert.False(game.IsShown(LoadingOverlay.RootName));

        game.Run(game.Driver.Click("CityButton"));

        // The click itself runs frames, and a quick load may already be over by then, so either
        // state is accepted.
        Assert.True(game.IsShown(LoadingOverlay.RootName) || game.ActiveScene() == "City");
        for (int i = 0; i < 300 && game.ActiveScene() != "City"; i++)
        {
            Assert.True(game.IsShown(LoadingOverlay.RootName));
            game.RunFrames(1);
        }

        Assert.Equal("City", game.ActiveScene());
    }

    [Fact]
    public void Its_pictures_are_painted_in_colour_and_the_vignette_is_clear_in_the_middle_and_dark_at_the_corners()
    {
        foreach (Platform.Rendering.Sprite picture in (Platform.Rendering.Sprite[])[LoadingPictures.EveningRoad(), LoadingPictures.TownAtNight(), LoadingPictures.ExamGround()])
        {
            var colours = new HashSet<Platform.Rendering.Color>();
            int samples = 0;
            int tinted = 0;
            // Every ninth pixel in both directions is enough to judge a picture and keeps the test
            // quick.
            for (int y = 0; y < picture.Texture.Height; y += 9)
            {
                for (int x = 0; x < picture.Texture.Width; x += 9)
                {
                    Platform.Rendering.Color pixel = picture.Texture.GetPixel(x, y);
                    colours.Add(pixel);
                    samples++;

                    // A grey has its three channels alike, however many greys a picture has.
                    float chroma = MathF.Max(pixel.R, MathF.Max(pixel.G, pixel.B)) - MathF.Min(pixel.R, MathF.Min(pixel.G, pixel.B));
                    tinted += chroma > 0.12f ? 1 : 0;
                }
            }

            Assert.True(colours.Count > 8, $"{picture.Name} has only {colours.Count} colours");
            // At least a quarter of the samples need a hue; multiplying avoids integer division.
            // With 100 samples, 25 tinted ones pass and 24 fail.
            Assert.True(tinted * 4 >= samples, $"{picture.Name}: only {tinted} of {samples} samples have a hue");
        }

        Platform.Rendering.Texture vignette = LoadingPictures.Vignette().Texture;
        Assert.True(vignette.GetPixel(vignette.Width / 2, vignette.Height / 2).A < 0.01f);
        Assert.True(vignette.GetPixel(0, 0).A > 0.9f);
    }
}
