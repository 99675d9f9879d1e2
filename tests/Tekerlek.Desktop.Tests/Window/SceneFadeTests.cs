/*
 * Checks the fade between scenes first as a plain function from elapsed seconds to blackness, then
 * in a window that goes from a red scene to a green one and is photographed right after the
 * change.
 */
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Desktop.Window.Effects;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class SceneFadeTests
{
    /// <summary>
    /// The rows follow the two constants, so they still fit when the durations change; the last row
    /// covers a time long after the fade.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(SceneFade.OutSeconds / 2f, 0.5f)]
    [InlineData(SceneFade.OutSeconds, 1f)]
    [InlineData(SceneFade.OutSeconds + (SceneFade.InSeconds / 2f), 0.5f)]
    [InlineData(SceneFade.OutSeconds + SceneFade.InSeconds, 0f)]
    [InlineData(10f, 0f)]
    public void The_window_darkens_to_black_and_comes_up_again(float elapsed, float blackness) =>
        Assert.Equal(blackness, SceneFade.Blackness(elapsed), 3);

    [WindowFact]
    public void A_picture_taken_during_the_fade_shows_the_new_scene_as_it_is()
    {
        using var folder = new TempFolder();
        var scenes = new SceneRegistry().Add(new FilledScene("Red", Color.Red)).Add(new FilledScene("Green", Color.Green));
        using var window = new InProcessWindow(scenes, "Red");
        window.Frames(3);

        Assert.True(window.Host.Scenes.Load("Green"));
        // Keep this count small: once the fade has run out, the picture would be green anyway and
        // the test would show nothing.
        window.Frames(2);
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("fading.png"));

        // Pixels lie row by row, so the index is the middle row times the width plus half the
        // width. A picture darkened by the fade would miss the 200 that green must exceed.
        Raylib_cs.Color middle = pixels[((height / 2) * width) + (width / 2)];
        Assert.True(middle.G > 200 && middle.R < 60, $"the middle shows {middle}");
    }

    private sealed class FilledScene(string name, Color color) : SceneDefinition
    {
        public override string Name => name;

        public override void Build(Scene scene)
        {
            var ui = new UiBuilder(scene);
            ui.Panel(ui.Canvas("Canvas"), "Fill", Placement.Fill, color);
        }
    }
}
