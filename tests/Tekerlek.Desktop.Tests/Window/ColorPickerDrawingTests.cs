/*
 * Draws a colour picker set to pure green in a real window and samples the screenshot at chosen
 * points of its square and hue strip. Each point is given as a fraction of the part's rectangle,
 * measured from the lower left, so the checks hold wherever the layout puts the picker. The
 * markers cover some of the picture, and the sample points are chosen to miss them.
 */
using Tekerlek.Desktop.Tests.Support;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;
using Color = Tekerlek.Platform.Rendering.Color;

namespace Tekerlek.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class ColorPickerDrawingTests
{
    [WindowFact]
    public void The_square_runs_from_white_to_the_hue_and_down_to_black_beside_a_strip_of_every_hue()
    {
        using var folder = new TempFolder();
        using var window = new InProcessWindow(new SceneRegistry().Add(new PickerScene()), PickerScene.SceneName);
        window.Frames(3);
        (int width, int height, Raylib_cs.Color[] pixels) = window.Screenshot(folder.File("picker.png"));

        (int, int, int) At(string path, float x, float y)
        {
            ViewRect rect = window.Host.FindPath(path)!.Get<RectTransform>()!.ScreenRect;
            // Rectangles count y upwards from the bottom while screenshot rows count down from the
            // top, hence the flip: in a picture 720 high, y 100 is row 619.
            Raylib_cs.Color c = pixels[((height - 1 - (int)(rect.Y + (rect.Height * y))) * width) + (int)(rect.X + (rect.Width * x))];
            return (c.R / 64, c.G / 64, c.B / 64); // Four levels a channel: near enough for gradients.
        }

        Assert.Equal((3, 3, 3), At("Canvas/Picker/Square", 0.02f, 0.98f));
        Assert.Equal((0, 3, 0), At("Canvas/Picker/Square", 0.9f, 0.92f)); // Beside the marker in the green corner.
        Assert.Equal((0, 0, 0), At("Canvas/Picker/Square", 0.5f, 0.02f));
        Assert.Equal((3, 0, 0), At("Canvas/Picker/Hue", 0.5f, 0.01f));
        // The strip spans six sixths of hue, so green lies at 2/6; the extra 0.02 adds only a
        // little blue, which still rounds down to level 0.
        Assert.Equal((0, 3, 0), At("Canvas/Picker/Hue", 0.5f, 2f / 6f + 0.02f)); // Above the marker.
        Assert.Equal((0, 0, 3), At("Canvas/Picker/Hue", 0.5f, 4f / 6f));
    }

    /// <summary>A colour picker set to pure green on a dark panel.</summary>
    private sealed class PickerScene : SceneDefinition
    {
        public const string SceneName = "Picker";

        public override string Name => SceneName;

        public override void Build(Scene scene)
        {
            var ui = new UiBuilder(scene);
            Canvas canvas = ui.Canvas("Canvas");
            ui.Panel(canvas, "Back", Placement.Fill);
            ui.ColorPicker(canvas, "Picker", Placement.At(Anchor.Center, 0, 0, 420, 320), Color.Green);
        }
    }
}
